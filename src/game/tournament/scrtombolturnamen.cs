using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.tournament;

/// <summary>
/// Keys work the tournament screen's buttons while they are on screen: the left and right
/// arrows turn the pages, Enter presses "Lanjut" or, after the final, "Kembali ke Menu".
/// </summary>
public sealed class scrtombolturnamen : Component
{
    public Button tombolkiri = null!;
    public Button tombolkanan = null!;
    public Button tombollanjut = null!;
    public Button tombolmenu = null!;

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (input.GetKeyDown(Key.Left) && tombolkiri.IsLive) tombolkiri.Click();
        if (input.GetKeyDown(Key.Right) && tombolkanan.IsLive) tombolkanan.Click();
        if (!input.GetKeyDown(Key.Enter)) return;
        if (tombollanjut.IsLive) tombollanjut.Click();
        else if (tombolmenu.IsLive) tombolmenu.Click();
    }
}
