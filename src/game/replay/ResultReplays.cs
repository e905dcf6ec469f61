using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.scenes;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.replay;

/// <summary>
/// Under the result panel, once it shows the way out: one button for each goal of the match
/// (the last eight when there were more), each playing that goal's replay. The arrows and
/// Enter work them along with the panel's exit button.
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
    public ButtonFocus Focus = null!;

    private bool _filled;

    public override void Update()
    {
        Manager m = kontrolmanager;
        bool show = m.Stop_Match && Recorder.Goals.Count > 0 && m.Match_Caracteristique.ActiveSelf
                    && (m.buttonkembali.ActiveSelf || m.buttonkembaliturnamen.ActiveSelf) && !Player.IsPlaying;
        if (show && !_filled) Fill(m);
        if (Row.ActiveSelf != show) Row.SetActive(show);
    }

    private void Fill(Manager m)
    {
        _filled = true;
        Runtime rt = Runtime;
        List<ReplayClip> goals = Recorder.Goals;
        int first = Math.Max(0, goals.Count - MaxShown);
        int shown = goals.Count - first;
        float left = -(shown * (ButtonWidth + 8f) - 8f) / 2f + ButtonWidth / 2f;
        Focus.Buttons.Add((m.buttonkembali.ActiveSelf ? m.buttonkembali : m.buttonkembaliturnamen).GetComponent<Button>()!);
        for (int i = first; i < goals.Count; i++)
        {
            ReplayClip clip = goals[i];
            Button b = Ui.Button(rt, "tayanganulanggol" + (i + 1), Row, Ui.BottomCentre, Ui.Centre,
                new Vector2(left + (i - first) * (ButtonWidth + 8f), -26f), new Vector2(ButtonWidth, 44f),
                $"GOL {i + 1} ({clip.Minute}')", 16f, Color.FromHex(0xC8102E), () => Player.Play(clip, duringGoal: false));
            Focus.Buttons.Add(b);
        }
    }
}
