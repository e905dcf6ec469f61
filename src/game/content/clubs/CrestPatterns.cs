/*
 * Decides point by point whether a crest's field takes the accent colour, for CrestPainter to
 * shade; Plain matches no case and gives false.
 */
namespace FutsalLima.Game.content.clubs;

/// <summary>Where the accent colour goes on a crest's field, in the same -1..1 square, y up.</summary>
internal static class CrestPatterns
{
    /// <summary>
    /// The % operator keeps the dividend's sign, so Waves compares with a negative: at x 0, y -0.5
    /// leaves -0.14 (accent), y -0.4 leaves -0.04 (field).
    /// </summary>
    public static bool IsAccent(CrestPattern pattern, float x, float y) => pattern switch
    {
        CrestPattern.Chevron => y + 0.9f * MathF.Abs(x) is > -0.62f and < -0.3f,
        CrestPattern.Band => MathF.Abs(y) < 0.24f,
        CrestPattern.Sash => MathF.Abs(x + y) < 0.22f,
        CrestPattern.Stripes => (int)MathF.Floor((x + 1f) / 0.22f) % 2 == 1,
        CrestPattern.Quarters => x > 0f != y > 0f,
        CrestPattern.Halves => x > 0f,
        CrestPattern.Rays => (int)MathF.Floor((MathF.Atan2(y, x) + MathF.PI) / (MathF.PI / 8f)) % 2 == 1,
        CrestPattern.Cross => MathF.Abs(x) < 0.15f || MathF.Abs(y - 0.1f) < 0.15f,
        CrestPattern.Waves => y < -0.3f && (y + 0.06f * MathF.Sin(x * 9f)) % 0.18f < -0.09f,
        CrestPattern.CentreDisc => x * x + y * y < 0.44f * 0.44f,
        _ => false,
    };
}
