namespace FutsalLima.Platform.Input;

/// <summary>
/// The characters typed this frame, as the system's keyboard layout gives them (a paste arrives
/// the same way), for a text field to take; the game's keys are read apart from them.
/// </summary>
public sealed partial class InputState
{
    /// <summary>More than anyone types in a frame; a longer paste keeps its start.</summary>
    public const int MaxTypedPerFrame = 256;

    private readonly char[] _typed = new char[MaxTypedPerFrame];
    private int _typedCount;

    public ReadOnlySpan<char> Typed => _typed.AsSpan(0, _typedCount);

    public void Type(char c)
    {
        if (_typedCount == MaxTypedPerFrame) return;
        _typed[_typedCount++] = c;
        LastUsed = InputDevice.KeysOrPad;
    }

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char c in text) Type(c);
    }

    private void ForgetTyped() => _typedCount = 0;
}
