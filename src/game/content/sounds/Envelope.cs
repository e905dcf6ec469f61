namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Shapes over time. The structs step one sample at a time, so a voice pays a multiplication,
/// not an exponential. They limit with the processor's own min and max: Math.Min and
/// Math.Max on floats also sort out NaNs and signed zeros, which costs dearly sample after sample.
/// </summary>
internal static class Envelope
{
    /// <summary>An S-curve from 0 to 1 as x goes from 0 to 1, flat at both ends.</summary>
    public static float Smooth(float x)
    {
        if (x <= 0f) return 0f;
        if (x >= 1f) return 1f;
        return x * x * (3f - 2f * x);
    }
}
