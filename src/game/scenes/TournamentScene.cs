/*
 * Lays out the tournament screen in one pass and hands its pieces to the components that run it:
 * scrturnamen for the pages and buttons, RoundStrip for the heading, PageDots for the arrows and
 * dots, TournamentKeys for the keyboard. Build calls the helpers in drawing order, so what is made
 * later lies on top. The results page, the page arrows, the home button, the cup and its notice
 * start inactive and wait to be switched on. The card's position and size are shared constants
 * from which its pages, arrows and dots take their places.
 */
using System.Numerics;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.frontend;
using FutsalLima.Game.tournament;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The tournament scene "roomturnamen": a cup night. An arena in the dark behind the title and
/// the strip of rounds; one card turning between the results and the next fixtures; TextKey.Next
/// below; after the final the cup in its glow, under confetti.
/// </summary>
public static class TournamentScene
{
    private static readonly Color Accent = Color.FromHex(0xF5C400);
    private static readonly Color Ink = Color.FromHex(0x10131A);
    private static readonly Color Muted = new(0.62f, 0.67f, 0.78f);
    private static readonly Color Card = new(0.03f, 0.05f, 0.11f, 0.86f);
    private static readonly Color RowFill = new(1f, 1f, 1f, 0.07f);

    /// <summary>
    /// Measured down from the top of the screen. The round strip ends at 118 + 40 = 158, which
    /// leaves 14 above the card.
    /// </summary>
    private const float CardTop = 172f;
    private static readonly Vector2 CardSize = new(940f, 440f);
    private static readonly Vector2 RowSize = new(880f, 54f);
    private const float RowGap = 7f;
    /// <summary>
    /// Delay before a row slides in, longer than the card's 0.15 so that the card leads.
    /// </summary>
    private const float RowsStart = 0.35f;

    public static void Build(Runtime rt)
    {
        Image backdrop = Ui.Cover(rt, "latar", Color.White);
        backdrop.Picture = CupNightTextures.Backdrop;
        StateBuilder.Build(rt);

        SceneObject o = rt.CreateObject("scrturnamen");
        scrturnamen t = o.AddComponent<scrturnamen>();
        t.musik = o.AddComponent<AudioSource>();
        t.klip = GameSounds.Klik;
        t.sorak = GameSounds.SorakMulai;

        // Laid out as a whole, so it keeps together in the middle of a window of any shape.
        SceneObject screen = Ui.Page(rt, "layarturnamen", null).SceneObject;
        Heading(rt, screen);
        Image card = Ui.Box(rt, "kartu", screen, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, CardTop), CardSize, Card, 22f);
        card.Outline = Accent.WithAlpha(0.35f);
        Entrance(card.SceneObject, new Vector2(0f, 60f), 0.15f);
        (t.hasil, t.letakhasil) = Page(rt, "hasil", card.SceneObject, TextKey.Results, -40f);
        (t.selanjutnya, t.letakselanjutnya) = Page(rt, "selanjutnya", card.SceneObject, TextKey.NextFixtures, 40f);
        // Both pages fill the same card, so one must be off; the next fixtures are the page left
        // showing.
        t.hasil.SetActive(false);
        // Rows are not built here: the script makes them from this template.
        t.buttonturnamen = RowTemplate(rt);

        (Button left, Button right) = PageButtons(rt, screen, t);
        // Both action buttons are placed on the same spot by ActionButton, so no more than one
        // should be active at a time; home is switched off below.
        Button next = ActionButton(rt, screen, "buttonnext", TextKey.Next, Color.FromHex(0x1FA35A), t.next);
        Button home = ActionButton(rt, screen, "buttonnext2", TextKey.BackToMenuTitle, Color.FromHex(0x2D7FF0), t.kehome);
        t.buttonnext = next.SceneObject;
        t.buttonnext2 = home.SceneObject;
        t.buttonnext2.SetActive(false);
        (t.objpiala, t.tambahpiala) = Trophy(rt, screen);

