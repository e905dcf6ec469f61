/*
 * Turns a button's state into what the player sees, in two separate steps. Tint recolours the
 * button's picture before it is drawn, and Ring then adds a band around it through Shapes. Neither
 * keeps state: the pressed, hovered and focused buttons are read from the arguments on each call.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.UI;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>How a button shows the mouse over it, a press, and the keyboard's focus.</summary>
internal static class FocusLook
{
    private const float HoverLift = 0.2f;
    private const float RingGap = 4f;
    private const float RingWidth = 3f;
    private static readonly Platform.Rendering.Color RingColour = Platform.Rendering.Color.FromHex(0xFFD21F);

    /// <summary>Held or just pressed by a key: darker; under the mouse or focused: lighter.</summary>
    public static Platform.Rendering.Color Tint(Platform.Rendering.Color tint, Button? button, FocusNavigator focus, float pressedShade)
    {
        if (button == null || !button.Interactable) return tint;
        // Tested before hover and focus, so a held button under the mouse darkens. Alpha is left
        // alone.
        if (button.IsPressed || button == focus.Flashed)
            return tint with { R = tint.R * pressedShade, G = tint.G * pressedShade, B = tint.B * pressedShade };
        // Moves each channel a fifth of the way to white, so 0.5 becomes 0.6 and 1 stays 1.
        if (button == focus.Hovered || button == focus.Focused)
            return tint with
            {
                R = tint.R + (1f - tint.R) * HoverLift,
                G = tint.G + (1f - tint.G) * HoverLift,
                B = tint.B + (1f - tint.B) * HoverLift,
            };
        return tint;
    }

    /// <summary>A bright ring just outside the focused button.</summary>
    public static void Ring(Shapes shapes, Rectangle rect, bool circle, float radius, float canvasScale)
    {
        float gap = RingGap * canvasScale, width = MathF.Max(1.5f, RingWidth * canvasScale);
        Raylib_cs.Color colour = Colors.ToRaylib(RingColour);
        if (circle)
        {
            var centre = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
            // Shapes.Ring grows inward from its radius, so at canvas scale 1 the band lies 1 to 4
            // pixels outside the circle.
            shapes.Ring(centre, MathF.Min(rect.Width, rect.Height) * 0.5f + gap, width, colour);
            return;
        }
        var outer = new Rectangle(rect.X - gap, rect.Y - gap, rect.Width + 2f * gap, rect.Height + 2f * gap);
        // RoundedOutline grows outward instead, so here the band lies 4 to 7 pixels outside;
        // adding the gap to the radius keeps the corners concentric with the button's.
        shapes.RoundedOutline(outer, radius + gap, width, colour);
    }
}
