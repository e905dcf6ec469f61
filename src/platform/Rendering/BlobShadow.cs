using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Rendering;

/// <summary>
/// A soft shadow on the floor under a moving object. A standing figure's falls a little away
/// from the hall's lamps; a ball's (given its RestHeight) is a small contact shadow that
/// spreads, fades and slides away from the lamps as the ball rises, so its height reads.
/// </summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.8f;
    public float Darkness { get; set; } = 0.6f;

    /// <summary>The height of the object's point when it rests on the floor; null for a standing figure.</summary>
    public float? RestHeight { get; set; }
}
