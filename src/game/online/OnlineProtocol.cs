namespace FutsalLima.Game.online;

/// <summary>The numbers both machines of an online friendly must share.</summary>
public static class OnlineProtocol
{
    /// <summary>Raised whenever a message or the match's rules change, so old and new games refuse each other.</summary>
    public const ushort Version = 1;

    public const int DefaultPort = 27015;

    /// <summary>The host's code, four letters or digits.</summary>
    public const int CodeLength = 4;

    /// <summary>A peer silent this long has gone.</summary>
    public const int SilenceLimitMs = 5000;

    /// <summary>A host name not resolved, or a host not answering, within this long gives no answer.</summary>
    public const int AnswerLimitMs = 5000;

    /// <summary>Steps between two state hashes: one a second.</summary>
    public const int HashInterval = 60;
}
