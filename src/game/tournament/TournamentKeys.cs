using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>
/// Keys (and the gamepad's d-pad and A, which the desktop maps onto them) work the tournament
/// screen's buttons while they are on screen: the left and right arrows turn the pages, Enter
/// or Space presses "Lanjut" or, after the final, "Kembali ke Menu". Once a key is used the
/// focus ring shows the button that Enter presses.
/// </summary>
public sealed class TournamentKeys : Component
{
    public Button tombolkiri = null!;
    public Button tombolkanan = null!;
    public Button tombollanjut = null!;
    public Button tombolmenu = null!;

    public override void Update()
    {
        InputState input = Runtime.Input;
        bool left = input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.PadLeft), right = input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.PadRight);
        bool press = input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space);
        if (!left && !right && !press) return;
        if (left && tombolkiri.IsLive) tombolkiri.Click();
        if (right && tombolkanan.IsLive) tombolkanan.Click();
        Button onward = tombollanjut.IsLive ? tombollanjut : tombolmenu;
        Runtime.Ui.Focus.FocusOn(onward);
        if (press) onward.Click();
    }
}
