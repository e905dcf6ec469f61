using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// The "Pengaturan" panel: its rows act on the settings at once. Mouse and touch press the
/// rows' controls; the arrows or a gamepad's stick choose a row and change its value, Enter or
/// Space (A) presses it, Escape (Start) closes the panel. A key row waits for the new key,
/// which Escape cancels.
/// </summary>
public sealed class SettingsPanel : Component
{
    public const string UnreadableKeyNotice = "Tombol itu tidak dapat dibaca. Pilih tombol lain.";
    public const string ReservedKeyNotice = "Tombol itu sudah dipakai permainan. Pilih tombol lain.";
    public const string RestartNotice = "Multisampling berlaku saat permainan dibuka lagi.";
    private static readonly Color RowTint = new(1f, 1f, 1f, 0.05f);
    private static readonly Color FocusTint = new(0.96f, 0.77f, 0f, 0.28f);
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public GameSettings Settings = null!;
    public readonly List<SettingsRow> Rows = new();

    /// <summary>Called when the panel closes, so whoever opened it can take over again.</summary>
    public Action OnClose = () => { };

    private readonly AxisSteps _steps = new();
    private int _focus;
    private KeyAction? _waitingFor;
    private long _waitingSince;

    /// <summary>The action waiting for its new key, or null.</summary>
    public KeyAction? WaitingFor => _waitingFor;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Open()
    {
        SceneObject.SetActive(true);
        _focus = 0;
        _waitingFor = null;
        _steps.Clear();
        // The key that opened the panel must not also move or press in it.
        _waitingSince = Time.FrameCount;
        Refresh();
    }

    public void Close()
    {
        _waitingFor = null;
        SceneObject.SetActive(false);
        OnClose();
    }

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (Time.FrameCount == _waitingSince) return;
        if (_waitingFor is { } action)
        {
            ReadNewKey(input, action);
            return;
        }
        if (input.GetKeyDown(Key.Escape))
        {
            Close();
            return;
        }
        int move = _steps.ReadSecond(input.Vertical);
        if (move != 0) Focus((_focus - move + Rows.Count) % Rows.Count);
        int change = _steps.Read(input.Horizontal);
        if (change != 0) Rows[_focus].Change(change);
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) Rows[_focus].Press();
    }

    /// <summary>Starts waiting for the next key pressed, for an action.</summary>
    public void WaitForKey(KeyAction action)
    {
        _waitingFor = action;
        _waitingSince = Time.FrameCount;
        Refresh();
    }

    public void SetVolume(AudioChannel channel, int volume)
    {
        Settings.SetVolume(channel, volume);
        Audio.SetChannelVolume(channel, Settings.Volume(channel) / (float)GameSettings.MaxVolume);
        Refresh();
    }

    public void ToggleFullscreen() => Settings.Fullscreen = !Settings.Fullscreen;

    public void StepMultisampling(int step)
    {
        Settings.Multisampling = (MultisamplingChoice)(((int)Settings.Multisampling + step + 3) % 3);
        Runtime.Toast.Show(RestartNotice, 3f);
    }

    public void ToggleFps()
    {
        Settings.ShowFps = !Settings.ShowFps;
        ApplyFpsReadout();
    }

    /// <summary>Rewrites every row from the settings.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Rows.Count; i++)
        {
            Rows[i].Show(this);
            Rows[i].Background.Tint = i == _focus ? FocusTint : RowTint;
        }
    }

    private void Focus(int index)
    {
        _focus = index;
        Refresh();
    }

    private void ReadNewKey(InputState input, KeyAction action)
    {
        if (input.GetKeyDown(Key.Escape))
        {
            EndWait();
            return;
        }
        if (input.UnknownKeyDown)
        {
            Runtime.Toast.Show(UnreadableKeyNotice, 3f);
            return;
        }
        foreach (Key key in AllKeys)
        {
            if (!input.GetKeyDown(key)) continue;
            KeyAction? other = Settings.ActionOf(key);
            RebindOutcome outcome = Settings.Rebind(action, key);
            if (outcome == RebindOutcome.Refused)
            {
                Runtime.Toast.Show(ReservedKeyNotice, 3f);
                return;
            }
            if (outcome == RebindOutcome.Swapped && other is { } o)
                Runtime.Toast.Show($"{SettingsRows.ActionName(o)} kini memakai tombol {KeyActions.Label(Settings.BoundKey(o))}.", 3f);
            EndWait();
            return;
        }
    }

    private void EndWait()
    {
        _waitingFor = null;
        Refresh();
    }

    /// <summary>Shows or hides the scene's frame-rate readout, if it has one, as the setting says.</summary>
    public void ApplyFpsReadout() => Find("fps")?.SetActive(Settings.ShowFps);
}
