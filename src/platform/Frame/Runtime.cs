using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;
using FutsalLima.Platform.UI;

namespace FutsalLima.Platform.Frame;

/// <summary>
/// The component runtime: holds the objects of the loaded scene and of the survivors,
/// and runs one frame in a fixed order (physics steps, frame steps, timed sequences,
/// scene change).
/// </summary>
public sealed class Runtime
{
    // Room from the start for a match's seven hundred objects and their components, rather than
    // growing there through every smaller size.
    private const int SceneRoom = 1024;

    private readonly List<SceneObject> _objects = new(SceneRoom);
    private readonly List<Component> _components = new(SceneRoom);
    // Only the components that have a step of that kind, so a frame does not visit every renderer.
    private readonly List<Component> _fixedSteppers = new();
    private readonly List<Component> _frameSteppers = new();
    private readonly List<Component> _pendingStart = new();
    private readonly Dictionary<string, Action<Runtime>> _scenes = new();
    private string? _requestedScene;
    private long _serial;
    private bool _componentsDirty;

    public Runtime(RuntimeServices services)
    {
        Services = services;
        Physics = new PhysicsWorld(this);
        Sequences = new Sequencer(this);
        Audio = new AudioSystem(this, services.AudioBackend);
        Ui = new UiSystem(this);
    }

    public RuntimeServices Services { get; }
    public GameTime Time { get; } = new();
    public PhysicsWorld Physics { get; }
    public Sequencer Sequences { get; }
    public AudioSystem Audio { get; }
    public UiSystem Ui { get; }
    public AnimationSystem Animations { get; } = new();
    public InputState Input => Services.Input;
    public GameRandom Random => Services.Random;
    public PrefsStore Prefs => Services.Prefs;
    public SaveStore Saves => Services.Saves;
    public DebugLog Log => Services.Log;
    public TextResources Texts => Services.Texts;
    public ToastNotice Toast { get; } = new();

    /// <summary>What the host asks before each frame step of a drawn frame; none lets every step run.</summary>
    public IStepGate? StepGate { get; set; }

    /// <summary>Name of the scene now loaded, or null before the first load.</summary>
    public string? SceneName { get; private set; }

    /// <summary>Counts scene loads; sequences remember the one they were started in.</summary>
    public int SceneGeneration { get; private set; }

    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>Counts every change to any transform of this runtime; see <see cref="Transform.ChangedAt"/>.</summary>
    internal long TransformChanges;

    /// <summary>
    /// Runs first in every frame, before any step: what only changed the picture since the last
    /// frame (a replay on screen) is put back before the game reads it.
    /// </summary>
    public event Action? FrameStarting;

    public void RegisterScene(string name, Action<Runtime> builder) => _scenes[name] = builder;

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name) { Serial = ++_serial };
        _objects.Add(obj);
        if (parent != null) obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }

    /// <summary>
    /// Lookup by name: survivors first, then the scene's objects in creation order, so a
    /// newer copy of a surviving object is never found in its place.
    /// </summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject o in _objects)
            if (o.SurvivesSceneLoad && !o.IsDestroyed && o.Name == name) return o;
        foreach (SceneObject o in _objects)
            if (!o.SurvivesSceneLoad && !o.IsDestroyed && o.Name == name) return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (SceneObject o in _objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag) return o;
        return null;
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.SceneObject.IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.SceneObject.IsDestroyed) yield return t;
    }

    /// <summary>Asks for a scene change; it happens after the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!_scenes.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        _requestedScene = name;
    }

    /// <summary>Loads a scene at once; used by the hosts to boot the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        if (!_scenes.TryGetValue(name, out Action<Runtime>? builder))
            throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        _requestedScene = null;
        foreach (SceneObject o in _objects.ToArray())
            if (!o.SurvivesSceneLoad && o.Transform.Parent == null) o.Destroy();
        Sequences.Clear();
        Audio.StopSceneSources();
        Ui.Reset();
        Time.TimeScale = 1f;
        // A scene's physics steps fall from its own first frame, whatever part of a step the
        // screens before it left over: two machines reaching one match by different screens
        // step its physics alike.
        Time.Accumulator = 0f;
        SceneGeneration++;
        SceneName = name;
        builder(this);
        Physics.Rebuild();
    }

    /// <summary>One frame of the given real length.</summary>
    public void Frame(float realDeltaTime)
    {
        FrameStarting?.Invoke();
        if (realDeltaTime < 0f) realDeltaTime = 0f;
        Time.RealDeltaTime = realDeltaTime;
        Time.RealNow += realDeltaTime;
        float dt = MathF.Min(realDeltaTime * Time.TimeScale, GameTime.MaxFrameTime);
        Time.FrameCount++;

        // 1. Physics steps.
        Time.Accumulator += dt;
        while (Time.TimeScale > 0f && Time.Accumulator >= GameTime.PhysicsStep - 1e-6f)
        {
            Time.Accumulator -= GameTime.PhysicsStep;
            Time.DeltaTime = GameTime.PhysicsStep;
            Time.InPhysicsStep = true;
            RunPendingStarts();
            for (int i = 0; i < _fixedSteppers.Count; i++)
            {
                Component c = _fixedSteppers[i];
                if (c.Started && c.IsLive) c.FixedUpdate();
            }
            Physics.Step(GameTime.PhysicsStep);
            Time.InPhysicsStep = false;
        }

        // 2. Frame steps.
        Time.DeltaTime = dt;
        Time.Now += dt;
        RunPendingStarts();
        for (int i = 0; i < _frameSteppers.Count; i++)
        {
            Component c = _frameSteppers[i];
            if (c.Started && c.IsLive) c.Update();
        }
        Animations.Sample(dt);
        Audio.Tick();
        Ui.Tick(realDeltaTime);
        Toast.Tick(realDeltaTime);

        // 3. Timed sequences and delayed calls.
        Sequences.Resume();

        Compact();

        // 4. Scene change.
        if (_requestedScene != null) LoadSceneNow(_requestedScene);
    }

    internal void Register(Component c)
    {
        _components.Add(c);
        // A text or a picture with no start and no step waits for nothing, and no frame visits it.
        if (StepKinds.NeedsStart(c.GetType())) _pendingStart.Add(c);
        if (StepKinds.HasFixedStep(c.GetType())) _fixedSteppers.Add(c);
        if (StepKinds.HasFrameStep(c.GetType())) _frameSteppers.Add(c);
        c.HearsContacts = StepKinds.HearsContacts(c.GetType());
        if (c is BoxCollider || c is Rigidbody) Physics.MarkDirty();
        if (c is AnimationPlayer a) Animations.Register(a);
    }

    internal void Unregister(SceneObject o)
    {
        _componentsDirty = true;
        Physics.MarkDirty();
    }

    private void RunPendingStarts()
    {
        // Start may create objects; those start in the same pass, in creation order.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            Component c = _pendingStart[i];
            if (c.Started || c.SceneObject.IsDestroyed) continue;
            if (!c.IsLive) continue;
            c.Started = true;
            c.Start();
        }
        _pendingStart.RemoveAll(c => c.Started || c.SceneObject.IsDestroyed);
    }

    private void Compact()
    {
        if (!_componentsDirty) return;
        _componentsDirty = false;
        _components.RemoveAll(c => c.SceneObject.IsDestroyed);
        _fixedSteppers.RemoveAll(c => c.SceneObject.IsDestroyed);
        _frameSteppers.RemoveAll(c => c.SceneObject.IsDestroyed);
        _objects.RemoveAll(o => o.IsDestroyed);
        Animations.Compact();
    }
}
