using System.Numerics;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.ui;

/// <summary>Small builders for the canvas widgets every screen is made of.</summary>
internal static class Ui
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopCentre = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    public static T Place<T>(T w, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size) where T : Widget
    {
        w.Anchor = anchor;
        w.Pivot = pivot;
        w.Offset = offset;
        w.Size = size;
        return w;
    }

    public static Panel Panel(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        SceneObject o = rt.CreateObject(name, parent);
        return Place(o.AddComponent<Panel>(), anchor, pivot, offset, size);
    }

    /// <summary>
    /// A group laid out as a whole at 1280×720, kept in the middle of a window of any shape
    /// (widgets meant for the window's edges anchor to the root instead).
    /// </summary>
    public static Panel Page(Runtime rt, string name, SceneObject? parent) =>
        Panel(rt, name, parent, Centre, Centre, Vector2.Zero, UiSystem.CanvasSize);

    /// <summary>A box over the whole window, whatever its shape: dims and backdrops.</summary>
    public static Image Cover(Runtime rt, string name, Color tint)
    {
        Image img = Box(rt, name, null, TopLeft, TopLeft, Vector2.Zero, UiSystem.CanvasSize, tint);
        img.FillsParent = true;
        return img;
    }

    public static Image Box(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        Color tint, float radius = 0f)
    {
        SceneObject o = rt.CreateObject(name, parent);
        Image img = Place(o.AddComponent<Image>(), anchor, pivot, offset, size);
        img.Tint = tint;
        img.CornerRadius = radius;
        return img;
    }

    public static Text Label(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        string text, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        SceneObject o = rt.CreateObject(name, parent);
        Text t = Place(o.AddComponent<Text>(), anchor, pivot, offset, size);
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Align = align;
        return t;
    }

    /// <summary>A label saying a text of the tables, in the language the settings hold.</summary>
    public static Text Label(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        TextKey text, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        Text t = Label(rt, name, parent, anchor, pivot, offset, size, "", fontSize, color, align);
        Caption.Of(t).Show(text);
        return t;
    }

    /// <summary>A rounded button with a caption; its image is what a press darkens.</summary>
    public static Button Button(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        string caption, float fontSize, Color fill, Action onClick, bool circle = false)
    {
        Image img = Box(rt, name, parent, anchor, pivot, offset, size, fill, MathF.Min(size.X, size.Y) * 0.3f);
        img.Circle = circle;
        img.Outline = new Color(1f, 1f, 1f, 0.55f);
        Button b = img.SceneObject.AddComponent<Button>();
        Place(b, anchor, pivot, offset, size);
        b.OnClick = onClick;
        Label(rt, name + "_teks", img.SceneObject, Centre, Centre, Vector2.Zero, size, caption, fontSize, Color.White);
        return b;
    }

    /// <summary>A rounded button whose caption is a text of the tables.</summary>
    public static Button Button(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        TextKey caption, float fontSize, Color fill, Action onClick, bool circle = false)
    {
        Button b = Button(rt, name, parent, anchor, pivot, offset, size, "", fontSize, fill, onClick, circle);
        Caption.Of(CaptionOf(b)).Show(caption);
        return b;
    }

    /// <summary>The text a button of these builders carries.</summary>
    public static Text CaptionOf(Button b) => b.SceneObject.Transform.Children[0].SceneObject.GetComponent<Text>()!;
}
