/*
 * Checks which crowd sounds play for shots and for a goalkeeper's catches. Strike frees the ball
 * and shoots it through Ball.Shoot, and Heard lists the clips now sounding from CrowdReactions,
 * which the tests search for tembakan (a shot) or tangkapan (a save).
 */
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class CrowdReactionTests
{
    private static IEnumerable<AudioClip> Heard(MatchScene s) => s.Host.Component<CrowdReactions>().suara.Sounding();

    /// <summary>The ball loose at (x, z), struck away from a marker behind it along +x or -x.</summary>
    private static void Strike(MatchScene s, float x, float z, float towardsX)
    {
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Transform.Position = new Vector3(x, 0.5f, z);
        SceneObject behind = s.Host.Runtime.CreateObject("striker");
        // The marker's side sets the direction: for x 30 and towardsX 1 it stands at 28, so the
        // ball leaves towards +x.
        behind.Position = new Vector3(x - MathF.Sign(towardsX) * 2f, 0.5f, z);
        s.Ball.Shoot(behind);
    }

    /// <summary>
    /// The third row is near a goal but struck away from it; the fourth is struck at a goal but
    /// from too far out.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f, true)]
    [InlineData(-30f, -1f, true)]
    [InlineData(30f, -1f, false)]
    [InlineData(5f, 1f, false)]
    public void The_hall_holds_its_breath_only_for_a_shot_at_a_goal_from_near_it(float x, float towardsX, bool heard)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        CrowdReactions crowd = s.Host.Component<CrowdReactions>();

        Strike(s, x, 9f, towardsX);

        // No frame runs after the strike, so the sound must start within the Shoot call itself.
        Assert.Equal(heard, Heard(s).Contains(crowd.tembakan));
    }

    [Fact]
    public void A_goalkeeper_stopping_a_shot_is_applauded_and_a_ball_he_is_simply_given_is_not()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        CrowdReactions crowd = s.Host.Component<CrowdReactions>();
        s.Frames(10);

        // Straight at the human side's goalkeeper from close in.
        float kz = s.HumanKeeper.Transform.Position.Z;
        Strike(s, -34f, kz, -1f);
        Assert.True(s.Host.RunUntil(() => Heard(s).Contains(crowd.tangkapan), 1f), "no applause for the save");

        // Long after, a ball rolled to him is just a ball.
        s.Host.RunSeconds(4f);
        // The first applause must have died away, or the last check could not tell it from a new
        // one.
        Assert.DoesNotContain(crowd.tangkapan, Heard(s));
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Body.Constraints = FutsalLima.Platform.Physics.Constraints.None;
        Vector3 keeper = s.HumanKeeper.Transform.Position;
        s.Ball.Transform.Position = new Vector3(keeper.X + 3f, 0.5f, keeper.Z);
        // The velocity is set directly instead of through Shoot, so the ball reaches him without
        // having been shot.
        s.Ball.Body.Velocity = new Vector3(-5f, 0f, 0f);
        // Cleared so that finding the keeper here afterwards proves he took this ball, not the
        // earlier one.
        s.Ball.kontrolkiper = null;
        s.Host.RunSeconds(1f);
        Assert.Same(s.HumanKeeper, s.Ball.kontrolkiper);
        Assert.DoesNotContain(crowd.tangkapan, Heard(s));
    }
}
