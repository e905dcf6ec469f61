/*
 * Checks which box colliders report enter, stay and exit to their objects, in what order, and how
 * moving, turning or reshaping a box changes that. Box builds a collider with a CallRecorder
 * beside it, all writing to one list; the test runs frames of exactly one physics step and
 * compares the contact lines that Contacts picks out. A line such as "enter a B" holds the
 * recorder's name in lower case and then the other object's name as given.
 */
using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Platform;

public sealed class PhysicsContactTests
{
    private const float Step = GameTime.PhysicsStep;

    /// <summary>
    /// Where a collider's body sits: nowhere, on its own object as kinematic or dynamic, or on a
    /// kinematic parent while the collider's object has none.
    /// </summary>
    public enum BodyKind { None, Kinematic, Dynamic, OnParent }

    private readonly List<string> _log = new();

    /// <summary>A box collider on its own object (or on a child of a kinematic body), with a recorder beside it.</summary>
    private CallRecorder Box(Runtime rt, string name, Vector3 position, bool trigger, BodyKind body, Vector3? size = null)
    {
        SceneObject obj = rt.CreateObject(name);
        obj.Position = position;
        if (body == BodyKind.OnParent)
        {
            SceneObject carrier = rt.CreateObject("Pemain");
            carrier.Position = position;
            carrier.AddComponent<Rigidbody>().IsKinematic = true;
            // The true keeps the world position. Otherwise a box at (0.5, 5, 0) would have that
            // added to its carrier's equal position and end at (1, 10, 0), away from its partner.
            obj.Transform.SetParent(carrier.Transform, true);
        }
        else if (body != BodyKind.None)
        {
            Rigidbody rb = obj.AddComponent<Rigidbody>();
            rb.IsKinematic = body == BodyKind.Kinematic;
            // A dynamic box would otherwise fall during the steps and spoil the positions the
            // tests count on.
            rb.UseGravity = false;
        }
        BoxCollider box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = trigger;
        box.Size = size ?? Vector3.One;
        return CallRecorder.On(obj, _log, name.ToLowerInvariant());
    }

    /// <summary>
    /// Start, fixed and update lines go to the same list and are left out here.
    /// </summary>
    private List<string> Contacts() => _log.Where(l => l.StartsWith("enter") || l.StartsWith("stay") || l.StartsWith("exit")).ToList();

    /// <summary>
    /// One side must be a trigger and one side must have a body, and it does not matter which; a
    /// body on the parent counts for the child's collider. Two triggers without a body report
    /// nothing, nor do two solid boxes with bodies.
    /// </summary>
    [Theory]
    [InlineData(true, BodyKind.None, false, BodyKind.Kinematic, true)]
    [InlineData(true, BodyKind.Kinematic, true, BodyKind.None, true)]
    [InlineData(false, BodyKind.None, true, BodyKind.Dynamic, true)]
    [InlineData(true, BodyKind.None, false, BodyKind.OnParent, true)]
    [InlineData(true, BodyKind.None, false, BodyKind.None, false)]
    [InlineData(true, BodyKind.None, true, BodyKind.None, false)]
    [InlineData(false, BodyKind.Kinematic, false, BodyKind.Dynamic, false)]
    public void Contacts_need_a_trigger_and_a_body(bool aTrigger, BodyKind aBody, bool bTrigger, BodyKind bBody, bool reported)
    {
        using var world = new TestRuntime();
        world.Boot(rt =>
        {
            Box(rt, "A", new Vector3(0f, 5f, 0f), aTrigger, aBody);
            // Unit boxes half a unit apart overlap, so a missing report can only come from the
            // kinds chosen.
            Box(rt, "B", new Vector3(0.5f, 5f, 0f), bTrigger, bBody);
        });

        world.Runtime.Frame(Step);

        Assert.Equal(reported ? new[] { "enter a B", "enter b A" } : Array.Empty<string>(), Contacts());
    }

