using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// Keys (and the gamepad buttons the desktop maps onto them) work the on-screen controls, and
/// only while those controls are on screen: the player's pass and shot keys (J and K unless
/// rebound) pass and shoot, the chase key (L) or Shift held chases, the pause key (P) or Escape
/// pauses and resumes. Space passes through the controller itself.
/// </summary>
public sealed class scrtombol : Component
{
    public Button tombolumpan = null!;
    public Button tomboltembak = null!;
    public scrbutonkejar tombolkejar = null!;
    public Button tombolpause = null!;
    public Button tombollanjut = null!;
    private GameSettings _settings = null!;

    public override void Start() => _settings = new GameSettings(Runtime.Prefs);

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (input.GetKeyDown(_settings.BoundKey(KeyAction.Pass))) tombolumpan.Click();
        if (input.GetKeyDown(_settings.BoundKey(KeyAction.Shot)) || input.GetKeyDown(Key.PadShoot)) tomboltembak.Click();
        bool chase = input.GetKey(_settings.BoundKey(KeyAction.Chase)) || input.GetKey(Key.PadChase)
                     || input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (chase && !tombolkejar.IsHeld && tombolkejar.IsLive) tombolkejar.Press();
        else if (!chase && tombolkejar.IsHeld && !tombolkejar.HeldByPointer) tombolkejar.Release();
        if (input.GetKeyDown(Key.Escape) || input.GetKeyDown(_settings.BoundKey(KeyAction.Pause)))
        {
            if (tombollanjut.IsLive) tombollanjut.Click();
            else tombolpause.Click();
        }
    }
}
