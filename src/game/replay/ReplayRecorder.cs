using System.Collections;
using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.replay;

/// <summary>
/// Keeps the last six seconds of play in a fixed ring of samples, thirty a second of game
/// time, taken at the end of each frame (after the clips have posed the players). Nothing is
/// allocated while it records; when a goal is scored the ring is copied out as that goal's clip.
/// </summary>
public sealed class ReplayRecorder : Component
{
    public const float Seconds = 6f;
    public const float SampleInterval = 1f / 30f;
    public const int Capacity = (int)(Seconds / SampleInterval) + 2;

    public Manager kontrolmanager = null!;
    public ReplayCast Cast = null!;

    private double[] _times = [];
    private Vector3[] _positions = [];
    private Quaternion[] _rotations = [];
    private int _next;
    private int _count;
    private int _humanGoalsSeen, _computerGoalsSeen;

    /// <summary>The clips of this match's goals, in the order they were scored.</summary>
    public List<ReplayClip> Goals { get; } = new();

    /// <summary>How many samples were ever taken; for tests.</summary>
    public long Taken { get; private set; }

    public override void Start()
    {
        int slots = Cast.SlotCount;
        _times = new double[Capacity];
        _positions = new Vector3[Capacity * slots];
        _rotations = new Quaternion[Capacity * slots];
        StartSequence(EndOfEveryFrame());
    }

    // Sequences resume after every frame step and after the clips are sampled.
    private IEnumerator EndOfEveryFrame()
    {
        while (true)
        {
            Step();
            yield return null;
        }
    }

    private void Step()
    {
        Manager m = kontrolmanager;
        if (m.Goal_Team1 > _humanGoalsSeen || m.Goal_Team2 > _computerGoalsSeen)
        {
            bool human = m.Goal_Team1 > _humanGoalsSeen;
            _humanGoalsSeen = m.Goal_Team1;
            _computerGoalsSeen = m.Goal_Team2;
            // The frame the ball went in closes the clip.
            Take();
            Goals.Add(CopyOut(human));
            _count = 0;
            return;
        }
        if (!m.mulai || m.sedanggoal || m.Stop_Match) return;
        if (_count > 0 && Time.Now - _times[(_next - 1 + Capacity) % Capacity] < SampleInterval - 1e-6) return;
        Take();
    }

    private void Take()
    {
        ReplayCast cast = Cast;
        int slots = cast.SlotCount;
        int at = _next * slots;
        _times[_next] = Time.Now;
        Transform ball = cast.Ball;
        Vector3 p = ball.Position;
        // A carried ball is drawn on the floor at its carrier's feet: keep what was seen.
        if (cast.BallRenderer.CarriedHeight is { } h) p.Y = h;
        _positions[at] = p;
        _rotations[at] = ball.Rotation;
        for (int f = 0; f < cast.Figures.Length; f++)
        {
            int s = at + ReplayCast.FigureSlot(f);
            Transform root = cast.Figures[f].Transform;
            _positions[s] = root.Position;
            _rotations[s] = root.Rotation;
            for (int b = 0; b < HumanoidSkeleton.BoneCount; b++)
            {
                Transform bone = cast.Bones[f * HumanoidSkeleton.BoneCount + b];
                _positions[s + 1 + b] = bone.LocalPosition;
                _rotations[s + 1 + b] = bone.LocalRotation;
            }
        }
        _next = (_next + 1) % Capacity;
        if (_count < Capacity) _count++;
        Taken++;
    }

    private ReplayClip CopyOut(bool humanScored)
    {
        int slots = Cast.SlotCount;
        var times = new double[_count];
        var positions = new Vector3[_count * slots];
        var rotations = new Quaternion[_count * slots];
        int first = (_next - _count + Capacity) % Capacity;
        for (int k = 0; k < _count; k++)
        {
            int from = (first + k) % Capacity;
            times[k] = _times[from];
            Array.Copy(_positions, from * slots, positions, k * slots, slots);
            Array.Copy(_rotations, from * slots, rotations, k * slots, slots);
        }
        bool plusEnd = positions[(_count - 1) * slots].X > Court.HalfwayX;
        return new ReplayClip(slots, times, positions, rotations, (int)kontrolmanager.timer, plusEnd, humanScored);
    }
}
