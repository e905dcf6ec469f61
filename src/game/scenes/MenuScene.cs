/*
 * Assembles the menu scene around one kontrolmenu component. Each panel method creates its
 * objects, stores the ones that change later in fields of that component, and binds buttons to its
 * methods, so clicks flow from the buttons into the controller. The order in Build matters: the
 * online panel looks up an object made with the friendly panel, and the shared club display needs
 * both club panels to exist. The friendly and tournament panels start hidden, leaving the start
 * panel in view. Helpers at the end make the crests, the club grids and the templates for club
 * buttons.
 */
using System.Numerics;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.frontend;
using FutsalLima.Game.settings;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The main menu "menu": the title over the court, the start panel, the friendly panel with its
/// two lists round the versus display, the tournament panel; its achievements, reward and
/// rating panels are built in MenuProgressPanels, its online panel in OnlinePanelBuilder.
/// </summary>
public static class MenuScene
{
    /// <summary>The start panel's rows: the fifth, before "Keluar", opens the settings.</summary>
    private const float FirstRow = 262f, RowStep = 66f;

    /// <summary>
    /// Three cells of 150 with two gaps of 8 make 466, exactly the grid's width of 490 - 24. A
    /// change to the cell, the spacing, the column count or the card needs the others adjusted too.
    /// </summary>
    private static readonly Vector2 CellSize = new(150f, 84f);
    private const float CellSpacing = 8f;
    private const int Columns = 3;
    /// <summary>
    /// The grid inside gets a height of 424 - 60 = 364, enough for four rows of cells: 4 * 84 + 3 *
    /// 8 = 360.
    /// </summary>
    private static readonly Vector2 ListCard = new(490f, 424f);
    private const float PanelTop = 96f;

    public static void Build(Runtime rt)
    {
        StateBuilder.Build(rt);
        GameSounds.MenuMusicAhead();
        Backdrop(rt);

        SceneObject o = rt.CreateObject("kontrolmenu");
        kontrolmenu k = o.AddComponent<kontrolmenu>();
        k.musik = ClickSource(o);
        k.klip = Click;
        k.musikhadiah = GameSounds.Hadiah;

        // Held back because its action does not exist yet: the online panel can only be built
        // after the friendly one.
        Button online = StartPanel(rt, k);
        FriendlyPanel(rt, k);
        // Must follow FriendlyPanel, since OnlinePanelBuilder finds "pilihanmode" by name and that
        // object is made there. The assignment replaces the empty action the button was given.
        online.OnClick = OnlinePanelBuilder.Build(rt, k).buka;
        TournamentPanel(rt, k);
        // Reads k.objpilihclub and k.objpilihclubturnamen, so it has to come after both panels;
        // earlier, it would put null in the follower's list.
        VersusPlayer(rt, k);
        MenuProgressPanels.Build(rt, k);
        k.muncul = Muncul(rt);
        AttractBuilder.Build(rt, k);
    }

    /// <summary>The start panel; returns its "Online" row, which opens the online panel built after the friendly one it leads to.</summary>
    private static Button StartPanel(Runtime rt, kontrolmenu k)
    {
        SceneObject p = Ui.Page(rt, "objmulai", null).SceneObject;
        k.objmulai = p;
        Text title = Ui.Label(rt, "judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 92f), new Vector2(1000f, 116f), TextKey.GameTitle, 96f, Accent);
        title.Shadow = true;
        Ui.Label(rt, "subjudul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 206f), new Vector2(1000f, 32f),
            TextKey.Subtitle, 22f, Muted);

        Row(rt, p, "btnpersahabatan", 0, TextKey.Friendly, Blue, k.pilihclub);
        Row(rt, p, "btnturnamen", 1, TextKey.Tournament, Green, k.btnbukaturnamen);
        // The empty action only fills the parameter; Build sets the real one through the returned
        // button.
        Button online = Row(rt, p, "btnonline", 2, TextKey.Online, Blue, () => { });
        // Stores the row's scene object and not its button, so the controller can work on the row
        // as a whole.
        k.btnpencapaian = Row(rt, p, "btnpencapaian", 3, TextKey.Achievements, Grey, k.buttonpencapain).SceneObject;
        // The row itself does nothing on a click; whatever opens the settings has to come from
        // MenuSettings.Add, which receives the button.
        MenuSettings.Add(rt, Row(rt, p, "btnpengaturan", 4, TextKey.Settings, Blue, () => { }));
        Row(rt, p, "btnkeluar", 5, TextKey.Quit, Red, k.keluar);
        // The clip takes the page's position as it is now, so moving the page afterwards would
        // leave the clip with the old starting point.
        k.animasimulai = Animator(p, MenuClips.SlideAway("animasimulaihilang", p.Transform.LocalPosition, kontrolmenu.PanelSeconds));
        return online;
    }

    /// <summary>
    /// Rows are 66 apart and 56 high, so a gap of 10 stays between them: row 0 starts at 262, and
    /// row 5 at 592, ending at 648. The row numbers are given by hand, so inserting one means
    /// renumbering those below it.
    /// </summary>
    private static Button Row(Runtime rt, SceneObject parent, string name, int row, TextKey caption, Color fill, Action onClick) =>
        Pill(rt, name, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, FirstRow + row * RowStep), new Vector2(440f, 56f), caption, fill, onClick, 24f);

