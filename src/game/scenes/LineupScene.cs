/*
 * Builds the lineup screen around one kontrolformasi component. Build creates that component
 * first, then passes it to a method for each card, which makes the widgets and stores in it the
 * ones it needs later. The two player lists start empty: the component gets a parent and a button
 * template for each. The opponent's rows are made at once as plain labels. The navigation buttons
 * call the component's own methods, and the loading pill is built last, hidden.
 */
using System.Numerics;
using FutsalLima.Game.frontend;
using FutsalLima.Game.ui;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The lineup screen "formasipemain": the human side's starters (the keeper first) and
/// substitutes as buttons, the opponent's five beside them, and the start control.
/// </summary>
public static class LineupScene
{
    /// <summary>
    /// Starter and substitute cells share the height 58, so with the spacing of 10 the rows of the
    /// three cards step by 68 and line up across the screen.
    /// </summary>
    private static readonly Vector2 StarterCell = new(360f, 58f);
    private static readonly Vector2 SubstituteCell = new(300f, 58f);
    private const float CellSpacing = 10f;
    private const float CardTop = 104f;
    /// <summary>
    /// The cards end at 104 + 436 = 540. The notices are placed from this sum, 10 below, so a
    /// taller card pushes them towards the buttons at 612.
    /// </summary>
    private const float CardHeight = 436f;

    public static void Build(Runtime rt)
    {
        Backdrop(rt);
        SceneObject o = rt.CreateObject("kontrolformasi");
        // Made before any widget, because the cards write into its fields and the buttons bind to
        // its methods.
        kontrolformasi k = o.AddComponent<kontrolformasi>();
        k.musik = ClickSource(o);
        k.klip = Click;

        SceneObject stage = Ui.Page(rt, "layar", null).SceneObject;
        Heading(rt, "judulformasi", stage, 22f, TextKey.LineupTitle);
        Ui.Label(rt, "petunjukformasi", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 66f), new Vector2(1100f, 28f),
            TextKey.LineupHint, 18f, Muted);

        Starters(rt, k, stage);
        Substitutes(rt, k, stage);
        Opponent(rt, k, stage);
        TwoPlayerLineupBuilder.Build(rt, k, stage);

