namespace FutsalLima.Game.settings;

/// <summary>
/// Turns the two axes (keys or a gamepad stick) into single steps: one step each time an axis
/// is pushed past half way, and none while it is held there.
/// </summary>
public sealed class AxisSteps
{
    private int _first, _second;

    /// <summary>The step of the first axis: -1, 0 or 1.</summary>
    public int Read(float axis) => Step(axis, ref _first);

    public int ReadSecond(float axis) => Step(axis, ref _second);

    public void Clear() => _first = _second = 0;

    private static int Step(float axis, ref int held)
    {
        int now = axis > 0.5f ? 1 : axis < -0.5f ? -1 : 0;
        int step = now != held ? now : 0;
        held = now;
        return step;
    }
}
