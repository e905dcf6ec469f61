using System.Collections;
using System.Diagnostics.CodeAnalysis;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Platform.Objects;

/// <summary>
/// Behaviour attached to a scene object. The runtime calls Start once before the first
/// frame step, Update every frame, FixedUpdate every physics step and the trigger
/// callbacks on contacts, and only while the object is active and the component enabled.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? NotAttached();
    public Transform Transform => SceneObject.Transform;
    public Runtime Runtime => SceneObject.Runtime;
    public GameTime Time => Runtime.Time;
    public bool Enabled { get; set; } = true;
    internal bool Started { get; set; }

    /// <summary>Its type answers trigger contacts; the physics world calls no other component.</summary>
    internal bool HearsContacts { get; set; }
    public bool IsAttached => _sceneObject != null;

    /// <summary>True when the runtime would call this component now.</summary>
    public bool IsLive => Enabled && !SceneObject.IsDestroyed && SceneObject.ActiveInHierarchy;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    // Apart, so the getter above is small enough to run in line wherever it is read.
    [DoesNotReturn]
    private static SceneObject NotAttached() => throw new InvalidOperationException("Component is not attached.");

    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void OnTriggerEnter(Physics.BoxCollider other) { }
    public virtual void OnTriggerStay(Physics.BoxCollider other) { }
    public virtual void OnTriggerExit(Physics.BoxCollider other) { }

    /// <summary>Runs the sequence at once up to its first wait; it then resumes between frames.</summary>
    public SequenceHandle StartSequence(IEnumerator routine) => Runtime.Sequences.Start(routine, this);

    public void StopAllSequences() => Runtime.Sequences.StopAll(this);

    /// <summary>Runs the action once after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delay) => Runtime.Sequences.Delay(action, delay, this);

    public SceneObject? Find(string name) => Runtime.Find(name);
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public AudioSystem Audio => Runtime.Audio;
}
