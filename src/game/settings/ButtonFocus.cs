using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// A row of buttons worked from the keyboard or a gamepad: the arrows or the stick move the
/// marked button, Enter or Space (the gamepad's A) presses it. The mark starts on the first
/// button each time the row comes on screen.
/// </summary>
public sealed class ButtonFocus : Component
{
    private static readonly Color Marked = Color.FromHex(0xF5C400);

    public List<Button> Buttons = new();
    private readonly List<Color> _outlines = new();
    private readonly AxisSteps _steps = new();
    private int _focus = -1;
    private long _lastFrame = -2;

    public override void Update()
    {
        if (Buttons.Count == 0) return;
        // Off screen for a while: the row opens afresh.
        if (Time.FrameCount != _lastFrame + 1) Reset();
        _lastFrame = Time.FrameCount;
        if (_focus < 0) Mark(0);
        InputState input = Runtime.Input;
        int step = _steps.Read(input.Horizontal) - _steps.ReadSecond(input.Vertical);
        if (step != 0) Mark((_focus + step + Buttons.Count) % Buttons.Count);
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) Buttons[_focus].Click();
    }

    private void Reset()
    {
        if (_focus >= 0) Outline(_focus).Outline = _outlines[_focus];
        _focus = -1;
        _steps.Clear();
    }

    private void Mark(int index)
    {
        if (_outlines.Count != Buttons.Count)
        {
            _outlines.Clear();
            foreach (Button b in Buttons) _outlines.Add(b.SceneObject.GetComponent<Image>()!.Outline);
        }
        if (_focus >= 0) Outline(_focus).Outline = _outlines[_focus];
        _focus = index;
        Outline(_focus).Outline = Marked;
    }

    private Image Outline(int i) => Buttons[i].SceneObject.GetComponent<Image>()!;
}
