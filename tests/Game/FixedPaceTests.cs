using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;

namespace FutsalLima.Tests.Game;

public class FixedPaceTests
{
    /// <summary>Where everyone and the ball stand, the score and the clock, rounded to a millimetre.</summary>
    private static string Snapshot(MatchScene s)
    {
        var parts = new List<string>
        {
            $"bola {Rounded(s.Ball.Transform.Position)}",
            $"skor {s.M.Goal_Team1}-{s.M.Goal_Team2} waktu {s.M.timer:F3}",
            $"kiper {Rounded(s.HumanKeeper.Transform.Position)} {Rounded(s.ComputerKeeper.Transform.Position)}",
        };
        foreach (Humain h in s.M.playergoal) parts.Add($"{h.SceneObject.Name} {Rounded(h.Transform.Position)}");
        foreach (Computer c in s.M.komputergoal) parts.Add($"{c.SceneObject.Name} {Rounded(c.Transform.Position)}");
        return string.Join('\n', parts);
    }

    private static string Rounded(Vector3 v) => $"({v.X:F3}, {v.Y:F3}, {v.Z:F3})";

    /// <summary>Plays the opening of a match drawn at the given rate, the stick held one way.</summary>
    private static string PlayedAt(double drawnRate)
    {
        using var s = new MatchScene(seed: 7);
        s.Host.Input.StickPush = Vector2.Normalize(new Vector2(1f, 0.3f));
        // The intro, the kickoff and a stretch of play with both sides and the keepers moving,
        // counted from the steps the set-up has run.
        long steps = s.Host.Runtime.Time.FrameCount + 60 * 20;
        while (s.Host.Runtime.Time.FrameCount < steps) s.Host.Advance(1.0 / drawnRate);
        Assert.Equal(steps, s.Host.Runtime.Time.FrameCount);
        return Snapshot(s);
    }

    [Fact]
    public void A_match_drawn_at_30_and_at_144_frames_a_second_plays_the_same()
    {
        string at30 = PlayedAt(30.0);
        string at144 = PlayedAt(144.0);
        Assert.Equal(at30, at144);
    }
}
