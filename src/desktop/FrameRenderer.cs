using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop;

/// <summary>
/// One picture of the game: the 3D scene, the labels over it, the canvas, and the notice on top.
/// It also tells when the picture would come out as the one on screen, so a screen left idle
/// (a panel over the still scene, a menu with no scene) need not be drawn again.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    // An unchanged picture is still drawn afresh this often, in case the window lost what it showed (uncovered, say).
    private const double RefreshSeconds = 0.5;

    private readonly SceneContents _scene = new();
    private readonly GpuTextures _textures;
    private readonly FontSet _fonts;
    private readonly Shapes _shapes = new();
    private readonly SceneRenderer _sceneRenderer;
    private readonly StillScene _still;
    private readonly UiRenderer _ui;
    private readonly WorldLabelRenderer _labels;
    private readonly ToastRenderer _toast;
    private bool _kept;
    private bool _keptWithScene;
    private int _keptCanvas;
    private int _keptTextures;
    private double _keptAt;

    public FrameRenderer(GpuTextures textures, GpuMeshes meshes, FontSet fonts, DebugLog log)
    {
        _textures = textures;
        _fonts = fonts;
        _fonts.Note(log);
        var texts = new TextCache();
        var painter = new TextPainter(_fonts);
        _sceneRenderer = new SceneRenderer(_textures, meshes);
        _still = new StillScene(_textures);
        _ui = new UiRenderer(_textures, texts, painter, _shapes);
        _labels = new WorldLabelRenderer(texts, painter, _shapes);
        _toast = new ToastRenderer(texts, painter, _shapes);
    }

    /// <summary>Takes in what the next frame shows; call it before Unchanged and Draw.</summary>
    public void Gather(Runtime runtime) => _scene.Gather(runtime);

    /// <summary>
    /// Whether the frame gathered would be the picture drawn last: no scene moving behind it,
    /// the same canvas, no picture arrived on the card since, and drawn not long ago.
    /// </summary>
    public bool Unchanged(Runtime runtime, double now)
    {
        if (!_kept || now - _keptAt >= RefreshSeconds || (_scene.Camera != null) != _keptWithScene) return false;
        // A scene is kept only as a still picture (stopped time, a camera at rest); otherwise it is drawn live.
        if (_scene.Camera is { } camera && (!HeldStill(runtime, camera) || !_still.Shows(_scene, camera, runtime.Ui.WindowSize))) return false;
        return _textures.Changes == _keptTextures && CanvasFingerprint.Of(runtime.Ui, runtime.Toast) == _keptCanvas;
    }

    /// <summary>Draws the frame gathered; true when it had a camera, so the 3D scene is in it.</summary>
    public bool Draw(Runtime runtime, double now)
    {
        // Only a picture with nothing moving in it can be kept; the fingerprint costs a moving one nothing.
        _kept = _scene.Camera is not { } shown || HeldStill(runtime, shown);
        if (_kept)
        {
            _keptWithScene = _scene.Camera != null;
            _keptCanvas = CanvasFingerprint.Of(runtime.Ui, runtime.Toast);
            _keptTextures = _textures.Changes;
            _keptAt = now;
        }
        if (_scene.Camera is { } camera)
        {
            // A scene held still is drawn once and kept; behind stopped time (pause, half-time) it steps back.
            if (HeldStill(runtime, camera))
            {
                if (!_still.Shows(_scene, camera, runtime.Ui.WindowSize))
                {
                    _still.Begin(runtime.Ui.WindowSize);
                    DrawScene(camera, runtime);
                    _still.End(_scene, camera);
                }
                _still.Draw(dimmed: runtime.Time.TimeScale == 0f);
            }
            else
            {
                _still.Forget();
                DrawScene(camera, runtime);
            }
        }
        else
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        _ui.Draw(runtime.Ui);
        _toast.Draw(runtime.Toast, runtime.Ui);
        _fonts.AfterFrame();
        _still.AfterFrame();
        return _scene.Camera != null;
    }

    /// <summary>Stopped time holds the whole scene still, and so does a camera at rest over a scene that does not move.</summary>
    private static bool HeldStill(Runtime runtime, Camera camera) => runtime.Time.TimeScale == 0f || camera.Still;

    /// <summary>
    /// Called between the still's Begin and End too, so the labels are held in the kept picture
    /// along with the scene. Both use the same view, which keeps labels aligned with the 3D
    /// objects.
    /// </summary>
    private void DrawScene(Camera camera, Runtime runtime)
    {
        Raylib.ClearBackground(Colors.ToRaylib(camera.Background));
        var view = SceneView.Of(camera, runtime.Ui.WindowSize);
        _sceneRenderer.Draw(_scene, view, camera.Background, (float)Raylib.GetTime());
        _labels.Draw(_scene.Labels, view, runtime.Ui);
    }

    /// <summary>
    /// The fonts handed to the constructor are disposed here, so the caller must not use them
    /// afterwards; the textures and meshes are not.
    /// </summary>
    public void Dispose()
    {
        _sceneRenderer.Dispose();
        _still.Dispose();
        _fonts.Dispose();
        _shapes.Dispose();
    }
}
