/*
 * Lays out the settings panel and ties its controls to the stored settings in both directions.
 * Build makes the box and its SettingsPanel, gives the panel its settings, then has one helper per
 * kind of row create the controls at a numbered slot. Clicks go to the panel's methods, which
 * store the change and call Refresh; Refresh runs the actions that the helpers added to the
 * panel's Rows, and these write the current values back into the controls. The values therefore
 * stay blank until the panel is first opened.
 */
using System.Numerics;
using FutsalLima.Game.ui;
using FutsalLima.Game.texts;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// Builds the "Pengaturan" panel, hidden, on any scene's canvas: three volumes (a slider with
/// a step down and a step up), the window's switches, the language and the four key rows, then the button
/// that closes it. The scene's frame-rate readout, built before it, is shown or hidden as the
/// setting says. Its notices show in a band of its own above the key hints.
/// </summary>
public static class SettingsRows
{
    public const string PanelName = "panelpengaturan";
    private const float Width = 660f;
    // Twelve rows and the notice band fit above the screen's key hints.
    private const float RowHeight = 41f;
    /// <summary>
    /// The title starts at 14 and is 40 tall, so it ends at 54 and leaves 12 units above the first
    /// row.
    /// </summary>
    private const float Top = 66f;
    /// <summary>
    /// Steps may overshoot the range: from a stored 95 the step up asks for 105, and GameSettings
    /// clamps it to 100.
    /// </summary>
    private const int VolumeStep = 10;
    private const float TrackWidth = 220f;
    private static readonly Color Accent = Color.FromHex(0xF5C400);
    private static readonly Color Muted = new(0.78f, 0.82f, 0.9f);
    private static readonly Color Control = Color.FromHex(0x2D7FF0);
    private static readonly Color RowTint = new(1f, 1f, 1f, 0.05f);

    /// <summary>
    /// Returns a key, not words, so the caller can put the name in the current language. An action
    /// without a case of its own would read as the pause.
    /// </summary>
    public static TextKey ActionName(KeyAction action) => action switch
    {
        KeyAction.Pass => TextKey.PassAction,
        KeyAction.Shot => TextKey.ShotAction,
        KeyAction.Chase => TextKey.ChaseAction,
        _ => TextKey.PauseAction,
    };

