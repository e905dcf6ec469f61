namespace FutsalLima.Game.online;

/// <summary>What the screen says when an online friendly ends or never begins.</summary>
public static class OnlineNotices
{
    public const float Seconds = 4f;

    public const string NoNetwork = "Jaringan belum tersedia di permainan ini.";
    public const string BadLineup = "Susunan pemain teman tidak sah.";
    public const string BadPort = "Port harus angka 1024 sampai 65535.";
    public const string ShortCode = "Kode terdiri dari 4 huruf atau angka.";

    /// <summary>The notice of a failure; null where there is nothing to tell (a clean end, or one's own Batal).</summary>
    public static string? For(OnlineFailure failure) => failure switch
    {
        OnlineFailure.NoAnswer => "Tidak ada jawaban dari tuan rumah. Periksa alamat dan port.",
        OnlineFailure.WrongCode => "Kode salah. Tanyakan lagi kodenya kepada teman Anda.",
        OnlineFailure.OtherVersion => "Versi permainan teman Anda berbeda.",
        OnlineFailure.Full => "Pertandingan itu sudah penuh.",
        OnlineFailure.ConnectionLost => "Koneksi terputus",
        OnlineFailure.OutOfSync => "Permainan tidak sinkron",
        OnlineFailure.Cancelled => "Teman Anda membatalkan pertandingan.",
        _ => null,
    };
}