    [Fact]
    public void A_contact_enters_once_stays_while_touching_and_exits_once()
    {
        using var world = new TestRuntime();
        CallRecorder zone = null!, player = null!;
        world.Boot(rt =>
        {
            zone = Box(rt, "Zona", new Vector3(0f, 1f, 0f), true, BodyKind.None, new Vector3(4f, 2f, 4f));
            zone.SceneObject.Tag = "Gawang";
            player = Box(rt, "Kiper", new Vector3(-5f, 1f, 0f), false, BodyKind.Kinematic);
            player.SceneObject.Tag = "Player";
        });

        // The zone spans x from -2 to 2 and the player is one unit wide, so they touch while his x
        // is within 2.5 of zero. The six places give nothing, enter, stay, stay, exit, nothing.
        foreach (float x in new[] { -5f, -1f, 0f, 1f, 5f, 6f })
        {
            player.Transform.Position = new Vector3(x, 1f, 0f);
            world.Runtime.Frame(Step);
        }

        Assert.Equal(new[]
        {
            "enter zona Kiper", "enter kiper Zona", "stay zona Kiper", "stay kiper Zona",
            "stay zona Kiper", "stay kiper Zona", "exit zona Kiper", "exit kiper Zona",
        }, Contacts());
        // The recorder still holds the other collider after the exit, so both sides can be checked
        // at the end.
        Assert.Equal("Player", zone.LastOther!.Tag);
        Assert.Equal("Gawang", player.LastOther!.Tag);
        Assert.Equal("Zona", player.LastOther.SceneObject.Name);
    }

    [Fact]
    public void A_fast_ball_is_swept_through_a_thin_trigger()
    {
        using var world = new TestRuntime();
        CallRecorder ball = null!;
        world.Boot(rt =>
        {
            Box(rt, "Garis", new Vector3(5f, 5f, 0f), true, BodyKind.None, new Vector3(0.1f, 10f, 10f));
            ball = Box(rt, "Bola", new Vector3(0f, 5f, 0f), false, BodyKind.Dynamic);
        });
        // Four units a step: no step ends with the ball touching the line.
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(200f, 0f, 0f);

        // The steps end at x = 4, 8, 12 and 16, while touching needs a centre between 4.45 and
        // 5.55. That stretch is crossed within the second step, so the enter comes from the path
        // and the exit follows without a stay.
        world.Frames(4, Step);

        Assert.Equal(new[] { "enter garis Bola", "enter bola Garis", "exit garis Bola", "exit bola Garis" }, Contacts());
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void A_move_by_code_is_not_swept(BodyKind body)
    {
        using var world = new TestRuntime();
        CallRecorder ball = null!;
        world.Boot(rt =>
        {
            Box(rt, "Garis", new Vector3(5f, 5f, 0f), true, BodyKind.None, new Vector3(0.1f, 10f, 10f));
            ball = Box(rt, "Bola", new Vector3(0f, 5f, 0f), false, body);
        });
        // One step at the starting place first, so that the jump below has a known earlier
        // position from which a sweep could wrongly be drawn.
        world.Runtime.Frame(Step);

        // From 0 to 10 jumps clean over the line at 5. Placing an object is a teleport, even for a
        // dynamic body.
        ball.Transform.Position = new Vector3(10f, 5f, 0f);
        world.Frames(3, Step);

        Assert.Empty(Contacts());
    }

    [Theory]
    [InlineData("Bola", "Kiri", "Kanan")]
    [InlineData("Kanan", "Bola", "Kiri")]
    [InlineData("Kiri", "Kanan", "Bola")]
    public void Reports_follow_the_colliders_creation_order(params string[] creationOrder)
    {
        using var world = new TestRuntime();
        CallRecorder ball = null!;
        world.Boot(rt =>
        {
            foreach (string name in creationOrder)
            {
                // All three share one place, so nothing but creation order can decide which zone
                // is reported first.
                CallRecorder r = Box(rt, name, new Vector3(0f, 5f, 0f), name != "Bola", name == "Bola" ? BodyKind.Kinematic : BodyKind.None);
                if (name == "Bola") ball = r;
            }
        });
        string[] zones = creationOrder.Where(n => n != "Bola").ToArray();

        world.Runtime.Frame(Step);
        ball.Transform.Position = new Vector3(20f, 5f, 0f);
        world.Runtime.Frame(Step);

        // Keeps the ball's own lines: the zones' lines end in "Bola" with a capital, so " bola "
        // does not match them. Enters and exits must both follow the order of the zones, wherever
        // the ball itself was created.
        Assert.Equal(zones.Select(z => $"enter bola {z}").Concat(zones.Select(z => $"exit bola {z}")),
            Contacts().Where(l => l.Contains(" bola ")));
    }

    [Fact]
    public void A_collider_added_mid_contact_does_not_enter_it_again()
    {
        using var world = new TestRuntime();
        world.Boot(rt =>
        {
            Box(rt, "Zona", new Vector3(0f, 5f, 0f), true, BodyKind.None);
            Box(rt, "Kiper", new Vector3(0f, 5f, 0f), false, BodyKind.Kinematic);
        });
        world.Runtime.Frame(Step);

        // Far away from both and without a body, so it changes the set of colliders but touches
        // nothing. The running contact must go on as a stay.
        Box(world.Runtime, "Papan", new Vector3(30f, 5f, 0f), false, BodyKind.None);
        world.Runtime.Frame(Step);

        Assert.Equal(new[] { "enter zona Kiper", "enter kiper Zona", "stay zona Kiper", "stay kiper Zona" }, Contacts());
    }

    /// <summary>
    /// Both points are about 4.24 from the middle. (3, -3) lies along the bar, within its half
    /// length of 5; (3, 3) lies across it, where it is only 0.25 thick to each side. A test on
    /// upright bounds would get both wrong or both alike: the unturned box misses the first point,
    /// and the bounds of the turned one, about 3.7 each way, take in the second.
    /// </summary>
    [Theory]
    [InlineData(3f, -3f, true)]
    [InlineData(3f, 3f, false)]
    public void Trigger_boxes_turn_with_their_object(float x, float z, bool touching)
    {
        using var world = new TestRuntime();
        world.Boot(rt =>
        {
            // A long thin box turned 45°: its length runs along (1, 0, -1).
            CallRecorder bar = Box(rt, "Palang", new Vector3(0f, 5f, 0f), true, BodyKind.None, new Vector3(10f, 1f, 0.5f));
            bar.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
            Box(rt, "Bola", new Vector3(x, 5f, z), false, BodyKind.Kinematic, new Vector3(0.2f));
        });

        world.Runtime.Frame(Step);

        Assert.Equal(touching, Contacts().Count > 0);
    }

    // The zone, a box long along z, stands 2.5 m short in x of a player's box; each change brings it over him.
    public static TheoryData<string, Action<Transform, BoxCollider>> Changes => new()
    {
        { "moved", (t, box) => t.Position = new Vector3(2.5f, 5f, 2.5f) },
        { "moved locally", (t, box) => t.LocalPosition = new Vector3(2.5f, 0f, 0f) },
        { "turned", (t, box) => t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f) },
        { "stretched", (t, box) => t.LocalScale = new Vector3(6f, 1f, 1f) },
        { "carried by its parent", (t, box) => t.Parent!.Position = new Vector3(2.5f, 5f, 2.5f) },
        { "carried by its parent's parent", (t, box) => t.Parent!.Parent!.Position = new Vector3(2.5f, 5f, 2.5f) },
        { "given another parent", (t, box) => t.SetParent(t.SceneObject.Runtime.Find("Dekat")!.Transform, false) },
        { "its centre moved", (t, box) => box.Center = new Vector3(2.5f, 0f, 0f) },
        { "made wider", (t, box) => box.Size = new Vector3(6f, 1f, 6f) },
    };

