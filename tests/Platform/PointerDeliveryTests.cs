/*
 * Checks that pointer and mouse input queued between two frames is not lost. One test boots a
 * scene whose button covers the canvas, queues presses, drags and releases on the runtime's input,
 * runs one frame and counts the clicks. The other drives an input state alone, where EndFrame
 * closes the frame and clears the went-down flag.
 */
using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Platform;

public sealed class PointerDeliveryTests
{
    private static (TestRuntime World, Func<int> Clicks) ButtonOnTheWholeCanvas()
    {
        var world = new TestRuntime();
        int clicks = 0;
        world.Boot(rt =>
        {
            Button b = rt.CreateObject("tombol").AddComponent<Button>();
            b.Size = UiSystem.CanvasSize;
            b.OnClick = () => clicks++;
        });
        // The counter is a captured local, so it goes out as a delegate; a plain int would be
        // copied here, before any click.
        return (world, () => clicks);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 200)]
    public void Every_click_since_the_last_frame_reaches_the_button_even_behind_a_flood_of_drags(int clicks, int dragsBefore)
    {
        (TestRuntime world, Func<int> counted) = ButtonOnTheWholeCanvas();
        using (world)
        {
            InputState input = world.Runtime.Input;
            var at = new Vector2(640f, 360f);
            input.AddPointer(PointerPhase.Down, new PointerEvent(0, at));
            for (int i = 0; i < dragsBefore; i++) input.AddPointer(PointerPhase.Drag, new PointerEvent(0, at + new Vector2(i % 7, 0f)));
            input.AddPointer(PointerPhase.Up, new PointerEvent(0, at));
            // Starts at 1 because the Down and Up above already make the first click: clicks = 3
            // adds two more pairs.
            for (int c = 1; c < clicks; c++)
            {
                input.AddPointer(PointerPhase.Down, new PointerEvent(0, at));
                input.AddPointer(PointerPhase.Up, new PointerEvent(0, at));
            }
            world.Runtime.Frame(1f / 60f);
            input.EndFrame();

            Assert.Equal(clicks, counted());
        }
    }

    [Fact]
    public void A_mouse_button_pressed_and_released_within_a_frame_still_went_down_in_it()
    {
        var input = new InputState();
        input.SetMouseButton(MouseButton.Middle, true);
        input.SetMouseButton(MouseButton.Middle, false);
        Assert.True(input.GetMouseButtonDown(MouseButton.Middle));
        Assert.False(input.GetMouseButton(MouseButton.Middle));
        input.EndFrame();
        Assert.False(input.GetMouseButtonDown(MouseButton.Middle));
    }
}
