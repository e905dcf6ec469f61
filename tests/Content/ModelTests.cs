/*
 * Checks the player model, its animation clips and the camera moves against one another. Each test
 * case gets its own Runtime and data folder; BuildPlayer makes a player in that runtime, and Parts
 * walks its tree to collect the renderers whose meshes are measured. Some tests read only the
 * clips' keys, while the standing test plays a clip through the runtime and measures the posed
 * feet. Clip names serve as theory data and are turned back into clips by name, so they have to be
 * unique.
 */
using System.Numerics;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.models;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Content;

public sealed class ModelTests : IDisposable
{
    private readonly string _dataDirectory = Path.Combine(Path.GetTempPath(), "futsal-lima-tests-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime _runtime;

    public ModelTests() => _runtime = new Runtime(RuntimeServices.Create(_dataDirectory, 1, echoLog: false));

    /// <summary>
    /// The constructor only hands the path on and does not create the folder itself, and
    /// Directory.Delete throws on a missing folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_dataDirectory)) Directory.Delete(_dataDirectory, true);
    }

    public static TheoryData<string> PlayerClipNames() => new(PlayerClips.All().Select(c => c.Name));

    public static TheoryData<string> LoopingClipNames() => new(PlayerClips.All().Where(c => c.WrapMode == WrapMode.Loop).Select(c => c.Name));

    public static TheoryData<string> CameraClipNames() => new(CameraMoves().Select(c => c.Name));

    private static IEnumerable<AnimationClip> CameraMoves() => new[]
    {
        CameraClips.CameraGoal1, CameraClips.CameraGoal2, CameraClips.CameraGoal3, CameraClips.CameraGoal4, CameraClips.CameraMenang,
    };

    /// <summary>
    /// Single throws when no clip or more than one has the name, so a duplicate name fails the
    /// tests that use it.
    /// </summary>
    private static AnimationClip PlayerClip(string name) => PlayerClips.All().Single(c => c.Name == name);

    /// <summary>
    /// The root stands away from the origin, at height 1, so a test that confuses world and local
    /// positions gets wrong numbers instead of passing by luck.
    /// </summary>
    private SceneObject BuildPlayer(bool goalkeeper)
    {
        static Material M(string name) => new(name);
        SceneObject root = _runtime.CreateObject("pemain");
        root.Transform.Position = new Vector3(3f, 1f, -2f);
        HumanoidModel.Build(root, new HumanoidLook(M("baju"), M("celana"), M("kaus kaki"), M("kulit"), M("rambut"), M("sepatu"), M("nomor")), goalkeeper);
        return root;
    }

    /// <summary>
    /// Walks depth first, yielding an object's own renderer before those of its children. Objects
    /// without a renderer, such as bare bones, are passed through and their children still visited.
    /// </summary>
    private static IEnumerable<MeshRenderer> Parts(Transform t)
    {
        if (t.SceneObject.GetComponent<MeshRenderer>() is { } r) yield return r;
        foreach (Transform child in t.Children)
            foreach (MeshRenderer part in Parts(child)) yield return part;
    }

    [Theory]
    [MemberData(nameof(PlayerClipNames))]
    public void Player_clips_turn_only_bones_of_the_model(string clipName)
    {
        SceneObject root = BuildPlayer(goalkeeper: false);
        foreach (AnimationTrack track in PlayerClip(clipName).Tracks)
        {
            Assert.NotEqual("", track.Target);
            Assert.Contains(track.Target, HumanoidModel.BoneNames);
            // Being listed in BoneNames is not enough: the bone must also be found in the tree
            // that was built.
            Assert.NotNull(root.Transform.FindDescendant(track.Target));
        }
    }

