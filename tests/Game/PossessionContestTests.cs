using System.Numerics;
using FutsalLima.Game.keeper;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

/// <summary>The ball changes hands only when someone wins it: never to a team-mate, never back and forth.</summary>
public class PossessionContestTests
{
    /// <summary>Both sides still, so only the players a test places come near the ball.</summary>
    private static MatchScene Still(int seed = 1)
    {
        var s = new MatchScene(seed).HoldComputer().UntilPlay();
        foreach (var h in s.M.playergoal) h.Enabled = false;
        s.Frames(10);
        return s;
    }

    private static SceneObject Side(MatchScene s, bool human, int index) => human ? s.Human(index) : s.Computer(index);

    /// <summary>Runs frames and counts how often the ball's holder changed.</summary>
    private static int HolderChanges(MatchScene s, int frames)
    {
        int changes = 0;
        Transform? holder = s.Ball.Transform.Parent;
        for (int i = 0; i < frames; i++)
        {
            s.Host.Frame();
            if (s.Ball.Transform.Parent == holder) continue;
            changes++;
            holder = s.Ball.Transform.Parent;
        }
        return changes;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_team_mate_on_his_carriers_ball_leaves_it_to_him(bool human)
    {
        using var s = Still();
        SceneObject carrier = Side(s, human, 1);
        s.Deliver(carrier, -10f, 20f, yaw: 90f);
        SceneObject mate = Side(s, human, 2);
        MatchScene.Place(mate, -7.5f, 20.5f);

        Assert.Equal(0, HolderChanges(s, 30));
        Assert.Same(carrier.Transform, s.Ball.Transform.Parent);
    }

    // He runs the ball into his own keeper: the catch put it back at his feet, he took it out of
    // the gloves, and it was back in them the next step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_keepers_catch_off_his_own_carrier_holds(bool human)
    {
        int catches = 0;
        for (int seed = 1; seed <= 8; seed++)
        {
            using var s = Still(seed);
            GoalPlayer keeper = human ? s.HumanKeeper : s.ComputerKeeper;
            SceneObject carrier = Side(s, human, 3);
            float kz = keeper.Transform.Position.Z;
            float x = human ? -38.5f : 29.5f;
            s.Deliver(carrier, x, kz, yaw: human ? 90f : -90f);
            carrier.Transform.Rotation = VectorMath.Euler(0f, human ? -90f : 90f, 0f);
            s.Host.Frame();
            if (!s.Ball.dapatkiper) continue;
            catches++;
            Assert.Equal(0, HolderChanges(s, 60));
            Assert.True(s.Ball.dapatkiper);
            Assert.Same(keeper.Transform, s.Ball.Transform.Parent);
        }
        Assert.True(catches > 0, "no catch in eight seeds");
    }

    // A still carrier with a team-mate and an opponent both in reach of the ball: in one step the
    // team-mate took it off his carrier and the opponent off him, or the loser took it back.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_still_carrier_challenged_beside_his_team_mate_loses_the_ball_once(bool human)
    {
        using var s = Still();
        SceneObject carrier = Side(s, human, 1);
        s.Deliver(carrier, -10f, 20f, yaw: 90f);
        SceneObject mate = Side(s, human, 2);
        MatchScene.Place(mate, -9f, 21.5f);
        mate.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        SceneObject challenger = Side(s, !human, 2);
        challenger.Transform.Rotation = VectorMath.Euler(0f, -90f, 0f);
        MatchScene.Place(challenger, -6.8f, 20f);

        Assert.Equal(1, HolderChanges(s, 60));
        Assert.Same(challenger.Transform, s.Ball.Transform.Parent);
    }

    // A loser coming straight back onto the ball took it again a few steps after he lost it,
    // and the two flickered it between them while the tackler ran on.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_tackled_player_wins_the_ball_back_only_after_half_a_second(float after, bool wins) =>
        Assert.Equal(wins, ChallengedAfterTackle(after, challenger: 1));

    // In a scrum of two a side every take's ball landed in the reach of a player who had not
    // lost it yet, and the four flickered it round, each holding it a step or two.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_player_who_has_just_won_the_ball_keeps_it_a_moment_from_every_challenger(float after, bool wins) =>
        // The loser's team-mate, who has lost nothing, challenges.
        Assert.Equal(wins, ChallengedAfterTackle(after, challenger: 2));

    /// <summary>
    /// Human 1 is tackled by a computer player and sent away; the given human then comes onto the
    /// ball from its side once the time has passed. Whether the human side has the ball after.
    /// </summary>
    private static bool ChallengedAfterTackle(float after, int challenger)
    {
        using var s = Still();
        SceneObject loser = s.Human(1);
        s.Deliver(loser, -20f, 20f, yaw: 90f);
        SceneObject tackler = s.Computer(2);
        tackler.Transform.Rotation = VectorMath.Euler(0f, -90f, 0f);
        MatchScene.Place(tackler, -18f, 20f);
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Computer, 0.1f), "no tackle");
        double tackled = s.Host.Runtime.Time.Now;
        MatchScene.Place(loser, -30f, 20f);
        Assert.True(s.Host.RunUntil(() => s.Host.Runtime.Time.Now - tackled >= after, 1f));

        Vector3 ball = s.Ball.Transform.Position;
        MatchScene.Place(s.Human(challenger), ball.X, ball.Z + 1.2f);
        s.Frames(2);
        return s.Ball.Have_Ball_Player;
    }
}
