using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.match;

/// <summary>
/// The match camera's lens: from either touchline it shifts the picture down just enough to
/// keep the near touchline in view under the fixed 40-degree tilt; the goal and winner moves
/// are framed with a plain lens.
/// </summary>
public sealed class TouchlineLens : Component
{
    /// <summary>From the low-z side (first half) the near line is 15 units off, from the high-z side 17.</summary>
    public const float LowSideShift = -0.29f;
    public const float HighSideShift = -0.12f;

    public Camera lensa = null!;
    public AnimationPlayer animasi = null!;

    public override void Update()
    {
        if (animasi.IsPlayingAnything) lensa.LensShiftY = 0f;
        else lensa.LensShiftY = Transform.Position.Z < CourtCentreZ ? LowSideShift : HighSideShift;
    }

    private const float CourtCentreZ = 9f;
}