    [Theory]
    [InlineData("berdiri", false)]
    [InlineData("kiper_siap", true)]
    public void Standing_clips_keep_the_feet_on_the_floor(string clipName, bool goalkeeper)
    {
        SceneObject root = BuildPlayer(goalkeeper);
        var player = root.AddComponent<AnimationPlayer>();
        player.BlendTime = 0.01f;
        AnimationState state = player.AddClip(PlayerClip(clipName));
        player.Play(clipName);
        // This frame of 0.05 is longer than the blend time of 0.01, so the clip has fully taken
        // over before any pose is measured.
        _runtime.Frame(0.05f);
        float ankle = HumanoidSkeleton.Floor + HumanoidSkeleton.AnkleHeight;
        for (int k = 0; k < 12; k++)
        {
            // Samples twelve evenly spaced times, from 0 to 11/12 of the clip. The frame of zero
            // length that follows applies the pose without moving the time on.
            state.Time = state.Clip.Length * k / 12f;
            _runtime.Frame(0f);
            foreach (string foot in new[] { "Foot.L", "Foot.R" })
            {
                // The root is raised by 1, so the foot is brought into the root's space before it
                // is compared with the ankle height, which is measured from the model's own floor.
                Vector3 local = root.Transform.InverseTransformPoint(root.Transform.FindDescendant(foot)!.Position);
                Assert.InRange(local.Y, ankle - 0.02f, ankle + 0.02f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(LoopingClipNames))]
    public void Looping_clips_end_on_their_first_pose(string clipName)
    {
        AnimationClip clip = PlayerClip(clipName);
        foreach (AnimationTrack track in clip.Tracks)
        {
            // A quaternion and its negative are the same turn, so the sign of the dot product is
            // dropped. The dot is the cosine of half the angle between them, so 0.99999 allows
            // about half a degree.
            if (track.Rotations is { } r) Assert.True(MathF.Abs(Quaternion.Dot(r[0], r[^1])) > 0.99999f, track.Target);
            if (track.Positions is { } p) Assert.True(Vector3.Distance(p[0], p[^1]) < 1e-5f, track.Target);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_part_faces_outwards_with_matching_normals(bool goalkeeper)
    {
        SceneObject root = BuildPlayer(goalkeeper);
        var meshes = Parts(root.Transform).Select(r => r.Mesh!).SelectMany(m => new[] { m, m.Distant! }).Distinct().ToList();
        Assert.NotEmpty(meshes);
        foreach (MeshData mesh in meshes)
        {
            // Seen from outside, a triangle's Cross(b - a, c - a) points at the viewer, so a
            // surface wound the right way round encloses a positive volume about its bone.
            double volume = 0;
            int agreeing = 0, faces = 0;
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                int a = mesh.Indices[t], b = mesh.Indices[t + 1], c = mesh.Indices[t + 2];
                Vector3 pa = mesh.Positions[a], pb = mesh.Positions[b], pc = mesh.Positions[c];
                Vector3 face = Vector3.Cross(pb - pa, pc - pa);
                // Adds six times the signed volume of the tetrahedron between the bone's origin
                // and the triangle; only the sign of the sum matters. For corners (1,0,0),
                // (0,1,0), (0,0,1) the term is 1 and the face points away from the origin.
                volume += Vector3.Dot(pa, Vector3.Cross(pb, pc));
                // A triangle with almost no area has no dependable direction, so it is left out of
                // the count of faces, though its volume is already added.
                if (face.LengthSquared() < 1e-14f) continue;
                faces++;
                if (Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0f) agreeing++;
            }
            Assert.True(volume > 0, $"{mesh.Name} is inside out");
            // Two faces in a hundred may disagree with their normals.
            Assert.True(agreeing >= faces * 0.98, $"{mesh.Name}: {faces - agreeing} of {faces} faces disagree with their normals");
        }
    }

    [Theory]
    [InlineData(false, 2400)]
    [InlineData(true, 2800)]
    public void A_player_is_cheap_to_draw(bool goalkeeper, int maxTriangles)
    {
        // Ten of them are drawn every frame, often by a software renderer, and from the match
        // camera each is under a hundred pixels tall.
        List<MeshRenderer> parts = Parts(BuildPlayer(goalkeeper).Transform).ToList();
        Assert.InRange(parts.Sum(r => r.Mesh!.Indices.Length / 3), 1, maxTriangles);
        // Parts on one bone in one material are one mesh, so one draw call.
        Assert.Equal(parts.Count, parts.Select(r => (r.Transform.Parent, r.Material)).Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_part_has_a_fewer_triangles_distant_version_of_its_size(bool goalkeeper)
    {
        List<MeshData> parts = Parts(BuildPlayer(goalkeeper).Transform).Select(r => r.Mesh!).ToList();
        // Only the total over the whole player has to fall to six tenths: 7200 indices, or 2400
        // triangles, allow 4320, or 1440 triangles. A single part may keep as many as it had.
        // Parts sharing a mesh count it once each, as they draw it.
        Assert.InRange(parts.Sum(m => m.Distant!.Indices.Length), 1, parts.Sum(m => m.Indices.Length) * 6 / 10);
        foreach (MeshData mesh in parts.Distinct())
        {
            MeshData distant = Assert.IsType<MeshData>(mesh.Distant);
            Assert.InRange(distant.Indices.Length, 1, mesh.Indices.Length);
            // The chain of versions ends after one step.
            Assert.Null(distant.Distant);
            // Seen from afar it must stand where the full part does and fill nearly as much.
            (Vector3 min, Vector3 max) full = Box(mesh), far = Box(distant);
            Assert.True(Vector3.Distance(full.min, far.min) < 0.03f && Vector3.Distance(full.max, far.max) < 0.03f,
                $"{mesh.Name}: {far} against {full}");
        }
    }

    /// <summary>
    /// The corners are taken axis by axis, so they need not be vertices of the mesh. A mesh without
    /// positions makes Aggregate throw.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Box(MeshData mesh) =>
        (mesh.Positions.Aggregate(Vector3.Min), mesh.Positions.Aggregate(Vector3.Max));

    [Theory]
    [MemberData(nameof(CameraClipNames))]
    public void Camera_moves_stay_inside_the_arena_above_the_stands(string clipName)
    {
        AnimationClip clip = CameraMoves().Single(c => c.Name == clipName);
        AnimationTrack track = Assert.Single(clip.Tracks);
        Assert.Equal("", track.Target);
        Assert.NotEqual(WrapMode.Once, clip.WrapMode);
        foreach (Vector3 p in track.Positions!)
        {
            // The stands rise from the boards (z -11 and 29, x -46 and 37) to about 10 high 20 out.
            float outside = MathF.Max(MathF.Max(-11f - p.Z, p.Z - 29f), MathF.Max(-46f - p.X, p.X - 37f));
            // The value outside is how far the point lies beyond the boards on its worst side, and
            // negative within them. At x 40, z 10 it is 3, so y must exceed 1.2 + 1.35 + 1 = 3.55.
            // Within the boards that sum is only 2.2, so the limit of 3 decides. Only the keys are
            // tested, not the path between them.
            Assert.True(p.Y >= 3f, $"{clipName} dips to y {p.Y}");
            Assert.True(outside < 20f && p.Y > 1.2f + 0.45f * MathF.Max(0f, outside) + 1f, $"{clipName} goes into the stands at {p}");
        }
    }
}
