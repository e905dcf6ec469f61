using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.UI;

/// <summary>
/// Puts the screen's buttons within reach of the keyboard and a gamepad: the arrow keys (and
/// the d-pad the desktop maps onto them) move a visible focus to the nearest button that way,
/// Tab to the next one (Shift+Tab back), Enter or Space press it. While a modal panel is up only
/// its own buttons take the focus. The mouse lights the button under it, and that button takes
/// the focus, so the keys go on from where the mouse was. On a screen whose keys steer play
/// (the match) the focus waits for a modal panel, and Enter is left to the screen's own keys.
/// </summary>
public sealed class FocusNavigator
{
    private const float FlashSeconds = 0.15f;

    /// <summary>How far apart, in canvas units, the centres of buttons on one row may sit.</summary>
    private const float RowSlack = 12f;

    private readonly Runtime _runtime;
    private readonly UiSystem _ui;
    private readonly List<Button> _candidates = new();
    private Vector2? _lastHover;
    private Button? _flashed;
    private float _flashLeft;

    internal FocusNavigator(Runtime runtime, UiSystem ui)
    {
        _runtime = runtime;
        _ui = ui;
    }

    /// <summary>The button Enter or Space would press, or null.</summary>
    public Button? Focused { get; private set; }

    /// <summary>True when the keys put the focus where it is: the renderer rings it then.</summary>
    public bool FocusFromKeys { get; private set; }

    /// <summary>The button under the mouse, or null.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>The button the keys have just pressed, for a moment, so the press shows.</summary>
    public Button? Flashed => _flashLeft > 0f ? _flashed : null;

    /// <summary>The text field the typed characters go to, or null; while it is live, Space is a character, not a press.</summary>
    public TextField? TypingInto { get; set; }

    /// <summary>The screen's keys steer play; set by the scene, cleared with every scene load.</summary>
    public bool KeysDrivePlay { get; set; }

    /// <summary>Moves the focus to a button, as if the keys had put it there.</summary>
    public void FocusOn(Button? button)
    {
        Focused = button;
        FocusFromKeys = button != null;
    }

    internal void Reset()
    {
        Focused = Hovered = _flashed = null;
        FocusFromKeys = false;
        KeysDrivePlay = false;
        TypingInto = null;
        _lastHover = null;
        _flashLeft = 0f;
    }

    internal void Tick(float realDeltaTime)
    {
        if (_flashLeft > 0f) _flashLeft -= realDeltaTime;
        InputState input = _runtime.Input;
        TrackHover(input.HoverPosition);
        if (TypingInto is { IsLive: false }) TypingInto = null;

        bool tab = input.GetKeyDown(Key.Tab);
        bool press = input.GetKeyDown(Key.Enter) && !KeysDrivePlay || input.GetKeyDown(Key.Space) && TypingInto == null;
        Vector2 step = Vector2.Zero;
        // The arrows, or the first gamepad's d-pad.
        if (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.PadUp)) step = new Vector2(0f, -1f);
        else if (input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.PadDown)) step = new Vector2(0f, 1f);
        else if (input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.PadLeft)) step = new Vector2(-1f, 0f);
        else if (input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.PadRight)) step = new Vector2(1f, 0f);
        if (!tab && !press && step == Vector2.Zero) return;

        Widget? modal = TopModal();
        if (KeysDrivePlay && modal == null) return;
        Gather(modal);
        if (_candidates.Count == 0)
        {
            Focused = null;
            return;
        }
        if (Focused == null || !_candidates.Contains(Focused))
        {
            // The first key only shows where the focus starts.
            FocusOn(_candidates[0]);
            return;
        }
        if (press)
        {
            FocusFromKeys = true;
            _flashed = Focused;
            _flashLeft = FlashSeconds;
            Focused.Click();
            return;
        }
        if (tab)
        {
            int i = _candidates.IndexOf(Focused);
            bool back = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
            int n = _candidates.Count;
            FocusOn(_candidates[((back ? i - 1 : i + 1) % n + n) % n]);
            return;
        }
        FocusOn(Nearest(Focused, step) ?? Focused);
    }

    private void TrackHover(Vector2? at)
    {
        if (at == _lastHover) return;
        _lastHover = at;
        Button? under = at is { } p ? ButtonUnder(p) : null;
        Hovered = under;
        if (under != null)
        {
            Focused = under;
            FocusFromKeys = false;
        }
        else if (!FocusFromKeys)
        {
            Focused = null;
        }
    }

    /// <summary>The live button that a press at this window point would reach, as the canvas routes presses.</summary>
    private Button? ButtonUnder(Vector2 screen)
    {
        if (!_ui.ScreenToCanvas(screen, out Vector2 canvas)) return null;
        IReadOnlyList<Widget> order = _ui.DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            Widget w = order[i];
            if (!w.IsLive || !w.ContainsCanvasPoint(canvas)) continue;
            if (w is IPointerHandler) return w as Button;
            IReadOnlyList<Component> components = w.SceneObject.Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is IPointerHandler && components[c].IsLive)
                    return components[c] is Button { Interactable: true } b ? b : null;
            if (w.BlocksPointer) return null;
        }
        return null;
    }

    /// <summary>The topmost live modal panel, or null.</summary>
    private Widget? TopModal()
    {
        IReadOnlyList<Widget> order = _ui.DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
            if (order[i].BlocksPointer && order[i].IsLive) return order[i];
        return null;
    }

    /// <summary>The buttons that can take the focus, in drawing order: live, pressable, of some size, inside the modal panel if one is up.</summary>
    private void Gather(Widget? modal)
    {
        _candidates.Clear();
        IReadOnlyList<Widget> order = _ui.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] is not Button { Interactable: true } b || !b.IsLive) continue;
            (Vector2 _, Vector2 size) = b.CanvasRect;
            if (size.X < 1f || size.Y < 1f) continue;
            if (modal != null && !Inside(b.Transform, modal.Transform)) continue;
            _candidates.Add(b);
        }
    }

    private static bool Inside(Transform t, Transform ancestor)
    {
        for (Transform? p = t; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>
    /// The button nearest in the step's direction, or null when none lies that way. Up and down
    /// go to the next row of buttons, those level with the nearest one that way, and along it to
    /// the one most in line, so a column with gaps is never skipped past; left and right favour
    /// straight lines over diagonals.
    /// </summary>
    private Button? Nearest(Button from, Vector2 step)
    {
        Vector2 origin = Centre(from);
        bool rows = step.X == 0f;
        float rowAlong = float.MaxValue;
        if (rows)
        {
            foreach (Button b in _candidates)
            {
                float along = Vector2.Dot(Centre(b) - origin, step);
                if (b != from && along >= 1f && along < rowAlong) rowAlong = along;
            }
        }
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (Button b in _candidates)
        {
            if (b == from) continue;
            Vector2 d = Centre(b) - origin;
            float along = Vector2.Dot(d, step);
            if (along < 1f || rows && along > rowAlong + RowSlack) continue;
            float across = MathF.Abs(d.X * step.Y - d.Y * step.X);
            float score = rows ? across : along + 2f * across;
            if (score >= bestScore) continue;
            bestScore = score;
            best = b;
        }
        return best;
    }

    private static Vector2 Centre(Widget w)
    {
        (Vector2 min, Vector2 size) = w.CanvasRect;
        return min + size * 0.5f;
    }
}
