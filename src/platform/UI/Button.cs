namespace FutsalLima.Platform.UI;

/// <summary>A press on it calls its action when released over it.</summary>
public sealed class Button : Widget, IPointerHandler
{
    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>
    /// Whether a press released over it clicks it. A button whose presses something else reads
    /// from the pointer itself shows its press but leaves the click to that reader.
    /// </summary>
    public bool ClicksOnPointer { get; set; } = true;

    public void Click()
    {
        if (Interactable && IsLive) OnClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent e) => IsPressed = Interactable;

    public void OnDrag(PointerEvent e) { }

    /// <summary>
    /// A press completes only where the button is still what a press would reach: a panel or a
    /// scene switch's cover that came up over it while held swallows the release.
    /// </summary>
    public void OnPointerUp(PointerEvent e)
    {
        bool wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && ClicksOnPointer && Runtime.Ui.HitTest(e.Position) == this) Click();
    }
}
