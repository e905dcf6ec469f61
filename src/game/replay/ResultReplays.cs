using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.scenes;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.replay;

/// <summary>
/// Beside the result panel, once it shows the way out: one button for each goal of the match
/// (the last eight when there were more), each playing that goal's replay; the number keys 1
/// to 8 press them, as their captions say, and the focus keys reach them with the way out.
/// </summary>
public sealed class ResultReplays : Component
{
    public const int MaxShown = 8;
    private const float ButtonWidth = 260f;
    private const float ButtonHeight = 40f;
    private const float TitleHeight = 52f;

    public Manager kontrolmanager = null!;
    public ReplayRecorder Recorder = null!;
    public ReplayPlayer Player = null!;

    /// <summary>The column beside the result panel; its buttons are made the first time it shows.</summary>
    public SceneObject Row = null!;

    private readonly List<Button> _buttons = new();
    private bool _panelPutAway;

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
        for (int i = 0; i < _buttons.Count; i++)
            if (input.GetKeyDown(Key.Digit1 + i)) _buttons[i].Click();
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
        int first = Math.Max(0, goals.Count - MaxShown);
        int shown = goals.Count - first;
        Image box = Row.GetComponent<Image>()!;
        box.Size = new Vector2(box.Size.X, TitleHeight + shown * (ButtonHeight + 8f) + 8f);
        for (int i = first; i < goals.Count; i++)
        {
            ReplayClip clip = goals[i];
            Button b = Ui.Button(rt, "tayanganulanggol" + (i + 1), Row, Ui.TopCentre, Ui.TopCentre,
                new Vector2(0f, TitleHeight + (i - first) * (ButtonHeight + 8f)), new Vector2(ButtonWidth, ButtonHeight),
                $"{i - first + 1}   GOL {clip.Minute}'  {Scorer(clip)}", 17f, Color.FromHex(0xC8102E), () => Player.Play(clip, duringGoal: false));
            _buttons.Add(b);
        }
    }
}
