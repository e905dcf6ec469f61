using System.Numerics;

namespace FutsalLima.Platform.UI;

/// <summary>A press, drag or release of the mouse or a finger, in window pixels.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position);
