using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.UI;

/// <summary>
/// A line of text the player types: its box is a button, so the mouse, Tab and the arrows
/// reach it like any other; once pressed or reached by the keys it takes the typed characters
/// (a paste among them) up to its length, Backspace takes the last one back, and Enter submits.
/// A press anywhere else, or the keys moving on, ends the typing. The caret shows while it types.
/// </summary>
public sealed class TextField : Component
{
    public const char Caret = '|';

    /// <summary>The field's face.</summary>
    public Button Box = null!;

    /// <summary>Where the value is shown, with the caret while typing.</summary>
    public Text Shown = null!;

    public int MaxLength = 32;

    /// <summary>What the field keeps of a typed character, or null to refuse it; control characters are always refused.</summary>
    public Func<char, char?> Accept = c => c;

    /// <summary>Enter while typing.</summary>
    public Action? OnSubmit;

    private int _shownVersion = -1;
    private bool _shownTyping;

    // Whether the focus was on the box a frame ago: the keys arriving on it start the typing.
    private bool _focused;

    // The frame the typing was handed here by another field's Enter: that frame's keys were the other field's.
    private long _handedAt = -1;

    public TextBuffer Value { get; } = new();

    public bool IsTyping => Runtime.Ui.Focus.TypingInto == this;

    public override void Start() => Box.OnClick = StartTyping;

    public void StartTyping()
    {
        _handedAt = Time.FrameCount;
        Runtime.Ui.Focus.FocusOn(Box);
        Runtime.Ui.Focus.TypingInto = this;
    }

    public override void Update()
    {
        FocusNavigator focus = Runtime.Ui.Focus;
        InputState input = Runtime.Input;
        if (PressedElsewhere(input))
        {
            if (IsTyping) focus.TypingInto = null;
        }
        else if (focus.FocusFromKeys && focus.Focused == Box && !_focused) focus.TypingInto = this;
        else if (IsTyping && focus.FocusFromKeys && focus.Focused != Box) focus.TypingInto = null;
        _focused = focus.Focused == Box;
        if (IsTyping && _handedAt != Time.FrameCount) Take(input);
        Show();
    }

    private void Take(InputState input)
    {
        foreach (char typed in input.Typed)
        {
            if (Value.Length >= MaxLength) break;
            if (char.IsControl(typed) || char.IsSurrogate(typed)) continue;
            if (Accept(typed) is { } kept) Value.Append(kept);
        }
        if (input.GetKeyDown(Key.Backspace)) Value.RemoveLast();
        if (input.GetKeyDown(Key.Enter)) OnSubmit?.Invoke();
    }

    private bool PressedElsewhere(InputState input)
    {
        for (int i = 0; i < input.PointerEventCount; i++)
        {
            (PointerPhase phase, PointerEvent e) = input.PointerEventAt(i);
            if (phase == PointerPhase.Down && Runtime.Ui.HitTest(e.Position) != Box) return true;
        }
        return false;
    }

    private void Show()
    {
        bool typing = IsTyping;
        if (_shownVersion == Value.Version && _shownTyping == typing) return;
        _shownVersion = Value.Version;
        _shownTyping = typing;
        Shown.Content.Clear().Append(Value.Span);
        if (typing) Shown.Content.Append(Caret);
    }
}
