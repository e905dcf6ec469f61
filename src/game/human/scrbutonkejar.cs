using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The press-and-hold chase button: red while held; chasing only starts when pressed without the
/// ball. Hidden (a pause, half time), it never hears its release: the keys' component lets it go.
/// </summary>
public sealed class scrbutonkejar : Component, IPointerHandler
{
    public PlayerController kontrolplayer = null!;
    public Image gambar = null!;

    public bool IsHeld { get; private set; }

    /// <summary>Held by a touch or the mouse rather than a key.</summary>
    public bool HeldByPointer { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        HeldByPointer = true;
        Press();
    }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) => Release();

    public void Press()
    {
        IsHeld = true;
        gambar.Tint = Color.Red;
        if (!kontrolplayer.BallController.Have_Ball_Player) kontrolplayer.kejarbola = true;
    }

    public void Release()
    {
        IsHeld = false;
        HeldByPointer = false;
        gambar.Tint = Color.White;
        kontrolplayer.kejarbola = false;
    }
}
