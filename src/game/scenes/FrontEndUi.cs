using System.Numerics;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.frontend;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// What the front-end screens share, in the match screen's look: the empty court behind them,
/// dark cards, pill buttons, the key hints, and the fade that covers a scene switch.
/// </summary>
internal static class FrontEndUi
{
    public static readonly Color Card = new(0.05f, 0.07f, 0.12f, 0.9f);
    public static readonly Color CardRow = new(1f, 1f, 1f, 0.06f);
    public static readonly Color Accent = Color.FromHex(0xF5C400);
    public static readonly Color Ink = Color.FromHex(0x10131A);
    public static readonly Color Muted = new(0.78f, 0.82f, 0.9f);
    public static readonly Color Blue = Color.FromHex(0x2D7FF0);
    public static readonly Color Green = Color.FromHex(0x1FA35A);
    public static readonly Color Grey = Color.FromHex(0x5A6275);
    public static readonly Color Red = Color.FromHex(0xC8102E);
    public static readonly Color Tile = new(0.13f, 0.16f, 0.24f, 0.96f);

    public static readonly Vector2 MiddleRight = new(1f, 0.5f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f);

    /// <summary>The five computer levels, easiest first.</summary>
    public static readonly TextKey[] LevelNames = { TextKey.VeryEasy, TextKey.Easy, TextKey.Medium, TextKey.Hard, TextKey.VeryHard };

