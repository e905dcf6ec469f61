using FutsalLima.Desktop.Audio;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Ui;
using FutsalLima.Game;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;
using FutsalLima.Platform.UI;

namespace FutsalLima.Desktop;

/// <summary>
/// Everything before the first picture that needs no window, done on a worker thread while
/// the window opens: the game built, its first scene loaded and stepped once (so the first
/// picture shows the scene as it plays, not as it was laid out), the pictures that frame
/// shows painted with their mipmaps, its meshes laid out and its letters rendered. The
/// window's thread then only uploads and draws.
/// </summary>
internal static class GameStart
{
    // A thread of its own rather than the pool's: the pool is full of the content being made,
    // and the game, which waits for that content, would otherwise wait its turn behind it.
    public static Task<GameHost> Begin(DesktopOptions options, string dataDirectory, DebugLog log, PrefsStore prefs, RaylibAudioBackend audio,
        GpuTextures textures, GpuMeshes meshes, Task<FontSet> fonts) => Task.Factory.StartNew(() =>
    {
        if (options.KeepsPaintedFloors) ArenaTextures.KeepPaintedIn(dataDirectory);
        // What the first scene is built from and its likely first pictures are made on worker threads while the window opens.
        _ = ContentWarmup.Start(options.FirstScene, options.SoundsMadeAside);
        foreach (TextureData picture in ContentWarmup.FirstPictures) textures.Prepare(picture);
        RuntimeServices services = RuntimeServices.Create(dataDirectory, Environment.TickCount, audio,
            new DesktopStorePageOpener(log), log: log, prefs: prefs, soundsMadeAside: options.SoundsMadeAside);
        GameHost host = options.CreateHost(services);
        // Laid out for the window as it will open.
        host.Runtime.Ui.WindowSize = new(options.Width, options.Height);
        if (options.FirstScene is { } firstScene) host.Boot(firstScene);
        // The scene's pictures are started before its first step, and whatever that step brought out after it.
        PrepareScene(host, textures, meshes, fonts.Result);
        host.Frame();
        PrepareScene(host, textures, meshes, fonts.Result);
        return host;
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void PrepareScene(GameHost host, GpuTextures textures, GpuMeshes meshes, FontSet fonts)
    {
        var scene = new SceneContents();
        scene.Gather(host.Runtime);
        foreach (MeshRenderer r in scene.Opaque.Concat(scene.Transparent))
        {
            if (r.Mesh is { } mesh) meshes.Prepare(mesh);
            if (r.Material?.MainTexture is { } picture) textures.Prepare(picture);
        }
        if (scene.Shadows.Count > 0)
        {
            meshes.Prepare(ShadowDraws.Quad);
            textures.Prepare(ShadowDraws.Look.MainTexture!);
        }
        UiSystem ui = host.Runtime.Ui;
        foreach (Widget w in ui.DrawOrder)
        {
            if (w is Image { IsLive: true, Picture: { } picture }) textures.Prepare(picture);
            if (w is Text { IsLive: true } text) fonts.Prepare(text.FontSize, FontSet.PixelSize(text.FontSize, ui.CanvasScale));
        }
        foreach (WorldLabel label in scene.Labels) fonts.Prepare(label.FontSize, FontSet.PixelSize(label.FontSize, ui.CanvasScale));
    }
}
