namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Feedback that dies away into silence reaches the tiny "denormal" floats, which many
/// processors handle a hundred times slower than normal ones: flush them to zero.
/// </summary>
internal static class Denormal
{
    private const float Nudge = 1e-18f;

    // Adding and taking away a small constant rounds anything far below it to exactly zero.
    public static float Flush(float x) => x + Nudge - Nudge;

    /// <summary>Flushing every sample would lengthen a filter's feedback path; every 64th is plenty.</summary>
    public static bool Due(int sample) => (sample & 63) == 0;
}
