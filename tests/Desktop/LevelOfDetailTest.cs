using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Game.content.models;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Desktop;

/// <summary>A player's parts are drawn in their distant version from the match camera, in full in a close-up.</summary>
public sealed class LevelOfDetailTest : IDisposable
{
    private static readonly Vector3 Eye = new(-5f, 30f, -25f);

    private readonly string _data = Directory.CreateTempSubdirectory("futsal-lima-detail-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(1280, 40f, 45f, true)]   // the match camera over the court at 720 lines
    [InlineData(1920, 40f, 45f, true)]   // and at 1080
    [InlineData(1920, 40f, 12f, false)]  // a goal's camera close to the scorer
    [InlineData(1280, 14f, 45f, false)]  // a replay's long lens: far, yet large on the screen
    public void A_part_is_drawn_distant_only_where_it_shows_small(int width, float fieldOfView, float distance, bool distant)
    {
        LevelOfDetail detail = new(ViewFrom(fieldOfView, new Vector2(width, width * 9f / 16f)));
        MeshData head = HeadMeshes.Head;

        MeshData drawn = detail.For(head, Eye + new Vector3(0f, -0.6f, 0.8f) * distance);

        Assert.Same(distant ? head.Distant : head, drawn);
    }

    [Fact]
    public void A_mesh_without_a_distant_version_is_always_drawn_itself()
    {
        var detail = new LevelOfDetail(ViewFrom(40f, new Vector2(1280f, 720f)));
        var quad = new MeshData("quad", [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            new Vector2[3], null, [0, 2, 1]);

        Assert.Same(quad, detail.For(quad, Eye + new Vector3(0f, -30f, 60f)));
    }

    private SceneView ViewFrom(float fieldOfView, Vector2 window)
    {
        var runtime = new Runtime(RuntimeServices.Create(_data, seed: 1, echoLog: false));
        Camera camera = runtime.CreateObject("camera").AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Transform.LocalPosition = Eye;
        return SceneView.Of(camera, window);
    }
}
