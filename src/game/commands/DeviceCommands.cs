using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;

namespace FutsalLima.Game.commands;

/// <summary>
/// The one player's devices: the stick the keys or a gamepad push, Space or the pass key (J
/// unless rebound), the shot key or the pad's shot button, the chase key, the pad's chase
/// button or Shift held, and the pause key or Escape; and his mouse and touch where he has them
/// (not over the network, where they would steer the other machine's side from this one's view).
/// </summary>
public sealed class DeviceCommands(InputState input, GameSettings settings, PointerCommands? pointer) : ICommandSource
{
    public SideCommand Next()
    {
        var buttons = CommandButtons.None;
        if (input.GetKeyDown(Key.Space) || input.GetKeyDown(settings.BoundKey(KeyAction.Pass))) buttons |= CommandButtons.Pass;
        if (input.GetKeyDown(settings.BoundKey(KeyAction.Shot)) || input.GetKeyDown(Key.PadShoot)) buttons |= CommandButtons.Shot;
        if (input.GetKey(settings.BoundKey(KeyAction.Chase)) || input.GetKey(Key.PadChase)
            || input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift)) buttons |= CommandButtons.Chase;
        if (input.GetKeyDown(Key.Escape) || input.GetKeyDown(settings.BoundKey(KeyAction.Pause))) buttons |= CommandButtons.Pause;
        return pointer?.With(input.StickPush, buttons) ?? SideCommand.Of(input.StickPush, buttons);
    }
}
