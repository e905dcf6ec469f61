/*
 * Builds the match screen and connects it to the Manager and the PlayerController in both
 * directions: button presses call their methods, and the labels and panels are stored in their
 * fields to be changed during play. Build calls one method for each area of the screen. The
 * buttons those methods return, or leave in the manager, are then shared with the mouse and
 * keyboard components. That makes the order matter, since the later steps read what the earlier
 * ones stored.
 */
using System.Numerics;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The match screen's canvas: the broadcast score bar and clock, the pause button, the stick
/// and the action buttons, the frame-rate readout, the goal caption, and the statistics,
/// result and confirmation panels. Every control calls into the manager or the controller.
/// </summary>
internal static class MatchHud
{
    private static readonly Color Bar = new(0.06f, 0.08f, 0.13f, 0.88f);
    private static readonly Color Accent = Color.FromHex(0xF5C400);
    /// <summary>
    /// The dark text colour for bright faces. Labels drawn in it have their shadow switched off.
    /// </summary>
    private static readonly Color Ink = Color.FromHex(0x10131A);
    private static readonly Color Muted = new(0.78f, 0.82f, 0.9f);

    public static void Build(Runtime rt, Manager m, PlayerController pc)
    {
        ScoreBar(rt, m);
        // The manager keeps the object rather than the Button, which is why the key wiring below
        // fetches the component again.
        m.cvspause = Ui.Button(rt, "tombolpause", null, Ui.TopRight, Ui.TopRight, new Vector2(-24f, 18f), new Vector2(64f, 64f),
            TextKey.PauseButton, 26f, Bar, m.Pause, circle: true).SceneObject;

        // On a plate of its own and large enough to read in a small window.
        SceneObject fps = Ui.Box(rt, "fps", null, Ui.BottomRight, Ui.BottomRight, new Vector2(-12f, -8f), new Vector2(124f, 32f), Bar, 8f).SceneObject;
        Ui.Label(rt, "fps_judul", fps, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(54f, 32f), TextKey.FrameRate, 20f, Muted, TextAlign.Right);
        Text fpsValue = Ui.Label(rt, "fps_nilai", fps, Ui.TopLeft, Ui.TopLeft, new Vector2(62f, 0f), new Vector2(58f, 32f), "", 20f, Color.White, TextAlign.Left);
        fps.AddComponent<cekfps>().textfps = fpsValue;

        (Button pass, Button shoot, scrbutonkejar chase) = Controls(rt, m, pc);
        // Comes after Controls, which returns the three buttons and sets the m.cvskontrol that
        // this method reads.
        MouseCourt(rt, m, pc, pass, shoot, chase);
        GoalCaption(rt, m);
        Button resume = StatsPanel(rt, m);
        (Button yes, Button no) = ConfirmPanel(rt, m);
        m.hasil = ResultPanel.Build(rt);

        // The keyboard component gets the same buttons the pointer presses, so a new action needs
        // its button made before this point and passed on here.
        PlayKeys keys = rt.CreateObject("tombolkeyboard").AddComponent<PlayKeys>();
        keys.tombolumpan = pass;
        keys.tomboltembak = shoot;
        keys.tombolkejar = chase;
        keys.tombolpause = m.cvspause.GetComponent<Button>()!;
        keys.tombollanjut = resume;
        keys.tombolya = yes;
        keys.tomboltidak = no;
        // StatsPanel leaves these two in the manager and returns just the resume button, so it
        // must have run by now.
        keys.tombolkembali = m.buttonkembali.GetComponent<Button>()!;
        keys.tombolkembaliturnamen = m.buttonkembaliturnamen.GetComponent<Button>()!;
    }

