using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

/// <summary>The computer side's active player: chasing or shadowing the human carrier, and its own possession.</summary>
public class ComputerPossessionTests
{
    /// <summary>
    /// The human carrier in midfield, his stick read as (h, v) and held pushed; the computer's
    /// active player 20 units behind the ball on its line. Returns how far across the chaser moved.
    /// </summary>
    internal static float AcrossAfterAMoment(bool secondHalf, float h, float v, int level = 0)
    {
        using var s = MatchSetups.ControllerOnly(level: level);
        SceneObject carrier = s.Human(1);
        s.Deliver(carrier, 0f, 9f);
        // The readings stand as set: the human controller is held.
        s.M.PlayerController.SetActive(false);
        s.M.Stop_Mittan = secondHalf;
        s.Pc.arahx = h;
        s.Pc.arahz = v;
        s.Host.Input.StickPush = Vector2.UnitX;
        SceneObject chaser = s.Computer(s.Ball.NumberComputer);
        Vector3 ball = s.Ball.Transform.Position;
        MatchScene.Place(chaser, ball.X - 20f, ball.Z);
        s.Frames(10);
        return chaser.Position.Z - ball.Z;
    }

    [Theory]
    [InlineData(false, 1f, 0.2f, false)]
    [InlineData(false, 1f, -0.2f, false)]
    [InlineData(false, 1f, 0.21f, true)]
    [InlineData(false, -1f, 0f, true)]
    [InlineData(true, 0f, 0.1f, false)]
    [InlineData(true, -1f, 0.2f, false)]
    [InlineData(true, 0.01f, 0f, true)]
    [InlineData(true, -1f, -0.21f, true)]
    public void The_computer_chases_a_carrier_steered_straight_at_its_goal_and_shadows_any_other(bool secondHalf, float h, float v, bool shadows)
    {
        float across = AcrossAfterAMoment(secondHalf, h, v);
        // The shadow's point lies 5 units towards -z of the ball; the chase runs straight at the ball.
        if (shadows) Assert.True(across < -0.1f, $"moved {across} across: no shadow");
        else Assert.Equal(0f, across, 3);
    }

