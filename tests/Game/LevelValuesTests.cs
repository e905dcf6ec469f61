using System.Collections;
using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Tests.Game;

/// <summary>Each level plays by its own entry of the level tables.</summary>
public class LevelValuesTests
{
    public static TheoryData<int> Levels => new() { 0, 1, 2, 3, 4 };

    /// <summary>Whether a carrier delivered at x, facing the goal he attacks, shoots within a few steps.</summary>
    private static bool ShootsAt(int level, float x)
    {
        using var s = MatchSetups.ControllerOnly(level: level);
        s.M.ComputerController.SetActive(false);
        // Slot 3 never passes, and the far lane keeps him off both keepers.
        s.Deliver(s.Computer(3), x, 22f, yaw: -90f);
        s.M.ComputerController.SetActive(true);
        s.Frames(3);
        return s.Cc.Number_Shoot > 0;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_computer_carrier_shoots_from_beyond_his_levels_line_and_not_short_of_it(int level)
    {
        float line = LevelValues.ShotLineX[level];
        Assert.True(ShootsAt(level, line - 1f), "no shot from beyond the line");
        if (line + 1f < 30f) Assert.False(ShootsAt(level, line + 1f), "a shot from short of the line");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void After_losing_the_ball_the_computer_chaser_stands_for_his_levels_delay(int level)
    {
        using var s = MatchSetups.ControllerOnly(level: level);
        SceneObject chaser = s.Computer(0);
        // Where his level's line lets him shoot at once, the shot loses the ball as well.
        s.Deliver(chaser, 0f, 9f, yaw: -90f);
        // The ball is taken off him by a human player who stands still on it, 20 units away.
        s.Deliver(s.Human(1), 20f, 9f);
        double lost = s.Host.Runtime.Time.Now;
        Vector3 from = chaser.Position;
        float delay = LevelValues.ChaseDelay[level];
        if (delay > 0f)
        {
            Assert.True(s.Host.RunUntil(() => s.Host.Runtime.Time.Now - lost >= delay - 0.05f, delay + 1f));
            Assert.Equal(from, chaser.Position);
        }
        Assert.True(s.Host.RunUntil(() => s.Host.Runtime.Time.Now - lost >= delay + 0.1f, delay + 1f));
        Assert.True(chaser.Position.X > from.X + 0.5f, "he never set off");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_computer_shadows_a_carrier_steered_across_the_court_only_where_his_level_shadows(int level)
    {
        float across = ComputerPossessionTests.AcrossAfterAMoment(secondHalf: false, h: -1f, v: 0f, level);
        if (LevelValues.ShadowsCarrier[level]) Assert.True(across < -0.1f, $"moved {across} across: no shadow");
        else Assert.Equal(0f, across, 3);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_computer_carriers_pass_timer_waits_across_his_levels_range(int level)
    {
        using var s = MatchSetups.ControllerOnly(level: level);
        var waits = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            IEnumerator timer = s.Cc.bisanendang();
            timer.MoveNext();
            waits.Add(Assert.IsType<WaitForSeconds>(timer.Current).Seconds);
        }
        Assert.Equal(LevelValues.PassWaitLeast[level], waits.Min());
        Assert.Equal(LevelValues.PassWaitMost[level], waits.Max());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_keeper_catches_across_his_sides_share_of_the_box_at_his_level(int level)
    {
        float across;
        using (var plain = MatchSetups.ControllerOnly(level: 1)) across = plain.HumanKeeper.Collider.Size.X / LevelValues.HumanKeeperReach[1];
        using var s = MatchSetups.ControllerOnly(level: level);
        Assert.Equal(across * LevelValues.HumanKeeperReach[level], s.HumanKeeper.Collider.Size.X, 4);
        Assert.Equal(across * LevelValues.ComputerKeeperReach[level], s.ComputerKeeper.Collider.Size.X, 4);
    }
}
