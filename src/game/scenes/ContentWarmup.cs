using FutsalLima.Platform.Services;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.content.clubs;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>
/// Builds the generated sounds, clips and meshes on worker threads, so a window that opens
/// meanwhile finds them ready when the first scene is built. Each piece is made once whoever
/// asks first, so starting this changes nothing but the wait. The longest pieces are queued
/// first, so the last to finish starts early. When the game opens on the menu, what only a
/// match needs is made once the first picture is up, so it does not hold that picture up.
/// </summary>
public static class ContentWarmup
{
    // A piece keeps nothing of what it makes: that is held where it is kept, and a picture's
    // pixels are let go once they are on the graphics card.
    private static readonly Action[] Menu =
    {
        () => _ = GameSounds.MusikMenu, () => _ = CourtMeshes.Crowd, () => _ = GameSounds.Hadiah, () => _ = GameSounds.Klik,
        () => _ = CourtMeshes.Stands, () => _ = CourtMeshes.Floor,
    };

    private static readonly Action[] Match =
    {
        () => _ = GameSounds.MusikPertandingan, () => _ = GameSounds.SorakMulai, () => _ = GameSounds.Teriak2,
        () => _ = PlayerClips.All().Count(), () => _ = GameSounds.ChantVip, () => _ = GameSounds.SorakBerakhir,
        () => _ = GameSounds.GoalIndonesia1, () => _ = GameSounds.GoalIndonesia2, () => _ = GameSounds.SorakTangkapan,
        () => _ = GameSounds.SorakTembakan, () => _ = GameSounds.PeluitBerakhir, () => _ = GameSounds.Peluit,
        () => _ = GameSounds.RiuhPenonton, () => _ = GameSounds.SeruanPenonton, () => _ = GameSounds.Tendang,
        () => _ = GameSounds.Benturan, () => _ = CameraClips.CameraMenang,
    };

    // The menu shows every crest a second after it opens. Another first scene might never show
    // them, and pixels never put on the card stay in memory.
    private static readonly Action[] Crests = Clubs.Crests.Select(crest => (Action)(() => _ = crest.Rgba)).ToArray();

    /// <summary>Starts what the first scene needs to be built.</summary>
    /// <param name="firstScene">The scene the game opens on.</param>
    public static Task Start(string? firstScene) =>
        // A match is built with every sound in place, so any scene but the menu needs them all at once.
        Run(firstScene == FutsalGame.FirstScene ? Menu : Match.Concat(Menu));

    /// <summary>
    /// Starts the rest, once the first picture is up. What the making left behind is handed
    /// back as soon as it is done: play makes no garbage, so no collection might come for it.
    /// </summary>
    public static Task StartRest(string? firstScene) =>
        firstScene == FutsalGame.FirstScene ? Run(Crests.Concat(Match)).ContinueWith(_ => Leftovers.HandBack()) : Task.CompletedTask;

    private static Task Run(IEnumerable<Action> pieces) => Task.WhenAll(pieces.Select(Task.Run));

    /// <summary>
    /// The largest pictures a first scene is likely to show, for the window to make ready while
    /// it opens: the first arena's floor, which the menu opens on and the arena screen offers
    /// first, and the crowd and boards round every court.
    /// </summary>
    public static IReadOnlyList<TextureData> FirstPictures => [ArenaTextures.Floors[0], CrowdTextures.Atlas, AdBoardTextures.Atlas];
}
