using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Physics;

/// <summary>A box, oriented with its object, either a trigger or solid.</summary>
public sealed class BoxCollider : Component
{
    private bool _isTrigger;
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    // The transform change count the world box was worked out at; -1 when it must be worked out anew.
    private long _refreshedAt = -1;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            _refreshedAt = -1;
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            _refreshedAt = -1;
        }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (IsAttached) Runtime.Physics.MarkDirty();
        }
    }

    /// <summary>Index in the physics world's collider list; pairs are keyed by it.</summary>
    internal int Index = -1;

    // World box, refreshed at a physics step whenever the box or its chain of transforms has changed.
    internal Vector3 WorldCenter;
    internal Vector3 AxisX, AxisY, AxisZ;
    internal Vector3 HalfExtents;
    internal Vector3 AabbMin, AabbMax;

    public string Tag => SceneObject.Tag;
    public string Name => SceneObject.Name;

    internal Rigidbody? Body;
    internal bool LiveThisStep;

    /// <summary>The body this collider belongs to: on its object or the nearest ancestor.</summary>
    public Rigidbody? AttachedBody
    {
        get
        {
            for (Transform? t = Transform; t != null; t = t.Parent)
            {
                Rigidbody? b = t.SceneObject.GetComponent<Rigidbody>();
                if (b != null) return b;
            }
            return null;
        }
    }

    /// <summary>Works the world box out again, unless neither the box nor any transform up its chain has changed since the last time.</summary>
    internal void Refresh()
    {
        if (Unchanged()) return;
        _refreshedAt = Runtime.TransformChanges;
        Matrix4x4 m = Transform.LocalToWorld;
        Vector3 scale = Transform.LossyScale;
        Quaternion rot = Transform.Rotation;
        WorldCenter = Vector3.Transform(Center, m);
        AxisX = Vector3.Transform(Vector3.UnitX, rot);
        AxisY = Vector3.Transform(Vector3.UnitY, rot);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rot);
        HalfExtents = Vector3.Abs(Size * scale) * 0.5f;
        Vector3 extent = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
        AabbMin = WorldCenter - extent;
        AabbMax = WorldCenter + extent;
    }

    /// <summary>The world box no longer stands for the box alone (the physics world grew it along a sweep).</summary>
    internal void ForgetWorldBox() => _refreshedAt = -1;

    private bool Unchanged()
    {
        if (_refreshedAt < 0) return false;
        for (Transform? t = Transform; t != null; t = t.Parent)
            if (t.ChangedAt > _refreshedAt) return false;
        return true;
    }
}
