/*
 * Builds the screen where arena, shirts and level are chosen before a match. Build creates the
 * kontrolarena controller first, because the helpers store their widgets in its fields and pass
 * its methods as click handlers. The tabs and the three page cards share one index, 0 arena, 1
 * shirts, 2 level, across PageTitles, TabNames, tabpilihan and objpilihan. The page cards lie on
 * the same spot, so one at a time should be active. After Build the controller drives everything
 * through those references.
 */
using System.Numerics;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.frontend;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The arena screen "pilihlapangan": both clubs at the top, then a row of three labelled tabs
/// over the page they open (the arena's picture, the two shirts, the level's stars).
/// </summary>
public static class ArenaScene
{
    /// <summary>
    /// Indexed by page number in step with TabNames and with the order Build adds the pages;
    /// reorder them together.
    /// </summary>
    public static readonly TextKey[] PageTitles = { TextKey.ChooseArena, TextKey.ChooseKits, TextKey.ChooseLevel };
    public static readonly TextKey[] TabNames = { TextKey.ArenaTab, TextKey.KitsTab, TextKey.LevelTab };

    private static readonly Vector2 PageSize = new(1040f, 364f);
    /// <summary>
    /// Offsets count downwards from the top: the club card ends at 170, tabs fill 180 to 226, the
    /// page card 240 to 604, and the bottom buttons start at 618. Changing one height means
    /// checking its neighbours.
    /// </summary>
    private const float PageTop = 240f;
    private static readonly Vector2 TabSize = new(300f, 46f);
    /// <summary>
    /// The step is the tab width of 300 plus a gap of 16.
    /// </summary>
    private const float TabTop = 180f, TabStep = 316f;

    public static void Build(Runtime rt)
    {
        Backdrop(rt);
        SceneObject o = rt.CreateObject("kontrolarena");
        kontrolarena k = o.AddComponent<kontrolarena>();
        k.musik = ClickSource(o);
        k.klip = Click;
        k.gambar.AddRange(Clubs.Crests);
        k.gambarlapangan.AddRange(FrontEndPictures.ArenaPictures);
        k.gambarbaju.AddRange(FrontEndPictures.ShirtPictures);
        // The controller gets finished strings, looked up once here, whereas the labels below are
        // given the TextKey itself.
        k.namapilihan.AddRange(PageTitles.Select(t => Texts.Say(rt, t)));
        k.namalevel.AddRange(LevelNames.Select(t => Texts.Say(rt, t)));

        SceneObject stage = Ui.Page(rt, "layar", null).SceneObject;
        ClubBar(rt, k, stage);
        for (int i = 0; i < TabNames.Length; i++) k.tabpilihan.Add(Tab(rt, k, stage, i));

        // The order of these three calls gives the pages their numbers; pilihhalaman receives the
        // same numbers from the tabs.
        k.objpilihan.Add(ArenaPage(rt, k, stage));
        k.objpilihan.Add(ShirtPage(rt, k, stage));
        k.objpilihan.Add(LevelPage(rt, k, stage));
        // Pages 1 and 2 start hidden, which leaves the arena page open and agrees with the title
        // label's initial PageTitles[0].
        k.objpilihan[1].SetActive(false);
        k.objpilihan[2].SetActive(false);
        // The open page's title, over whichever page card is on show.
        k.textpilihan = Ui.Label(rt, "textpilihan", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, PageTop + 8f), new Vector2(600f, 30f), PageTitles[0], 22f, Accent);

