using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The press-and-hold chase button: red while held; chasing only starts when pressed without the
/// ball. It is held and let go by the side's command (a touch or click on it is read into that
/// command by PointerCommands), and let go when hidden (a pause, half time).
/// </summary>
public sealed class scrbutonkejar : Component, IPointerHandler
{
    public PlayerController kontrolplayer = null!;
    public Image gambar = null!;

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEvent e) { }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }

    public void Press()
    {
        IsHeld = true;
        gambar.Tint = Color.Red;
        if (!kontrolplayer.BallController.Have_Ball_Player) kontrolplayer.kejarbola = true;
    }

    public void Release()
    {
        IsHeld = false;
        gambar.Tint = Color.White;
        kontrolplayer.kejarbola = false;
    }
}