    private static void ScoreBar(Runtime rt, Manager m)
    {
        // The bar is laid out evenly about its middle at 310: names from 12 to 238 and from 382 to
        // 608, the score box from 250 to 370, with gaps of 12. The names are aligned towards the
        // score, so short ones stay close to it.
        SceneObject bar = Ui.Box(rt, "papanskor", null, Ui.TopLeft, Ui.TopLeft, new Vector2(20f, 18f), new Vector2(620f, 52f), Bar, 12f).SceneObject;
        m.namatimplayer = Ui.Label(rt, "namatimplayer", bar, Ui.TopLeft, Ui.TopLeft, new Vector2(12f, 0f), new Vector2(226f, 52f), "", 21f, Color.White, TextAlign.Right);
        Image scoreBox = Ui.Box(rt, "kotakskor", bar, Ui.TopLeft, Ui.TopLeft, new Vector2(250f, 6f), new Vector2(120f, 40f), Accent, 8f);
        m.scoresekarang = Ui.Label(rt, "scoresekarang", scoreBox.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(120f, 40f), "0 - 0", 26f, Ink);
        m.scoresekarang.Shadow = false;
        m.namatimlawan = Ui.Label(rt, "namatimlawan", bar, Ui.TopLeft, Ui.TopLeft, new Vector2(382f, 0f), new Vector2(226f, 52f), "", 21f, Color.White, TextAlign.Left);

        // Names floating over the players keep below the bar.
        rt.Ui.WorldLabelTop = 18f + 52f + 6f;
        // The bar ends at 20 + 620 = 640, so 648 leaves a gap of 8. Widening the bar means moving
        // the clock.
        Image clock = Ui.Box(rt, "kotakwaktu", null, Ui.TopLeft, Ui.TopLeft, new Vector2(648f, 18f), new Vector2(108f, 52f), Color.FromHex(0xC8102E), 12f);
        m.Time_Match = Ui.Label(rt, "Time_Match", clock.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(108f, 52f), "0:0", 26f, Color.White);
    }

    /// <summary>
    /// Besides returning the buttons, this stores the canvas in the manager and the stick in the
    /// controller; both are needed outside this method.
    /// </summary>
    private static (Button Pass, Button Shoot, scrbutonkejar Chase) Controls(Runtime rt, Manager m, PlayerController pc)
    {
        // The whole window, so the stick and the buttons keep to its bottom corners at any shape.
        Panel canvas = Ui.Panel(rt, "cvskontrol", null, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize);
        canvas.FillsParent = true;
        m.cvskontrol = canvas.SceneObject;
        canvas.SceneObject.AddComponent<ControlsFade>().kontrol = canvas;

        // Placed by its centre, 170 in from the left and the bottom. With a radius of 115 that
        // leaves 55 clear on both sides.
        Image stickBase = Ui.Box(rt, "stik", canvas.SceneObject, Ui.BottomLeft, Ui.Centre, new Vector2(170f, -170f), new Vector2(230f, 230f), Color.White);
        stickBase.Picture = UiTextures.StickRing;
        Image knob = Ui.Box(rt, "stik_kenop", stickBase.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(100f, 100f), new Color(0.92f, 0.95f, 1f, 0.95f));
        knob.Picture = UiTextures.ButtonFace;
        VirtualJoystick stick = stickBase.SceneObject.AddComponent<VirtualJoystick>();
        stick.ImgBg = stickBase;
        stick.ImgJoystick = knob;
        pc.VirtualJoystick = stick;

        // Offsets are measured from the bottom right corner to the button's centre. Shoot and pass
        // lie about 169 apart and their radii add up to 75 + 59 = 134, so some 35 stays free
        // between them; check this sum when resizing either.
        Button shoot = ActionButton(rt, "tomboltembak", canvas.SceneObject, new Vector2(-120f, -130f), 150f, TextKey.Shoot, Color.FromHex(0xE8432E), pc.Shoot);
        KeyUnder(rt, shoot.SceneObject, 150f, KeyAction.Shot, Color.White);
        Button pass = ActionButton(rt, "tombolumpan", canvas.SceneObject, new Vector2(-285f, -95f), 118f, TextKey.Pass, Color.FromHex(0x2D7FF0), pc.Give_Pass);
        KeyUnder(rt, pass.SceneObject, 118f, KeyAction.Pass, Color.White);
        // Chase is an image with a scrbutonkejar on it, not a Button with a click handler, hence
        // its own type in the returned tuple. The component gets the controller and the face
        // directly.
        Image chaseFace = Ui.Box(rt, "tombolkejar", canvas.SceneObject, Ui.BottomRight, Ui.Centre, new Vector2(-150f, -300f), new Vector2(108f, 108f), Color.White);
        chaseFace.Picture = UiTextures.ButtonFace;
        chaseFace.Circle = true;
        // The name has to be the face's name plus "_teks", and the label has to exist before
        // KeyUnder is called, because KeyUnder looks it up by that name.
        Ui.Label(rt, "tombolkejar_teks", chaseFace.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(108f, 108f), TextKey.Chase, 19f, Ink).Shadow = false;
        KeyUnder(rt, chaseFace.SceneObject, 108f, KeyAction.Chase, Ink).Shadow = false;
        scrbutonkejar chase = chaseFace.SceneObject.AddComponent<scrbutonkejar>();
        chase.kontrolplayer = pc;
        chase.gambar = chaseFace;
        return (pass, shoot, chase);
    }

