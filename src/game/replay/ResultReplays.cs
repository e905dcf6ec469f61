using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.replay;

/// <summary>
/// Beside the result panel, once it shows the way out: one button for each goal of the match,
/// numbered as they were scored, each playing that goal's replay, eight to a page. The number
/// keys 1 to 9 play the goals of those numbers; the focus keys (or the pad's d-pad) reach the
/// buttons with the way out, and the page arrows beside the title, or the mouse wheel, turn
/// the pages.
/// </summary>
public sealed class ResultReplays : Component
{
    public const int PerPage = 8;
    private const int NumberKeys = 9;
    private const float ButtonWidth = 260f;
    private const float ButtonHeight = 40f;
    private const float ButtonGap = 8f;
    private const float TitleHeight = 52f;
    private static readonly Color Red = Color.FromHex(0xC8102E);
    private static readonly Color Pager = Color.FromHex(0x5A6275);

    public Manager kontrolmanager = null!;
    public ReplayRecorder Recorder = null!;
    public ReplayPlayer Player = null!;

    /// <summary>The column beside the result panel; its buttons are made the first time it shows.</summary>
    public SceneObject Row = null!;

    private readonly List<Button> _buttons = new();
    private Button? _previous, _next;
    private bool _panelPutAway;

    /// <summary>The page shown, from 0.</summary>
    public int Page { get; private set; }

    private int Pages => (_buttons.Count + PerPage - 1) / PerPage;

    public override void Update()
    {
        Manager m = kontrolmanager;
        // While a replay plays the result panel is away, so the key that skips it cannot also leave the match.
        if (Player.IsPlaying && m.Match_Caracteristique.ActiveSelf)
        {
            m.Match_Caracteristique.SetActive(false);
            _panelPutAway = true;
        }
        else if (!Player.IsPlaying && _panelPutAway)
        {
            m.Match_Caracteristique.SetActive(true);
            _panelPutAway = false;
        }
        bool show = m.Stop_Match && Recorder.Goals.Count > 0 && m.Match_Caracteristique.ActiveSelf
                    && (m.buttonkembali.ActiveSelf || m.buttonkembaliturnamen.ActiveSelf) && !Player.IsPlaying;
        if (show && _buttons.Count == 0) Fill();
        if (Row.ActiveSelf != show) Row.SetActive(show);
        if (!show) return;
        InputState input = Runtime.Input;
        for (int i = 0; i < _buttons.Count && i < NumberKeys; i++)
            if (input.GetKeyDown(Key.Digit1 + i)) _buttons[i].Click();
        // The wheel turned down shows the later goals.
        if (input.WheelSteps != 0) ShowPage(Page - Math.Sign(input.WheelSteps));
    }

    /// <summary>Shows a page of goals; beyond the first or the last it stays where it is.</summary>
    public void ShowPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, Pages - 1));
        Page = page;
        for (int i = 0; i < _buttons.Count; i++)
        {
            bool on = i / PerPage == page;
            if (_buttons[i].SceneObject.ActiveSelf != on) _buttons[i].SceneObject.SetActive(on);
        }
        if (_previous != null) _previous.Interactable = page > 0;
        if (_next != null) _next.Interactable = page < Pages - 1;
    }

    private string Scorer(ReplayClip clip)
    {
        Manager m = kontrolmanager;
        return m.namaclub[clip.HumanScored ? m.kontrol.nomorclubplayer : m.kontrol.nomorclublawan];
    }

    private void Fill()
    {
        Runtime rt = Runtime;
        List<ReplayClip> goals = Recorder.Goals;
        int rows = Math.Min(goals.Count, PerPage);
        Image box = Row.GetComponent<Image>()!;
        box.Size = new Vector2(box.Size.X, TitleHeight + rows * (ButtonHeight + ButtonGap) + ButtonGap);
        for (int i = 0; i < goals.Count; i++)
        {
            ReplayClip clip = goals[i];
            Button b = Ui.Button(rt, "tayanganulanggol" + (i + 1), Row, Ui.TopCentre, Ui.TopCentre,
                new Vector2(0f, TitleHeight + i % PerPage * (ButtonHeight + ButtonGap)), new Vector2(ButtonWidth, ButtonHeight),
                "", 17f, Red, () => Player.Play(clip, duringGoal: false));
            Caption.Of(Ui.CaptionOf(b)).Show(TextKey.GoalReplay, i + 1, clip.Minute, Scorer(clip));
            _buttons.Add(b);
        }
        if (Pages > 1)
        {
            // Either side of the title, so the column keeps its height.
            _previous = Ui.Button(rt, "tayanganulang_sebelum", Row, Ui.TopLeft, Ui.TopLeft, new Vector2(10f, 9f), new Vector2(40f, 36f),
                "<", 22f, Pager, () => ShowPage(Page - 1));
            _next = Ui.Button(rt, "tayanganulang_berikut", Row, Ui.TopRight, Ui.TopRight, new Vector2(-10f, 9f), new Vector2(40f, 36f),
                ">", 22f, Pager, () => ShowPage(Page + 1));
        }
        ShowPage(0);
    }
}