    [Fact]
    public void A_carrier_standing_still_is_chased_straight()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject carrier = s.Human(1);
        s.Deliver(carrier, 0f, 9f);
        s.Host.Input.StickPush = Vector2.Zero;
        SceneObject chaser = s.Computer(s.Ball.NumberComputer);
        MatchScene.Place(chaser, -20f, 9f);
        s.Frames(3);
        Assert.Equal(9f, chaser.Position.Z, 3);
        Assert.True(chaser.Position.X > -20f);
    }

    /// <summary>The first pass the carrier in the slot makes within the time, or -1.</summary>
    private static int FirstPassFrom(int slot, int seed, float seconds)
    {
        using var s = MatchSetups.ControllerOnly(seed);
        s.Deliver(s.Computer(slot), 25f, 9f, yaw: -90f);
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.True(s.Host.RunUntil(() => s.Cc.Number_Pass > 0 || s.Cc.Number_Shoot > 0, seconds));
        return s.Cc.Number_Pass > 0 ? s.Cc.Random_Player : -1;
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 0)]
    public void A_carrier_passes_within_seven_seconds_to_the_team_mates_his_slot_allows(int slot, int often, int sometimes)
    {
        var receivers = new List<int>();
        for (int seed = 1; seed <= 8; seed++) receivers.Add(FirstPassFrom(slot, seed, 7f));
        Assert.All(receivers, r => Assert.True(r == often || r == sometimes, $"passed to {r}"));
        Assert.True(receivers.Count(r => r == often) > receivers.Count(r => r == sometimes));
        Assert.Contains(sometimes, receivers);
    }

    [Fact]
    public void A_pass_to_a_receiver_already_standing_on_the_ball_ends_at_his_feet()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject passer = s.Computer(0), receiver = s.Computer(1);
        s.Deliver(passer, 25f, 9f, yaw: -90f);
        // The receiver came onto the ball while contacts did not count (here, a halt in play).
        s.M.sedanggoal = true;
        MatchScene.Place(receiver, s.Ball.Transform.Position.X, s.Ball.Transform.Position.Z);
        s.Frames(2);
        s.M.sedanggoal = false;
        s.M.ComputerController.SetActive(false);
        s.Ball.Pass_Ball(passer.Transform, receiver.Transform);
        Assert.True(s.Host.RunUntil(() => !s.Ball.PassInFlight, 1f), "the pass never ended");
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.Same(receiver.Transform, s.Ball.Transform.Parent);
    }

    // The ball leaves from his feet and flies to a receiver behind him, straight through his reach.
    [Fact]
    public void A_pass_to_a_receiver_behind_the_passer_is_not_taken_back_by_him()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject passer = s.Computer(0);
        s.Deliver(passer, 0f, 9f, yaw: -90f);
        Assert.True(s.Ball.Have_Ball_Computer);
        SceneObject receiver = s.Computer(2);
        MatchScene.Place(receiver, 12f, 9f);
        s.Cc.ampun = true;
        s.Cc.nomorrandomplayer = 2;

        s.Host.Frame();
        Assert.Equal(1, s.Cc.Number_Pass);
        Assert.Equal(2, s.Ball.NumberComputer);
        Assert.NotSame(passer.Transform, s.Ball.Transform.Parent);
        Assert.True(s.Host.RunUntil(() => s.Ball.Transform.Parent != null, 2f), "nobody received the pass");
        Assert.Same(receiver.Transform, s.Ball.Transform.Parent);
        Assert.Equal(1, s.Cc.Number_Pass);
    }

    [Fact]
    public void The_carrier_in_slot_3_never_passes_and_shoots_once_beyond_minus_35()
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var s = MatchSetups.ControllerOnly(seed);
            SceneObject carrier = s.Computer(3);
            s.Deliver(carrier, 25f, 9f, yaw: -90f);
            Assert.True(s.Host.RunUntil(() => s.Cc.Number_Shoot > 0, 12f), "no shot");
            Assert.Equal(0, s.Cc.Number_Pass);
            Assert.InRange(carrier.Position.X, -36f, -35f);
        }
    }

    [Fact]
    public void At_exactly_minus_35_the_carrier_runs_on_and_beyond_it_he_shoots()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject carrier = s.Computer(3);
        s.Deliver(carrier, -30f, 9f, yaw: -90f);
        MatchScene.Place(carrier, -35f, 9f);
        // Small frames, to stop right after the first physics step.
        Assert.True(s.Host.RunUntil(() => carrier.Position.X != -35f, 0.1f, frame: 0.002f));
        Assert.Equal(0, s.Cc.Number_Shoot);
        Assert.True(carrier.Position.X < -35f);
        Assert.True(s.Host.RunUntil(() => s.Cc.Number_Shoot == 1, 0.05f, frame: 0.002f));
    }

    [Fact]
    public void A_challenger_staying_by_the_carrier_makes_him_feint_once()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject carrier = s.Computer(3);
        s.Deliver(carrier, 25f, 9f, yaw: -90f);
        SceneObject challenger = s.Human(2);
        int feints = 0;
        bool was = false;
        float startZ = carrier.Position.Z, widest = 0f;
        for (int i = 0; i < 60 * 6 && s.Ball.Have_Ball_Computer; i++)
        {
            // He keeps beside the carrier, on its +z side, inside its zone and off the ball.
            MatchScene.Place(challenger, carrier.Position.X, carrier.Position.Z + 2.5f);
            s.Host.Frame();
            if (s.Cc.pantek && !was) feints++;
            was = s.Cc.pantek;
            widest = MathF.Max(widest, startZ - carrier.Position.Z);
        }
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.Equal(1, feints);
        Assert.True(s.Cc.kicuh);
        // Away from the challenger, across the court by the marker's 8 units.
        Assert.InRange(widest, 7.5f, 9.5f);
    }

    // The feint timer, set by a challenge to the passer, ran out after the pass and froze the
    // receiver: his sidestep waited for a challenge of his own.
    [Fact]
    public void A_feint_set_off_before_a_pass_leaves_its_receiver_running()
    {
        using var s = MatchSetups.ControllerOnly();
        SceneObject passer = s.Computer(0);
        s.Deliver(passer, 10f, 9f, yaw: -90f);
        SceneObject challenger = s.Human(2);
        for (int i = 0; i < 10 && !s.Cc.kicuh; i++)
        {
            MatchScene.Place(challenger, passer.Position.X, passer.Position.Z + 2.5f);
            s.Host.Frame();
        }
        Assert.True(s.Cc.kicuh, "the challenge set off no feint");
        MatchScene.Place(challenger, 20f, -5f);
        SceneObject receiver = s.Computer(2);
        MatchScene.Place(receiver, 0f, 9f);
        s.Cc.ampun = true;
        s.Cc.nomorrandomplayer = 2;
        Assert.True(s.Host.RunUntil(() => s.Ball.Transform.Parent == receiver.Transform, 1f), "the pass never arrived");

        s.Host.RunSeconds(2.2f);
        Vector3 ball = s.Ball.Transform.Position;
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Cc.pantek);
        Assert.True(Vector3.Distance(ball, s.Ball.Transform.Position) > 2f, $"the ball stands at {ball}");
    }

    // Possessions ending one after another each left a pass timer running; the next carrier's
    // choice then came from an earlier one at once, and his pass was cut out where it started.
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_carrier_waits_for_his_own_pass_timer_not_one_left_by_an_earlier_possession(int seed)
    {
        using var s = MatchSetups.ControllerOnly(seed);
        SceneObject carrier = s.Computer(0), opponent = s.Human(1);
        for (int i = 0; i < 10; i++)
        {
            s.Deliver(carrier, 25f, 9f, yaw: -90f);
            Assert.True(s.Host.RunUntil(() => s.Cc.ampun, 0.2f), "no pass timer started");
            s.Deliver(opponent, -10f, 0f);
            s.Host.RunSeconds(0.3f);
            Assert.True(s.Ball.Have_Ball_Player);
        }
        s.Deliver(carrier, 25f, 9f, yaw: -90f);
        s.Host.RunSeconds(LevelValues.PassWaitLeast[0] - 0.1f);
        Assert.Equal(0, s.Cc.Number_Pass);
        Assert.True(s.Ball.Have_Ball_Computer);
    }

    public static TheoryData<int, float, float, bool> Aims => new()
    {
        { 0, 9f, 9f, false },
        { 1, 7f, 9f, false },
        { 2, -1f, 17f, true },
        { 3, -1f, 17f, true },
        { 4, 2f, 15.5f, false },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void Each_level_aims_its_shots_across_its_own_range(int level, float low, float high, bool whole)
    {
        using var s = MatchSetups.ControllerOnly(level: level);
        var aims = new List<float>();
        SceneObject shooter = s.Computer(3);
        for (int i = 0; i < 12; i++)
        {
            // Held while he takes the ball: at most levels he would shoot from there.
            s.M.ComputerController.SetActive(false);
            s.Deliver(shooter, -30f, 9f, yaw: -90f);
            s.M.ComputerController.SetActive(true);
            MatchScene.Place(shooter, -36f, 9f);
            // The keeper stands aside, so the ball's flight is the shot's own.
            MatchScene.Place(s.HumanKeeper.SceneObject, s.HumanKeeper.Transform.Position.X, -9f);
            int shots = s.Cc.Number_Shoot;
            Assert.True(s.Host.RunUntil(() => s.Cc.Number_Shoot > shots, 0.1f));
            float aim = s.Cc.arahtembakan;
            aims.Add(aim);
            // The shooter faces the aim and the ball flies that way.
            Vector3 facing = shooter.Transform.Forward;
            Vector3 towards = new Vector3(s.Cc.Cage.Position.X, 0f, aim) - new Vector3(shooter.Position.X, 0f, shooter.Position.Z);
            Assert.InRange(VectorMath.Angle(facing, towards), 0f, 0.5f);
            s.Frames(2);
            Vector3 v = s.Ball.Body.Velocity;
            Assert.InRange(VectorMath.Angle(new Vector3(v.X, 0f, v.Z), towards), 0f, 2f);
        }
        Assert.All(aims, a => Assert.InRange(a, low, high));
        if (whole) Assert.All(aims, a => Assert.Equal(MathF.Round(a), a));
        if (low == high) return;
        Assert.True(aims.Distinct().Count() > 3, "the aim hardly varies");
    }

    [Fact]
    public void From_its_second_half_kickoff_the_computer_side_runs_passes_by_its_table_and_shoots_beyond_minus_35()
    {
        using var s = new MatchScene(6).UntilPlay();
        foreach (var h in s.M.playergoal) h.Enabled = false;
        s.M.timer = 45.01f;
        s.Host.Frame();
        // The human side stands aside along the far touchline, out of the attack's way.
        for (int i = 0; i < 4; i++) MatchScene.Place(s.Human(i), 10f + 4f * i, 27f);
        s.Host.TapKey(FutsalLima.Platform.Input.Key.Enter);
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Computer, 3f), "the kickoff never reached a computer player");
        Assert.True(s.Host.RunUntil(() => !s.Cc.galabakau, 3f));

        int carrier = s.Ball.NumberComputer;
        Assert.True(s.Host.RunUntil(() => s.Cc.Number_Pass > 0 || s.Cc.Number_Shoot > 0, 7.5f), "no pass nor shot");
        if (s.Cc.Number_Pass > 0)
        {
            int[] allowed = carrier switch { 0 => new[] { 2, 1 }, 1 => new[] { 2, 0 }, 2 => new[] { 1, 0 }, _ => Array.Empty<int>() };
            Assert.Contains(s.Cc.Random_Player, allowed);
            Assert.Equal(s.Cc.Random_Player, s.Ball.NumberComputer);
        }
        Assert.True(s.Host.RunUntil(() => s.Cc.Number_Shoot > 0, 20f), "the attack never ended in a shot");
        Assert.True(s.Computer(s.Ball.NumberComputer).Position.X < -35f);
    }
}