    public static SettingsPanel Build(Runtime rt)
    {
        // Slots 0 to 10 hold the eleven settings and slot 11 the closing button, so a new setting
        // needs this count raised and the button moved down.
        const int rowCount = 12;
        // Of the last 44 units, 4 are the gap above the notice band; the hint line, 30 tall and 8
        // from the bottom edge, takes 38 of the other 40.
        float height = Top + rowCount * RowHeight + UiSystem.NoticeHeight + 44f;
        Image box = Ui.Box(rt, PanelName, null, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, height), new Color(0.05f, 0.07f, 0.12f, 0.98f), 20f);
        box.Outline = Accent;
        box.BlocksPointer = true;
        box.Layer = 30;
        SceneObject p = box.SceneObject;
        SettingsPanel panel = p.AddComponent<SettingsPanel>();
        // An instance of its own still agrees with others on the same store, because values are
        // read from there and cached bindings are reread after a write. It must be set before
        // ApplyFpsReadout below, which reads it.
        panel.Settings = new GameSettings(rt.Prefs);
        Ui.Label(rt, "pengaturan_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 14f), new Vector2(Width - 40f, 40f), TextKey.SettingsTitle, 28f, Accent);

        panel.FirstButton = Volume(rt, panel, 0, TextKey.Music, AudioChannel.Music);
        Volume(rt, panel, 1, TextKey.Crowd, AudioChannel.Crowd);
        Volume(rt, panel, 2, TextKey.Effects, AudioChannel.Effects);
        Choice(rt, panel, 3, TextKey.Fullscreen, s => s.Fullscreen ? TextKey.YesValue : TextKey.NoValue, panel.ToggleFullscreen);
        Choice(rt, panel, 4, TextKey.Multisampling, s => s.Multisampling switch
        {
            MultisamplingChoice.On => TextKey.On,
            MultisamplingChoice.Off => TextKey.Off,
            _ => TextKey.Auto,
        }, panel.StepMultisampling);
        Choice(rt, panel, 5, TextKey.ShowFps, s => s.ShowFps ? TextKey.YesValue : TextKey.NoValue, panel.ToggleFps);
        Choice(rt, panel, 6, TextKey.LanguageRow, s => s.Language == Language.English ? TextKey.English : TextKey.Indonesian, panel.StepLanguage);
        // Four actions fill slots 7 to 10; a fifth would land on the closing button.
        for (int i = 0; i < KeyActions.All.Length; i++) KeyRow(rt, panel, 7 + i, KeyActions.All[i]);

        // Slot 11 starts at 66 + 11 * 41 = 517, and the button sits 2 units lower.
        var selesaiAt = new Vector2(0f, Top + 11 * RowHeight + 2f);
        Ui.Button(rt, "tombolselesai", p, Ui.TopCentre, Ui.TopCentre, selesaiAt, new Vector2(220f, 38f),
            TextKey.Done, 19f, Color.FromHex(0x1FA35A), panel.Close);
        TwoPlayerKeysRows.Build(rt, panel, selesaiAt);
        // The panel's own notices (a refused key, a swap) show here, inside its border and clear of its rows.
        Ui.Place(rt.CreateObject("pengaturan_pemberitahuan", p).AddComponent<NoticeArea>(), Ui.TopCentre, Ui.TopCentre,
            new Vector2(0f, Top + rowCount * RowHeight + 4f), new Vector2(Width - 40f, UiSystem.NoticeHeight));
        Ui.Label(rt, "pengaturan_petunjuk", p, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -8f), new Vector2(Width - 40f, 30f),
            TextKey.SettingsHints, 15f, Muted);
        p.SetActive(false);
        panel.ApplyFpsReadout();
        return panel;
    }

    /// <summary>
    /// Returns the row's background object, to which the callers attach their controls, so control
    /// positions count from the row's own corner. The values go into the caption's wording; a key
    /// row passes its action's name this way.
    /// </summary>
    private static SceneObject Row(Runtime rt, SettingsPanel panel, int index, string name, TextKey caption, params object[] values)
    {
        Image bg = Ui.Box(rt, name, panel.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top + index * RowHeight),
            new Vector2(Width - 40f, RowHeight - 4f), RowTint, 8f);
        Text label = Ui.Label(rt, name + "_judul", bg.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(210f, RowHeight - 4f),
            "", 19f, Color.White, TextAlign.Left);
        Caption.Of(label).Show(caption, values);
        return bg.SceneObject;
    }

    /// <summary>A volume row; returns its step-down button.</summary>
    private static Button Volume(Runtime rt, SettingsPanel panel, int index, TextKey caption, AudioChannel channel)
    {
        // Names the scene objects only; the volume is stored under the keys in GameSettings, which
        // are spelled differently.
        string name = "pengaturan_volume_" + channel.ToString().ToLowerInvariant();
        SceneObject row = Row(rt, panel, index, name, caption);
        // Half of the row's 37 units; with a pivot of 0.5 in height, controls of different heights
        // share one centre line.
        float mid = (RowHeight - 4f) / 2f;
        Button down = Ui.Button(rt, name + "_kurang", row, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(226f, mid), new Vector2(36f, 32f),
            "-", 22f, Control, () => panel.SetVolume(channel, panel.Settings.Volume(channel) - VolumeStep));
        Image track = Ui.Box(rt, name + "_jalur", row, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(280f, mid), new Vector2(TrackWidth, 10f),
            new Color(1f, 1f, 1f, 0.18f), 5f);
        Image fill = Ui.Box(rt, name + "_isi", track.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(TrackWidth, 10f), Control, 5f);
        Image knob = Ui.Box(rt, name + "_kenop", track.SceneObject, new Vector2(0f, 0.5f), Ui.Centre, Vector2.Zero, new Vector2(24f, 24f), Color.White);
        knob.Circle = true;
        Ui.Button(rt, name + "_tambah", row, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(280f + TrackWidth + 18f, mid), new Vector2(36f, 32f),
            "+", 22f, Control, () => panel.SetVolume(channel, panel.Settings.Volume(channel) + VolumeStep));
        Text readout = Ui.Label(rt, name + "_nilai", row, Ui.TopRight, Ui.TopRight, new Vector2(-16f, 0f), new Vector2(52f, RowHeight - 4f),
            "", 19f, Color.White, TextAlign.Right);
        // The slider's own box is taller than its track, so a finger finds it.
        Image grip = Ui.Box(rt, name + "_pegangan", row, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(280f, mid),
            new Vector2(TrackWidth, RowHeight - 4f), Color.Clear);
        // The grip has the track's left edge, 280, and its width, so both cover the same stretch
        // of the row; change them together.
        VolumeSlider slider = grip.SceneObject.AddComponent<VolumeSlider>();
        slider.Track = track;
        slider.Fill = fill;
        slider.Knob = knob;
        slider.Readout = readout;
        // SetVolume ends in Refresh, which calls Show on this same slider, so a Show that raised
        // OnChange itself would loop without end.
        slider.OnChange = v => panel.SetVolume(channel, v);
        panel.Rows.Add(pn => slider.Show(pn.Settings.Volume(channel)));
        return down;
    }

    private static void Choice(Runtime rt, SettingsPanel panel, int index, TextKey caption, Func<GameSettings, TextKey> value, Action change)
    {
        // The slot number keeps the names of these rows apart, so moving a row also renames its
        // objects.
        string name = "pengaturan_pilihan" + index;
        Text text = ValueButton(rt, Row(rt, panel, index, name, caption), name, change);
        // The language is read again at each refresh, so switching it rewords the values too.
        panel.Rows.Add(pn => text.Value = Texts.In(pn.Settings.Language, value(pn.Settings)));
    }

    private static void KeyRow(Runtime rt, SettingsPanel panel, int index, KeyAction action)
    {
        string name = "pengaturan_tombol_" + action.ToString().ToLowerInvariant();
        // The click only starts the wait; the panel's Update reads the new key from a later frame,
        // so the press that clicked is not taken as the binding.
        Text text = ValueButton(rt, Row(rt, panel, index, name, TextKey.KeyRow, ActionName(action)), name, () => panel.WaitForKey(action));
        // One action at most is waiting, so starting a wait on another row turns this one back to
        // its key at the same refresh.
        panel.Rows.Add(pn => text.Value = pn.WaitingFor == action
            ? Texts.In(pn.Settings.Language, TextKey.PressAKey)
            : KeyActions.Label(pn.Settings.BoundKey(action), pn.Settings.Language));
    }

    /// <summary>The button on the right of a row; returns its caption.</summary>
    private static Text ValueButton(Runtime rt, SceneObject row, string name, Action onClick)
    {
        // At 31 units tall and 3 from the top, the button leaves 3 below it in the 37-unit row.
        Button b = Ui.Button(rt, name + "_nilai", row, Ui.TopRight, Ui.TopRight, new Vector2(-8f, 3f), new Vector2(200f, RowHeight - 10f),
            "", 18f, Control, onClick);
        return Ui.CaptionOf(b);
    }
}
