using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.online;

/// <summary>
/// A hash of everything a match step decides: every player's, keeper's and the ball's place,
/// turn and speed, the flags, the score, the clock, who has the ball and the random draws.
/// Two machines playing one match in step have equal hashes at every step.
/// </summary>
public static class MatchHash
{
    private const ulong Offset = 14695981039346656037UL, Prime = 1099511628211UL;

    public static ulong Of(Manager m)
    {
        ulong h = Offset;
        Ball ball = m.BallController;
        for (int i = 0; i < m.Players1.Length; i++) h = Add(h, m.Players1[i]);
        for (int i = 0; i < m.Players2.Length; i++) h = Add(h, m.Players2[i]);
        h = Add(h, m.Goal_Player_Team1.SceneObject);
        h = Add(h, m.Goal_Player_Team2.SceneObject);
        h = Add(h, ball.SceneObject);
        h = Add(h, ball.Body.Velocity);
        h = Add(h, ball.Body.AngularVelocity);
        h = Add(h, m.Goal_Team1);
        h = Add(h, m.Goal_Team2);
        h = Add(h, BitConverter.SingleToInt32Bits(m.timer));
        h = Add(h, Flags(m.mulai, m.sedanggoal, m.sedangpause, m.Stop_Match, m.Stop_Mittan, m.waktuhabis, ball.dapatkiper, ball.PassInFlight));
        h = Add(h, Flags(ball.Have_Ball_Player, ball.Have_Ball_Computer, false, false, false, false, false, false));
        h = Add(h, ball.NumberPLayer);
        h = Add(h, ball.NumberComputer);
        h = Add(h, BitConverter.SingleToInt32Bits(m.Time.TimeScale));
        h = Add(h, m.Runtime.Random.Draws);
        return h;
    }

    private static ulong Add(ulong h, SceneObject? o)
    {
        if (o == null) return Add(h, -1);
        h = Add(h, o.Position);
        Quaternion r = o.Transform.Rotation;
        h = Add(h, new Vector3(r.X, r.Y, r.Z));
        return Add(h, BitConverter.SingleToInt32Bits(r.W));
    }

    private static ulong Add(ulong h, Vector3 v) =>
        Add(Add(Add(h, BitConverter.SingleToInt32Bits(v.X)), BitConverter.SingleToInt32Bits(v.Y)), BitConverter.SingleToInt32Bits(v.Z));

    private static int Flags(bool a, bool b, bool c, bool d, bool e, bool f, bool g, bool i) =>
        (a ? 1 : 0) | (b ? 2 : 0) | (c ? 4 : 0) | (d ? 8 : 0) | (e ? 16 : 0) | (f ? 32 : 0) | (g ? 64 : 0) | (i ? 128 : 0);

    private static ulong Add(ulong h, long value)
    {
        for (int i = 0; i < 8; i++)
        {
            h ^= (byte)(value >> (i * 8));
            h *= Prime;
        }
        return h;
    }
}