    /// <summary>
    /// Fills the page between two mirrored lists. The middle column runs from top to bottom: the
    /// human side's crest and name (100 to 264), "vs" (268 to 324), the opponent's crest and name
    /// (326 to 490), then the mode buttons from 504. Changing one height moves it into its
    /// neighbour.
    /// </summary>
    private static void FriendlyPanel(Runtime rt, kontrolmenu k)
    {
        SceneObject p = Ui.Page(rt, "objpilihclub", null).SceneObject;
        k.objpilihclub = p;
        Heading(rt, "judulpersahabatan", p, 30f, TextKey.FriendlyTitle);
        k.parentplayer = ListIn(rt, p, "parentplayer", new Vector2(24f, PanelTop), TextKey.YourClub);
        // Mirrors the left list on a width of 1280: 1280 - 24 - 490 = 766. The left list ends at
        // 514, so 252 stays free in the middle, which is also the width of the club name label in
        // Crest.
        k.parentlawan = ListIn(rt, p, "parentlawan", new Vector2(1280f - 24f - ListCard.X, PanelTop), TextKey.OpponentClub);
        k.buttonclubplayer = ClubButton(rt, "buttonclubplayer", scrbtnclub.TagPlayer, k, Blue);
        // Made here although it belongs to the tournament list; it differs from the player's
        // template only in name, with the same tag and colour.
        k.buttonclubturnamen = ClubButton(rt, "buttonclubturnamen", scrbtnclub.TagPlayer, k, Blue);
        k.buttonclublawan = ClubButton(rt, "buttonclublawan", scrbtnclub.TagLawan, k, Red);

        // The opponent's half of the versus display; the human side's half is shared with the tournament panel.
        Ui.Label(rt, "vs", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 268f), new Vector2(200f, 56f), TextKey.Versus, 48f, Accent);
        (k.objgambarlawan, k.gambarvslawan, k.clublawan) = Crest(rt, p, "lawan", 326f, TextKey.ChooseOpponent);
        // Needs both ListIn calls above to have run, because it finds the two list captions by
        // name.
        ModeChoiceBuilder.Build(rt, p);

        Pill(rt, "btnkembalipersahabatan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(-160f, 560f), new Vector2(280f, 60f), TextKey.Back, Grey, k.buttonmulai);
        Pill(rt, "btnlanjutpersahabatan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(160f, 560f), new Vector2(280f, 60f), TextKey.Next, Green, k.next);
        k.animasiclub = Animator(p, MenuClips.In("animasiclubmuncul"), MenuClips.Out("animasiclubhilang", kontrolmenu.PanelSeconds));
        p.SetActive(false);
    }

    private static void TournamentPanel(Runtime rt, kontrolmenu k)
    {
        SceneObject p = Ui.Page(rt, "objpilihclubturnamen", null).SceneObject;
        k.objpilihclubturnamen = p;
        Heading(rt, "judulturnamen", p, 30f, TextKey.TournamentTitle);
        k.parentturnamen = ListIn(rt, p, "parentturnamen", new Vector2(24f, PanelTop), TextKey.PickYourClub);

        // Takes the place and size that the opponent's list has on the friendly panel, so both
        // panels keep the same outline.
        Image info = CardBox(rt, "infoturnamen", p, Ui.TopLeft, Ui.TopLeft, new Vector2(1280f - 24f - ListCard.X, PanelTop), ListCard);
        TextKey[] lines =
        {
            TextKey.TournamentLine1,
            TextKey.TournamentLine2,
            TextKey.TournamentLine3,
            TextKey.TournamentLine4,
            TextKey.TournamentLine5,
        };
        Ui.Label(rt, "infoturnamen_judul", info.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 18f), new Vector2(440f, 36f), TextKey.HowItWorks, 24f, Accent);
        // Lines start at 80 and are 52 apart, so the fifth ends at 328 in a card 424 high. A sixth
        // would end at 380 and still fit; a seventh would run past the edge.
        for (int i = 0; i < lines.Length; i++)
            Ui.Label(rt, "infoturnamen" + i, info.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(34f, 80f + i * 52f), new Vector2(430f, 40f), lines[i], 19f, Color.White, TextAlign.Left);

        Pill(rt, "btnkembaliturnamen", p, Ui.TopCentre, Ui.TopCentre, new Vector2(-160f, 560f), new Vector2(280f, 60f), TextKey.Back, Grey, k.btntutupturnamen);
        // Shares k.next with the friendly panel's button, so the handler isn't told which panel
        // the click came from.
        Pill(rt, "btnlanjutturnamen", p, Ui.TopCentre, Ui.TopCentre, new Vector2(160f, 560f), new Vector2(280f, 60f), TextKey.StartTournament, Green, k.next);
        // The closing clip comes first here and the opening one second, the reverse of the
        // friendly panel, so code that picks clips by position can't treat the two alike.
        k.animasiclubturnamen = Animator(p, MenuClips.Out("animasiclubtrunamen1", kontrolmenu.PanelSeconds), MenuClips.In("animasiclubtrunamen2"));
        p.SetActive(false);
    }

