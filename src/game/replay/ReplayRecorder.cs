using System.Collections;
using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.replay;

/// <summary>
/// Keeps the last six seconds of play in a fixed ring of samples, thirty a second of game
/// time, taken at the end of each frame (after the clips have posed the players). Nothing is
/// allocated while it records; when a goal is scored the ring is copied out as that goal's clip,
/// and at full time the ring is handed on to the next match.
/// </summary>
public sealed class ReplayRecorder : Component
{
    public const float Seconds = 6f;
    public const float SampleInterval = 1f / 30f;
    public const int Capacity = (int)(Seconds / SampleInterval) + 2;

    public Manager kontrolmanager = null!;
    public ReplayCast Cast = null!;

    private SampleRing? _ring;
    private int _next;
    private int _count;
    private int _humanGoalsSeen, _computerGoalsSeen;

    /// <summary>The clips of this match's goals, in the order they were scored.</summary>
    public List<ReplayClip> Goals { get; } = new();

    /// <summary>How many samples were ever taken; for tests.</summary>
    public long Taken { get; private set; }

    public override void Start()
    {
        _ring = SampleRing.Take(Capacity, Cast.SlotCount);
        StartSequence(EndOfEveryFrame());
    }

    // Sequences resume after every frame step and after the clips are sampled.
    private IEnumerator EndOfEveryFrame()
    {
        while (_ring is { } ring)
        {
            Step(ring);
            yield return null;
        }
    }

    private void Step(SampleRing ring)
    {
        Manager m = kontrolmanager;
        if (m.Goal_Team1 > _humanGoalsSeen || m.Goal_Team2 > _computerGoalsSeen)
        {
            bool human = m.Goal_Team1 > _humanGoalsSeen;
            _humanGoalsSeen = m.Goal_Team1;
            _computerGoalsSeen = m.Goal_Team2;
            // The frame the ball went in closes the clip.
            Take(ring);
            Goals.Add(CopyOut(ring, human));
            _count = 0;
            return;
        }
        if (m.Stop_Match)
        {
            // After the final whistle nothing counts: no goal, so no clip, can come.
            ring.GiveBack();
            _ring = null;
            return;
        }
        if (!m.mulai || m.sedanggoal) return;
        if (_count > 0 && Time.Now - ring.Times[(_next - 1 + Capacity) % Capacity] < SampleInterval - 1e-6) return;
        Take(ring);
    }

    private void Take(SampleRing ring)
    {
        ReplayCast cast = Cast;
        int slots = cast.SlotCount;
        int at = _next * slots;
        ring.Times[_next] = Time.Now;
        Transform ball = cast.Ball;
        Vector3 p = ball.Position;
        // A carried ball is drawn on the floor at its carrier's feet: keep what was seen.
        if (cast.BallRenderer.CarriedHeight is { } h) p.Y = h;
        ring.Positions[at] = p;
        ring.Rotations[at] = ball.Rotation;
        for (int f = 0; f < cast.Figures.Length; f++)
        {
            int s = at + ReplayCast.FigureSlot(f);
            Transform root = cast.Figures[f].Transform;
            ring.Positions[s] = root.Position;
            ring.Rotations[s] = root.Rotation;
            for (int b = 0; b < HumanoidSkeleton.BoneCount; b++)
            {
                Transform bone = cast.Bones[f * HumanoidSkeleton.BoneCount + b];
                ring.Positions[s + 1 + b] = bone.LocalPosition;
                ring.Rotations[s + 1 + b] = bone.LocalRotation;
            }
        }
        _next = (_next + 1) % Capacity;
        if (_count < Capacity) _count++;
        Taken++;
    }

    private ReplayClip CopyOut(SampleRing ring, bool humanScored)
    {
        int slots = Cast.SlotCount;
        var times = new double[_count];
        var positions = new Vector3[_count * slots];
        var rotations = new Quaternion[_count * slots];
        int first = (_next - _count + Capacity) % Capacity;
        for (int k = 0; k < _count; k++)
        {
            int from = (first + k) % Capacity;
            times[k] = ring.Times[from];
            Array.Copy(ring.Positions, from * slots, positions, k * slots, slots);
            Array.Copy(ring.Rotations, from * slots, rotations, k * slots, slots);
        }
        bool plusEnd = positions[(_count - 1) * slots].X > Court.HalfwayX;
        return new ReplayClip(slots, times, positions, rotations, (int)kontrolmanager.timer, plusEnd, humanScored);
    }
}
