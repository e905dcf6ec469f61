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

    public override void OnTriggerEnter(BoxCollider other) => Log.Add($"enter {Label} {other.Name}");
    public override void OnTriggerStay(BoxCollider other) => Log.Add($"stay {Label} {other.Name}");
    public override void OnTriggerExit(BoxCollider other) => Log.Add($"exit {Label} {other.Name}");

    public static CallRecorder On(SceneObject obj, List<string> log, string label)
    {
        CallRecorder r = obj.AddComponent<CallRecorder>();
        r.Log = log;
        r.Label = label;
        return r;
    }
}
