using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// Every clip a player or goalkeeper plays. They turn the bones of HumanoidModel by name,
/// so one clip drives every player, and never move the player's own object: the game does.
/// Each is baked once, on first use.
/// </summary>
public static class PlayerClips
{
    private static readonly Lazy<AnimationClip> StandClip = Baked("berdiri", StandMotion.Length, WrapMode.Loop, StandMotion.At);
    private static readonly Lazy<AnimationClip> RunClip = Baked("lari", RunMotion.Length, WrapMode.Loop, RunMotion.At);
    private static readonly Lazy<AnimationClip> PassClip = Baked("oper", KickMotions.PassLength, WrapMode.Once, KickMotions.Pass);
    private static readonly Lazy<AnimationClip> ShotClip = Baked("tendang", KickMotions.ShotLength, WrapMode.Once, KickMotions.Shot);

    private static readonly Lazy<IReadOnlyList<AnimationClip>> CelebrationClips = new(() => new[]
    {
        ClipBaker.Bake("selebrasi1", CelebrationMotions.JumpLength, WrapMode.Loop, CelebrationMotions.Jump),
        ClipBaker.Bake("selebrasi2", CelebrationMotions.AirplaneLength, WrapMode.Loop, CelebrationMotions.Airplane),
        ClipBaker.Bake("selebrasi3", CelebrationMotions.FistPumpLength, WrapMode.Loop, CelebrationMotions.FistPump),
        ClipBaker.Bake("selebrasi4", CelebrationMotions.KneeSlideLength, WrapMode.ClampForever, CelebrationMotions.KneeSlide),
        ClipBaker.Bake("selebrasi5", CelebrationMotions.DanceLength, WrapMode.Loop, CelebrationMotions.Dance),
        ClipBaker.Bake("selebrasi6", CelebrationMotions.SpinHopLength, WrapMode.Loop, CelebrationMotions.SpinHop),
    });

    private static readonly Lazy<IReadOnlyList<AnimationClip>> DejectionClips = new(() => new[]
    {
        ClipBaker.Bake("sedih1", DejectionMotions.Length, WrapMode.Loop, DejectionMotions.HandsOnHead),
        ClipBaker.Bake("sedih2", DejectionMotions.Length, WrapMode.Loop, DejectionMotions.Crouching),
    });

    private static readonly Lazy<AnimationClip> KeeperStanceClip = Baked("kiper_siap", KeeperMotions.StanceLength, WrapMode.Loop, KeeperMotions.Stance);
    private static readonly Lazy<AnimationClip> KeeperCatchClip = Baked("kiper_tangkap", KeeperMotions.CatchLength, WrapMode.ClampForever, KeeperMotions.Catch);
    private static readonly Lazy<AnimationClip> KeeperDiveRightClip = Baked("kiper_terbang_kanan", KeeperMotions.DiveLength, WrapMode.ClampForever, KeeperMotions.DiveRight);
    private static readonly Lazy<AnimationClip> KeeperDiveLeftClip = Baked("kiper_terbang_kiri", KeeperMotions.DiveLength, WrapMode.ClampForever, KeeperMotions.DiveLeft);
    private static readonly Lazy<AnimationClip> KeeperClearanceClip = Baked("kiper_tendang", KeeperMotions.ClearanceLength, WrapMode.Once, KeeperMotions.Clearance);

    /// <summary>"berdiri": standing at ease, breathing.</summary>
    public static AnimationClip Stand => StandClip.Value;

    /// <summary>"lari": one running stride of both legs; played at speed -1 it back-pedals.</summary>
    public static AnimationClip Run => RunClip.Value;

    /// <summary>"oper": a side-foot pass, ending near the standing pose.</summary>
    public static AnimationClip Pass => PassClip.Value;

    /// <summary>"tendang": wind-up, shot and follow-through.</summary>
    public static AnimationClip Shot => ShotClip.Value;

    /// <summary>"selebrasi1".."selebrasi6": jump, airplane, fist pump, knee slide, dance, spinning hop.</summary>
    public static IReadOnlyList<AnimationClip> Celebrations => CelebrationClips.Value;

    /// <summary>"sedih1", "sedih2": hands on the head; crouching with the head down.</summary>
    public static IReadOnlyList<AnimationClip> Dejections => DejectionClips.Value;

    /// <summary>"kiper_siap": the goalkeeper's ready stance.</summary>
    public static AnimationClip KeeperStance => KeeperStanceClip.Value;

    /// <summary>"kiper_tangkap": catches the ball and holds it at the chest.</summary>
    public static AnimationClip KeeperCatch => KeeperCatchClip.Value;

    /// <summary>"kiper_terbang_kanan": dives to the keeper's own right (local +x) and ends lying on the floor.</summary>
    public static AnimationClip KeeperDiveRight => KeeperDiveRightClip.Value;

    /// <summary>"kiper_terbang_kiri": the same dive to local -x.</summary>
    public static AnimationClip KeeperDiveLeft => KeeperDiveLeftClip.Value;

    /// <summary>"kiper_tendang": drop-kick clearance.</summary>
    public static AnimationClip KeeperClearance => KeeperClearanceClip.Value;

    /// <summary>Every player clip, for whoever needs them all at once.</summary>
    public static IEnumerable<AnimationClip> All()
    {
        yield return Stand;
        yield return Run;
        yield return Pass;
        yield return Shot;
        foreach (AnimationClip c in Celebrations) yield return c;
        foreach (AnimationClip c in Dejections) yield return c;
        yield return KeeperStance;
        yield return KeeperCatch;
        yield return KeeperDiveRight;
        yield return KeeperDiveLeft;
        yield return KeeperClearance;
    }

    private static Lazy<AnimationClip> Baked(string name, float length, WrapMode wrap, Func<float, Pose> motion) =>
        new(() => ClipBaker.Bake(name, length, wrap, motion));
}