        // Kept in a local because OnlineLineupBuilder also takes this button.
        Button back = Pill(rt, "btnkembali", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(-180f, 612f), new Vector2(300f, 60f), TextKey.Back, Grey, k.kembali);
        // The three start buttons lie on the same spot and would cover one another if shown
        // together. The first two call mulai2, the third calls mulai1 and has its own caption.
        k.next1 = Pill(rt, "next1", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(180f, 612f), new Vector2(300f, 60f), TextKey.Start, Green, k.mulai2).SceneObject;
        k.next2 = Pill(rt, "next2", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(180f, 612f), new Vector2(300f, 60f), TextKey.Start, Green, k.mulai2).SceneObject;
        k.next3 = Pill(rt, "next3", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(180f, 612f), new Vector2(300f, 60f), TextKey.KickOff, Green, k.mulai1).SceneObject;
        OnlineLineupBuilder.Build(rt, k, stage, back);
        // The screen's notices show between the cards and the buttons, covering neither.
        Ui.Place(rt.CreateObject("tempatpemberitahuan", stage).AddComponent<NoticeArea>(), Ui.TopCentre, Ui.TopCentre,
            new Vector2(0f, CardTop + CardHeight + 10f), new Vector2(1100f, UiSystem.NoticeHeight));
        k.muncul = Muncul(rt);
        k.objloading = Loading(rt);
    }

    private static void Starters(Runtime rt, kontrolformasi k, SceneObject stage)
    {
        // The card is 500 wide to fit the badges beside the list: badges run from 20 to 104, the
        // list from 120 to 480.
        Image card = CardBox(rt, "kartuinti", stage, Ui.TopLeft, Ui.TopLeft, new Vector2(30f, CardTop), new Vector2(500f, CardHeight));
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judulinti", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 12f), new Vector2(460f, 32f), TextKey.Starters, 24f, Accent);
        k.textklub = Ui.Label(rt, "textklub", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 44f), new Vector2(460f, 26f), "", 18f, Muted);
        for (int i = 0; i < kontrolformasi.Starters; i++)
        {
            // The badge follows the list's row step and is centred in its row: (58 - 36) / 2 gives
            // the 11. For i = 2 the top is 86 + 2 * 68 + 11 = 233. A change to the list's start at
            // 86 has to be made here too.
            Image badge = Ui.Box(rt, "posisi" + i, c, Ui.TopLeft, Ui.TopLeft, new Vector2(20f, 86f + i * (StarterCell.Y + CellSpacing) + 11f),
                new Vector2(84f, 36f), i == 0 ? Accent : new Color(1f, 1f, 1f, 0.12f), 18f);
            Text position = Ui.Label(rt, "posisi" + i + "_teks", badge.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(84f, 36f), "", 16f,
                i == 0 ? Ink : Color.White);
            // The keeper's badge has dark text on the accent colour, so its shadow is turned off;
            // the light text of the others keeps it.
            position.Shadow = i != 0;
            // The keeper's badge says what he is; the others give the shirt's number.
            if (i == 0) Caption.Of(position).Show(TextKey.Keeper);
            else Caption.Of(position).Show(TextKey.ShirtNumber, i + 1);
        }
        // The list starts at 86, the same height the badges count from, so that each button lands
        // beside its badge.
        k.parentinti = List(rt, c, "parentinti", new Vector2(120f, 86f), StarterCell);
        // The same template code serves both lists; the tag passed here is what marks a button as
        // a starter, and TagCadangan marks a substitute.
        k.buttoninti = PlayerButton(rt, "buttoninti", btninti.TagInti, StarterCell);
    }

    private static void Substitutes(Runtime rt, kontrolformasi k, SceneObject stage)
    {
        Image card = CardBox(rt, "kartucadangan", stage, Ui.TopLeft, Ui.TopLeft, new Vector2(550f, CardTop), new Vector2(340f, CardHeight));
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judulcadangan", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 12f), new Vector2(300f, 32f), TextKey.Substitutes, 24f, Accent);
        k.parentcadangan = List(rt, c, "parentcadangan", new Vector2(20f, 86f), SubstituteCell);
        k.buttoncadangan = PlayerButton(rt, "buttoncadangan", btninti.TagCadangan, SubstituteCell);
        // This label runs from 100 to 130, inside the list's first row (86 to 144), so it suits an
        // empty list and would collide with a first button. The controller gets its object to
        // switch it.
        Text none = Ui.Label(rt, "objtanpacadangan", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 100f), new Vector2(300f, 30f), TextKey.NoSubstitutes, 18f, Muted);
        k.objtanpacadangan = none.SceneObject;
    }

    private static void Opponent(Runtime rt, kontrolformasi k, SceneObject stage)
    {
        Image card = CardBox(rt, "kartulawan", stage, Ui.TopLeft, Ui.TopLeft, new Vector2(910f, CardTop), new Vector2(340f, CardHeight));
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judullawan", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 12f), new Vector2(300f, 32f), TextKey.Opponent, 24f, Accent);
        k.textklublawan = Ui.Label(rt, "textklublawan", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 44f), new Vector2(300f, 26f), "", 18f, Muted);
        // Labels are added in row order, so the index in textlawan is the row on the card, counted
        // from the top. The texts stay empty until they are filled in elsewhere.
        for (int i = 0; i < kontrolformasi.Starters; i++)
        {
            // Uses the substitutes' cell size, since both cards are 340 wide and leave a margin of
            // 20 on each side of a 300 cell.
            Image row = Ui.Box(rt, "barislawan" + i, c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 86f + i * (SubstituteCell.Y + CellSpacing)),
                SubstituteCell, CardRow, 12f);
            k.textlawan.Add(Ui.Label(rt, "textlawan" + i, row.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(18f, 0f),
                new Vector2(SubstituteCell.X - 36f, SubstituteCell.Y), "", 19f, Color.White, TextAlign.Left));
        }
    }

    private static SceneObject List(Runtime rt, SceneObject card, string name, Vector2 at, Vector2 cell)
    {
        SceneObject o = rt.CreateObject(name, card);
        // Room for five cells and the four gaps between them: 5 * 58 + 4 * 10 = 330. Starting at
        // 86 the list ends at 416, inside the card's 436. The 5 is written out here, so a longer
        // lineup needs this height and the card's changed too.
        ListLayout list = Ui.Place(o.AddComponent<ListLayout>(), Ui.TopLeft, Ui.TopLeft, at, new Vector2(cell.X, 5 * cell.Y + 4 * CellSpacing));
        list.Direction = ListDirection.Vertical;
        list.CellSize = cell;
        list.Spacing = CellSpacing;
        return o;
    }

    /// <summary>A player's button: his line on a tile that turns gold while he is picked for a swap.</summary>
    private static Template<btninti> PlayerButton(Runtime rt, string name, string tag, Vector2 cell) => new(parent =>
    {
        (Image tile, Button button) = ButtonTile(rt, name, parent, tag, cell);
        SceneObject o = tile.SceneObject;
        btninti b = o.AddComponent<btninti>();
        // The click goes to the btninti on this same tile, so each button made from the template
        // answers for itself.
        button.OnClick = b.klik;
        b.warnabutton = tile;
        // The order of these two calls fixes the indexes: Blue is 0 and Tile is 1.
        b.warna.Add(Blue);
        b.warna.Add(Tile);
        // The 36 taken off the width is the left inset of 18 and an equal one on the right, so a
        // 360 cell leaves 324 for the text.
        b.namapemain = Ui.Label(rt, name + "_nama", o, Ui.TopLeft, Ui.TopLeft, new Vector2(18f, 0f), new Vector2(cell.X - 36f, cell.Y), "", 20f, Color.White, TextAlign.Left);
        return b;
    });

    private static SceneObject Loading(Runtime rt)
    {
        Image pill = Ui.Box(rt, "objloading", null, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(320f, 84f), Card, 42f);
        pill.Outline = Accent;
        pill.Layer = 110;
        Ui.Label(rt, "objloading_teks", pill.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(320f, 84f), TextKey.Loading, 32f, Color.White);
        // Switched off once complete; the caller keeps the object so that it can be switched on
        // later. It has no parent, so it does not depend on the stage.
        pill.SceneObject.SetActive(false);
        return pill.SceneObject;
    }
}
