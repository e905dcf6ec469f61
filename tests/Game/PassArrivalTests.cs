/*
 * Starts a pass of zero length, from a loose ball lying exactly on its receiver, and checks that
 * he ends up holding it at a finite position.
 */
using System.Numerics;

namespace FutsalLima.Tests.Game;

/// <summary>A pass whose receiver already stands on the ball.</summary>
public class PassArrivalTests
{
    [Fact]
    public void A_pass_that_starts_on_its_receiver_has_arrived()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(30);
        var receiver = s.Human(2);
        MatchScene.Place(receiver, 10f, 20f);
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = false;
        s.Ball.Transform.Position = receiver.Position;
        s.Ball.Pass_Ball(s.Human(1).Transform, receiver.Transform);
        s.Frames(3);
        Vector3 p = s.Ball.Transform.Position;
        // A zero-length path has no direction, and normalising one gives NaN, which would spread
        // into the position.
        Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Z));
        Assert.True(s.Ball.Have_Ball_Player);
        Assert.Equal(2, s.Ball.NumberPLayer);
    }
}
