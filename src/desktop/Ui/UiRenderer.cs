/*
 * Walks the interface's draw order once per call and paints each live image or text, later widgets
 * landing over earlier ones. Both kinds have their canvas rectangle turned into window pixels by
 * ScreenRect before anything is placed. Images go on to a texture or to Shapes, with FocusLook
 * altering the ones that carry a button; text goes through TextCache for its bytes and TextPainter
 * for measuring and drawing. The renderer holds no state of its own beyond these helpers.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.UI;
using Raylib_cs;
using Image = FutsalLima.Platform.UI.Image;

namespace FutsalLima.Desktop.Ui;

/// <summary>Draws the canvas's live widgets in their order, mapped from the 1280×720 canvas onto the window.</summary>
internal sealed class UiRenderer
{
    // How much a held button darkens its picture.
    private const float PressedShade = 0.78f;
    private const float OutlineWidth = 2f;

    private readonly GpuTextures _textures;
    private readonly TextCache _texts;
    private readonly TextPainter _painter;
    private readonly Shapes _shapes;

    public UiRenderer(GpuTextures textures, TextCache texts, TextPainter painter, Shapes shapes)
    {
        _textures = textures;
        _texts = texts;
        _painter = painter;
        _shapes = shapes;
    }

    public void Draw(UiSystem ui)
    {
        IReadOnlyList<Widget> order = ui.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            Widget w = order[i];
            if (!w.IsLive) continue;
            switch (w)
            {
                case Image image:
                    DrawImage(image, ui);
                    break;
                case Text text:
                    DrawText(text, ui);
                    break;
            }
        }
    }

    private void DrawImage(Image image, UiSystem ui)
    {
        Rectangle rect = ScreenRect(image, ui);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float opacity = image.DrawnOpacity;
        Button? button = image.SceneObject.GetComponent<Button>();
        // Opacity is multiplied into the alpha first, because Tint changes only red, green and
        // blue. An image without a button gets its tint back unchanged.
        Platform.Rendering.Color tint = FocusLook.Tint(image.Tint.WithAlpha(image.Tint.A * opacity), button, ui.Focus, PressedShade);
        Vector2 widgetScale = image.Scale;
        // Corners and outlines shrink and grow with the widget, as its picture does.
        float scale = ui.CanvasScale * MathF.Min(MathF.Abs(widgetScale.X), MathF.Abs(widgetScale.Y));
        var centre = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
        // Half the shorter side, so a circle in an oblong rectangle stays round and is centred in
        // it.
        float radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        // Guards the fill alone: an image with a fully transparent tint can still show its focus
        // ring and outline below.
        if (tint.A > 0f)
        {
            Raylib_cs.Color colour = Colors.ToRaylib(tint);
            if (image.Picture is { } picture)
            {
                Texture2D texture = _textures.GetReady(picture);
                // A negative scale mirrors the picture.
                var source = new Rectangle(0f, 0f, texture.Width * MathF.Sign(widgetScale.X), texture.Height * MathF.Sign(widgetScale.Y));
                // ScreenRect has already made the target's size positive, so mirroring has to come
                // from the sign of the source rectangle's width or height.
                Raylib.DrawTexturePro(texture, source, rect, Vector2.Zero, 0f, colour);
            }
            else if (image.Circle)
            {
                _shapes.Disc(centre, radius, colour);
            }
            else
            {
                _shapes.RoundedRect(rect, image.CornerRadius * scale, colour);
            }
        }
        // Focus gained other than by keys lightens the tint but draws no ring. This comes before
        // the outline's early return, so a button with no outline still gets its ring.
        if (button != null && button == ui.Focus.Focused && ui.Focus.FocusFromKeys)
            FocusLook.Ring(_shapes, rect, image.Circle, image.CornerRadius * scale, ui.CanvasScale);
        if (image.Outline.A <= 0f) return;
        // Never thinner than one pixel: a scale of 0.3 would give 0.6 and is raised to 1.
        float width = MathF.Max(1f, OutlineWidth * scale);
        Raylib_cs.Color outline = Colors.ToRaylib(image.Outline.WithAlpha(image.Outline.A * opacity));
        // The circle's outline lies inside its edge, while the rounded one lies outside the
        // rectangle.
        if (image.Circle) _shapes.Ring(centre, radius, width, outline);
        else _shapes.RoundedOutline(rect, image.CornerRadius * scale, width, outline);
    }

    private void DrawText(Text text, UiSystem ui)
    {
        Platform.Rendering.Color color = text.Color.WithAlpha(text.Color.A * text.DrawnOpacity);
        if (color.A <= 0f) return;
        EncodedText encoded = _texts.For(text.Content);
        if (encoded.IsEmpty) return;
        // Text is sized by its scale but never mirrored.
        Vector2 scale = Vector2.Abs(text.Scale);
        // A flat scale draws nothing, so leaving here also spares the measuring.
        if (scale.X == 0f || scale.Y == 0f) return;
        Rectangle rect = ScreenRect(text, ui);
        int size = FontSet.PixelSize(text.FontSize, ui.CanvasScale);
        // Measure gives the unscaled extent and the painter stretches from the top-left corner, so
        // the scale must be applied before aligning. Text 80 pixels wide at scale 1.5 takes 120,
        // and centred in a 200-pixel rectangle it starts 40 in.
        Vector2 extent = _painter.Measure(encoded, text.FontSize, size) * scale;
        float x = text.Align switch
        {
            TextAlign.Left => rect.X,
            TextAlign.Right => rect.X + rect.Width - extent.X,
            _ => rect.X + (rect.Width - extent.X) * 0.5f,
        };
        var topLeft = new Vector2(x, rect.Y + (rect.Height - extent.Y) * 0.5f);
        Raylib_cs.Color colour = Colors.ToRaylib(color);
        if (text.Shadow) _painter.DrawWithShadow(encoded, text.FontSize, size, topLeft, scale, colour);
        else _painter.Draw(encoded, text.FontSize, size, topLeft, scale, colour);
    }

    /// <summary>A widget's canvas rectangle in window pixels; a negative scale still gives a positive size.</summary>
    private static Rectangle ScreenRect(Widget w, UiSystem ui)
    {
        (Vector2 min, Vector2 size) = w.CanvasRect;
        // Maps two opposite corners, then sorts them: x values of 300 and 100 give a left edge of
        // 100 and a width of 200.
        Vector2 a = ui.CanvasToScreen(min), b = ui.CanvasToScreen(min + size);
        return new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