    /// <summary>The whole window under every other widget, where the mouse plays on the court.</summary>
    private static void MouseCourt(Runtime rt, Manager m, PlayerController pc, Button pass, Button shoot, scrbutonkejar chase)
    {
        Panel court = Ui.Panel(rt, "lapanganmouse", null, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize);
        court.FillsParent = true;
        court.Layer = -1;
        MouseControls mouse = court.SceneObject.AddComponent<MouseControls>();
        mouse.kontrolplayer = pc;
        // Holds the canvas with the stick and buttons, so Controls must have set it.
        mouse.cvskontrol = m.cvskontrol;
        mouse.tombolumpan = pass;
        mouse.tomboltembak = shoot;
        mouse.tombolkejar = chase;
    }

    private static Button ActionButton(Runtime rt, string name, SceneObject parent, Vector2 offset, float size, TextKey caption, Color colour, Action onClick)
    {
        // The caption's size follows the button's: 0.17 of 150 gives 25.5, and of 118 about 20.
        Button b = Ui.Button(rt, name, parent, Ui.BottomRight, Ui.Centre, offset, new Vector2(size, size), caption, size * 0.17f, colour, onClick, circle: true);
        // Relies on the button's object carrying an Image, whose picture is replaced here.
        b.SceneObject.GetComponent<Image>()!.Picture = UiTextures.ButtonFace;
        return b;
    }

    /// <summary>The caption moves up a little and the button's key goes under it, smaller.</summary>
    private static Text KeyUnder(Runtime rt, SceneObject button, float size, KeyAction action, Color colour)
    {
        // Finds the caption by name, for example "tombolumpan_teks" under "tombolumpan". If a
        // label is renamed the lookup has nothing to return, and the "!" does not guard against
        // that.
        Text caption = button.Transform.FindDescendant(button.Name + "_teks")!.SceneObject.GetComponent<Text>()!;
        caption.Offset = new Vector2(0f, -size * 0.09f);
        // Sizes are shares of the button's. At 150 the caption moves up 13.5, and the key sits
        // 25.5 below the centre in a box 33 high with text of 24. The text starts empty; the
        // KeyCaption added next gets the label and its action.
        Text key = Ui.Label(rt, button.Name + "_kunci", button, Ui.Centre, Ui.Centre, new Vector2(0f, size * 0.17f), new Vector2(size, size * 0.22f),
            "", size * 0.16f, colour);
        KeyCaption shown = button.AddComponent<KeyCaption>();
        shown.teks = key;
        shown.aksi = action;
        return key;
    }

    private static void GoalCaption(Runtime rt, Manager m)
    {
        Image banner = Ui.Box(rt, "captiongol", null, Ui.TopCentre, Ui.Centre, new Vector2(0f, 200f), new Vector2(520f, 130f), Accent, 24f);
        banner.Outline = Color.White;
        banner.Layer = 5;
        // Zero scale keeps the banner out of sight while its object stays active, so its animation
        // player is not switched off with it.
        banner.Transform.LocalScale = Vector3.Zero;
        Ui.Label(rt, "captiongol_teks", banner.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(520f, 130f), TextKey.GoalCaption, 78f, Ink).Shadow = false;
        // The player sits on the banner itself, and the manager keeps the player, not the banner.
        // Both clips are added here, so they are ready before a goal.
        m.goal = banner.SceneObject.AddComponent<AnimationPlayer>();
        m.goal.AddClip(PanelClips.GoalIn);
        m.goal.AddClip(PanelClips.GoalOut);
    }

