using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Every sound of the game, synthesised on first use (safely from any thread) and kept.
/// The same clip comes out on every run. Music, whistles and the ball are at 44.1 kHz;
/// the crowds at 22.05 kHz, which is plenty for them and halves their making.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> _peluit = Effect("Peluit", Whistles.Peluit);
    private static readonly Lazy<AudioClip> _peluitBerakhir = Effect("PeluitBerakhir", Whistles.PeluitBerakhir);
    private static readonly Lazy<AudioClip> _sorakMulai = Crowd("SorakMulai", CrowdCheers.SorakMulai);
    private static readonly Lazy<AudioClip> _riuhPenonton = Crowd("RiuhPenonton", CrowdBeds.Riuh);
    private static readonly Lazy<AudioClip> _seruanPenonton = Crowd("SeruanPenonton", CrowdBeds.Seruan);
    private static readonly Lazy<AudioClip> _teriak2 = Crowd("Teriak2", CrowdChants.Teriak2);
    private static readonly Lazy<AudioClip> _chantVip = Crowd("ChantVip", CrowdChants.ChantVip);
    private static readonly Lazy<AudioClip>[] _teriakFrasa = Phrases("TeriakFrasa", CrowdChants.TerraceCount, CrowdChants.Terrace);
    private static readonly Lazy<AudioClip>[] _chantVipFrasa = Phrases("ChantVipFrasa", CrowdChants.VipCount, CrowdChants.Vip);
    private static readonly Lazy<AudioClip> _goalIndonesia1 = Crowd("GoalIndonesia1", GoalChants.GoalIndonesia1);
    private static readonly Lazy<AudioClip> _goalIndonesia2 = Crowd("GoalIndonesia2", GoalChants.GoalIndonesia2);
    private static readonly Lazy<AudioClip> _sorakTembakan = Crowd("SorakTembakan", CrowdSwells.Tembakan);
    private static readonly Lazy<AudioClip> _sorakTangkapan = Crowd("SorakTangkapan", CrowdSwells.Tangkapan);
    private static readonly Lazy<AudioClip> _sorakBerakhir = Crowd("SorakBerakhir", CrowdCheers.SorakBerakhir);
    private static readonly Lazy<AudioClip> _musikPertandingan = Music("MusikPertandingan", MatchMusic.Create);
    private static readonly Lazy<AudioClip> _musikMenu = Music("MusikMenu", MenuMusic.Create);
    private static readonly Lazy<AudioClip> _tendang = Effect("Tendang", BallSounds.Tendang);
    private static readonly Lazy<AudioClip> _benturan = Effect("Benturan", BallSounds.Benturan);
    private static readonly Lazy<AudioClip> _pantul = Effect("Pantul", BallSounds.Pantul);
    private static readonly Lazy<AudioClip> _tiang = Effect("Tiang", BallSounds.Tiang);
    private static readonly Lazy<AudioClip> _decit = Effect("Decit", PlayerSounds.Decit);
    private static readonly Lazy<AudioClip>[] _panggil = [.. Enumerable.Range(0, PlayerSounds.Calls).Select(i => Effect("Panggil" + i, () => PlayerSounds.Panggil(i)))];
    private static readonly Lazy<AudioClip> _klik = Effect("Klik", UiSounds.Klik);
    private static readonly Lazy<AudioClip> _hadiah = Effect("Hadiah", UiSounds.Hadiah);

    private static Lazy<AudioClip> Effect(string name, Func<AudioClip> make) => On(name, make, AudioChannel.Effects);
    private static Lazy<AudioClip> Crowd(string name, Func<AudioClip> make) => On(name, make, AudioChannel.Crowd);
    private static Lazy<AudioClip>[] Phrases(string name, int count, Func<int, AudioClip> make) =>
        Enumerable.Range(0, count * CrowdChants.Takes).Select(i => Crowd(name + i, () => make(i))).ToArray();
    private static Lazy<AudioClip> Music(string name, Func<AudioClip> make) => On(name, make, AudioChannel.Music);

    private static readonly Lazy<AudioClip>[] Every =
    {
        _musikPertandingan, _musikMenu, _chantVip, _teriak2, _sorakBerakhir, _riuhPenonton, _seruanPenonton, _sorakMulai,
        _goalIndonesia1, _goalIndonesia2, _sorakTembakan, _sorakTangkapan, _peluitBerakhir, _peluit, _tendang, _benturan, _klik, _hadiah,
    };

    // Each sound is made when something first needs it, or aside from then on (AudioClip.MakeAside):
    // which of the two a game has is the game's own choice, so games of both kinds share these clips.
    private static Lazy<AudioClip> On(string name, Func<AudioClip> make, AudioChannel channel) =>
        new(() => new AudioClip(name, make) { Channel = channel });

    /// <summary>
    /// Makes every sound now, on worker threads, the longest first, and waits for them: a game
    /// whose sounds are not made aside does so before its first scene, so no game step ever
    /// waits for one.
    /// </summary>
    public static void MakeWhole() => Task.WaitAll(Every.Select(sound => sound.Value.MakeAside()).ToArray());

    /// <summary>
    /// A match is played without the menu's music: in a game whose sounds are made aside, that
    /// minute of music, the largest sound of all, is let go for the match's length.
    /// </summary>
    public static void MatchOpens(bool soundsMadeAside)
    {
        if (!soundsMadeAside) return;
        MusikMenu.LetGo();
        _menuMusicLetGo = true;
    }

    /// <summary>
    /// Makes the menu's music again aside, if a match let it go, well before a screen plays it:
    /// at full time, and as the menu opens. The first menu's is made after the first picture,
    /// with the other sounds, so as not to hold that picture up.
    /// </summary>
    public static void MenuMusicAhead()
    {
        if (!_menuMusicLetGo) return;
        _menuMusicLetGo = false;
        _ = MusikMenu.MakeAside();
    }

    private static volatile bool _menuMusicLetGo;

    /// <summary>The referee's whistle: one sharp blast.</summary>
    public static AudioClip Peluit => _peluit.Value;

    /// <summary>The end of a half: one long blast and two short.</summary>
    public static AudioClip PeluitBerakhir => _peluitBerakhir.Value;

    /// <summary>The hall's roar: at kick-off, at every goal and at full time.</summary>
    public static AudioClip SorakMulai => _sorakMulai.Value;

    /// <summary>The hall talking and humming: a bed that loops along with the crowds.</summary>
    public static AudioClip RiuhPenonton => _riuhPenonton.Value;

    /// <summary>Single supporters calling out and whistling: a bed that loops along with the crowds.</summary>
    public static AudioClip SeruanPenonton => _seruanPenonton.Value;

    /// <summary>An ordinary match's hall, talking over the hall's beds: loops under the chants.</summary>
    public static AudioClip Teriak2 => _teriak2.Value;

    /// <summary>The VIP stand's fuller hall, over the hall's beds: loops under the chants.</summary>
    public static AudioClip ChantVip => _chantVip.Value;

    /// <summary>An ordinary crowd's drum-and-clap chants, every take of every phrase: each played once, when the crowd strikes it up.</summary>
    public static IReadOnlyList<AudioClip> TeriakFrasa { get; } = new LazyClips(_teriakFrasa);

    /// <summary>The VIP stand's sung chants with drums, every take of every phrase.</summary>
    public static IReadOnlyList<AudioClip> ChantVipFrasa { get; } = new LazyClips(_chantVipFrasa);

    /// <summary>Goal chant: "In-do-ne-si-a!".</summary>
    public static AudioClip GoalIndonesia1 => _goalIndonesia1.Value;

    /// <summary>Goal chant: "Ga-ru-da!".</summary>
    public static AudioClip GoalIndonesia2 => _goalIndonesia2.Value;

    /// <summary>The hall holding its breath at a shot.</summary>
    public static AudioClip SorakTembakan => _sorakTembakan.Value;

    /// <summary>The hall's groan and applause when a goalkeeper stops a shot.</summary>
    public static AudioClip SorakTangkapan => _sorakTangkapan.Value;

    /// <summary>Applause over the hall's beds after full time: loops.</summary>
    public static AudioClip SorakBerakhir => _sorakBerakhir.Value;

    /// <summary>The match music: loops.</summary>
    public static AudioClip MusikPertandingan => _musikPertandingan.Value;

    /// <summary>The menu music: loops.</summary>
    public static AudioClip MusikMenu => _musikMenu.Value;

    /// <summary>The ball kicked.</summary>
    public static AudioClip Tendang => _tendang.Value;

    /// <summary>The ball against an advertising board.</summary>
    public static AudioClip Benturan => _benturan.Value;

    /// <summary>The ball bouncing on the floor.</summary>
    public static AudioClip Pantul => _pantul.Value;

    /// <summary>The ball off the post or the bar.</summary>
    public static AudioClip Tiang => _tiang.Value;

    /// <summary>A shoe squeaking on the floor as its player turns hard.</summary>
    public static AudioClip Decit => _decit.Value;

    /// <summary>Players calling for the ball: "Hei!", "Sini!", "Oper!".</summary>
    public static IReadOnlyList<AudioClip> Panggil { get; } = new LazyClips(_panggil);

    /// <summary>A menu button pressed.</summary>
    public static AudioClip Klik => _klik.Value;

    /// <summary>A mission's reward announced.</summary>
    public static AudioClip Hadiah => _hadiah.Value;
}
