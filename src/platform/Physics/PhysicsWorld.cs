using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Physics;

/// <summary>
/// Integrates the dynamic bodies (the floor at y 0 and solid boxes bounce them) and
/// reports trigger contacts. A pair is watched when at least one collider is a trigger and
/// at least one of the two has a body. Integrated bodies are swept over the distance they
/// moved, so a fast ball cannot pass through a thin box in one step; moves made by code
/// are not swept. Contacts are reported in collider creation order.
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly Runtime _runtime;
    private readonly List<BoxCollider> _colliders = new();
    private readonly List<BoxCollider> _solids = new();
    private readonly List<Rigidbody> _bodies = new();
    // Each watched pair as the indices of its two colliders, the lower first.
    private readonly List<(int A, int B)> _pairs = new();
    // Whether each pair touched in the last step and in this one, by pair index; only the
    // pairs in the order lists are ever set, and only they are cleared.
    private bool[] _touching = Array.Empty<bool>();
    private bool[] _nextTouching = Array.Empty<bool>();
    private List<int> _contactOrder = new();
    private List<int> _nextContactOrder = new();
    private readonly List<(BoxCollider A, BoxCollider B)> _keptContacts = new();
    private readonly Broadphase _broadphase = new();
    private readonly List<int> _candidates = new();
    private bool _dirty = true;

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    public bool FloorEnabled { get; set; } = true;

    /// <summary>
    /// Only raises a flag, so several changes cost one rebuild, and a call from a trigger callback
    /// leaves the lists being walked alone.
    /// </summary>
    internal void MarkDirty() => _dirty = true;

    internal void Rebuild()
    {
        _dirty = false;
        _colliders.Clear();
        _solids.Clear();
        _bodies.Clear();
        // Indexed, as the lists are seen through their read-only faces, whose enumerators are boxed.
        IReadOnlyList<SceneObject> objects = _runtime.Objects;
        for (int n = 0; n < objects.Count; n++)
        {
            SceneObject o = objects[n];
            if (o.IsDestroyed) continue;
            IReadOnlyList<Component> components = o.Components;
            for (int k = 0; k < components.Count; k++)
            {
                Component c = components[k];
                if (c is BoxCollider bc)
                {
                    bc.Body = bc.AttachedBody;
                    bc.Index = _colliders.Count;
                    _colliders.Add(bc);
                    if (!bc.IsTrigger) _solids.Add(bc);
                }
                else if (c is Rigidbody rb) _bodies.Add(rb);
            }
        }
        _pairs.Clear();
        _broadphase.Reset(_colliders.Count);
        int watched = 0;
        for (int i = 0; i < _colliders.Count; i++)
        for (int j = i + 1; j < _colliders.Count; j++)
            if (Watched(_colliders[i], _colliders[j])) watched++;
        _pairs.Capacity = Math.Max(_pairs.Capacity, watched);
        for (int i = 0; i < _colliders.Count; i++)
        for (int j = i + 1; j < _colliders.Count; j++)
        {
            BoxCollider a = _colliders[i], b = _colliders[j];
            if (!Watched(a, b)) continue;
            _broadphase.Watch(i, j, _pairs.Count);
            _pairs.Add((i, j));
        }
        // Room for every pair up front, so steady play never grows a list.
        _contactOrder.Capacity = Math.Max(_contactOrder.Capacity, _pairs.Count);
        _nextContactOrder.Capacity = Math.Max(_nextContactOrder.Capacity, _pairs.Count);
        _candidates.Capacity = Math.Max(_candidates.Capacity, _pairs.Count);
        // Contacts of colliders that are gone are forgotten, not reported.
        if (_touching.Length < _pairs.Count)
        {
            _touching = new bool[_pairs.Count];
            _nextTouching = new bool[_pairs.Count];
        }
        foreach (int idx in _contactOrder) _touching[idx] = false;
        _contactOrder.Clear();
    }

    private (BoxCollider A, BoxCollider B) Pair(int idx)
    {
        (int a, int b) = _pairs[idx];
        return (_colliders[a], _colliders[b]);
    }

    // A pair is watched when one of the two is a trigger and one has a body of its own.
    private static bool Watched(BoxCollider a, BoxCollider b) =>
        (a.IsTrigger || b.IsTrigger) && (a.Body != null || b.Body != null) && (a.Body == null || a.Body != b.Body);

    internal void Step(float dt)
    {
        if (_dirty) RebuildKeepingContacts();
        // Boxes where the frame's code left them; the bodies then bounce off fresh solids.
        for (int i = 0; i < _colliders.Count; i++)
        {
            BoxCollider c = _colliders[i];
            // Whether a box takes part is settled once per step, not once per pair.
            c.LiveThisStep = c.IsLive;
            if (c.LiveThisStep) c.Refresh();
        }
        for (int i = 0; i < _bodies.Count; i++) Integrate(_bodies[i], dt);
        for (int i = 0; i < _colliders.Count; i++)
        {
            BoxCollider c = _colliders[i];
            if (c.Body is not { Swept: true } || !c.LiveThisStep) continue;
            c.Refresh();
            // The box covers the whole path it was swept along, so the sweep finds its pairs.
            Vector3 back = c.Body.PreviousPosition - c.Body.Transform.Position;
            c.AabbMin = Vector3.Min(c.AabbMin, c.AabbMin + back);
            c.AabbMax = Vector3.Max(c.AabbMax, c.AabbMax + back);
            c.ForgetWorldBox();
        }
        FindContacts();
        Dispatch();
    }

    /// <summary>True when the two colliders touch now; for tests and tools.</summary>
    public bool AreTouching(BoxCollider a, BoxCollider b) => PairOf(a, b) is var idx and >= 0 && _touching[idx];

    /// <summary>The index of the pair the two colliders make, or -1 when they are not a watched pair of this world.</summary>
    private int PairOf(BoxCollider a, BoxCollider b)
    {
        bool inWorld = a.Index >= 0 && a.Index < _colliders.Count && _colliders[a.Index] == a
                       && b.Index >= 0 && b.Index < _colliders.Count && _colliders[b.Index] == b;
        return inWorld ? _broadphase.PairOf(a.Index, b.Index) : -1;
    }

    private void RebuildKeepingContacts()
    {
        _keptContacts.Clear();
        foreach (int idx in _contactOrder) _keptContacts.Add(Pair(idx));
        Rebuild();
        foreach ((BoxCollider a, BoxCollider b) in _keptContacts)
        {
            int idx = PairOf(a, b);
            if (idx < 0) continue;
            _touching[idx] = true;
            _contactOrder.Add(idx);
        }
        _contactOrder.Sort();
    }

    private void Integrate(Rigidbody body, float dt)
    {
        body.Swept = false;
        if (!body.IsLive || !body.IsIntegrated)
        {
            // Force added while the body is not integrated is thrown away, so it cannot pile up
            // and fire on release.
            body.TakePendingForce();
            return;
        }
        Transform t = body.Transform;
        Vector3 pos = t.Position;
        body.PreviousPosition = pos;
        // The lower bound on mass keeps a zero mass from dividing by zero.
        Vector3 v = body.Velocity + body.TakePendingForce() * (dt / MathF.Max(body.Mass, 1e-6f));
        if (body.UseGravity) v += Gravity * dt;
        // Dividing, rather than subtracting a share, keeps the factor between 0 and 1 for any dt,
        // so drag cannot reverse the velocity.
        if (body.Drag > 0f) v *= 1f / (1f + body.Drag * dt);
        v = ApplyPositionFreeze(body.Constraints, v);

        // Sub-steps keep a fast ball from skipping through a post or the net.
        float travel = v.Length() * dt;
        // Aims at no more than half a radius per sub-step: radius 0.1 and travel 0.38 give 7.6, so
        // 8 steps. Beyond 16 the sub-steps grow longer instead.
        int steps = Math.Clamp((int)MathF.Ceiling(travel / (body.Radius * 0.5f)), 1, 16);
        float h = dt / steps;
        for (int s = 0; s < steps; s++)
        {
            pos += v * h;
            if (FloorEnabled && (body.Constraints & Constraints.FreezePositionY) == 0 && pos.Y < body.Radius)
            {
                pos.Y = body.Radius;
                if (v.Y < 0f) v.Y = -v.Y * body.Bounciness;
                // Ends the ever smaller bounces: landing at 1 with bounciness 0.5 would rebound at
                // 0.5, so the body rests.
                if (MathF.Abs(v.Y) < 0.6f) v.Y = 0f;
                // Rolling friction on the floor.
                float keep = 1f / (1f + 0.6f * h);
                v.X *= keep;
                v.Z *= keep;
            }
            for (int i = 0; i < _solids.Count; i++)
            {
                BoxCollider solid = _solids[i];
                // The body's own boxes are skipped, or it would be pushed out of itself.
                if (solid.Body == body || !solid.LiveThisStep || solid.IsTrigger) continue;
                BounceOffBox(solid, ref pos, ref v, body.Radius, body.Bounciness);
            }
        }
        // A bounce may have turned speed onto a frozen axis, so the freeze is applied again.
        v = ApplyPositionFreeze(body.Constraints, v);
        body.Velocity = v;
        t.Position = pos;
        body.Swept = true;

        if ((body.Constraints & Constraints.FreezeRotation) != Constraints.FreezeRotation)
        {
            // A rolling ball spins about the axis across its path.
            Vector3 w = pos.Y <= body.Radius + 0.01f ? Vector3.Cross(Vector3.UnitY, v) / body.Radius : body.AngularVelocity;
            float wl = w.Length();
            // Shortens the spin but keeps its axis. Rolling at speed 1 on radius 0.1 asks for 10,
            // which the default limit cuts to 7.
            if (wl > body.MaxAngularVelocity) w = w / wl * body.MaxAngularVelocity;
            body.AngularVelocity = w;
            if (wl > 1e-4f)
            {
                float angle = MathF.Min(wl, body.MaxAngularVelocity) * dt;
                // Multiplying from the left turns the body about a world axis, not its own.
                t.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(w), angle) * t.Rotation);
            }
        }
    }

    private static Vector3 ApplyPositionFreeze(Constraints c, Vector3 v)
    {
        if ((c & Constraints.FreezePositionX) != 0) v.X = 0;
        if ((c & Constraints.FreezePositionY) != 0) v.Y = 0;
        if ((c & Constraints.FreezePositionZ) != 0) v.Z = 0;
        return v;
    }

    /// <summary>
    /// Treats the body as a sphere: finds the box point closest to its centre, pushes the sphere
    /// out along the line between them and reflects its velocity.
    /// </summary>
    private static void BounceOffBox(BoxCollider box, ref Vector3 pos, ref Vector3 v, float radius, float bounciness)
    {
        Vector3 d = pos - box.WorldCenter;
        Vector3 local = new(Vector3.Dot(d, box.AxisX), Vector3.Dot(d, box.AxisY), Vector3.Dot(d, box.AxisZ));
        // In box axes, clamping to the half extents yields the closest point; a centre inside the
        // box stays unchanged.
        Vector3 clamped = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        Vector3 closest = box.WorldCenter + box.AxisX * clamped.X + box.AxisY * clamped.Y + box.AxisZ * clamped.Z;
        Vector3 offset = pos - closest;
        float dist = offset.Length();
        if (dist >= radius) return;
        Vector3 normal;
        if (dist > 1e-5f) normal = offset / dist;
        else
        {
            // Centre inside the box: leave through the nearest face.
            Vector3 gap = box.HalfExtents - Vector3.Abs(local);
            // The smallest gap marks the nearest face. A coordinate of exactly 0 counts as
            // positive, because a sign of 0 would leave no normal.
            if (gap.X <= gap.Y && gap.X <= gap.Z) normal = box.AxisX * MathF.Sign(local.X == 0 ? 1 : local.X);
            else if (gap.Y <= gap.Z) normal = box.AxisY * MathF.Sign(local.Y == 0 ? 1 : local.Y);
            else normal = box.AxisZ * MathF.Sign(local.Z == 0 ? 1 : local.Z);
            dist = -Vector3.Dot(closest - pos, normal);
        }
        pos += normal * (radius - dist);
        float vn = Vector3.Dot(v, normal);
        // Only speed into the surface is turned round, so a body already leaving is untouched.
        // With vn -4 and bounciness 0.5, 6 is added along the normal, leaving 2 outward.
        if (vn < 0f) v -= (1f + bounciness) * vn * normal;
    }

    private void FindContacts()
    {
        _nextContactOrder.Clear();
        _broadphase.Candidates(_colliders, _candidates);
        for (int n = 0; n < _candidates.Count; n++)
        {
            int i = _candidates[n];
            (BoxCollider a, BoxCollider b) = Pair(i);
            if (Touching(a, b))
            {
                _nextTouching[i] = true;
                _nextContactOrder.Add(i);
            }
        }
    }

    private static bool Touching(BoxCollider a, BoxCollider b)
    {
        if (Overlap.Aabb(a, b) && Overlap.Obb(a, b)) return true;
        // When a was integrated its path alone decides, against b where it ended the step.
        if (a.Body is { Swept: true } && a.Body != b.Body) return Overlap.Swept(a, a.Body, b);
        if (b.Body is { Swept: true }) return Overlap.Swept(b, b.Body, a);
        return false;
    }

    private void Dispatch()
    {
        // Exits: contacts of the last step that are gone.
        for (int i = 0; i < _contactOrder.Count; i++)
        {
            int idx = _contactOrder[i];
            if (_nextTouching[idx]) continue;
            (BoxCollider a, BoxCollider b) = Pair(idx);
            Send(a, b, ContactKind.Exit);
            Send(b, a, ContactKind.Exit);
        }
        for (int i = 0; i < _nextContactOrder.Count; i++)
        {
            int idx = _nextContactOrder[i];
            (BoxCollider a, BoxCollider b) = Pair(idx);
            ContactKind kind = _touching[idx] ? ContactKind.Stay : ContactKind.Enter;
            Send(a, b, kind);
            Send(b, a, kind);
        }
        for (int i = 0; i < _contactOrder.Count; i++) _touching[_contactOrder[i]] = false;
        (_touching, _nextTouching) = (_nextTouching, _touching);
        (_contactOrder, _nextContactOrder) = (_nextContactOrder, _contactOrder);
    }

    private enum ContactKind { Enter, Stay, Exit }

    private static void Send(BoxCollider receiver, BoxCollider other, ContactKind kind)
    {
        if (!receiver.IsLive) return;
        IReadOnlyList<Component> comps = receiver.SceneObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            // Colliders, bodies, renderers and the rest have no contact calls to make.
            if (!c.HearsContacts || !c.IsLive) continue;
            switch (kind)
            {
                case ContactKind.Enter: c.OnTriggerEnter(other); break;
                case ContactKind.Stay: c.OnTriggerStay(other); break;
                default: c.OnTriggerExit(other); break;
            }
        }
    }
}
