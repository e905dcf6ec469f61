using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The press-and-hold chase button: red while held; chasing only starts when pressed without the
/// ball. Hidden (a pause, half time), it never hears its release: it comes back let go.
/// </summary>
public sealed class scrbutonkejar : Component, IPointerHandler
{
    public PlayerController kontrolplayer = null!;
    public Image gambar = null!;
    private long _lastShownFrame;

    public bool IsHeld { get; private set; }

    /// <summary>Held by a touch or the mouse rather than a key.</summary>
    public bool HeldByPointer { get; private set; }

    public override void Update()
    {
        // Shown, it steps every frame; a frame missed means it was hidden.
        if (Time.FrameCount - _lastShownFrame > 1 && IsHeld)
        {
            HeldByPointer = false;
            Release();
        }
        _lastShownFrame = Time.FrameCount;
    }

    public void OnPointerDown(PointerEvent e)
    {
        HeldByPointer = true;
        Press();
    }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        HeldByPointer = false;
        Release();
    }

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