        // The arrows turn the pages and Enter goes on: the screen takes its keys itself.
        rt.Ui.Focus.KeysDrivePlay = true;
        // The keys get the button objects themselves, so all four must be built before this point.
        TournamentKeys keys = rt.CreateObject("tombolkeyboard").AddComponent<TournamentKeys>();
        keys.tombolkiri = left;
        keys.tombolkanan = right;
        keys.tombollanjut = next;
        keys.tombolmenu = home;
    }

    /// <summary>The cup's name, the stage as the title, and the three rounds in a strip.</summary>
    private static void Heading(Runtime rt, SceneObject screen)
    {
        SceneObject head = Ui.Panel(rt, "judulturnamen", screen, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 14f), new Vector2(900f, 96f)).SceneObject;
        Entrance(head, new Vector2(0f, -40f), 0f);
        Ui.Label(rt, "namapiala", head, Ui.TopCentre, Ui.TopCentre, Vector2.Zero, new Vector2(600f, 26f), TextKey.CupName, 18f, Accent);
        // Left empty here; RoundStrip receives it as judul, next to the pills it belongs with.
        Text title = Ui.Label(rt, "judultahap", head, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 26f), new Vector2(900f, 64f), "", 50f, Color.White);

        SceneObject strip = Ui.Panel(rt, "stripbabak", screen, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 118f), new Vector2(720f, 40f)).SceneObject;
        Entrance(strip, new Vector2(0f, -30f), 0.08f);
        RoundStrip rounds = strip.AddComponent<RoundStrip>();
        rounds.judul = title;
        // Three places to match the three names below: the loop runs over names, so a fourth name
        // would overrun both arrays unless they grow too.
        rounds.babak = new Image[3];
        rounds.teksbabak = new Text[3];
        TextKey[] names = { TextKey.FirstRound, TextKey.SecondRound, TextKey.Final };
        for (int i = 0; i < names.Length; i++)
        {
            // Centres fall at -250, 0 and 250. Pills are 200 wide, so 50 is left between
            // neighbours, and the line at x - 125 is 50 wide and fills it: for i = 1 it runs from
            // -150 to -100.
            float x = (i - 1) * 250f;
            if (i > 0) Ui.Box(rt, "garisbabak" + i, strip, Ui.Centre, Ui.Centre, new Vector2(x - 125f, 0f), new Vector2(50f, 3f), Accent.WithAlpha(0.5f));
            Image pill = Ui.Box(rt, "babak" + i, strip, Ui.Centre, Ui.Centre, new Vector2(x, 0f), new Vector2(200f, 38f), Card, 19f);
            pill.Outline = new Color(1f, 1f, 1f, 0.25f);
            rounds.babak[i] = pill;
            rounds.teksbabak[i] = Ui.Label(rt, "teksbabak" + i, pill.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(200f, 38f), names[i], 18f, Muted);
            rounds.teksbabak[i].Shadow = false;
        }
        // The pills start out in plain colours; these are the ones RoundStrip has for marking the
        // rounds.
        rounds.warnanyala = Accent;
        rounds.warnalewat = Accent.WithAlpha(0.18f);
        rounds.warnanati = Card;
        rounds.teksnyala = Ink;
        rounds.tekslain = Color.White;
        rounds.warnajuara = Accent;
    }

    /// <summary>One page of the card: its heading over a list that takes rows one under the other.</summary>
    private static (SceneObject Page, SceneObject List) Page(Runtime rt, string name, SceneObject card, TextKey heading, float slide)
    {
        SceneObject page = Ui.Panel(rt, name, card, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, CardSize).SceneObject;
        // The sign of slide picks the side: the results come in from the left at -40 and the next
        // fixtures from the right at 40. There is no delay, so turning a page responds at once.
        Entrance(page, new Vector2(slide, 0f), 0f, 0.3f);
        Ui.Label(rt, name + "_judul", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 14f), new Vector2(600f, 34f), heading, 24f, Accent);
        Ui.Box(rt, name + "_garis", page, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 52f), new Vector2(240f, 2f), Accent.WithAlpha(0.6f));
        // The list is an object of its own, returned beside the page, so that rows can be put
        // under it without touching the heading.
        SceneObject listObj = rt.CreateObject("letak" + name, page);
        // Room for six rows: 6 * 54 + 5 * 7 = 359. Starting at 66 it ends at 425, inside the
        // card's 440, so a taller row or a seventh one needs the card enlarged.
        ListLayout list = Ui.Place(listObj.AddComponent<ListLayout>(), Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 66f),
            new Vector2(RowSize.X, 6 * RowSize.Y + 5 * RowGap));
        list.CellSize = RowSize;
        list.Spacing = RowGap;
        return (page, listObj);
    }

    /// <summary>
    /// The row every list line is copied from: crest, name, the score (or TextKey.Versus) in its box,
    /// name, crest; the player's row lit gold.
    /// </summary>
    private static Template<btnturnamen> RowTemplate(Runtime rt) => new(list =>
    {
        // The root is what the list positions, while the visible face is a child that carries the
        // entrance. Sliding the root itself would compete with the list's placing.
        SceneObject root = Ui.Panel(rt, "buttonturnamen", list, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, RowSize).SceneObject;
        Image face = Ui.Box(rt, "kartubaris", root, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, RowSize, RowFill, 12f);
        Entrance(face.SceneObject, new Vector2(70f, 0f), RowsStart, 0.4f);
        SceneObject f = face.SceneObject;
        // The row is laid out symmetrically about mid = 440. The score box spans 388 to 492, the
        // crests 334 to 378 and 502 to 546, and the names 20 to 326 and 554 to 860. That keeps 10
        // between box and crest and 8 between crest and name, so changing one width means moving
        // its neighbours on both sides.
        float mid = RowSize.X * 0.5f;

        btnturnamen row = root.AddComponent<btnturnamen>();
        row.latar = face;
        row.gambarplayer = Crest(rt, "gambarplayer", f, mid - 106f);
        row.gambarlawan = Crest(rt, "gambarlawan", f, mid + 62f);
        // Aligned right, and the opponent's name left, so both names sit against their crests
        // whatever their length.
        row.namaplayer = Ui.Label(rt, "namaplayer", f, Ui.TopLeft, Ui.TopLeft, new Vector2(20f, 0f), new Vector2(mid - 134f, RowSize.Y),
            "", 21f, Color.White, TextAlign.Right);
        row.namalawan = Ui.Label(rt, "namalawan", f, Ui.TopLeft, Ui.TopLeft, new Vector2(mid + 114f, 0f), new Vector2(mid - 134f, RowSize.Y),
            "", 21f, Color.White, TextAlign.Left);
        // Shares the row's left end with the player's name, which is drawn toward the other end of
        // its box.
        row.keterangan = Ui.Label(rt, "keterangan", f, Ui.TopLeft, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(100f, RowSize.Y),
            "", 14f, Accent, TextAlign.Left);
        Image box = Ui.Box(rt, "kotakskor", f, Ui.TopLeft, Ui.Centre, new Vector2(mid, RowSize.Y * 0.5f), new Vector2(104f, 38f),
            new Color(0.01f, 0.02f, 0.05f, 0.85f), 9f);
        box.Outline = Accent.WithAlpha(0.45f);
        row.score = Ui.Label(rt, "score", box.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(104f, 38f), TextKey.Versus, 23f, Accent);
        // Highlight and loser colours are only stored here; the row script has them to apply once
        // it knows the fixture.
        row.warnasorot = Accent.WithAlpha(0.24f);
        row.garissorot = Accent;
        row.warnakalah = Muted;
        return row;
    });

    private static Image Crest(Runtime rt, string name, SceneObject row, float x)
    {
        // Centres the 44-high crest in the row: (54 - 44) / 2 = 5 from the top.
        return Ui.Box(rt, name, row, Ui.TopLeft, Ui.TopLeft, new Vector2(x, (RowSize.Y - 44f) * 0.5f), new Vector2(44f, 44f), Color.White);
    }

    /// <summary>The page arrows beside the card, with a dot for each page beneath it.</summary>
    private static (Button Left, Button Right) PageButtons(Runtime rt, SceneObject screen, scrturnamen t)
    {
        // Arrows and dots share one holder, so switching buttonkirikanan on or off takes them all
        // together.
        SceneObject pair = Ui.Page(rt, "buttonkirikanan", screen).SceneObject;
        t.buttonkirikanan = pair;
        // The arrows sit at the card's middle, 172 + 220 = 392, and 470 + 62 = 532 out from the
        // centre. With a half width of 36 they clear the card's edge by 26.
        float y = CardTop + CardSize.Y * 0.5f;
        float side = CardSize.X * 0.5f + 62f;
        Button left = Ui.Button(rt, "tombolkiri", pair, Ui.TopCentre, Ui.Centre, new Vector2(-side, y), new Vector2(72f, 72f), "<", 34f, Card, t.kiri, circle: true);
        Button right = Ui.Button(rt, "tombolkanan", pair, Ui.TopCentre, Ui.Centre, new Vector2(side, y), new Vector2(72f, 72f), ">", 34f, Card, t.kanan, circle: true);
        PageDots pages = pair.AddComponent<PageDots>();
        pages.turnamen = t;
        pages.titik = new Image[2];
        for (int i = 0; i < 2; i++)
        {
            // The dots stand at -12 and 12 about the centre, 16 below the card's bottom edge: 172
            // + 440 + 16 = 628.
            Image dot = Ui.Box(rt, "titik" + i, pair, Ui.TopCentre, Ui.Centre, new Vector2(-12f + 24f * i, CardTop + CardSize.Y + 16f), new Vector2(12f, 12f), Muted);
            dot.Circle = true;
            pages.titik[i] = dot;
        }
        // PageDots recolours the arrows through their own Image and Text, so Ui.Button has to
        // produce both on or under the button object.
        pages.panahkiri = left.SceneObject.GetComponent<Image>()!;
        pages.panahkanan = right.SceneObject.GetComponent<Image>()!;
        pages.tekskiri = left.SceneObject.GetComponentInChildren<Text>()!;
        pages.tekskanan = right.SceneObject.GetComponentInChildren<Text>()!;
        pages.nyala = Accent;
        pages.redup = Muted.WithAlpha(0.45f);
        // The card's colour with a new alpha: nearly solid for an arrow that can be used, faint
        // for one that cannot.
        pages.panah = Card with { A = 0.95f };
        pages.panahredup = Card with { A = 0.35f };
        pair.SetActive(false);
        return (left, right);
    }

    private static Button ActionButton(Runtime rt, SceneObject screen, string name, TextKey caption, Color fill, Action onClick)
    {
        // Y grows downward, so -48 puts the centre 48 above the bottom edge; with a half height of
        // 30, 18 stays free beneath.
        Button b = Ui.Button(rt, name, screen, Ui.BottomCentre, Ui.Centre, new Vector2(0f, -48f), new Vector2(300f, 60f), caption, 24f, fill, onClick);
        Entrance(b.SceneObject, new Vector2(0f, 50f), 0.3f);
        return b;
    }

    /// <summary>The cup in its breathing glow under falling confetti, and the notice of one more trophy.</summary>
    private static (SceneObject Cup, SceneObject Notice) Trophy(Runtime rt, SceneObject screen)
    {
        // Drawn after the card, the rows and the buttons: over them all.
        SceneObject s = Ui.Page(rt, "objpiala", screen).SceneObject;
        // One centre for glow and cup, so the light stays behind the cup if it is moved.
        var at = new Vector2(0f, 62f);
        Image glow = Ui.Box(rt, "cahayapiala", s, Ui.Centre, Ui.Centre, at, new Vector2(470f, 470f), Color.White);
        glow.Picture = CupNightTextures.Glow;
        s.AddComponent<CupGlow>().cahaya = glow;
        Image cup = Ui.Box(rt, "gambarpiala", s, Ui.Centre, Ui.Centre, at, new Vector2(208f, 260f), Color.White);
        // Chosen by the texts current at build time; nothing here changes the picture afterwards.
        cup.Picture = CupNightTextures.TrophyIn(Texts.Current(rt));
        Entrance lift = Entrance(cup.SceneObject, new Vector2(0f, 70f), 0.45f, 0.7f);
        // Besides rising from 70 below, the cup grows from 0.3 of its size.
        lift.skala = 0.3f;
        // The size of the whole canvas, so the confetti falls over the full screen and not just
        // round the cup.
        SceneObject confetti = Ui.Panel(rt, "konfeti", s, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize).SceneObject;
        confetti.AddComponent<Confetti>().warna = new[]
        {
            Accent, Color.White, Color.FromHex(0xE8432E), Color.FromHex(0x2D7FF0), Color.FromHex(0x1FA35A), Color.FromHex(0xFF9ED2),
        };
        s.SetActive(false);

        // Parented to the screen and not to the cup's page, so it can be shown or hidden
        // separately; being made last, it lies over the cup.
        Image notice = Ui.Box(rt, "tambahpiala", screen, Ui.Centre, Ui.Centre, new Vector2(0f, 218f), new Vector2(340f, 48f), Accent, 24f);
        notice.Outline = Color.White;
        Text words = Ui.Label(rt, "tambahpiala_teks", notice.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(340f, 48f), TextKey.CupAdded, 24f, Ink);
        words.Shadow = false;
        // A zero offset means it pops in place by scale alone. Its delay of 1 lets most of the
        // cup's entrance, 0.45 + 0.7 = 1.15, go by first.
        Entrance pop = Entrance(notice.SceneObject, Vector2.Zero, 1f, 0.45f);
        pop.skala = 0.4f;
        notice.SceneObject.SetActive(false);
        return (s, notice.SceneObject);
    }

    /// <summary>
    /// Returns the component so that callers can also set skala, as the cup and the notice do;
    /// other callers leave it as it is.
    /// </summary>
    private static Entrance Entrance(SceneObject o, Vector2 from, float delay, float length = 0.45f)
    {
        Entrance m = o.AddComponent<Entrance>();
        m.dari = from;
        m.tunda = delay;
        m.lama = length;
        return m;
    }
}
