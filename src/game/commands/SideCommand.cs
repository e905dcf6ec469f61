using System.Numerics;

namespace FutsalLima.Game.commands;

/// <summary>The buttons a side presses in one step.</summary>
[Flags]
public enum CommandButtons : byte
{
    None = 0,
    Pass = 1,
    Shot = 2,
    /// <summary>Held, not pressed: the side chases while it is set.</summary>
    Chase = 4,
    Pause = 8,
}

/// <summary>
/// What steers one side for one frame step: the stick (x right, y up on the screen), quantised
/// to whole steps so that two machines reading one value agree on it, and the buttons. It is
/// all a side's play depends on, besides the seed.
/// </summary>
public readonly record struct SideCommand(sbyte StickX, sbyte StickY, CommandButtons Buttons)
{
    /// <summary>Steps of the stick from the centre to full push along an axis.</summary>
    public const int StickSteps = 127;

    public static readonly SideCommand None = default;

    public static SideCommand Of(Vector2 stick, CommandButtons buttons) => new(Quantise(stick.X), Quantise(stick.Y), buttons);

    public Vector2 Stick => new(StickX / (float)StickSteps, StickY / (float)StickSteps);

    public bool Has(CommandButtons button) => (Buttons & button) != 0;

    private static sbyte Quantise(float v) => (sbyte)MathF.Round(Math.Clamp(v, -1f, 1f) * StickSteps);
}
