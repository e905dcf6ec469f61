using System.Numerics;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// The hall answering play between the goals: a held breath as a shot flies at a goal, and a
/// groan and applause when a goalkeeper stops one. Heard through a source of its own, over
/// the chant.
/// </summary>
public sealed class CrowdReactions : Component
{
    // A shot from nearer the middle than this is a hopeful punt, not a chance.
    private const float ChanceFromX = 15f;
    // A rebound struck again at once shares the first shot's breath.
    private const double ShotSpacing = 1.5;
    // A goalkeeper's touch this soon after a shot is a save; later it is a ball he was given.
    private const double SaveWithin = 2.0;

    public AudioClip tembakan = null!;
    public AudioClip tangkapan = null!;
    public AudioSource suara = null!;

    private double _lastShot = double.NegativeInfinity;

    /// <summary>The ball struck from <paramref name="at"/> along <paramref name="direction"/>.</summary>
    public void Shot(Vector3 at, Vector3 direction)
    {
        bool atGoal = MathF.Abs(at.X) >= ChanceFromX && MathF.Sign(direction.X) == MathF.Sign(at.X);
        if (!atGoal) return;
        if (Time.Now - _lastShot >= ShotSpacing) suara.PlayOneShot(tembakan);
        _lastShot = Time.Now;
    }

    /// <summary>A goalkeeper has caught or parried the ball.</summary>
    public void Save()
    {
        if (Time.Now - _lastShot > SaveWithin) return;
        _lastShot = double.NegativeInfinity;
        suara.PlayOneShot(tangkapan);
    }
}
