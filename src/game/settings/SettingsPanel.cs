using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;

namespace FutsalLima.Game.settings;

/// <summary>
/// The "Pengaturan" panel: its rows act on the settings at once. It is a modal panel, so the
/// canvas's focus keys (the arrows or the d-pad, Enter, Space or A) reach only its buttons while
/// it is up; Escape (Start) closes it. A key row waits for the new key, which Escape cancels.
/// </summary>
public sealed class SettingsPanel : Component
{
    // The notices as the default language words them.
    public static string UnreadableKeyNotice => IndonesianTexts.Table[TextKey.UnreadableKey];
    public static string ReservedKeyNotice => IndonesianTexts.Table[TextKey.ReservedKey];
    public static string RestartNotice => IndonesianTexts.Table[TextKey.MultisamplingRestart];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public GameSettings Settings = null!;
    /// <summary>Each row's way of writing its value from the settings.</summary>
    public readonly List<Action<SettingsPanel>> Rows = new();

    /// <summary>The button the keys' focus starts on.</summary>
    public Button FirstButton = null!;

    /// <summary>A panel opened over this one, which takes the keys while it is up.</summary>
    public SceneObject? Covering;

    /// <summary>Called when the panel closes, so whoever opened it can take over again.</summary>
    public Action OnClose = () => { };

    private KeyAction? _waitingFor;
    private long _openedFrame;
    private long _waitingSince;
    private Button? _opener;

    /// <summary>The action waiting for its new key, or null.</summary>
    public KeyAction? WaitingFor => _waitingFor;

    public bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Opens the panel; the focus goes back to the opener when it closes, if the keys had it there.</summary>
    public void Open(Button? opener = null)
    {
        SceneObject.SetActive(true);
        _opener = opener;
        _waitingFor = null;
        // The key that opened the panel must not also act in it.
        _openedFrame = Time.FrameCount;
        FocusNavigator focus = Runtime.Ui.Focus;
        if (focus.FocusFromKeys) focus.FocusOn(FirstButton);
        Refresh();
    }

    public void Close()
    {
        _waitingFor = null;
        SceneObject.SetActive(false);
        OnClose();
        FocusNavigator focus = Runtime.Ui.Focus;
        if (focus.FocusFromKeys) focus.FocusOn(_opener);
    }

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (Time.FrameCount == _openedFrame || Covering is { ActiveSelf: true }) return;
        if (_waitingFor is { } action)
        {
            if (Time.FrameCount != _waitingSince) ReadNewKey(input, action);
            return;
        }
        if (input.GetKeyDown(Key.Escape)) Close();
        // Where the screen keeps Enter for itself (the match), the settings still take it for their focused button.
        FocusNavigator focus = Runtime.Ui.Focus;
        if (input.GetKeyDown(Key.Enter) && focus.KeysDrivePlay && focus.Focused is { IsLive: true } b && Holds(b)) b.Click();
    }

    private bool Holds(Button b)
    {
        for (Transform? t = b.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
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

    public void ToggleFullscreen()
    {
        Settings.Fullscreen = !Settings.Fullscreen;
        Refresh();
    }

    public void StepMultisampling()
    {
        Settings.Multisampling = (MultisamplingChoice)(((int)Settings.Multisampling + 1) % 3);
        Runtime.Toast.Show(Texts.Say(Runtime, TextKey.MultisamplingRestart), 3f);
        Refresh();
    }

    /// <summary>Switches the language; every screen open behind the panel reads in it at once.</summary>
    public void StepLanguage()
    {
        Settings.Language = Settings.Language == Language.English ? Language.Indonesia : Language.English;
        Texts.RetellAll(Runtime);
        Refresh();
    }

    public void ToggleFps()
    {
        Settings.ShowFps = !Settings.ShowFps;
        ApplyFpsReadout();
        Refresh();
    }

    /// <summary>Rewrites every row from the settings.</summary>
    public void Refresh()
    {
        foreach (Action<SettingsPanel> show in Rows) show(this);
    }

    /// <summary>Shows or hides the scene's frame-rate readout, if it has one, as the setting says.</summary>
    public void ApplyFpsReadout() => Find("fps")?.SetActive(Settings.ShowFps);

    private void ReadNewKey(InputState input, KeyAction action)
    {
        if (input.GetKeyDown(Key.Escape))
        {
            EndWait();
            return;
        }
        if (input.UnknownKeyDown)
        {
            Runtime.Toast.Show(Texts.Say(Runtime, TextKey.UnreadableKey), 3f);
            return;
        }
        foreach (Key key in AllKeys)
        {
            if (!input.GetKeyDown(key)) continue;
            KeyAction? other = Settings.ActionOf(key);
            RebindOutcome outcome = Settings.Rebind(action, key);
            if (outcome == RebindOutcome.Refused)
            {
                Runtime.Toast.Show(Texts.Say(Runtime, TextKey.ReservedKey), 3f);
                return;
            }
            if (outcome == RebindOutcome.Swapped && other is { } o)
                Runtime.Toast.Show(Texts.Say(Runtime, TextKey.KeySwapped, SettingsRows.ActionName(o), KeyActions.Label(Settings.BoundKey(o), Settings.Language)), 3f);
            EndWait();
            return;
        }
    }

    private void EndWait()
    {
        _waitingFor = null;
        Refresh();
    }
}
