using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.commands;

/// <summary>
/// Where one side's command is read: before every frame step its source gives the step's
/// command, and the side's controller, stick and buttons read that value alone. The source can
/// be swapped at any time; with none the side stands still.
/// </summary>
public sealed class CommandSeat : Component
{
    public ICommandSource? Source;

    /// <summary>This frame step's command.</summary>
    public SideCommand Current { get; private set; }

    /// <summary>A seat read from the next frame on, the first frame of the scene included.</summary>
    public static CommandSeat Create(Runtime rt, string name)
    {
        CommandSeat seat = rt.CreateObject(name).AddComponent<CommandSeat>();
        rt.FrameStarting += seat.Read;
        return seat;
    }

    private void Read()
    {
        if (!IsAttached || SceneObject.IsDestroyed)
        {
            Runtime.FrameStarting -= Read;
            return;
        }
        Current = Source?.Next() ?? SideCommand.None;
    }
}
