/*
 * Checks that the crowd material's Excitement follows sedanggoal, which is switched by hand here
 * instead of by scoring.
 */
using FutsalLima.Game.match;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Game;

public sealed class CrowdMoodTests
{
    [Fact]
    public void The_crowd_is_on_its_feet_at_a_goal_and_settles_afterwards()
    {
        using var match = new MatchScene();
        Material crowd = match.Host.Component<CrowdMood>().Crowd;
        match.Host.RunSeconds(1f);
        Assert.Equal(CrowdMood.Calm, crowd.Excitement, 3);

        match.M.sedanggoal = true;
        match.Host.RunSeconds(1f);
        Assert.Equal(1f, crowd.Excitement, 3);

        match.M.sedanggoal = false;
        match.Host.RunSeconds(1f);
        // One second after the goal the level must still be on its way down, so a drop straight to
        // Calm fails.
        Assert.InRange(crowd.Excitement, CrowdMood.Calm + 0.1f, 0.9f);
        match.Host.RunSeconds(5f);
        Assert.Equal(CrowdMood.Calm, crowd.Excitement, 3);
    }
}
