/*
 * Checks a transform's rotation order, parenting and LookAt against vectors worked out by hand.
 * Boot makes the named objects in a fresh scene; a test then sets angles, positions or parents on
 * them and compares the resulting world or local values within a small tolerance. Angles are in
 * degrees, given as pitch, yaw and roll in X, Y and Z.
 */
using System.Numerics;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Platform;

public sealed class TransformTests
{
    /// <summary>
    /// About 0.643 and 0.766. A pitch of 40 takes forward from (0, 0, 1) to (0, -0.643, 0.766), so
    /// positive pitch looks down.
    /// </summary>
    private static readonly float Sin40 = MathF.Sin(40f * VectorMath.Deg2Rad);
    private static readonly float Cos40 = MathF.Cos(40f * VectorMath.Deg2Rad);

    /// <summary>
    /// The array is filled inside the build callback, which runs while the scene loads, so it is
    /// complete on return and in the order of the names.
    /// </summary>
    private static SceneObject[] Boot(TestRuntime world, params string[] names)
    {
        var objects = new SceneObject[names.Length];
        world.Boot(rt =>
        {
            for (int i = 0; i < names.Length; i++) objects[i] = rt.CreateObject(names[i]);
        });
        return objects;
    }

    public static TheoryData<Vector3, Vector3, Vector3> Orientations => new()
    {
        // pitch, yaw, roll → forward, up
        { new(0, 0, 0), Vector3.UnitZ, Vector3.UnitY },
        { new(0, 90, 0), Vector3.UnitX, Vector3.UnitY },
        { new(0, 180, 0), -Vector3.UnitZ, Vector3.UnitY },
        { new(0, -90, 0), -Vector3.UnitX, Vector3.UnitY },
        { new(40, 0, 0), new(0, -Sin40, Cos40), new(0, Cos40, Sin40) },
        // The second-half camera: turned round and looking down.
        { new(40, 180, 0), new(0, -Sin40, -Cos40), new(0, Cos40, -Sin40) },
        // Yaw applies last, so it turns the pitched view rather than tipping a turned one.
        { new(40, 90, 0), new(Cos40, -Sin40, 0), new(Sin40, Cos40, 0) },
        // Roll applies first, so it spins about the forward axis.
        { new(40, 0, 90), new(0, -Sin40, Cos40), -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Orientations))]
    public void Euler_angles_turn_the_axes_left_handed_with_y_up(Vector3 euler, Vector3 forward, Vector3 up)
    {
        using var world = new TestRuntime();
        Transform t = Boot(world, "Kamera")[0].Transform;

        t.EulerAngles = euler;

        VectorAssert.Near(forward, t.Forward);
        VectorAssert.Near(up, t.Up);
        // Up cross forward gives right, as Y × Z = X for an unturned object; the reverse order
        // would expect -X.
        VectorAssert.Near(Vector3.Cross(up, forward), t.Right);
    }

    [Theory]
    [InlineData(40f, 180f, 0f, 40f, 180f, 0f)]
    [InlineData(-30f, -90f, 0f, 330f, 270f, 0f)]
    [InlineData(10f, 45f, 20f, 10f, 45f, 20f)]
    public void Euler_angles_read_back_wrapped_into_one_turn(float pitch, float yaw, float roll, float readPitch, float readYaw, float readRoll)
    {
        using var world = new TestRuntime();
        Transform t = Boot(world, "Pemain")[0].Transform;

        t.EulerAngles = new Vector3(pitch, yaw, roll);

        Vector3 read = t.EulerAngles;
        Assert.All(new[] { read.X, read.Y, read.Z }, a => Assert.True(a >= 0f && a < 360f, $"{a} is outside one turn"));
        // Compared as a distance round the circle, since a roll of 0 may read back as 359.999 and
        // still be right.
        Assert.Equal(0f, TurnDifference(readPitch, read.X), 2);
        Assert.Equal(0f, TurnDifference(readYaw, read.Y), 2);
        Assert.Equal(0f, TurnDifference(readRoll, read.Z), 2);
    }

    /// <summary>
    /// The shorter way round between two angles: 0 and 359.99 differ by 359.99 directly but by 0.01
    /// across the wrap, and the smaller is returned.
    /// </summary>
    private static float TurnDifference(float a, float b)
    {
        float d = MathF.Abs(a - b) % 360f;
        return MathF.Min(d, 360f - d);
    }

    [Fact]
    public void Children_follow_their_parents_position_rotation_and_scale()
    {
        using var world = new TestRuntime();
        SceneObject[] o = Boot(world, "Pemain", "Bola");
        Transform player = o[0].Transform, ball = o[1].Transform;
        player.Position = new Vector3(10f, 1f, 0f);
        player.EulerAngles = new Vector3(0f, 90f, 0f);
        player.LocalScale = new Vector3(2f);
        ball.SetParent(player, false);
        ball.LocalPosition = new Vector3(0f, 0f, 1f);

        // Yaw 90 turns the local (0, 0, 1) to world +X and the scale doubles it: (10, 1, 0) + (2,
        // 0, 0).
        VectorAssert.Near(new Vector3(12f, 1f, 0f), ball.Position);

        player.Position = new Vector3(0f, 1f, 5f);
        VectorAssert.Near(new Vector3(2f, 1f, 5f), ball.Position);

        ball.Position = new Vector3(0f, 1f, 3f);
        // Setting the world position works back through the parent: the offset (0, 0, -2) unturned
        // is (2, 0, 0), and halved by the scale (1, 0, 0).
        VectorAssert.Near(new Vector3(1f, 0f, 0f), ball.LocalPosition);
    }

    [Theory]
    [InlineData(true, 5f, 0f, 5f)]
    [InlineData(false, 15f, 1f, -5f)]
    public void Set_parent_keeps_the_world_position_or_the_local_values(bool keepWorld, float x, float y, float z)
    {
        using var world = new TestRuntime();
        SceneObject[] o = Boot(world, "Pemain", "Bola");
        Transform player = o[0].Transform, ball = o[1].Transform;
        player.Position = new Vector3(10f, 1f, 0f);
        player.EulerAngles = new Vector3(0f, 90f, 0f);
        ball.Position = new Vector3(5f, 0f, 5f);
        ball.EulerAngles = new Vector3(0f, 30f, 0f);

        ball.SetParent(player, keepWorld);

        // With the local values kept, (5, 0, 5) turned by yaw 90 becomes (5, 0, -5), which added
        // to the player gives (15, 1, -5); the yaws add up to 120.
        VectorAssert.Near(new Vector3(x, y, z), ball.Position);
        VectorAssert.Near(new Vector3(0f, keepWorld ? 30f : 120f, 0f), ball.EulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 3f, 1f, 4f)]
    [InlineData(0f, 0f, 0f, -3f, -2f, -4f)]
    [InlineData(0f, 135f, 0f, 0f, 1f, -6f)]
    [InlineData(20f, 60f, 0f, 1f, 5f, 1f)]
    public void Look_at_points_forward_at_the_target_without_roll(float parentPitch, float parentYaw, float parentRoll, float tx, float ty, float tz)
    {
        using var world = new TestRuntime();
        SceneObject[] o = Boot(world, "Tim", "Kiper");
        Transform team = o[0].Transform, keeper = o[1].Transform;
        team.EulerAngles = new Vector3(parentPitch, parentYaw, parentRoll);
        keeper.SetParent(team, false);
        // Local to the turned team, so the keeper's world position differs by case: at yaw 135 it
        // is about (-0.71, 1, -0.71). LookAt must therefore allow for the parent's rotation.
        keeper.LocalPosition = new Vector3(1f, 1f, 0f);
        var target = new Vector3(tx, ty, tz);

        keeper.LookAt(target);

        VectorAssert.Near(Vector3.Normalize(target - keeper.Position), keeper.Forward);
        Assert.Equal(0f, keeper.Right.Y, 4);
        // A level right axis alone would also pass for a keeper hanging upside down.
        Assert.True(keeper.Up.Y > 0f);
    }
}
