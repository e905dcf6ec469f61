/*
 * Turns the runtime's calls on a component into lines of text, so that tests can compare their
 * order. Recorders joined to one list through On interleave their lines as the calls arrive, and
 * labels tell them apart. A line is written before the test's action runs, so whatever that action
 * sets off is logged after it.
 */
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Platform;

/// <summary>Writes every call the runtime makes on it into a shared log, then runs the test's action for that call.</summary>
internal sealed class CallRecorder : Component
{
    public List<string> Log { get; set; } = new();
    public string Label { get; set; } = "";
    public Action? OnStart { get; set; }
    public Action? OnFixedUpdate { get; set; }
    public Action? OnUpdate { get; set; }

    public override void Start()
    {
        Log.Add($"start {Label}");
        OnStart?.Invoke();
    }

    public override void FixedUpdate()
    {
        Log.Add($"fixed {Label}");
        OnFixedUpdate?.Invoke();
    }

    public override void Update()
    {
        Log.Add($"update {Label}");
        OnUpdate?.Invoke();
    }

    /// <summary>The collider of the last contact report.</summary>
    public BoxCollider? LastOther { get; private set; }

    public override void OnTriggerEnter(BoxCollider other) => Contact("enter", other);
    public override void OnTriggerStay(BoxCollider other) => Contact("stay", other);
    public override void OnTriggerExit(BoxCollider other) => Contact("exit", other);

    /// <summary>
    /// A line reads kind, own label, then the other collider's name, as in "enter ball wall".
    /// Contacts run no action of the test.
    /// </summary>
    private void Contact(string kind, BoxCollider other)
    {
        Log.Add($"{kind} {Label} {other.Name}");
        LastOther = other;
    }

    public static CallRecorder On(SceneObject obj, List<string> log, string label)
    {
        CallRecorder r = obj.AddComponent<CallRecorder>();
        // The list and label are set once AddComponent has returned; a line written before that
        // would land unlabelled in the recorder's own list.
        r.Log = log;
        r.Label = label;
        return r;
    }
}
