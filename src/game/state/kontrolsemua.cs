using FutsalLima.Game.commands;
using FutsalLima.Game.online;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.state;

/// <summary>
/// The one state object of a run: it carries the chosen clubs, the tournament, the names of
/// the coming match and the progress counters from scene to scene, and plays the menu music.
/// </summary>
public sealed class kontrolsemua : Component
{
    public const int ClubCount = 12;

    public bool turnamen;
    public bool vip;
    public MatchMode modus;
    public int nomorclubplayer = -1;
    public int nomorclublawan = -1;
    public int nomorturnamen;
    public int scoreplayer;
    public int scorelawan;
    public int levellawan;
    public int jumlahpiala;
    public int jumlahmain;
    public int jumlahmenang;
    public int banyakmain;
    public int level1, level2, level3, level4, level5;
    public List<string> namapemaininti = new();
    public List<string> namapemainlawan = new();
    public List<string> namaclub = new(new string[ClubCount]);
    public TextureData[] logo = new TextureData[ClubCount];
    public AudioSource? musik;
    public List<int> clubturnamen = new();

    /// <summary>What opens an online friendly's link; null where the game has no network.</summary>
    public IOnlineConnector? penghubung;

    /// <summary>The online friendly under way, from its first screen to the end of its match.</summary>
    public IOnlineLink? online;

    public override void Start()
    {
        Time.TargetFrameRate = 60;
        buatnama();
        janganhapus();
    }

    /// <summary>The club names are the asset names of the twelve logos.</summary>
    public void buatnama()
    {
        for (int i = 0; i < ClubCount; i++) namaclub[i] = logo[i].Name;
    }

    /// <summary>
    /// Keeps the object unique: a later copy removes itself and everything on it. The one kept
    /// is looked up in the game itself, never in a static: games run side by side (tests, the
    /// simulator), and the window moves its game from the thread that loads the first scene to
    /// its own.
    /// </summary>
    public void janganhapus()
    {
        kontrolsemua? kept = FindIn(this);
        if (kept != null && kept != this && kept.SceneObject.SurvivesSceneLoad)
        {
            SceneObject.Destroy();
            return;
        }
        SceneObject.MarkSurvivesSceneLoad();
    }

    /// <summary>Starts the menu music unless it is already playing; it never restarts from the top.</summary>
    public void putarmusik()
    {
        if (musik != null && !musik.IsPlaying) musik.Play();
    }

    public void stopmusik() => musik?.Stop();

    /// <summary>The state object of the running scene, found by its name.</summary>
    public static kontrolsemua? FindIn(Component from) => from.Find("kontrolsemua")?.GetComponent<kontrolsemua>();
}
