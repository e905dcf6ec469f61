/*
 * Drives a text field and the button beside it with simulated input, then looks at what is left
 * behind. Build makes both in a booted test scene and runs one frame. Step then turns a short
 * command such as "ketik:abc" into input events, runs the frames that read them and ends that
 * input. The outcome is read from the field's value, its shown text and the names that OnSubmit
 * and OnClick add to the Screen's list.
 */
using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Platform;

/// <summary>A text field beside a button: what the player's typing, pressing and tabbing leave in it.</summary>
public class TextFieldTests
{
    private static readonly Vector2 FieldAt = new(200f, 100f), OtherAt = new(700f, 100f), ButtonSize = new(300f, 60f);

    private sealed class Screen
    {
        public TextField Field = null!;
        public readonly List<string> Pressed = new();
    }

    private static Screen Build(TestRuntime world)
    {
        var s = new Screen();
        world.Boot(rt =>
        {
            var o = rt.CreateObject("kolom");
            Button box = o.AddComponent<Button>();
            (box.Offset, box.Size) = (FieldAt, ButtonSize);
            Text shown = rt.CreateObject("kolom_teks", o).AddComponent<Text>();
            s.Field = o.AddComponent<TextField>();
            (s.Field.Box, s.Field.Shown, s.Field.MaxLength) = (box, shown, 6);
            // Returning null drops a character, so "a-b\n\tc" leaves "ABC" and "é1" adds just "1".
            s.Field.Accept = c => char.IsAsciiLetterOrDigit(c) || c == ' ' ? char.ToUpperInvariant(c) : null;
            s.Field.OnSubmit = () => s.Pressed.Add("kirim");
            Button other = rt.CreateObject("lain").AddComponent<Button>();
            (other.Offset, other.Size) = (OtherAt, ButtonSize);
            other.OnClick = () => s.Pressed.Add("lain");
        });
        world.Frames(1, 1f / 60f);
        return s;
    }

    /// <summary>
    /// Splits at the first colon only, so typed text may hold colons. The click commands return
    /// early because Click runs its own frames; the others share the single frame at the end.
    /// </summary>
    private static void Step(TestRuntime world, string step)
    {
        InputState input = world.Runtime.Input;
        string[] parts = step.Split(':', 2);
        switch (parts[0])
        {
            case "klik": Click(world, FieldAt); return;
            case "klik-lain": Click(world, OtherAt); return;
            case "ketik":
                input.Type(parts[1]);
                // A space arrives both as text and as a key press, which is how the "arah-lain"
                // case can catch the key pressing the button under the pointer.
                if (parts[1].Contains(' ')) input.TapKey(Key.Space);
                break;
            case "arah-lain": input.MovePointer(OtherAt + ButtonSize * 0.5f); break;
            case "tombol": input.TapKey(Enum.Parse<Key>(parts[1])); break;
        }
        world.Runtime.Frame(1f / 60f);
        input.EndFrame();
    }

    /// <summary>
    /// Press and release fall in separate frames, each ended before the next event. The field's
    /// centre, for example, is (200, 100) + (150, 30) = (350, 130).
    /// </summary>
    private static void Click(TestRuntime world, Vector2 at)
    {
        InputState input = world.Runtime.Input;
        Vector2 centre = at + ButtonSize * 0.5f;
        input.AddPointer(PointerPhase.Down, new PointerEvent(0, centre));
        world.Runtime.Frame(1f / 60f);
        input.EndFrame();
        input.AddPointer(PointerPhase.Up, new PointerEvent(0, centre));
        world.Runtime.Frame(1f / 60f);
        input.EndFrame();
    }

    [Theory]
    [InlineData("ketik:abc", "", "")]
    [InlineData("klik|ketik:ab c", "AB C", "")]
    [InlineData("klik|ketik:a-b\n\tc|ketik:é1", "ABC1", "")]
    [InlineData("klik|ketik:abcdefghij", "ABCDEF", "")]
    [InlineData("klik|ketik:abc|tombol:Backspace|ketik:z", "ABZ", "")]
    [InlineData("klik|tombol:Backspace|tombol:Backspace", "", "")]
    [InlineData("klik|ketik:ab|tombol:Space|tombol:Enter", "AB", "kirim")]
    [InlineData("klik|ketik:ab|klik-lain|ketik:cd", "AB", "lain")]
    // The mouse resting on another button lights it, but a space typed is still a space.
    [InlineData("klik|arah-lain|ketik:a b", "A B", "")]
    [InlineData("tombol:Tab|ketik:q7", "Q7", "")]
    [InlineData("klik|ketik:ab|tombol:Right|ketik:cd", "AB", "")]
    public void The_field_takes_what_is_typed_into_it_while_it_has_the_focus(string steps, string value, string pressed)
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        foreach (string step in steps.Split('|')) Step(world, step);
        Assert.Equal(value, s.Field.Value.Value);
        Assert.Equal(pressed, string.Join(",", s.Pressed));
    }

    [Fact]
    public void The_caret_shows_only_while_typing()
    {
        using var world = new TestRuntime();
        Screen s = Build(world);
        Step(world, "klik");
        Step(world, "ketik:ab");
        // The caret is added to the shown text, not typed into the value; clicking the other
        // button takes the focus and the caret with it.
        Assert.Equal("AB" + TextField.Caret, s.Field.Shown.Value);
        Step(world, "klik-lain");
        Assert.Equal("AB", s.Field.Shown.Value);
    }
}