    /// <summary>The human side's chosen club, shown between the lists of either panel.</summary>
    private static void VersusPlayer(Runtime rt, kontrolmenu k)
    {
        // Made without a parent, so it belongs to neither club panel and hiding one of them does
        // not hide it by itself.
        SceneObject shared = Ui.Page(rt, "vsplayer", null).SceneObject;
        shared.GetComponent<Panel>()!.Layer = 1;
        (k.objgambarplayer, k.gambarvsplayer, k.clubplayer) = Crest(rt, shared, "player", 100f, TextKey.ChooseYourClub);
        // Lives on an object of its own, so switching the shared display off does not switch off
        // the object that carries the follower.
        FollowsPanels follow = rt.CreateObject("vsplayer_ikut").AddComponent<FollowsPanels>();
        follow.target = shared;
        follow.panels.Add(k.objpilihclub);
        follow.panels.Add(k.objpilihclubturnamen);
        shared.SetActive(false);
    }

    /// <summary>A crest holder (hidden until a club is chosen) over a placeholder, with the name beneath.</summary>
    private static (SceneObject Holder, Image Crest, Text Name) Crest(Runtime rt, SceneObject parent, string side, float y, TextKey placeholder)
    {
        // The placeholder is 116 high and starts 7 lower than the 130 high crest, so both are
        // centred on y + 65 and the crest covers the circle once shown.
        Image empty = Ui.Box(rt, "kosong" + side, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y + 7f), new Vector2(116f, 116f), new Color(1f, 1f, 1f, 0.08f));
        empty.Circle = true;
        empty.Outline = new Color(1f, 1f, 1f, 0.3f);
        Ui.Label(rt, "kosong" + side + "_teks", empty.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(116f, 116f), "?", 54f, new Color(1f, 1f, 1f, 0.35f));
        Image crest = Ui.Box(rt, "gambarvs" + side, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(130f, 130f), Color.White);
        crest.SceneObject.SetActive(false);
        // Starts 4 below the crest's lower edge, with the prompt to choose as its first text; it
        // stays visible while the crest is hidden.
        Text name = Ui.Label(rt, "club" + side, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y + 134f), new Vector2(252f, 30f), placeholder, 19f, Color.White);
        return (crest.SceneObject, crest, name);
    }

    /// <summary>A card with a caption over a grid that the club buttons fill; returns the grid.</summary>
    private static SceneObject ListIn(Runtime rt, SceneObject parent, string name, Vector2 at, TextKey caption)
    {
        Image card = CardBox(rt, name + "_kartu", parent, Ui.TopLeft, Ui.TopLeft, at, ListCard);
        // ModeChoiceBuilder looks this caption up by its name, as in "parentplayer_judul", so the
        // suffix and the list names have to stay in step with it.
        Ui.Label(rt, name + "_judul", card.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 8f), new Vector2(460f, 34f), caption, 22f, Accent);
        SceneObject o = rt.CreateObject(name, card.SceneObject);
        ListLayout grid = Ui.Place(o.AddComponent<ListLayout>(), Ui.TopLeft, Ui.TopLeft, new Vector2(12f, 48f),
            new Vector2(ListCard.X - 24f, ListCard.Y - 60f));
        grid.Direction = ListDirection.Grid;
        grid.Columns = Columns;
        grid.CellSize = CellSize;
        grid.Spacing = CellSpacing;
        return o;
    }

    /// <summary>The club button every list is made of: the crest over the name on a tile that turns the side's colour when chosen.</summary>
    private static Template<scrbtnclub> ClubButton(Runtime rt, string name, string tag, kontrolmenu k, Color chosen) => new(parent =>
    {
        (Image tile, Button button) = ButtonTile(rt, name, parent, tag, CellSize);
        SceneObject o = tile.SceneObject;
        scrbtnclub b = o.AddComponent<scrbtnclub>();
        // Bound to the component made for this button, so each copy from the template answers its
        // own click.
        button.OnClick = b.klik;
        b.warnabutton = tile;
        // The colours are told apart by position alone: the chosen one is at index 0 and the plain
        // tile at index 1, so the two calls can't be swapped.
        b.warna.Add(chosen);
        b.warna.Add(Tile);
        b.gambar = Ui.Box(rt, name + "_logo", o, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 5f), new Vector2(54f, 54f), Color.White);
        // The crest ends at 59 and the name runs from 60 to 80, inside the tile's height of 84.
        // The text is empty until a club is assigned.
        b.namaclub = Ui.Label(rt, name + "_nama", o, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 60f), new Vector2(CellSize.X - 6f, 20f), "", 13f, Color.White);
        b.kontrolmen = k;
        return b;
    });
}
