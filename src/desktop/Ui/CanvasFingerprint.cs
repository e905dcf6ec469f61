using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using Color = FutsalLima.Platform.Rendering.Color;
using Image = FutsalLima.Platform.UI.Image;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// Everything the canvas and the notice would draw, folded into one number: what the widgets
/// show, where, how lit and in which order, the buttons' hover, press and focus, and the
/// window's size. Two frames with the same number draw the same picture.
/// </summary>
internal static class CanvasFingerprint
{
    public static int Of(UiSystem ui, ToastNotice toast)
    {
        var hash = new HashCode();
        Add(ref hash, ui.WindowSize);
        FocusNavigator focus = ui.Focus;
        // The focus ring shows only for focus that keys moved.
        hash.Add(focus.FocusFromKeys);
        IReadOnlyList<Widget> order = ui.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            Widget w = order[i];
            if (!w.IsLive) continue;
            // Each widget is told apart by its place in the drawing order.
            hash.Add(i);
            switch (w)
            {
                case Image image:
                    AddImage(ref hash, image, focus);
                    break;
                case Text text:
                    AddText(ref hash, text);
                    break;
            }
        }
        hash.Add(toast.Text);
        hash.Add(ToastRenderer.Fade(toast));
        return hash.ToHashCode();
    }

    private static void AddImage(ref HashCode hash, Image image, FocusNavigator focus)
    {
        AddPlace(ref hash, image);
        hash.Add(image.Picture is { } picture ? RuntimeHelpers.GetHashCode(picture) : 0);
        Add(ref hash, image.Tint);
        Add(ref hash, image.Outline);
        hash.Add(image.CornerRadius);
        hash.Add(image.Circle);
        if (image.SceneObject.GetComponent<Button>() is not { } button) return;
        hash.Add(button.Interactable);
        hash.Add(button.IsPressed);
        hash.Add(button == focus.Flashed);
        hash.Add(button == focus.Hovered);
        hash.Add(button == focus.Focused);
    }

    private static void AddText(ref HashCode hash, Text text)
    {
        AddPlace(ref hash, text);
        hash.AddBytes(MemoryMarshal.AsBytes(text.Content.Span));
        Add(ref hash, text.Color);
        hash.Add(text.FontSize);
        hash.Add(text.Align);
        hash.Add(text.Shadow);
    }

    private static void AddPlace(ref HashCode hash, Widget w)
    {
        (Vector2 min, Vector2 size) = w.CanvasRect;
        Add(ref hash, min);
        Add(ref hash, size);
        Add(ref hash, w.Scale);
        hash.Add(w.DrawnOpacity);
    }

    private static void Add(ref HashCode hash, Vector2 v)
    {
        hash.Add(v.X);
        hash.Add(v.Y);
    }

    private static void Add(ref HashCode hash, Color c)
    {
        hash.Add(c.R);
        hash.Add(c.G);
        hash.Add(c.B);
        hash.Add(c.A);
    }
}
