using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// Keys (and the gamepad buttons the desktop maps onto them) work the on-screen controls, and
/// only while those controls are on screen: J passes, K shoots, L or Shift held chases, Escape
/// or P pauses and resumes. Space passes through the controller itself.
/// </summary>
public sealed class scrtombol : Component
{
    public Button tombolumpan = null!;
    public Button tomboltembak = null!;
    public scrbutonkejar tombolkejar = null!;
    public Button tombolpause = null!;
    public Button tombollanjut = null!;

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (input.GetKeyDown(Key.J)) tombolumpan.Click();
        if (input.GetKeyDown(Key.K)) tomboltembak.Click();
        bool chase = input.GetKey(Key.L) || input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (chase && !tombolkejar.IsHeld && tombolkejar.IsLive) tombolkejar.Press();
        else if (!chase && tombolkejar.IsHeld && !tombolkejar.HeldByPointer) tombolkejar.Release();
        if (input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.P))
        {
            if (tombollanjut.IsLive) tombollanjut.Click();
            else tombolpause.Click();
        }
    }
}
