using System.Numerics;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>A player's shoes squeaking on the floor when he turns hard at a run.</summary>
public sealed class ShoeSqueaks : Component
{
    // Slower than this, in units a second, he only walks; faster, he was put in his place for a restart, and
    // ran nowhere; a turn sharper than this (its cosine) twists the sole.
    private const float RunningFrom = 4f, PlacedFrom = 30f, SharpTurn = 0.2f;
    private const double Spacing = 4.0;

    public AudioSource suara = null!;
    public AudioClip decit = null!;

    private Vector3 _last;
    private Vector3 _heading;
    private bool _started;
    private double _lastSqueak = double.NegativeInfinity;

    public override void FixedUpdate()
    {
        Vector3 p = SceneObject.Position;
        Vector3 step = (p - _last) with { Y = 0f };
        _last = p;
        if (!_started)
        {
            _started = true;
            return;
        }
        float speed = step.Length() / GameTime.PhysicsStep;
        if (speed < RunningFrom || speed > PlacedFrom)
        {
            _heading = Vector3.Zero;
            return;
        }
        Vector3 heading = step / step.Length();
        bool turned = _heading != Vector3.Zero && Vector3.Dot(heading, _heading) < SharpTurn;
        // The heading follows the run over a few steps, so a turn made over two or three still counts.
        _heading = Vector3.Normalize(_heading * 0.6f + heading * 0.4f);
        if (!turned || Time.Now - _lastSqueak < Spacing) return;
        _lastSqueak = Time.Now;
        _heading = heading;
        suara.PlayOneShot(decit);
    }
}
