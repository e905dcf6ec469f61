using System.Collections;
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.keeper;

/// <summary>
/// A goalkeeper: slides along his goal line after the ball at the level's rate, holds a caught
/// ball for a few seconds and clears it to a team-mate, and dives when he is beaten.
/// </summary>
public sealed class GoalPlayer : Component
{
    private static readonly float[] TrackingByLevel = { 0.02f, 0.03f, 0.05f, 0.09f, 0.11f };
    private static readonly int[] RandomTrackingDraw = { 1, 1, 1, 2 };

    public Transform Ball1 = null!;
    public Ball BallController = null!;
    public int Team_Number;
    public AnimationClip folow_ball = null!, ball_center = null!, ball_right_down = null!, ball_left_down = null!, ball_degage = null!;
    public AnimationPlayer anim = null!;
    public SceneObject Fake_Ball = null!;
    public SceneObject Ball_anim = null!;
    public int Number_Parad;
    public float kecepatankiper;
    public int kecepatan;

    /// <summary>The keeper's own catching box, switched off for a while after he concedes.</summary>
    public BoxCollider Collider = null!;

    // The catching box's width across the goal mouth before any level's reach.
    private float _mouthWidth;

    // The running catch sequence, one at most.
    private SequenceHandle? _hold;

    public override void Start()
    {
        Play(folow_ball);
        kecepatan = StoredChoices.Level(Runtime.Prefs);
        kecepatankiper = TrackingByLevel[kecepatan];
        // The box's x runs across the goal mouth.
        _mouthWidth = Collider.Size.X;
        ReachAt(kecepatan);
    }

    /// <summary>Reaches across the goal mouth as a keeper of the given level does.</summary>
    public void ReachAt(int level) => Collider.Size = Collider.Size with { X = _mouthWidth * LevelValues.KeeperReach[level] };

    /// <summary>Tracks the ball as a keeper of the given level does.</summary>
    public void TrackAt(int level)
    {
        kecepatan = level;
        kecepatankiper = TrackingByLevel[level];
    }

    public override void Update()
    {
        // The follow is a step per frame: with time stopped (a pause, half time) there is no step.
        if (Time.DeltaTime == 0f) return;
        float bz = Ball1.Position.Z;
        if (bz <= 3f || bz >= 15f) return;
        var p = Transform.Position;
        // A fixed fraction of the gap per frame, tied to the 60 frames asked for.
        p.Z += (bz - p.Z) * Math.Clamp(kecepatankiper, 0f, 1f);
        Transform.Position = p;
    }

    /// <summary>Each catch counts once and starts the hold afresh: an earlier hold's clearance never comes.</summary>
    public void tangkapbola(SceneObject other)
    {
        Number_Parad += 1;
        _hold?.Stop();
        _hold = StartSequence(trans1(other));
    }

    /// <summary>
    /// Ends a running hold without its clearance: the ball is shown again and he stands ready.
    /// What the catch held waits for that clearance, so it is let go here: the human side's
    /// controls and the computer's chase would otherwise stay held for the rest of the match.
    /// </summary>
    public void lepasbola()
    {
        if (_hold is not { IsRunning: true }) return;
        _hold.Stop();
        BallController.dapatkiper = false;
        BallController.PlayerContrl.bisakontrol = false;
        SetBallVisible(true);
        Fake_Ball.SetActive(false);
        Play(folow_ball);
    }

    public IEnumerator trans1(SceneObject other)
    {
        Fake_Ball.SetActive(true);
        Play(ball_center);
        BallController.Body.Constraints = Constraints.FreezeAll;
        SetBallVisible(false);
        yield return new WaitForSeconds(3f);
        Play(ball_degage);
        yield return new WaitForSeconds(1f);
        SetBallVisible(true);
        var p = other.Position;
        other.Position = new System.Numerics.Vector3(p.X, 4f, p.Z);
        BallController.Degage(Team_Number);
        Fake_Ball.SetActive(false);
        yield return new WaitForSeconds(1f);
        Play(folow_ball);
    }

    public void After_Goal() => StartSequence(trans2());

    public IEnumerator trans2()
    {
        Play(Transform.Position.Z > Ball1.Position.Z ? ball_right_down : ball_left_down);
        Collider.Enabled = false;
        yield return new WaitForSeconds(3f);
        Play(folow_ball);
        Collider.Enabled = true;
    }

    /// <summary>At the hardest level every human shot redraws the computer keeper's tracking.</summary>
    public void kecepatanacak()
    {
        int drawn = RandomTrackingDraw[Runtime.Random.Range(0, 4)];
        kecepatankiper = drawn == 1 ? 0.11f : 20f;
    }

    private void SetBallVisible(bool visible)
    {
        MeshRenderer? r = Ball_anim.GetComponent<MeshRenderer>();
        if (r != null) r.Enabled = visible;
    }

    private void Play(AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }
}