    /// <summary>The statistics panel; returns its resume button.</summary>
    private static Button StatsPanel(Runtime rt, Manager m)
    {
        // The panel is 470 high: headings at the top, the four rows from 140 to 332, and the
        // lowest 90 for the buttons.
        Image panel = Ui.Box(rt, "Match_Caracteristique", null, Ui.Centre, Ui.Centre, new Vector2(0f, -10f), new Vector2(600f, 470f), new Color(0.05f, 0.07f, 0.12f, 0.94f), 20f);
        panel.Outline = new Color(1f, 1f, 1f, 0.25f);
        panel.BlocksPointer = true;
        panel.Layer = 10;
        SceneObject p = panel.SceneObject;
        m.Match_Caracteristique = p;

        m.judulstatistik = Ui.Label(rt, "judulstatistik", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 12f), new Vector2(560f, 40f), TextKey.StatsTitle, 28f, Accent);
        Ui.Label(rt, "babak_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(-80f, 52f), new Vector2(120f, 28f), TextKey.Half, 18f, Muted, TextAlign.Right);
        m.Number_Mittan = Ui.Label(rt, "Number_Mittan", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 52f), new Vector2(30f, 28f), "1", 20f, Color.White);
        Ui.Label(rt, "waktu_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(50f, 52f), new Vector2(70f, 28f), TextKey.Time, 18f, Muted, TextAlign.Right);
        // The time is split into two labels around a fixed colon. They span 92 to 132 and 142 to
        // 182, with the colon between, and are aligned towards it, so one digit or two stay close
        // to the colon.
        m.Time1 = Ui.Label(rt, "Time1", p, Ui.TopCentre, Ui.TopCentre, new Vector2(112f, 52f), new Vector2(40f, 28f), "0", 20f, Color.White, TextAlign.Right);
        Ui.Label(rt, "waktu_titikdua", p, Ui.TopCentre, Ui.TopCentre, new Vector2(137f, 52f), new Vector2(10f, 28f), ":", 20f, Color.White);
        m.Time2 = Ui.Label(rt, "Time2", p, Ui.TopCentre, Ui.TopCentre, new Vector2(162f, 52f), new Vector2(40f, 28f), "0", 20f, Color.White, TextAlign.Left);

        m.namatimplayerselesai = Ui.Label(rt, "namatimplayerselesai", p, Ui.TopLeft, Ui.TopLeft, new Vector2(20f, 92f), new Vector2(250f, 34f), "", 20f, Color.White);
        m.namatimlawanselesai = Ui.Label(rt, "namatimlawanselesai", p, Ui.TopRight, Ui.TopRight, new Vector2(-20f, 92f), new Vector2(250f, 34f), "", 20f, Color.White);

        (string Name, TextKey Caption, Action<Text, Text> Assign)[] rows =
        {
            ("Gol", TextKey.Goals, (a, b) => { m.But1 = a; m.But2 = b; }),
            ("Umpan", TextKey.Passes, (a, b) => { m.Pass1 = a; m.Pass2 = b; }),
            ("Tembakan", TextKey.Shots, (a, b) => { m.Shoot1 = a; m.Shoot2 = b; }),
            ("Penyelamatan", TextKey.Saves, (a, b) => { m.Goal1 = a; m.Goal2 = b; }),
        };
        // Rows start 50 apart, at 140, 190, 240 and 290. A fifth would end at 382 and run into the
        // button strip, which begins at 380.
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 140f + i * 50f;
            Ui.Box(rt, "baris" + i, p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(560f, 42f), new Color(1f, 1f, 1f, i % 2 == 0 ? 0.06f : 0.03f), 8f);
            Text left = Ui.Label(rt, rows[i].Name + "1", p, Ui.TopLeft, Ui.TopLeft, new Vector2(40f, y), new Vector2(120f, 42f), "0", 24f, Color.White);
            Ui.Label(rt, rows[i].Name + "_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(240f, 42f), rows[i].Caption, 19f, Muted);
            Text right = Ui.Label(rt, rows[i].Name + "2", p, Ui.TopRight, Ui.TopRight, new Vector2(-40f, y), new Vector2(120f, 42f), "0", 24f, Color.White);
            // Each row's lambda puts the left label in the manager's first field and the right one
            // in the second. Mind the names: goals go to But1 and But2, while Goal1 and Goal2 show
            // the saves.
            rows[i].Assign(left, right);
        }

        // This strip groups resume and main menu, so one SetActive on it switches both.
        Panel resume = Ui.Panel(rt, "buttonpause", p, Ui.BottomLeft, Ui.BottomLeft, Vector2.Zero, new Vector2(600f, 90f));
        m.buttonpause = resume.SceneObject;
        Button lanjut = Ui.Button(rt, "tombollanjut", resume.SceneObject, Ui.Centre, Ui.Centre, new Vector2(-190f, 0f), new Vector2(175f, 56f), TextKey.Resume, 21f, Color.FromHex(0x1FA35A), m.IN_Pause);
        Ui.Button(rt, "tombolmenu", resume.SceneObject, Ui.Centre, Ui.Centre, new Vector2(190f, 0f), new Vector2(175f, 56f), TextKey.MainMenu, 21f, Color.FromHex(0x5A6275), m.Home);

        // This button and the next share one place in the strip, centred 45 above the panel's
        // edge. At 300 wide they would also overlap resume and main menu, so the strip has room
        // for one of the three choices at a time.
        m.buttonkembali = Ui.Button(rt, "buttonkembali", p, Ui.BottomCentre, Ui.Centre, new Vector2(0f, -45f), new Vector2(300f, 56f), TextKey.BackToMenu, 21f, Color.FromHex(0x2D7FF0), m.kerumah).SceneObject;
        m.buttonkembaliturnamen = Ui.Button(rt, "buttonkembaliturnamen", p, Ui.BottomCentre, Ui.Centre, new Vector2(0f, -45f), new Vector2(300f, 56f), TextKey.OnInTournament, 21f, Color.FromHex(0x1FA35A), m.Keturnamen).SceneObject;
        // The three footers are switched off separately from the panel, so opening the panel also
        // takes switching on the footer that is wanted.
        m.buttonpause.SetActive(false);
        m.buttonkembali.SetActive(false);
        m.buttonkembaliturnamen.SetActive(false);
        p.SetActive(false);
        return lanjut;
    }

