/*
 * Checks which on-screen button holds the focus and which one is pressed, as keys are tapped and
 * the pointer moves. A test calls Build to lay out the same four buttons and hidden panel, then
 * drives the runtime one frame of 1/60 s at a time, through Tap for keys or MovePointer for the
 * mouse. The outcome is read from the runtime's Ui.Focus and from the Screen object, where the
 * buttons' click handlers leave their names. Focus carries over from one Tap to the next, so the
 * order of taps is part of each case.
 */
using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Platform;

public class FocusTests
{
    private sealed class Screen
    {
        /// <summary>
        /// Filled by Add under the object's name, so a test can compare a focused or hovered button
        /// by identity.
        /// </summary>
        public readonly Dictionary<string, Button> Buttons = new();
        /// <summary>
        /// Names in click order, with repeats kept: two presses of one button give two entries.
        /// </summary>
        public readonly List<string> Pressed = new();
        public SceneObject Modal = null!;
    }

    /// <summary>Three buttons in a row at the top, one under the middle one, and a modal panel with two of its own.</summary>
    private static Screen Build(TestRuntime world)
    {
        var screen = new Screen();
        world.Boot(rt =>
        {
            Add(rt, screen, "kiri", null, new Vector2(100f, 100f));
            Add(rt, screen, "tengah", null, new Vector2(500f, 100f));
            Add(rt, screen, "kanan", null, new Vector2(900f, 100f));
            // Its left edge at 520 is nearest to the middle button's 500, which makes it the clear
            // target of Down from there.
            Add(rt, screen, "bawah", null, new Vector2(520f, 400f));
            SceneObject modal = rt.CreateObject("panel");
            Panel p = modal.AddComponent<Panel>();
            p.Size = new Vector2(600f, 300f);
            p.Offset = new Vector2(300f, 300f);
            p.BlocksPointer = true;
            p.Layer = 5;
            Add(rt, screen, "ya", modal, new Vector2(50f, 100f));
            Add(rt, screen, "tidak", modal, new Vector2(350f, 100f));
            // Hidden until a test asks for it, since an active modal panel would keep the focus
            // away from the four buttons behind it.
            modal.SetActive(false);
            screen.Modal = modal;
        });
        return screen;
    }

    private static void Add(Runtime rt, Screen screen, string name, SceneObject? parent, Vector2 at)
    {
        Button b = rt.CreateObject(name, parent).AddComponent<Button>();
        b.Size = new Vector2(200f, 60f);
        b.Offset = at;
        b.OnClick = () => screen.Pressed.Add(name);
        screen.Buttons[name] = b;
    }

    private static void Tap(TestRuntime world, Key key, bool shift = false)
    {
        InputState input = world.Runtime.Input;
        // Set on every call, so a plain Tap after a shifted one also lets go of the shift key.
        input.SetKey(Key.LeftShift, shift);
        input.TapKey(key);
        // The frame has to run between TapKey and EndFrame, while the tap is still there to be
        // seen.
        world.Runtime.Frame(1f / 60f);
        input.EndFrame();
    }

    /// <summary>
    /// Null while no button has the focus, which is how a screen starts.
    /// </summary>
    private static string? Focused(TestRuntime world) => world.Runtime.Ui.Focus.Focused?.SceneObject.Name;