        Pill(rt, "btnkembali", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(-160f, 618f), new Vector2(280f, 56f), TextKey.Back, Grey, k.kembali);
        Pill(rt, "btnlanjut", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(160f, 618f), new Vector2(280f, 56f), TextKey.Next, Green, k.next);
        (k.panelyakin, k.tomboltidak) = Confirm(rt, "panelyakin", TextKey.AskLeaveTournament, k.yakinkembali, k.tidakyakin);
        // The cover comes back inactive, on layer 100 against the question panel's 60.
        k.muncul = Muncul(rt);
    }

    /// <summary>
    /// Fills the top card, the opponent's half mirroring the player's with right-hand anchors and
    /// negative x offsets. Club names start empty and crests without a picture; the controller
    /// keeps the references needed to set them.
    /// </summary>
    private static void ClubBar(Runtime rt, kontrolarena k, SceneObject stage)
    {
        Image bar = CardBox(rt, "kartuklub", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 20f), new Vector2(1040f, 150f));
        SceneObject b = bar.SceneObject;
        k.gambarplayer = Ui.Box(rt, "gambarplayer", b, MiddleLeft, MiddleLeft, new Vector2(30f, 0f), new Vector2(120f, 120f), Color.White);
        k.judulplayer = Ui.Label(rt, "judulplayer", b, Ui.TopLeft, Ui.TopLeft, new Vector2(170f, 36f), new Vector2(300f, 28f), TextKey.YourClub, 18f, Muted, TextAlign.Left);
        k.namaplayer = Ui.Label(rt, "namaplayer", b, Ui.TopLeft, Ui.TopLeft, new Vector2(170f, 66f), new Vector2(320f, 40f), "", 28f, Color.White, TextAlign.Left);
        Ui.Label(rt, "vs", b, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(120f, 60f), TextKey.Versus, 44f, Accent);
        k.gambarlawan = Ui.Box(rt, "gambarlawan", b, MiddleRight, MiddleRight, new Vector2(-30f, 0f), new Vector2(120f, 120f), Color.White);
        k.judullawan = Ui.Label(rt, "judullawan", b, Ui.TopRight, Ui.TopRight, new Vector2(-170f, 36f), new Vector2(300f, 28f), TextKey.OpponentClub, 18f, Muted, TextAlign.Right);
        k.namalawan = Ui.Label(rt, "namalawan", b, Ui.TopRight, Ui.TopRight, new Vector2(-170f, 66f), new Vector2(320f, 40f), "", 28f, Color.White, TextAlign.Right);
    }

    /// <summary>A page's tab: a pill that opens its page, lit gold while that page is open.</summary>
    private static PageTab Tab(Runtime rt, kontrolarena k, SceneObject stage, int page)
    {
        // Page 0 lands at x -316, page 1 at 0, page 2 at 316, a row centred for three tabs. The
        // click handler captures the parameter, which is separate for each call; a lambda
        // capturing the loop variable in Build would see its final value, 3, from every tab.
        Button b = Pill(rt, "tabpilihan" + page, stage, Ui.TopCentre, Ui.TopCentre, new Vector2((page - 1) * TabStep, TabTop), TabSize,
            TabNames[page], Tile, () => k.pilihhalaman(page), 21f);
        PageTab tab = b.SceneObject.AddComponent<PageTab>();
        tab.latar = b.SceneObject.GetComponent<Image>()!;
        tab.teks = b.SceneObject.GetComponentInChildren<Text>()!;
        // The two colour lists run in step: entry 0 is gold with dark ink for the open page, entry
        // 1 the dark tile with white text.
        tab.warna.Add(Accent);
        tab.warna.Add(Tile);
        tab.warnateks.Add(Ink);
        tab.warnateks.Add(Color.White);
        return tab;
    }

    private static SceneObject Page(Runtime rt, SceneObject stage, string name) =>
        CardBox(rt, name, stage, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, PageTop), PageSize).SceneObject;

    private static SceneObject ArenaPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanlapangan");
        // The frame is 16 larger than the picture both ways, leaving a border of 8. It spans y 44
        // to 303, so the arrows, placed by their centres at 173, sit level with its middle.
        Image frame = Ui.Box(rt, "bingkailapangan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 44f), new Vector2(448f, 259f), new Color(1f, 1f, 1f, 0.85f), 10f);
        k.imagelapangan = Ui.Box(rt, "imagelapangan", frame.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(432f, 243f), Color.White);
        k.textlapangan = Ui.Label(rt, "textlapangan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 310f), new Vector2(400f, 32f), "", 20f, Color.White);
        Arrow(rt, "kiri", p, Ui.TopCentre, new Vector2(-330f, 173f), false, k.kiri);
        Arrow(rt, "kanan", p, Ui.TopCentre, new Vector2(330f, 173f), true, k.kanan);
        return p;
    }

    private static SceneObject ShirtPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanbaju");
        (TextKey Caption, float X, Action Left, Action Right)[] sides =
        {
            (TextKey.YourClub, -260f, k.pilihbajukiri, k.pilihbajukanan),
            (TextKey.OpponentClub, 260f, k.pilihbajukirilawan, k.pilihbajukananlawan),
        };
        // Side 0 is the player's club and side 1 the opponent's. The shirts are added to imagebaju
        // in that order, so swapping the rows of the table swaps the indices too.
        for (int i = 0; i < sides.Length; i++)
        {
            (TextKey caption, float x, Action left, Action right) = sides[i];
            Ui.Label(rt, "judulbaju" + i, p, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 46f), new Vector2(360f, 30f), caption, 20f, Color.White);
            Image plinth = Ui.Box(rt, "alasbaju" + i, p, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 84f), new Vector2(256f, 256f), new Color(1f, 1f, 1f, 0.07f));
            plinth.Circle = true;
            Image shirt = Ui.Box(rt, "imagebaju" + i, plinth.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(236f, 236f), Color.White);
            k.imagebaju.Add(shirt);
            // The arrows are level with the plinth's centre, 84 + 128 = 212, and 170 to either
            // side clears its radius of 128 by 14 after the arrow's own half width of 28.
            Arrow(rt, (i == 0 ? "pilihbajukiri" : "pilihbajukirilawan"), p, Ui.TopCentre, new Vector2(x - 170f, 212f), false, left);
            Arrow(rt, (i == 0 ? "pilihbajukanan" : "pilihbajukananlawan"), p, Ui.TopCentre, new Vector2(x + 170f, 212f), true, right);
        }
        return p;
    }

    private static SceneObject LevelPage(Runtime rt, kontrolarena k, SceneObject stage)
    {
        SceneObject p = Page(rt, stage, "pilihanlevel");
        const float star = 74f;
        for (int level = 0; level < LevelNames.Length; level++)
        {
            // One row of stars is made per level, stacked on the same spot. Its width is 5 × 84 =
            // 420, and the stars start at 5, 89, 173, 257 and 341, leaving 5 free at both ends.
            SceneObject stars = Ui.Panel(rt, "bintang" + level, p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 80f), new Vector2(5 * (star + 10f), star)).SceneObject;
            for (int i = 0; i < 5; i++)
            {
                // Level 0 lights one star and level 4 all five; the rest are dimmed. A sixth level
                // would look like the fifth, as a row holds five.
                Image s = Ui.Box(rt, "bintang" + level + "_" + i, stars, Ui.TopLeft, Ui.TopLeft, new Vector2(i * (star + 10f) + 5f, 0f), new Vector2(star, star),
                    i <= level ? Color.White : new Color(0.25f, 0.28f, 0.36f, 0.9f));
                s.Picture = FrontEndPictures.Star;
            }
            // Just the easiest row starts visible, matching the LevelNames[0] caption below. A
            // row's index in objbintang is its level.
            stars.SetActive(level == 0);
            k.objbintang.Add(stars);
        }
        k.textlevel = Ui.Label(rt, "textlevel", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 184f), new Vector2(500f, 50f), LevelNames[0], 34f, Color.White);
        Ui.Label(rt, "teksbintang", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 254f), new Vector2(800f, 30f),
            TextKey.StarsText, 19f, Muted);
        Image note = Ui.Box(rt, "objlevelturnamen", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 304f), new Vector2(520f, 36f), new Color(0.96f, 0.77f, 0f, 0.18f), 18f);
        Ui.Label(rt, "objlevelturnamen_teks", note.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(520f, 36f),
            TextKey.TournamentLevel, 18f, Accent);
        // The tournament note starts hidden; the controller holds the object and can show it.
        note.SceneObject.SetActive(false);
        k.objlevelturnamen = note.SceneObject;
        // The controller keeps these two arrows as whole objects, so it can hide them; the arena
        // and shirt arrows are not kept.
        k.btnkiribintang = Arrow(rt, "btnkiribintang", p, Ui.TopCentre, new Vector2(-330f, 160f), false, k.pilihlevelkiri).SceneObject;
        k.btnkananbintang = Arrow(rt, "btnkananbintang", p, Ui.TopCentre, new Vector2(330f, 160f), true, k.pilihlevelkanan).SceneObject;
        return p;
    }
}
