using System.Numerics;

namespace FutsalLima.Platform.UI;

/// <summary>A press, drag or release of the mouse or a finger, in window pixels.</summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position);

/// <summary>A control that takes the pointer while it is held on it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnPointerUp(PointerEvent e);
}