    /// <summary>The court, empty, under a slowly drifting camera, dimmed so the screen reads over it.</summary>
    public static void Backdrop(Runtime rt)
    {
        SceneObject camObj = rt.CreateObject("kameralatar");
        Camera lens = camObj.AddComponent<Camera>();
        lens.FieldOfView = 42f;
        lens.Background = Color.FromHex(0x0E1320);
        camObj.AddComponent<BackdropCamera>();
        ArenaBuilder.Build(rt);
        Image dim = Ui.Cover(rt, "latargelap", new Color(0.02f, 0.04f, 0.09f, 0.5f));
        dim.Layer = -10;
        Image hints = Ui.Box(rt, "petunjuktombol", null, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -4f), new Vector2(640f, 26f),
            new Color(0.02f, 0.04f, 0.09f, 0.7f), 13f);
        hints.Layer = 50;
        Ui.Label(rt, "petunjuktombol_teks", hints.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(640f, 26f), TextKey.KeyHints, 15f, Muted);
    }

    public static Image CardBox(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        Image card = Ui.Box(rt, name, parent, anchor, pivot, offset, size, Card, 20f);
        card.Outline = new Color(1f, 1f, 1f, 0.22f);
        return card;
    }

    /// <summary>The face of the club and player buttons: a tile with a button over the whole of it.</summary>
    public static (Image Tile, Button Button) ButtonTile(Runtime rt, string name, SceneObject parent, string tag, Vector2 cell)
    {
        Image tile = Ui.Box(rt, name, parent, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, cell, Tile, 12f);
        tile.Outline = new Color(1f, 1f, 1f, 0.16f);
        tile.SceneObject.Tag = tag;
        return (tile, Ui.Place(tile.SceneObject.AddComponent<Button>(), Ui.TopLeft, Ui.TopLeft, Vector2.Zero, cell));
    }

    /// <summary>A modal panel: a dim over the whole canvas that takes every press, and a card on it. Returns both.</summary>
    public static (SceneObject Panel, Image Card) Modal(Runtime rt, string name, Vector2 cardSize, int layer)
    {
        Image dim = Ui.Cover(rt, name, new Color(0f, 0f, 0f, 0.55f));
        dim.BlocksPointer = true;
        dim.Layer = layer;
        Image card = CardBox(rt, name + "_kartu", dim.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, cardSize);
        card.Outline = Accent;
        return (dim.SceneObject, card);
    }

    /// <summary>A question on a modal panel with its "YA" and "TIDAK"; hidden. Returns the panel and "TIDAK", the answer that stays.</summary>
    public static (SceneObject Panel, Button No) Confirm(Runtime rt, string name, TextKey question, Action yes, Action no)
    {
        (SceneObject panel, Image card) = Modal(rt, name, new Vector2(460f, 220f), 60);
        SceneObject c = card.SceneObject;
        Ui.Label(rt, name + "_teks", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 30f), new Vector2(420f, 70f), question, 26f, Color.White);
        Pill(rt, "tombolya", c, Ui.BottomCentre, Ui.Centre, new Vector2(-100f, -55f), new Vector2(160f, 56f), TextKey.Yes, Red, yes);
        Button tidak = Pill(rt, "tomboltidak", c, Ui.BottomCentre, Ui.Centre, new Vector2(100f, -55f), new Vector2(160f, 56f), TextKey.No, Grey, no);
        panel.SetActive(false);
        return (panel, tidak);
    }

    public static Button Pill(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        TextKey caption, Color fill, Action onClick, float fontSize = 22f)
    {
        Button b = Ui.Button(rt, name, parent, anchor, pivot, offset, size, caption, fontSize, fill, onClick);
        b.SceneObject.GetComponent<Image>()!.CornerRadius = size.Y * 0.5f;
        return b;
    }

    /// <summary>
    /// A text field: a dark box the player presses (or reaches with the keys) to type into, its
    /// value written from the left; it takes what <paramref name="accept"/> keeps, up to its length.
    /// </summary>
    public static TextField TextEntry(Runtime rt, string name, SceneObject parent, Vector2 offset, Vector2 size, int maxLength,
        Func<char, char?> accept, float fontSize = 24f)
    {
        Image box = Ui.Box(rt, name, parent, Ui.TopCentre, Ui.TopCentre, offset, size, new Color(0f, 0f, 0f, 0.45f), 10f);
        box.Outline = new Color(1f, 1f, 1f, 0.45f);
        Button button = Ui.Place(box.SceneObject.AddComponent<Button>(), Ui.TopCentre, Ui.TopCentre, offset, size);
        TextField field = box.SceneObject.AddComponent<TextField>();
        field.Box = button;
        field.Shown = Ui.Label(rt, name + "_teks", box.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(size.X - 32f, size.Y),
            "", fontSize, Color.White, TextAlign.Left);
        field.MaxLength = maxLength;
        field.Accept = accept;
        return field;
    }

    /// <summary>A round arrow button for stepping a choice.</summary>
    public static Button Arrow(Runtime rt, string name, SceneObject? parent, Vector2 anchor, Vector2 offset, bool right, Action onClick) =>
        Ui.Button(rt, name, parent, anchor, Ui.Centre, offset, new Vector2(56f, 56f), right ? ">" : "<", 28f, Blue, onClick, circle: true);

    public static Text Heading(Runtime rt, string name, SceneObject? parent, float y, TextKey text) =>
        Ui.Label(rt, name, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(1000f, 52f), text, 36f, Accent);

    /// <summary>An animation player for canvas moves: clips start from where the widget is, without blending.</summary>
    public static AnimationPlayer Animator(SceneObject o, params AnimationClip[] clips)
    {
        AnimationPlayer a = o.AddComponent<AnimationPlayer>();
        a.BlendTime = 0f;
        foreach (AnimationClip c in clips) a.AddClip(c);
        return a;
    }

    /// <summary>The screen's click source.</summary>
    public static AudioSource ClickSource(SceneObject o) => o.AddComponent<AudioSource>();

    public static AudioClip Click => GameSounds.Klik;

    /// <summary>The cover of a scene switch: fades in over everything and takes every press while it is up.</summary>
    public static SceneObject Muncul(Runtime rt)
    {
        Image cover = Ui.Cover(rt, "muncul", new Color(0.01f, 0.02f, 0.05f, 0.92f));
        cover.BlocksPointer = true;
        cover.Layer = 100;
        FadeIn fade = cover.SceneObject.AddComponent<FadeIn>();
        fade.gambar = cover;
        cover.SceneObject.AddComponent<scranimmuncul>();
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }
}
