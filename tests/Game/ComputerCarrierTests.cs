/*
 * Checks how the computer's active player switches from shadowing to chasing, and that his shots
 * get away from a human player standing in front of him. Each test starts from the ControllerOnly
 * set-up, gives a chosen player the ball with Deliver, places an opponent by hand and runs frames.
 * The computer side attacks towards -x.
 */
using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

/// <summary>The computer side's active player against a human carrier, and with the ball near the goal.</summary>
public class ComputerCarrierTests
{
    private static MatchScene ControllerOnly() => MatchSetups.ControllerOnly();

    [Fact]
    public void A_computer_player_who_chases_after_shadowing_runs_forwards()
    {
        using var s = ControllerOnly();
        SceneObject carrier = s.Human(1);
        s.Deliver(carrier, -10f, 9f);
        SceneObject chaser = s.Computer(s.Ball.NumberComputer);
        MatchScene.Place(chaser, 0f, 20f);
        // Steered across the court: shadowed, from beyond his z, so the run plays backwards.
        s.Host.Input.StickPush = new Vector2(0f, 1f);
        s.Frames(3);
        var anim = chaser.GetComponent<Computer>()!.anim;
        Assert.Equal(-1f, anim["Take 12"]!.Speed);

        // Letting go of the stick turns shadowing into a chase. The clip's speed must return to 1,
        // or he would chase while running backwards.
        s.Host.Input.StickPush = Vector2.Zero;
        s.Frames(3);
        Assert.True(anim.IsPlaying("lari"));
        Assert.Equal(1f, anim["Take 12"]!.Speed);
    }

    [Fact]
    public void A_shot_leaves_the_shooters_feet_even_with_a_challenger_at_point_blank()
    {
        using var s = ControllerOnly();
        SceneObject carrier = s.Computer(2);
        s.Deliver(carrier, -30f, 9f, yaw: -90f);
        Assert.True(s.Ball.Have_Ball_Computer);
        // A human player stands at the goal line in the carrier's path.
        SceneObject defender = s.Human(1);
        MatchScene.Place(defender, -39.5f, 9f);
        defender.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        int shots = s.Cc.Number_Shoot;
        s.Host.RunSeconds(4f);
        // At least one shot must come in the 4 s; more than three would mean he keeps striking a
        // ball that does not get away.
        Assert.InRange(s.Cc.Number_Shoot - shots, 1, 3);
    }

    [Fact]
    public void A_struck_shot_travels_past_a_challenger_standing_on_it()
    {
        using var s = ControllerOnly();
        SceneObject shooter = s.Computer(2);
        s.Deliver(shooter, -10f, 9f, yaw: -90f);
        MatchScene.Place(s.Human(1), -13f, 9f);
        s.Human(1).Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        // With the controller inactive, the Shoot call below is the only strike.
        s.M.ComputerController.SetActive(false);
        s.Cc.Shoot();
        Vector3 struck = s.Ball.Transform.Position;
        s.Frames(6);
        Assert.False(s.Ball.Have_Ball_Player);
        // The challenger stands 3 units on from the delivery point, at x -13 against -10, so a
        // ball over 3 units from where it was struck has not stopped at him.
        Assert.True(Vector3.Distance(struck, s.Ball.Transform.Position) > 3f);
    }
}