    /// <summary>"Keluar dari pertandingan?" (or "... turnamen?"): a dimmed screen that takes every press, with its dialog on top.</summary>
    private static (Button Yes, Button No) ConfirmPanel(Runtime rt, Manager m)
    {
        Image screen = Ui.Cover(rt, "panelyakin", new Color(0f, 0f, 0f, 0.45f));
        screen.BlocksPointer = true;
        // Layers stack upwards: the mouse court at -1, the goal banner at 5, the statistics at 10
        // and this at 20, so the question covers the statistics panel it may be asked from.
        screen.Layer = 20;
        Image panel = Ui.Box(rt, "kotakyakin", screen.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(460f, 220f), new Color(0.08f, 0.1f, 0.16f, 0.97f), 20f);
        panel.Outline = Accent;
        SceneObject p = panel.SceneObject;
        // The manager keeps this label because the wording depends on what is being left; the
        // match wording is the starting text.
        m.teksyakin = Ui.Label(rt, "panelyakin_teks", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 30f), new Vector2(420f, 70f), TextKey.AskLeaveMatch, 26f, Color.White);
        Button yes = Ui.Button(rt, "tombolya", p, Ui.BottomCentre, Ui.Centre, new Vector2(-100f, -55f), new Vector2(160f, 56f), TextKey.Yes, 22f, Color.FromHex(0xE8432E), m.yakinkembali);
        Button no = Ui.Button(rt, "tomboltidak", p, Ui.BottomCentre, Ui.Centre, new Vector2(100f, -55f), new Vector2(160f, 56f), TextKey.No, 22f, Color.FromHex(0x5A6275), m.tidakyakin);
        // Holds the dimmed screen, not the box. The dialog is its child, so both show and hide
        // together.
        m.panelyakin = screen.SceneObject;
        m.tomboltidak = no;
        // Hidden after its children are made, so the match opens without the dialog and its
        // press-blocking cover.
        screen.SceneObject.SetActive(false);
        return (yes, no);
    }
}
