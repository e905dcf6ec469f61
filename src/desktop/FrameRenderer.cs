/*
 * Composes one picture per Draw call: it gathers the runtime's scene into a reused SceneContents,
 * draws the 3D part and its labels if there is a camera, then the canvas and the toast over them.
 * While time is stopped a kept picture stands in for the 3D pass, but canvas and toast are still
 * drawn afresh. The canvas, label and toast renderers share one text cache, painter and set of
 * shapes.
 */
using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop;

/// <summary>One picture of the game: the 3D scene, the labels over it, the canvas, and the notice on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SceneContents _scene = new();
    private readonly GpuTextures _textures;
    private readonly FontSet _fonts;
    private readonly Shapes _shapes = new();
    private readonly SceneRenderer _sceneRenderer;
    private readonly StillScene _still = new();
    private readonly UiRenderer _ui;
    private readonly WorldLabelRenderer _labels;
    private readonly ToastRenderer _toast;

    public FrameRenderer(GpuTextures textures, GpuMeshes meshes, FontSet fonts, DebugLog log)
    {
        _textures = textures;
        _fonts = fonts;
        _fonts.Note(log);
        var texts = new TextCache();
        var painter = new TextPainter(_fonts);
        _sceneRenderer = new SceneRenderer(_textures, meshes);
        _ui = new UiRenderer(_textures, texts, painter, _shapes);
        _labels = new WorldLabelRenderer(texts, painter, _shapes);
        _toast = new ToastRenderer(texts, painter, _shapes);
    }

    /// <summary>Draws the frame; true when it had a camera, so the 3D scene is in it.</summary>
    public bool Draw(Runtime runtime)
    {
        _scene.Gather(runtime);
        if (_scene.Camera is { } camera)
        {
            // Stopped time (pause, half-time) holds the scene still: it is drawn once and kept.
            if (runtime.Time.TimeScale == 0f)
            {
                // Asked with the current scene, camera and window size; while the answer is true,
                // DrawScene is skipped.
                if (!_still.Shows(_scene, camera, runtime.Ui.WindowSize))
                {
                    _still.Begin(runtime.Ui.WindowSize);
                    DrawScene(camera, runtime);
                    _still.End(_scene, camera);
                }
                _still.Draw();
            }
            else
            {
                // Dropped on running frames, so the next stop draws a new picture instead of
                // showing one from an earlier pause.
                _still.Forget();
                DrawScene(camera, runtime);
            }
        }
        else
        {
            // DrawScene does the clearing otherwise, so without a camera it has to happen here.
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        _ui.Draw(runtime.Ui);
        _toast.Draw(runtime.Toast, runtime.Ui);
        return _scene.Camera != null;
    }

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
