/*
 * Checks that a run clip left playing backwards is turned forwards again once the player is
 * steered.
 */
using System.Numerics;
using FutsalLima.Game.human;

namespace FutsalLima.Tests.Game;

/// <summary>The steered player's run clip after running backwards.</summary>
public class RunDirectionTests
{
    [Fact]
    public void The_steered_player_runs_forwards_after_a_back_pedal()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        Humain h = s.Human(1).GetComponent<Humain>()!;
        // Sets the reversed speed by hand, so the test need not bring about a real back pedal;
        // three steered frames must return it to 1.
        h.anim["Take 12"]!.Speed = -1f;
        s.Host.Input.StickPush = Vector2.UnitX;
        s.Frames(3);
        Assert.True(h.anim.IsPlaying("lari"));
        Assert.Equal(1f, h.anim["Take 12"]!.Speed);
    }
}