    /// <summary>
    /// The zone reaches x = 0.5 and the player's box begins at 2. Moves by 2.5 close the gap, and
    /// so does a reach of 3 to each side, which comes from turning the 6 long side along x, from a
    /// scale of 6 or from a width of 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_trigger_box_follows_every_change_up_its_chain(string change, Action<Transform, BoxCollider> bringTogether)
    {
        using var world = new TestRuntime();
        Transform zone = null!;
        BoxCollider box = null!;
        world.Boot(rt =>
        {
            // Stands where the player stands, for the case that hangs the zone under it: with its
            // local position of zero kept, the zone lands on him.
            rt.CreateObject("Dekat").Position = new Vector3(2.5f, 5f, 2.5f);
            SceneObject far = rt.CreateObject("Jauh");
            far.Position = new Vector3(0f, 5f, 2.5f);
            // Two levels of parents, neither with a collider, so that a change can come from the
            // direct parent or from the one above.
            SceneObject z = rt.CreateObject("Zona", rt.CreateObject("Pegangan", far));
            zone = z.Transform;
            box = z.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(1f, 1f, 6f);
            Box(rt, "Pemain", new Vector3(2.5f, 5f, 2.5f), false, BodyKind.Kinematic);
        });
        // Steps run before the change, so the new place has to be picked up after the old one was
        // already in use.
        world.Runtime.Frame(Step);
        world.Runtime.Frame(Step);
        Assert.Empty(Contacts());

        bringTogether(zone, box);
        world.Runtime.Frame(Step);

        Assert.True(Contacts().Count > 0, $"no contact once {change}");
    }
}
