/*
 * Checks that a scene kept as a picture under a still camera is drawn anew when a texture arrives
 * late. Build puts a wide unlit wall before the camera, LatePicture gives the wall its texture
 * about 0.3 s into the run, and the test reads the middle pixel of the captured frame. The texture
 * is painted red but has a blue tone, so red in the middle shows that the painted pixels
 * themselves were drawn.
 */
using System.Numerics;
using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

/// <summary>A scene under a camera at rest, kept as a picture, in a real window.</summary>
[Collection(WindowTests.Name)]
public sealed class RestingSceneWindowTest
{
    private const string Scene = "tenang";

    /// <summary>Gives the wall its picture a moment after the scene came to rest, as a picture still being made arrives.</summary>
    private sealed class LatePicture : Component
    {
        /// <summary>
        /// Build sets this right after adding the component; Update reads it once the wait is over,
        /// so it must be set by then.
        /// </summary>
        public Material Wall = null!;
        private float _waited;

        public override void Update()
        {
            _waited += Time.RealDeltaTime;
            // The null check lets the texture be set once, so later updates do not disturb the
            // scene again.
            if (_waited >= 0.3f && Wall.MainTexture == null)
                Wall.MainTexture = TextureData.Painted("dinding", 8, 8, Red, tone: new Color(0f, 0f, 1f));
        }

        private static TextureData Red()
        {
            var rgba = new byte[8 * 8 * 4];
            // Only red and alpha are written; green and blue stay 0, which makes an opaque red.
            for (int i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 3]) = (255, 255);
            return new TextureData("dinding", 8, 8, rgba);
        }
    }

    [Fact]
    public void A_picture_that_arrives_after_the_scene_came_to_rest_is_shown_in_it()
    {
        if (Display.Missing) return;
        (_, CapturedFrame frame) = WindowRun.Capture(new DesktopOptions
        {
            RunSeconds = 1.2f,
            Width = 320,
            Height = 180,
            CreateHost = services =>
            {
                var host = new GameHost(services);
                host.Runtime.RegisterScene(Scene, Build);
                return host;
            },
            FirstScene = Scene,
        });
        // Rows lie one after another, four bytes a pixel: at 320x180 the middle is (90 * 320 +
        // 160) * 4 = 115840.
        int at = (frame.Height / 2 * frame.Width + frame.Width / 2) * 4;
        Assert.True(frame.Rgba[at] > 200 && frame.Rgba[at + 2] < 60, $"the middle shows ({frame.Rgba[at]}, {frame.Rgba[at + 1]}, {frame.Rgba[at + 2]})");
    }

    private static void Build(Runtime rt)
    {
        SceneObject eye = rt.CreateObject("kamera");
        eye.AddComponent<Camera>().Still = true;
        var wall = new Material("dinding") { Unlit = true };
        SceneObject quad = rt.CreateObject("dinding");
        quad.Transform.Position = new Vector3(0f, 0f, 5f);
        MeshRenderer r = quad.AddComponent<MeshRenderer>();
        // The mesh lists each triangle in both windings, so the wall shows whichever way faces are
        // culled.
        r.Mesh = Wall;
        r.Material = wall;
        // The component gets the same Material object as the renderer, so the texture it sets
        // later reaches the wall being drawn.
        quad.AddComponent<LatePicture>().Wall = wall;
    }

    // A square far wider than the view, facing the camera.
    private static readonly MeshData Wall = new("dinding",
        [new(-20f, -20f, 0f), new(20f, -20f, 0f), new(20f, 20f, 0f), new(-20f, 20f, 0f)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
        null,
        [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]);
}
