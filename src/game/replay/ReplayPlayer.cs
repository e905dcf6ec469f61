using System.Collections;
using FutsalLima.Game.commands;
using FutsalLima.Game.match;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.replay;

/// <summary>
/// Plays a goal's clip on the replay stage, on its own real-time clock: at full speed, then
/// slowing to half speed for the last two seconds, so six recorded seconds last eight. Any
/// key, click or touch skips it; a replay of the goal just scored also ends when play
/// restarts. The match's sequence, clock and timing never wait for it.
/// </summary>
public sealed class ReplayPlayer : Component
{
    public const float SlowSeconds = 2f;
    public const float SlowSpeed = 0.5f;

    public Manager kontrolmanager = null!;
    public ReplayStage Stage = null!;

    /// <summary>The "TAYANGAN ULANG" mark, on while a replay plays.</summary>
    public SceneObject Mark = null!;

    private ReplayClip? _clip;
    private bool _duringGoal;
    private int _goalPause;
    private long _startedFrame;

    public bool IsPlaying => _clip != null;

    /// <summary>How far into the clip the picture is, in recorded seconds.</summary>
    public float At { get; private set; }

    public ReplayClip? Clip => _clip;

    public override void Start() => Runtime.FrameStarting += PutBack;

    /// <summary>Plays a clip; duringGoal ties it to the goal's pause, which ends it at the restart.</summary>
    public void Play(ReplayClip clip, bool duringGoal)
    {
        if (_clip != null) Stop();
        _clip = clip;
        _duringGoal = duringGoal;
        _goalPause = kontrolmanager.GoalPausesEnded;
        _startedFrame = Time.FrameCount;
        At = 0f;
        Stage.Open(clip);
        Mark.SetActive(true);
        StartSequence(Run(clip));
    }

    public void Stop()
    {
        if (_clip == null) return;
        _clip = null;
        StopAllSequences();
        Stage.Close();
        Mark.SetActive(false);
    }

    // After each frame's steps and clips, so the picture is concealed only between frames.
    private IEnumerator Run(ReplayClip clip)
    {
        while (true)
        {
            if (Time.FrameCount != _startedFrame && WantsSkip() || _duringGoal && GoalPauseOver || At >= clip.Length)
            {
                Stop();
                yield break;
            }
            Stage.Pose(clip, At);
            Stage.Conceal();
            yield return null;
            float speed = clip.Length - At <= SlowSeconds ? SlowSpeed : 1f;
            At = MathF.Min(clip.Length, At + Time.RealDeltaTime * speed);
        }
    }

    // Its pause is over even when play halts again before the next look (full time right after the restart).
    private bool GoalPauseOver => !kontrolmanager.sedanggoal || kontrolmanager.GoalPausesEnded != _goalPause;

    private bool WantsSkip() => AnyKey.WentDown(Runtime.Input);

    private void PutBack()
    {
        if (!IsAttached || SceneObject.IsDestroyed)
        {
            Runtime.FrameStarting -= PutBack;
            return;
        }
        Stage.Reveal();
    }
}
