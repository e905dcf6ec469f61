using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class ScriptedAttackTests
{
    /// <summary>From the kickoff, the receiver carries the ball up the court with the stick and shoots at the goal.</summary>
    [Fact]
    public void A_run_from_the_kickoff_ends_in_a_shot_at_the_computer_goal()
    {
        using var s = new MatchScene(5).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        SceneObject Carrier() => s.Human(s.Ball.NumberPLayer);

        // Keep the run clear of the held computer side.
        for (int i = 0; i < 4; i++) MatchScene.Place(s.Computer(i), -30f + 4f * i, -6f);

        // Steer towards the computer goal, down to its middle.
        s.Host.Input.StickPush = Vector2.Normalize(new Vector2(0.6f, -0.8f));
        Assert.True(s.Host.RunUntil(() => Carrier().Position.Z < 10f, 8f));
        s.Host.Input.StickPush = Vector2.UnitX;
        Assert.True(s.Host.RunUntil(() => Carrier().Position.X >= 27f, 8f), "the carrier never reached the shooting zone");
        Assert.True(s.Ball.Have_Ball_Player);
        s.Host.Input.StickPush = Vector2.Zero;

        s.Host.TapKey(FutsalLima.Platform.Input.Key.K);
        s.Host.Frame();
        Assert.Equal(1, s.Pc.Number_Shoot);
        Assert.False(s.Ball.Have_Ball_Player);
        // Whatever happens there (goal, save or woodwork), the ball arrives at the goal mouth.
        Assert.True(s.Host.RunUntil(() => s.Ball.Transform.Position.X > 31f || s.M.Goal_Team1 == 1 || s.ComputerKeeper.Number_Parad == 1, 1.5f));
        Assert.InRange(s.Ball.Transform.Position.Z, 1f, 17f);
    }
}
