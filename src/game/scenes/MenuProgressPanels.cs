/*
 * Lays out three modal panels of the menu and hands their live pieces to the kontrolmenu passed
 * in. Each builder makes a modal, stores the panel in a field of the controller, fills the card,
 * binds the buttons to controller methods, stores an animator, and leaves the panel inactive. The
 * controller therefore has to switch a panel on before it can be seen. Rows, stars and reward
 * texts come from small helpers that return the labels or objects the controller changes later.
 */
using System.Numerics;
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

/// <summary>The menu's progress panels: achievements, the mission reward and the rating prompt.</summary>
internal static class MenuProgressPanels
{
    /// <summary>
    /// In the 740 wide achievements card, 660 leaves 40 at either side, which is the x the
    /// left-aligned headings use, so rows and headings share one left edge.
    /// </summary>
    private const float RowWidth = 660f, RowHeight = 38f;

    /// <summary>
    /// The three calls write separate fields of k and read none that another sets, so one panel can
    /// be changed without touching the others.
    /// </summary>
    public static void Build(Runtime rt, kontrolmenu k)
    {
        Achievements(rt, k);
        Reward(rt, k);
        Rating(rt, k);
    }

    private static void Achievements(Runtime rt, kontrolmenu k)
    {
        (SceneObject panel, Image card) = Modal(rt, "pencapaian", new Vector2(740f, 620f), 20);
        k.pencapaian = panel;
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judulpencapaian", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 16f), new Vector2(600f, 48f), TextKey.AchievementsTitle, 36f, Accent);

        // Running top edge of the next item, measured down from the card's top. With five levels
        // it goes 76, 128, 160, then five steps of 42 to 370, then 378, 410 and 452. The last row
        // ends at 490, above the close button, whose top is at 620 - 22 - 56 = 542; anything added
        // has to fit in that gap.
        float y = 76f;
        k.piala = CountRow(rt, c, "piala", y, TextKey.TournamentCups, Accent);
        y += 52f;
        Ui.Label(rt, "judullevel", c, Ui.TopLeft, Ui.TopLeft, new Vector2(40f, y), new Vector2(600f, 28f), TextKey.ByLevel, 19f, Muted, TextAlign.Left);
        y += 32f;
        // Sized from LevelNames, but the assignment after the loop reads indexes 0 to 4, so fewer
        // than five names would throw, and a sixth would get a row that no field of k refers to.
        var levels = new Text[LevelNames.Length];
        // The loop moves y along with i, so after the last row y already stands one step below it.
        // Object names count from 1, giving "level1" for index 0.
        for (int i = 0; i < LevelNames.Length; i++, y += RowHeight + 4f)
            levels[i] = CountRow(rt, c, "level" + (i + 1), y, LevelNames[i], Color.White);
        (k.level1, k.level2, k.level3, k.level4, k.level5) = (levels[0], levels[1], levels[2], levels[3], levels[4]);

        y += 8f;
        Ui.Label(rt, "judulmisi", c, Ui.TopLeft, Ui.TopLeft, new Vector2(40f, y), new Vector2(600f, 28f), TextKey.Missions, 19f, Muted, TextAlign.Left);
        y += 32f;
        (k.textjumlahmain, k.objselesai1) = MissionRow(rt, c, "misi1", y, TextKey.MissionPlay);
        y += RowHeight + 4f;
        (k.textjumlahmenang, k.objselesai2) = MissionRow(rt, c, "misi2", y, TextKey.MissionWin);

        Pill(rt, "btntutuppencapaian", c, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -22f), new Vector2(240f, 56f), TextKey.Close, Blue, k.buttontutuppencapain);
        k.animasipencapaian = Animator(c, MenuClips.In("animasipencapaian1"), MenuClips.Out("animasipencapaian2"));
        panel.SetActive(false);
    }

    /// <summary>A row with its caption at the left and its count at the right; the count label starts empty and gets the count.</summary>
    private static Text CountRow(Runtime rt, SceneObject card, string name, float y, TextKey caption, Color countColour)
    {
        Image row = Ui.Box(rt, name + "_baris", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), CardRow, 8f);
        Ui.Label(rt, name + "_judul", row.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(18f, 0f), new Vector2(360f, RowHeight), caption, 20f, Color.White, TextAlign.Left);
        // Anchored to the row's right edge, so the negative x moves it inwards. It covers 382 to
        // 642 of the 660, while the caption ends at 18 + 360 = 378, so the two don't overlap.
        return Ui.Label(rt, name, row.SceneObject, Ui.TopRight, Ui.TopRight, new Vector2(-18f, 0f), new Vector2(260f, RowHeight), "", 20f, countColour, TextAlign.Right);
    }

    /// <summary>
    /// Makes a row whose text carries its own count, and returns that text with the badge that
    /// marks the mission as done, so the caller can update both.
    /// </summary>
    private static (Text Progress, SceneObject Done) MissionRow(Runtime rt, SceneObject card, string name, float y, TextKey text)
    {
        Image row = Ui.Box(rt, name + "_baris", card, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), CardRow, 8f);
        Text progress = Ui.Label(rt, "text" + name, row.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(18f, 0f), new Vector2(500f, RowHeight), "", 19f, Color.White, TextAlign.Left);
        // The label is created empty and its wording set here, because the mission text takes a
        // number, which starts at 0.
        Caption.Of(progress).Show(text, 0);
        // name[^1] is the last character, so "misi1" yields "objselesai1". This works for a single
        // digit only: "misi10" would yield "objselesai0".
        Image done = Ui.Box(rt, "objselesai" + name[^1], row.SceneObject, MiddleRight, MiddleRight, new Vector2(-10f, 0f), new Vector2(110f, 28f), Green, 14f);
        Ui.Label(rt, "objselesai" + name[^1] + "_teks", done.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(110f, 28f), TextKey.MissionDone, 15f, Color.White);
        // Hidden at first, the caption inside included, so a mission reads as unfinished until the
        // returned object is switched on.
        done.SceneObject.SetActive(false);
        return (progress, done.SceneObject);
    }

    /// <summary>
    /// The three texts are stacked in the same place and all start hidden, so showing the panel
    /// alone gives a title, stars and a button. The controller has to switch on one text and switch
    /// off the one shown before, or they would overlap.
    /// </summary>
    private static void Reward(Runtime rt, kontrolmenu k)
    {
        (SceneObject panel, Image card) = Modal(rt, "panelhadiah", new Vector2(600f, 360f), 30);
        k.panelhadiah = panel;
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judulhadiah", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 18f), new Vector2(500f, 52f), TextKey.RewardTitle, 40f, Accent);
        Stars(rt, c, "bintanghadiah", 80f, 3, 56f);
        k.objhadiah1 = Content(rt, c, "objhadiah1", TextKey.FirstMissionDone, TextKey.FirstMissionText);
        k.objhadiah2 = Content(rt, c, "objhadiah2", TextKey.SecondMissionDone, TextKey.SecondMissionText);
        k.objmodehadiah = Content(rt, c, "objmodehadiah", TextKey.BothMissionsDone, TextKey.BothMissionsText);
        Pill(rt, "btntutuphadiah", c, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -22f), new Vector2(240f, 56f), TextKey.Collect, Green, k.tutuphadiah);
        // The closing clip gets a length of its own, 0.6, where the achievements and rating panels
        // leave that argument out.
        k.animasihadiah = Animator(c, MenuClips.In("animasihadiah1"), MenuClips.Out("animasihadiah2", 0.6f));
        panel.SetActive(false);
    }

    /// <summary>
    /// Uses a fixed place 150 below the card's top and 100 high, which fits between the stars,
    /// ending at 136, and the button, starting at 360 - 22 - 56 = 282.
    /// </summary>
    private static SceneObject Content(Runtime rt, SceneObject card, string name, TextKey title, TextKey text)
    {
        SceneObject o = Ui.Panel(rt, name, card, Ui.TopLeft, Ui.TopLeft, new Vector2(0f, 150f), new Vector2(600f, 100f)).SceneObject;
        Ui.Label(rt, name + "_judul", o, Ui.TopCentre, Ui.TopCentre, Vector2.Zero, new Vector2(560f, 40f), title, 28f, Color.White);
        Ui.Label(rt, name + "_teks", o, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 44f), new Vector2(560f, 30f), text, 20f, Muted);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Sets a row of stars centred on the parent. Star i sits at (i - (count - 1) / 2) steps of
    /// size + 8: three stars of 56 land at -64, 0 and 64, and five of 50 at -116, -58, 0, 58 and
    /// 116. Dividing by 2f matters for an even count, where whole-number division would push the
    /// row off centre.
    /// </summary>
    private static void Stars(Runtime rt, SceneObject parent, string name, float y, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            Image star = Ui.Box(rt, name + i, parent, Ui.TopCentre, Ui.TopCentre, new Vector2((i - (count - 1) / 2f) * (size + 8f), y), new Vector2(size, size), Color.White);
            star.Picture = FrontEndPictures.Star;
        }
    }

    private static void Rating(Runtime rt, kontrolmenu k)
    {
        (SceneObject panel, Image card) = Modal(rt, "objrating", new Vector2(560f, 330f), 40);
        k.objrating = panel;
        SceneObject c = card.SceneObject;
        Ui.Label(rt, "judulrating", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 22f), new Vector2(500f, 48f), TextKey.RatingTitle, 34f, Accent);
        Ui.Label(rt, "teksrating", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 76f), new Vector2(500f, 30f), TextKey.RatingText, 21f, Color.White);
        Stars(rt, c, "bintangrating", 126f, 5, 50f);
        // With a width of 210 and centres at -120 and 120, the two buttons span -225 to -15 and 15
        // to 225, leaving 30 between them. Each has its own handler, so the controller can tell
        // the answers apart.
        Pill(rt, "btnratingnanti", c, Ui.BottomCentre, Ui.BottomCentre, new Vector2(-120f, -24f), new Vector2(210f, 56f), TextKey.Later, Grey, k.ratingnanti);
        Pill(rt, "btnberinilai", c, Ui.BottomCentre, Ui.BottomCentre, new Vector2(120f, -24f), new Vector2(210f, 56f), TextKey.Rate, Green, k.tutuprating);
        k.animasirating = Animator(c, MenuClips.In("animasirating1"), MenuClips.Out("animasirating2"));
        panel.SetActive(false);
    }
}
