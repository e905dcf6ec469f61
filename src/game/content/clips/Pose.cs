using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// A body pose as an animator keys it: an angle triple (pitch, yaw, roll in degrees) per
/// bone, where the hips are, and optionally hands and feet placed at points, the limbs
/// then bending to reach them. Feet placed on a point keep their angles relative to the
/// floor; otherwise every angle is the bone's own.
/// </summary>
public sealed class Pose
{
    private const int LimbCount = 4;
    private const int HipsChannel = HumanoidSkeleton.BoneCount * 3;
    private const int ReachChannel = HipsChannel + 3;
    private const int ChannelCount = ReachChannel + LimbCount * 4;

    private readonly float[] _channels = new float[ChannelCount];
    private readonly bool[] _placed = new bool[LimbCount];

    public Vector3 this[Bone bone]
    {
        get => new(_channels[(int)bone * 3], _channels[(int)bone * 3 + 1], _channels[(int)bone * 3 + 2]);
        set
        {
            _channels[(int)bone * 3] = value.X;
            _channels[(int)bone * 3 + 1] = value.Y;
            _channels[(int)bone * 3 + 2] = value.Z;
        }
    }

    /// <summary>
    /// The hips' offset from the rest pose. When no foot is placed, y is instead the height of
    /// the body's lowest point above the floor: 0 stands, more is in the air.
    /// </summary>
    public Vector3 Hips
    {
        get => new(_channels[HipsChannel], _channels[HipsChannel + 1], _channels[HipsChannel + 2]);
        set
        {
            _channels[HipsChannel] = value.X;
            _channels[HipsChannel + 1] = value.Y;
            _channels[HipsChannel + 2] = value.Z;
        }
    }

    /// <summary>The ankle's point for a flat foot (the sole then on the floor at y -1 + AnkleHeight), or null for a freely keyed leg.</summary>
    public Reach? Foot(Side side) => Get(side == Side.Left ? 0 : 1);

    public void SetFoot(Side side, Reach? reach) => Set(side == Side.Left ? 0 : 1, reach);

    /// <summary>The wrist's point, or null for a freely keyed arm.</summary>
    public Reach? Hand(Side side) => Get(side == Side.Left ? 2 : 3);

    public void SetHand(Side side, Reach? reach) => Set(side == Side.Left ? 2 : 3, reach);

    public bool AnyFootPlaced => _placed[0] || _placed[1];

    public Pose Clone()
    {
        var p = new Pose();
        _channels.CopyTo(p._channels, 0);
        _placed.CopyTo(p._placed, 0);
        return p;
    }

    /// <summary>The pose reflected across the body's middle: left and right swap sides.</summary>
    public Pose Mirrored()
    {
        var m = new Pose();
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            Vector3 a = this[bone];
            m[HumanoidSkeleton.Mirror(bone)] = new Vector3(a.X, -a.Y, -a.Z);
        }
        m.Hips = Hips with { X = -Hips.X };
        for (int limb = 0; limb < LimbCount; limb++)
            m.Set(limb ^ 1, Get(limb) is { } r ? new Reach(r.Position with { X = -r.Position.X }, -r.Swing) : null);
        return m;
    }

    /// <summary>A smooth curve through keyed poses at the given times; every key places the same hands and feet.</summary>
    public static Pose Interpolate(IReadOnlyList<float> times, IReadOnlyList<Pose> keys, float t, bool periodic)
    {
        var p = new Pose();
        for (int limb = 0; limb < LimbCount; limb++)
        {
            p._placed[limb] = keys[0]._placed[limb];
            foreach (Pose k in keys)
                if (k._placed[limb] != p._placed[limb]) throw new ArgumentException("Every key must place the same hands and feet.", nameof(keys));
        }
        for (int c = 0; c < ChannelCount; c++)
            p._channels[c] = Spline.Evaluate(times, i => keys[i]._channels[c], t, periodic);
        return p;
    }

    private Reach? Get(int limb)
    {
        if (!_placed[limb]) return null;
        int c = ReachChannel + limb * 4;
        return new Reach(new Vector3(_channels[c], _channels[c + 1], _channels[c + 2]), _channels[c + 3]);
    }

    private void Set(int limb, Reach? reach)
    {
        _placed[limb] = reach.HasValue;
        int c = ReachChannel + limb * 4;
        Vector3 p = reach?.Position ?? Vector3.Zero;
        _channels[c] = p.X;
        _channels[c + 1] = p.Y;
        _channels[c + 2] = p.Z;
        _channels[c + 3] = reach?.Swing ?? 0f;
    }
}
