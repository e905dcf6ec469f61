using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Physics;

/// <summary>
/// A body. Kinematic bodies are moved by code and only take part in contacts; a dynamic
/// body (the ball) is integrated every physics step while it has no parent: a carried
/// ball rides with its carrier instead.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _pendingForce;
    private Constraints _constraints;

    public float Mass { get; set; } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularVelocity { get; set; } = 7f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }

    /// <summary>Bounciness against the floor and solid boxes, 0..1.</summary>
    public float Bounciness { get; set; } = 0.5f;

    /// <summary>Radius of the body's sphere for the floor and solid boxes.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Position at the start of the last physics step, from which contacts are swept.</summary>
    public Vector3 PreviousPosition { get; internal set; }

    /// <summary>Integrated in the last physics step, so its contacts are swept.</summary>
    internal bool Swept;

    public Constraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            // A frozen axis stops moving at once.
            Vector3 v = Velocity;
            if ((value & Constraints.FreezePositionX) != 0) v.X = 0;
            if ((value & Constraints.FreezePositionY) != 0) v.Y = 0;
            if ((value & Constraints.FreezePositionZ) != 0) v.Z = 0;
            Velocity = v;
            if ((value & Constraints.FreezeRotation) == Constraints.FreezeRotation) AngularVelocity = Vector3.Zero;
        }
    }

    public bool IsIntegrated => !IsKinematic && Transform.Parent == null;

    /// <summary>Adds a force for the next physics step: Δv = F·dt/m.</summary>
    public void AddForce(Vector3 force) => _pendingForce += force;

    internal Vector3 TakePendingForce()
    {
        Vector3 f = _pendingForce;
        _pendingForce = Vector3.Zero;
        return f;
    }
}
