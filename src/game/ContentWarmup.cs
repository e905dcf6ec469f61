using System.Collections.Concurrent;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Services;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.content.clubs;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game;

/// <summary>
/// Builds the generated sounds, clips and meshes on worker threads, so a window that opens
/// meanwhile finds them ready when the first scene is built. Each piece is made once whoever
/// asks first, so starting this changes nothing but the wait. The longest pieces are queued
/// first, so the last to finish starts early. Sounds made aside (a game's
/// RuntimeServices.SoundsMadeAside) are first heard once the first picture is up, and what only
/// a match needs is not shown by the menu's first picture: both are made after it, so they do
/// not hold it up.
/// </summary>
public static class ContentWarmup
{
    // A piece keeps nothing of what it makes: that is held where it is kept, and a picture's
    // pixels are let go once they are on the graphics card. A sound is done when it is whole,
    // which a sound made aside is some time after its making is started.
    private static readonly Action[] MenuBuilding = { () => _ = CourtMeshes.Crowd, () => _ = CourtMeshes.Stands, () => _ = CourtMeshes.Floor };

    private static readonly Func<AudioClip>[] MenuSounds = { () => GameSounds.Hadiah, () => GameSounds.Klik };

    private static readonly Action[] MatchBuilding = { () => _ = PlayerClips.All().Count(), () => _ = CameraClips.CameraMenang };

    private static readonly Func<AudioClip>[] MatchSounds =
    [
        () => GameSounds.MusikPertandingan, () => GameSounds.SorakMulai, () => GameSounds.Teriak2, () => GameSounds.ChantVip,
        () => GameSounds.SorakBerakhir, () => GameSounds.GoalIndonesia1, () => GameSounds.GoalIndonesia2,
        () => GameSounds.SorakTangkapan, () => GameSounds.SorakTembakan, () => GameSounds.PeluitBerakhir, () => GameSounds.Peluit,
        () => GameSounds.RiuhPenonton, () => GameSounds.SeruanPenonton, () => GameSounds.Tendang, () => GameSounds.Benturan,
        () => GameSounds.Pantul, () => GameSounds.Tiang, () => GameSounds.Decit,
        .. Each(GameSounds.TeriakFrasa), .. Each(GameSounds.ChantVipFrasa), .. Each(GameSounds.Panggil),
    ];

    private static IEnumerable<Func<AudioClip>> Each(IReadOnlyList<AudioClip> clips) => Enumerable.Range(0, clips.Count).Select(i => (Func<AudioClip>)(() => clips[i]));

    // The menu shows every crest a second after it opens. Another first scene might never show
    // them, and pixels never put on the card stay in memory.
    private static readonly Action[] Crests = Clubs.Crests.Select(crest => (Action)(() => _ = crest.Rgba)).ToArray();

    /// <summary>Starts what the first scene needs to be built.</summary>
    /// <param name="firstScene">The scene the game opens on.</param>
    /// <param name="soundsMadeAside">Whether the game makes its sounds after it has started.</param>
    public static Task Start(string? firstScene, bool soundsMadeAside)
    {
        // A match is built with every sound in place, so any scene but the menu needs them all at once.
        IEnumerable<Action> building = IsMenu(firstScene) ? MenuBuilding : MatchBuilding.Concat(MenuBuilding);
        // What the first scene is built from is made all at once; sounds in turn.
        Task sounds = InTurn((soundsMadeAside ? [] : FirstSounds(firstScene)).Select(Making));
        return Task.WhenAll([sounds, .. building.Select(Task.Run)]);
    }

    /// <summary>
    /// Starts the rest, once the first picture is up, all in turn: a menu-first start makes the
    /// menu's sounds, then the crests it shows a second after it opens, then what only a match
    /// needs. What the making left behind is handed back as soon as it is done: play makes no
    /// garbage, so no collection might come for it.
    /// </summary>
    public static Task StartRest(string? firstScene, bool soundsMadeAside)
    {
        IEnumerable<Func<Task>> sounds = (soundsMadeAside ? FirstSounds(firstScene) : []).Select(Making);
        Task rest = InTurn(IsMenu(firstScene)
            ? [.. sounds, .. Crests.Select(Piece), .. MatchSounds.Select(Making), .. MatchBuilding.Select(Piece)]
            : sounds);
        return rest.ContinueWith(_ => Leftovers.HandBack(), TaskScheduler.Default);
    }

    private static bool IsMenu(string? firstScene) => firstScene == FutsalGame.FirstScene;

    // A match is played without the menu's music (GameSounds.MatchOpens): a game opening on one makes it when a menu comes.
    private static IEnumerable<Func<AudioClip>> FirstSounds(string? firstScene) =>
        IsMenu(firstScene) ? MenuSounds.Prepend(() => GameSounds.MusikMenu) : MatchSounds.Concat(MenuSounds);

    /// <summary>
    /// How many pieces are made at once after the first scene's own. Making a sound or a crest
    /// takes several times its own size in scratch memory, so all at once would take the game's
    /// memory to its peak for the sake of a few tenths of a second; two at a time, in the order
    /// given, have them all soon after the first picture.
    /// </summary>
    private const int Makers = 2;

    private static Func<Task> Making(Func<AudioClip> sound) => () => sound().MakeAside();

    private static Func<Task> Piece(Action piece) => () =>
    {
        piece();
        return Task.CompletedTask;
    };

    private static Task InTurn(IEnumerable<Func<Task>> work)
    {
        var queue = new ConcurrentQueue<Func<Task>>(work);
        return Task.WhenAll(Enumerable.Range(0, Makers).Select(_ => Task.Run(() => MakeInTurn(queue))).ToArray());
    }

    private static async Task MakeInTurn(ConcurrentQueue<Func<Task>> queue)
    {
        while (queue.TryDequeue(out Func<Task>? next)) await next();
    }

    /// <summary>
    /// The largest pictures a first scene is likely to show, for the window to make ready while
    /// it opens: the first arena's floor, which the menu opens on and the arena screen offers
    /// first, and the crowd and boards round every court.
    /// </summary>
    public static IReadOnlyList<TextureData> FirstPictures => [ArenaTextures.Floors[0], CrowdTextures.Atlas, AdBoardTextures.Atlas];
}
