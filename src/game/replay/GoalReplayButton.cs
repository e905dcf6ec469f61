using FutsalLima.Game.match;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.replay;

/// <summary>
/// Offers the replay of the goal just scored for as long as the goal's pause lasts, until it
/// is watched: the "TAYANGAN ULANG" button, or Enter (the gamepad's Y).
/// </summary>
public sealed class GoalReplayButton : Component
{
    public Manager kontrolmanager = null!;
    public ReplayRecorder Recorder = null!;
    public ReplayPlayer Player = null!;
    public Button Button = null!;

    private int _offered;

    public override void Update()
    {
        Manager m = kontrolmanager;
        int goal = Recorder.Goals.Count;
        bool offer = m.sedanggoal && !m.Stop_Match && goal > _offered && !Player.IsPlaying;
        if (Button.SceneObject.ActiveSelf != offer) Button.SceneObject.SetActive(offer);
        if (!m.sedanggoal) _offered = goal;
        if (!offer) return;
        InputState input = Runtime.Input;
        // Not Space: a pass pressed as the ball goes in would start it.
        if (input.GetKeyDown(Key.Enter)) Watch();
    }

    /// <summary>Plays the replay of the goal just scored.</summary>
    public void Watch()
    {
        if (Recorder.Goals.Count == 0) return;
        _offered = Recorder.Goals.Count;
        Button.SceneObject.SetActive(false);
        Player.Play(Recorder.Goals[^1], duringGoal: true);
    }
}
