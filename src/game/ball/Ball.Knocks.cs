using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.ball;

// The hall's own sounds of the ball: its bounce on the floor, the goal's frame ringing, and a
// player calling as a pass goes.
public sealed partial class Ball
{
    // Slower than this into the floor, the ball only rolls on; this sudden a turn near the goal's frame is the frame.
    private const float BounceFrom = 1.5f, FrameKnockFrom = 4f;
    // Speeds at which a bounce or a knock sounds at full volume.
    private const float LoudestBounce = 14f, LoudestKnock = 25f;
    // How near the post or the bar the ball's centre is when it touches them.
    private const float FrameReach = Court.BallRadius + 0.5f;
    // A player calls for the ball on about one pass in three, and not twice in a breath.
    private const double CallChance = 0.35, CallSpacing = 2.0;

    public AudioSource Pantulan = null!, Panggilan = null!;
    public AudioClip pantul = null!, tiang = null!;
    public IReadOnlyList<AudioClip> panggil = null!;

    private static readonly float[] GoalLines = { Court.MinX, Court.MaxX };

    // The calls' own chance: the match's is left as it was.
    private readonly Random _callChance = new(0xCA11);
    private Vector3 _lastVelocity;
    private bool _wasLoose, _justStruck;
    private double _lastCall = double.NegativeInfinity;

    /// <summary>
    /// Once a physics step: a loose ball that stops falling near the floor has bounced; one
    /// whose flight turns sharply at the goal's frame, with no kick to turn it, has hit it.
    /// </summary>
    private void ListenForKnocks()
    {
        Vector3 v = Body.Velocity;
        bool loose = !Pass && Transform.Parent == null && Body.Constraints == Constraints.None;
        if (loose && _wasLoose && !_justStruck)
        {
            float turn = Vector3.Distance(v, _lastVelocity);
            if (_lastVelocity.Y < -BounceFrom && v.Y >= 0f && Transform.Position.Y < Court.BallRadius + 0.3f)
                Knock(pantul, -_lastVelocity.Y / LoudestBounce);
            else if (turn > FrameKnockFrom && NearFrame(Transform.Position))
                Knock(tiang, turn / LoudestKnock);
        }
        _lastVelocity = v;
        _wasLoose = loose;
        _justStruck = false;
    }

    private void Knock(AudioClip clip, float loudness)
    {
        Pantulan.Volume = Math.Clamp(loudness, 0.15f, 1f);
        Pantulan.PlayOneShot(clip);
    }

    /// <summary>Within touching distance of a post or the bar of either goal.</summary>
    private static bool NearFrame(Vector3 p)
    {
        foreach (float line in GoalLines)
        {
            if (MathF.Abs(p.X - line) > FrameReach) continue;
            float across = MathF.Abs(p.Z - Court.CentreZ);
            bool post = MathF.Abs(across - Court.GoalHalfWidth) < FrameReach && p.Y < Court.GoalHeight + FrameReach;
            bool bar = MathF.Abs(p.Y - Court.GoalHeight) < FrameReach && across < Court.GoalHalfWidth + FrameReach;
            if (post || bar) return true;
        }
        return false;
    }

    /// <summary>Now and then, as a pass goes, a player calls for it.</summary>
    private void MaybeCall()
    {
        if (Time.Now - _lastCall < CallSpacing || _callChance.NextDouble() >= CallChance) return;
        _lastCall = Time.Now;
        Panggilan.PlayOneShot(panggil[_callChance.Next(panggil.Count)]);
    }
}
