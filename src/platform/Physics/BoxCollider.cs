using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Physics;

/// <summary>A box, oriented with its object, either a trigger or solid.</summary>
public sealed class BoxCollider : Component
{
    private bool _isTrigger;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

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

    // World box, refreshed once per physics step.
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

    internal void Refresh()
    {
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
}
