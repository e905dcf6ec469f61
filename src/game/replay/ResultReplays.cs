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
/// Under the result panel, once it shows the way out: one button for each goal of the match
/// (the last eight when there were more), each playing that goal's replay; the number keys 1
/// to 8 press them, as their captions say. Enter keeps its way on out of the match.
/// </summary>
public sealed class ResultReplays : Component
{
    public const int MaxShown = 8;
    private const float ButtonWidth = 112f;

    public Manager kontrolmanager = null!;
    public ReplayRecorder Recorder = null!;
    public ReplayPlayer Player = null!;

    /// <summary>The row under the result panel; built the first time it shows.</summary>
    public SceneObject Row = null!;

    private readonly List<Button> _buttons = new();

    public override void Update()
    {
        Manager m = kontrolmanager;
        bool show = m.Stop_Match && Recorder.Goals.Count > 0 && m.Match_Caracteristique.ActiveSelf
                    && (m.buttonkembali.ActiveSelf || m.buttonkembaliturnamen.ActiveSelf) && !Player.IsPlaying;
        if (show && _buttons.Count == 0) Fill();
        if (Row.ActiveSelf != show) Row.SetActive(show);
        if (!show) return;
        InputState input = Runtime.Input;
        for (int i = 0; i < _buttons.Count; i++)
            if (input.GetKeyDown(Key.Digit1 + i)) _buttons[i].Click();
    }

    private void Fill()
    {
        Runtime rt = Runtime;
        List<ReplayClip> goals = Recorder.Goals;
        int first = Math.Max(0, goals.Count - MaxShown);
        int shown = goals.Count - first;
        float left = -(shown * (ButtonWidth + 8f) - 8f) / 2f + ButtonWidth / 2f;
        for (int i = first; i < goals.Count; i++)
        {
            ReplayClip clip = goals[i];
            Button b = Ui.Button(rt, "tayanganulanggol" + (i + 1), Row, Ui.BottomCentre, Ui.Centre,
                new Vector2(left + (i - first) * (ButtonWidth + 8f), -26f), new Vector2(ButtonWidth, 44f),
                $"{i - first + 1}   GOL {clip.Minute}'", 16f, Color.FromHex(0xC8102E), () => Player.Play(clip, duringGoal: false));
            _buttons.Add(b);
        }
    }
}
