using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// While the pause panel is up, Tab (the gamepad's Back, which the desktop maps onto it) opens
/// the settings; Enter and Escape keep resuming the match.
/// </summary>
public sealed class PauseSettingsKey : Component
{
    public Button Open = null!;

    public override void Update()
    {
        if (Runtime.Input.GetKeyDown(Key.Tab)) Open.Click();
    }
}
