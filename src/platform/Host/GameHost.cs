using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;

namespace FutsalLima.Platform.Host;

/// <summary>
/// Runs the game without a window: boot a scene, run frames, look at objects, press buttons,
/// send pointer and key input. The desktop's main loop is this host with a renderer, a sound
/// backend and real devices plugged in.
/// </summary>
public sealed class GameHost
{
    public const float DefaultFrame = 1f / 60f;

    /// <summary>
    /// At most this many frame steps catch up in one drawn frame (0.1 s, the frame-time cap);
    /// beyond it the game slows down rather than spiralling.
    /// </summary>
    public const int MaxStepsPerDrawnFrame = 6;

    // A drawn frame that falls this fraction of a step short still runs the step, so a display
    // at the game's own rate with a little jitter steps once per picture and not 0, 2, 0, 2.
    private const double StepTolerance = 0.1;

    private double _pendingSeconds;

    public GameHost(RuntimeServices services) => Runtime = new Runtime(services);

    public Runtime Runtime { get; }
    public RuntimeServices Services => Runtime.Services;
    public InputState Input => Runtime.Input;
    public string DataDirectory => Services.DataDirectory;

    /// <summary>The game has asked to end ("Keluar"); the host's loop stops.</summary>
    public bool CloseRequested => Services.Close.Requested;

    public void Boot(string scene) => Runtime.LoadSceneNow(scene);

    /// <summary>One frame of the given real length; the input of this frame is then forgotten.</summary>
    public void Frame(float seconds = DefaultFrame)
    {
        Runtime.Time.DrawnFrameTime = seconds;
        Step(seconds);
    }

    /// <summary>
    /// A drawn frame of the given real length: runs as many frame steps of 1/60 s as the real
    /// time holds, so the match keeps one pace on every display (several steps when drawing is
    /// slow, none when it is quick). The input read for this picture goes to its first step;
    /// with no step it waits for the next one. A step the runtime's gate holds back waits for
    /// a later drawn frame, still within the cap. Returns the steps run.
    /// </summary>
    public int Advance(double realSeconds)
    {
        Runtime.Time.DrawnFrameTime = (float)realSeconds;
        _pendingSeconds += Math.Max(0d, realSeconds);
        int steps = (int)Math.Floor(_pendingSeconds / DefaultFrame + StepTolerance);
        if (steps > MaxStepsPerDrawnFrame)
        {
            steps = MaxStepsPerDrawnFrame;
            _pendingSeconds = 0d;
        }
        else
        {
            _pendingSeconds -= steps * (double)DefaultFrame;
        }
        Runtime.StepGate?.Poll();
        // A game that asked to end takes no further step, even inside one drawn frame.
        int taken = 0;
        while (taken < steps && !CloseRequested)
        {
            // Asked afresh each step: a scene's first step may put a gate in place for the next.
            if (Runtime.StepGate is { } gate && !gate.MayStep())
            {
                _pendingSeconds += (steps - taken) * (double)DefaultFrame;
                break;
            }
            Step(DefaultFrame);
            taken++;
        }
        return taken;
    }

    private void Step(float seconds)
    {
        Runtime.Frame(seconds);
        Input.EndFrame();
    }

    /// <summary>Frames of the given length until the real time has advanced by the given seconds.</summary>
    public void RunSeconds(float seconds, float frame = DefaultFrame)
    {
        int frames = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        for (int i = 0; i < frames; i++) Frame(frame);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float frame = DefaultFrame)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / frame);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame(frame);
        }
        return condition();
    }

    public SceneObject? Find(string name) => Runtime.Find(name);

    public SceneObject Get(string name) => Runtime.Find(name) ?? throw new InvalidOperationException($"No object named \"{name}\".");

    public T Component<T>() where T : class => Runtime.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");

    public IEnumerable<T> Components<T>() where T : class => Runtime.FindComponents<T>();

    /// <summary>Presses the button on the named object as a click would; false when it is not live.</summary>
    public bool PressButton(string objectName)
    {
        Button? b = Find(objectName)?.GetComponent<Button>();
        if (b == null || !b.IsLive || !b.Interactable) return false;
        b.Click();
        return true;
    }

    public void PointerDown(Vector2 screen, int id = 0) => Input.AddPointer(PointerPhase.Down, new PointerEvent(id, screen));
    public void PointerDrag(Vector2 screen, int id = 0) => Input.AddPointer(PointerPhase.Drag, new PointerEvent(id, screen));
    public void PointerUp(Vector2 screen, int id = 0) => Input.AddPointer(PointerPhase.Up, new PointerEvent(id, screen));

    /// <summary>Window point at the centre of a widget's rectangle.</summary>
    public Vector2 ScreenCentreOf(Widget w)
    {
        (Vector2 min, Vector2 size) = w.CanvasRect;
        return Runtime.Ui.CanvasToScreen(min + size * 0.5f);
    }

    public void TapKey(Key key) => Input.TapKey(key);
    public void HoldKey(Key key, bool held) => Input.SetKey(key, held);
}
