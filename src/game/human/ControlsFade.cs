using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The stick and the buttons fade to a faint ghost while the player plays with the keys or a
/// gamepad, so they cover nothing, and come back at once at the first movement of the mouse
/// or a touch. Hidden, they stay out of sight whatever the devices do: in a watched match,
/// and online, where they take no pointer.
/// </summary>
public sealed class ControlsFade : Component
{
    public const float Faint = 0.15f;
    private const float FadeOutSeconds = 0.6f;
    private const float FadeInSeconds = 0.12f;

    public Widget kontrol = null!;
    public bool Hidden;

    public override void Update()
    {
        if (Hidden)
        {
            kontrol.Opacity = 0f;
            return;
        }
        bool keys = Runtime.Input.LastUsed == InputDevice.KeysOrPad;
        float step = (1f - Faint) * Time.RealDeltaTime / (keys ? FadeOutSeconds : FadeInSeconds);
        kontrol.Opacity = keys ? MathF.Max(Faint, kontrol.Opacity - step) : MathF.Min(1f, kontrol.Opacity + step);
    }
}
