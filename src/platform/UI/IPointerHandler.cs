namespace FutsalLima.Platform.UI;

/// <summary>A control that takes the pointer while it is held on it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnPointerUp(PointerEvent e);
}