    /// <summary>
    /// The first Right or Tab lands on kiri, whichever way it points; later keys move on from
    /// there. Four Rights go kiri, tengah, kanan and then stay, as nothing lies further right. Tab
    /// does wrap: five of them go kiri, tengah, kanan, bawah, kiri.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, "kiri")]
    [InlineData(new[] { Key.Right, Key.Right }, "tengah")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right, Key.Right }, "kanan")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Down }, "bawah")]
    [InlineData(new[] { Key.Tab, Key.Right, Key.Down, Key.Up }, "tengah")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "kiri")]
    [InlineData(new[] { Key.Left, Key.Left }, "kiri")]
    public void Arrows_move_to_the_nearest_button_that_way_and_tab_goes_round_in_order(Key[] keys, string expected)
    {
        using var world = new TestRuntime();
        Build(world);
        foreach (Key k in keys) Tap(world, k);
        Assert.Equal(expected, Focused(world));
        Assert.True(world.Runtime.Ui.Focus.FocusFromKeys);
    }

    [Fact]
    public void Enter_or_space_press_the_focused_button_and_shift_tab_goes_back()
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        Tap(world, Key.Enter);
        // Enter with nothing focused presses nothing and does not pick a button either: the
        // shifted Tab that follows starts from no focus and takes the last button made.
        Assert.Empty(s.Pressed);
        Tap(world, Key.Tab, shift: true);
        Assert.Equal("bawah", Focused(world));
        Tap(world, Key.Space);
        Tap(world, Key.Enter);
        Assert.Equal(new[] { "bawah", "bawah" }, s.Pressed);
        Assert.Same(s.Buttons["bawah"], world.Runtime.Ui.Focus.Flashed);
    }

    [Fact]
    public void A_modal_panel_keeps_the_focus_among_its_own_buttons()
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        Tap(world, Key.Tab);
        s.Modal.SetActive(true);
        Tap(world, Key.Tab);
        // The focus was on kiri, outside the panel, so this Tab enters the panel at its first
        // button instead of going on to tengah.
        Assert.Equal("ya", Focused(world));
        for (int i = 0; i < 5; i++)
        {
            Tap(world, Key.Tab);
            Assert.Contains(Focused(world), new[] { "ya", "tidak" });
        }
        // The row at y = 100 lies above the panel, yet Up may not leave for it.
        Tap(world, Key.Up);
        Assert.Contains(Focused(world), new[] { "ya", "tidak" });
    }

    [Fact]
    public void Where_the_keys_steer_play_the_focus_waits_for_a_modal_panel_and_leaves_enter_to_the_screen()
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        // With this set and no modal panel open, the four keys below neither move the focus nor
        // press anything.
        world.Runtime.Ui.Focus.KeysDrivePlay = true;
        foreach (Key k in new[] { Key.Down, Key.Tab, Key.Space, Key.Enter }) Tap(world, k);
        Assert.Null(Focused(world));
        Assert.Empty(s.Pressed);

        s.Modal.SetActive(true);
        Tap(world, Key.Tab);
        Tap(world, Key.Enter);
        // Enter stays with the screen even while the panel has the focus; Space is the key that
        // presses here.
        Assert.Empty(s.Pressed);
        Tap(world, Key.Space);
        Assert.Equal(new[] { "ya" }, s.Pressed);

        // The next scene steers nothing until it says so.
        world.Runtime.LoadSceneNow(TestRuntime.Scene);
        Assert.False(world.Runtime.Ui.Focus.KeysDrivePlay);
    }

    [Fact]
    public void The_mouse_lights_the_button_under_it_and_the_keys_go_on_from_there()
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        InputState input = world.Runtime.Input;
        input.MovePointer(new Vector2(950f, 120f));
        world.Runtime.Frame(1f / 60f);
        Assert.Same(s.Buttons["kanan"], world.Runtime.Ui.Focus.Hovered);
        Assert.False(world.Runtime.Ui.Focus.FocusFromKeys);
        // Moving left from kanan reaches tengah, which shows that the hover had put the focus on
        // kanan.
        Tap(world, Key.Left);
        Assert.Equal("tengah", Focused(world));

        // A point over no button clears the hover but leaves the focus where the keys put it.
        input.MovePointer(new Vector2(5f, 700f));
        world.Runtime.Frame(1f / 60f);
        Assert.Null(world.Runtime.Ui.Focus.Hovered);
        Assert.Equal("tengah", Focused(world));

        // A button under a modal panel is out of the mouse's reach.
        s.Modal.SetActive(true);
        // This point is inside bawah (520 to 720 by 400 to 460) and also inside the panel (300 to
        // 900 by 300 to 600), which blocks the pointer.
        input.MovePointer(new Vector2(620f, 430f));
        world.Runtime.Frame(1f / 60f);
        Assert.Null(world.Runtime.Ui.Focus.Hovered);
    }
}
