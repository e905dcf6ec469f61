/*
 * Checks where world points land in the window and what the view frustum lets through. CameraAt
 * builds a camera in a fresh Runtime, SceneView.Of combines it with a window size, and TryProject
 * gives window coordinates, with y growing downwards, or false for a point behind the camera.
 * ViewFrustum is built from the same view, and the game's own CameraProjection is held against it
 * point by point. Each test works over a temporary directory that the runtime services use and
 * Dispose removes.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Desktop;

/// <summary>The left-handed world seen through OpenGL's mirrored frame lands where the game means it to.</summary>
public sealed class SceneViewTest : IDisposable
{
    private static readonly Vector2 Window = new(1280f, 720f);
    private static readonly Vector3 CentreSpot = new(-4.5f, 0f, 9f);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this directory.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("futsal-lima-view-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(-25f, 0f, true)]   // first half: looking along +z, +x is on the right
    [InlineData(45f, 180f, false)] // second half: looking along -z, +x is on the left
    public void Plus_x_is_on_the_side_the_camera_facing_makes_it(float cameraZ, float yaw, bool plusXOnTheRight)
    {
        SceneView view = ViewFrom(new Vector3(-5f, 30f, cameraZ), yaw);

        // The camera stands at x = -5 and the two points at 5.5 and -14.5, on either side of its
        // axis, so they must fall on opposite halves of the window. The half turn of the second
        // case swaps them.
        Assert.True(view.TryProject(CentreSpot + new Vector3(10f, 0f, 0f), out Vector2 right));
        Assert.True(view.TryProject(CentreSpot - new Vector3(10f, 0f, 0f), out Vector2 left));

        Assert.Equal(plusXOnTheRight, right.X > Window.X / 2f);
        Assert.Equal(plusXOnTheRight, right.X > left.X);
    }

    [Fact]
    public void Higher_points_are_higher_on_the_screen_and_the_view_axis_is_its_centre()
    {
        SceneView view = ViewFrom(new Vector3(-5f, 30f, -25f), 0f);
        // Turning +z by the view's rotation gives the direction the camera looks in, so this point
        // lies on the view axis whatever the pitch.
        Vector3 ahead = view.Eye + Vector3.Transform(Vector3.UnitZ, view.Rotation) * 40f;

        Assert.True(view.TryProject(ahead, out Vector2 centre));
        Assert.True(view.TryProject(ahead + Vector3.UnitY * 3f, out Vector2 above));

        Assert.Equal(Window.X / 2f, centre.X, 0.01f);
        Assert.Equal(Window.Y / 2f, centre.Y, 0.01f);
        Assert.True(above.Y < centre.Y);
    }

    [Fact]
    public void A_negative_lens_shift_moves_the_picture_up_to_show_more_below()
    {
        SceneView view = ViewFrom(new Vector3(-5f, 30f, -25f), 0f, lensShiftY: -0.3f);
        Vector3 ahead = view.Eye + Vector3.Transform(Vector3.UnitZ, view.Rotation) * 40f;

        // Without a shift this point would land at y = 360, the middle. Here it is expected at 720
        // * 0.35 = 252, higher up, which leaves more of the picture for what lies below it.
        Assert.True(view.TryProject(ahead, out Vector2 centre));

        // A shift of 0.3 half-heights is 0.15 of the picture's height.
        Assert.Equal(Window.Y * (0.5f - 0.15f), centre.Y, 0.01f);
    }

    [Fact]
    public void Points_behind_the_camera_are_not_projected()
    {
        SceneView view = ViewFrom(new Vector3(-5f, 30f, -25f), 0f);

        // The camera looks towards +z from z = -25, so this point is level with it and 15 units
        // behind.
        Assert.False(view.TryProject(new Vector3(-5f, 30f, -40f), out _));
    }

    [Theory]
    [InlineData(-25f, 0f, -4.5f, 0f, 9f, 0.5f, true)]     // the centre spot, from either half
    [InlineData(45f, 180f, -4.5f, 0f, 9f, 0.5f, true)]
    [InlineData(-25f, 0f, -5f, 30f, -40f, 1f, false)]     // behind the camera
    [InlineData(45f, 180f, -4.5f, 0f, 80f, 1f, false)]
    [InlineData(-25f, 0f, 80f, 0f, 9f, 1f, false)]        // far off to the right
    [InlineData(-25f, 0f, 80f, 0f, 9f, 70f, true)]        // ... unless it reaches into the picture
    [InlineData(-25f, 0f, -4.5f, -60f, 9f, 1f, false)]    // below the bottom edge
    [InlineData(-25f, 0f, -5f, 0f, 700f, 1f, false)]      // past the far plane
    public void The_frustum_sees_what_the_camera_shows(float cameraZ, float yaw, float x, float y, float z, float radius, bool seen)
    {
        // The radius belongs to a sphere around the point, which is seen as soon as part of it
        // reaches into the view, even with its centre outside. Behind depends on the facing: from
        // z = 45 with yaw 180, the point at z = 80 is 35 units back.
        var frustum = new ViewFrustum(ViewFrom(new Vector3(-5f, 30f, cameraZ), yaw));

        Assert.Equal(seen, frustum.Sees(new Vector3(x, y, z), radius));
    }

    [Theory]
    [InlineData(-25f, 0f, 0f, 1280f, 720f)]
    [InlineData(45f, 180f, -0.3f, 800f, 600f)]
    [InlineData(-25f, 0f, -0.3f, 2560f, 1080f)]
    public void The_game_finds_a_point_on_screen_where_the_renderer_draws_it(float cameraZ, float yaw, float lensShiftY, float width, float height)
    {
        var window = new Vector2(width, height);
        Camera camera = CameraAt(new Vector3(-5f, 30f, cameraZ), yaw, lensShiftY);
        // The view is made for this case's own window, not the shared one, so that the aspect
        // ratio varies too: 16:9, 4:3 and the wider 2560x1080.
        SceneView view = SceneView.Of(camera, window);
        foreach (Vector3 point in new[] { CentreSpot, new Vector3(20f, 0f, 25f), new Vector3(-30f, 2f, -5f) })
        {
            Assert.True(view.TryProject(point, out Vector2 drawn));
            Assert.True(CameraProjection.TryWorldToWindow(camera, point, window, out Vector2 found));
            // The two results come from separate float calculations, so they are compared to a
            // twentieth of a pixel instead of exactly.
            Assert.Equal(drawn.X, found.X, 0.05f);
            Assert.Equal(drawn.Y, found.Y, 0.05f);
        }
        // One unit straight back along the view axis: the game's projection must refuse a point
        // behind the camera as the renderer's does.
        Assert.False(CameraProjection.TryWorldToWindow(camera, camera.Transform.Position - Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation), window, out _));
    }

    private SceneView ViewFrom(Vector3 position, float yaw, float lensShiftY = 0f) => SceneView.Of(CameraAt(position, yaw, lensShiftY), Window);

    private Camera CameraAt(Vector3 position, float yaw, float lensShiftY)
    {
        var runtime = new Runtime(RuntimeServices.Create(_data, seed: 1, echoLog: false));
        Camera camera = runtime.CreateObject("camera").AddComponent<Camera>();
        camera.FieldOfView = 36f;
        camera.LensShiftY = lensShiftY;
        camera.Transform.LocalPosition = position;
        // Angles are in degrees. The pitch of 40 tips the view down towards the floor, and a yaw
        // of 180 turns it to face -z.
        camera.Transform.LocalRotation = VectorMath.Euler(40f, yaw, 0f);
        return camera;
    }
}
