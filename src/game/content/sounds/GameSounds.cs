using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>Every sound of the game, synthesised on first use and kept.</summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> peluit = new(Whistles.Peluit);
    private static readonly Lazy<AudioClip> peluitBerakhir = new(Whistles.PeluitBerakhir);
    private static readonly Lazy<AudioClip> sorakMulai = new(CrowdCheers.SorakMulai);
    private static readonly Lazy<AudioClip> teriak2 = new(CrowdChants.Teriak2);
    private static readonly Lazy<AudioClip> chantVip = new(CrowdChants.ChantVip);
    private static readonly Lazy<AudioClip> goalIndonesia1 = new(GoalChants.GoalIndonesia1);
    private static readonly Lazy<AudioClip> goalIndonesia2 = new(GoalChants.GoalIndonesia2);
    private static readonly Lazy<AudioClip> sorakBerakhir = new(CrowdCheers.SorakBerakhir);
    private static readonly Lazy<AudioClip> musikPertandingan = new(MatchMusic.Create);
    private static readonly Lazy<AudioClip> musikMenu = new(MenuMusic.Create);
    private static readonly Lazy<AudioClip> tendang = new(BallSounds.Tendang);
    private static readonly Lazy<AudioClip> benturan = new(BallSounds.Benturan);
    private static readonly Lazy<AudioClip> klik = new(UiSounds.Klik);

    /// <summary>The referee's whistle: one sharp blast.</summary>
    public static AudioClip Peluit => peluit.Value;

    /// <summary>The end of a half: one long blast and two short.</summary>
    public static AudioClip PeluitBerakhir => peluitBerakhir.Value;

    /// <summary>The crowd's cheer at kick-off.</summary>
    public static AudioClip SorakMulai => sorakMulai.Value;

    /// <summary>An ordinary match's crowd, clapping and drumming: loops.</summary>
    public static AudioClip Teriak2 => teriak2.Value;

    /// <summary>The VIP crowd's louder song and drums: loops.</summary>
    public static AudioClip ChantVip => chantVip.Value;

    /// <summary>Goal chant: "In-do-ne-si-a!".</summary>
    public static AudioClip GoalIndonesia1 => goalIndonesia1.Value;

    /// <summary>Goal chant: "Ga-ru-da!".</summary>
    public static AudioClip GoalIndonesia2 => goalIndonesia2.Value;

    /// <summary>Applause and talk after full time: loops.</summary>
    public static AudioClip SorakBerakhir => sorakBerakhir.Value;

    /// <summary>The match music: loops.</summary>
    public static AudioClip MusikPertandingan => musikPertandingan.Value;

    /// <summary>The menu music: loops.</summary>
    public static AudioClip MusikMenu => musikMenu.Value;

    /// <summary>The ball kicked.</summary>
    public static AudioClip Tendang => tendang.Value;

    /// <summary>The ball against an advertising board.</summary>
    public static AudioClip Benturan => benturan.Value;

    /// <summary>A menu button pressed.</summary>
    public static AudioClip Klik => klik.Value;
}
