using System.Numerics;
using FutsalLima.Game.scenes;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// Builds the "Pengaturan" panel, hidden, on any scene's canvas: three volume sliders, the
/// window's switches and the four key rows, then the button that closes it.
/// </summary>
public static class SettingsRows
{
    public const string PanelName = "panelpengaturan";
    private const float Width = 660f;
    private const float RowHeight = 44f;
    private const float Top = 66f;
    private const int VolumeStep = 10;
    private static readonly Color Accent = Color.FromHex(0xF5C400);
    private static readonly Color Muted = new(0.78f, 0.82f, 0.9f);
    private static readonly Color Control = Color.FromHex(0x2D7FF0);

    public static string ActionName(KeyAction action) => action switch
    {
        KeyAction.Pass => "Umpan",
        KeyAction.Shot => "Tembak",
        KeyAction.Chase => "Kejar",
        _ => "Jeda",
    };

    public static SettingsPanel Build(Runtime rt)
    {
        const int rowCount = 11;
        float height = Top + rowCount * RowHeight + 44f;
        Image box = Ui.Box(rt, PanelName, null, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, height), new Color(0.05f, 0.07f, 0.12f, 0.97f), 20f);
        box.Outline = Accent;
        box.BlocksPointer = true;
        box.Layer = 30;
        SceneObject p = box.SceneObject;
        SettingsPanel panel = p.AddComponent<SettingsPanel>();
        panel.Settings = new GameSettings(rt.Prefs);
        Ui.Label(rt, "pengaturan_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 14f), new Vector2(Width - 40f, 40f), "PENGATURAN", 28f, Accent);

        Volume(rt, panel, 0, "Musik", AudioChannel.Music);
        Volume(rt, panel, 1, "Penonton", AudioChannel.Crowd);
        Volume(rt, panel, 2, "Efek", AudioChannel.Effects);
        Choice(rt, panel, 3, "Layar penuh", s => s.Fullscreen ? "Ya" : "Tidak", _ => panel.ToggleFullscreen());
        Choice(rt, panel, 4, "Multisampling", s => s.Multisampling switch
        {
            MultisamplingChoice.On => "Nyala",
            MultisamplingChoice.Off => "Mati",
            _ => "Otomatis",
        }, panel.StepMultisampling);
        Choice(rt, panel, 5, "Tampilkan FPS", s => s.ShowFps ? "Ya" : "Tidak", _ => panel.ToggleFps());
        for (int i = 0; i < KeyActions.All.Length; i++) KeyRow(rt, panel, 6 + i, KeyActions.All[i]);

        SettingsRow done = Row(rt, panel, 10, "pengaturan_selesai");
        Button close = Ui.Button(rt, "tombolselesai", done.Background.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(220f, 38f),
            "SELESAI", 19f, Color.FromHex(0x1FA35A), panel.Close);
        done.Press = close.Click;

        Ui.Label(rt, "pengaturan_petunjuk", p, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -8f), new Vector2(Width - 40f, 30f),
            "Panah: pilih dan ubah   Enter: tekan   Esc: tutup", 15f, Muted);
        p.SetActive(false);
        panel.ApplyFpsReadout();
        return panel;
    }

    private static SettingsRow Row(Runtime rt, SettingsPanel panel, int index, string name)
    {
        Image bg = Ui.Box(rt, name, panel.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top + index * RowHeight),
            new Vector2(Width - 40f, RowHeight - 4f), Color.Clear, 8f);
        var row = new SettingsRow { Name = name, Background = bg };
        panel.Rows.Add(row);
        return row;
    }

    private static void Caption(Runtime rt, SettingsRow row, string caption) =>
        Ui.Label(rt, row.Name + "_judul", row.Background.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(220f, RowHeight - 4f),
            caption, 19f, Color.White, TextAlign.Left);

    private static void Volume(Runtime rt, SettingsPanel panel, int index, string caption, AudioChannel channel)
    {
        SettingsRow row = Row(rt, panel, index, "pengaturan_volume_" + channel.ToString().ToLowerInvariant());
        Caption(rt, row, caption);
        SceneObject bg = row.Background.SceneObject;
        Image track = Ui.Box(rt, row.Name + "_jalur", bg, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(250f, (RowHeight - 4f) / 2f), new Vector2(260f, 10f),
            new Color(1f, 1f, 1f, 0.18f), 5f);
        Image fill = Ui.Box(rt, row.Name + "_isi", track.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(260f, 10f), Control, 5f);
        Image knob = Ui.Box(rt, row.Name + "_kenop", track.SceneObject, new Vector2(0f, 0.5f), Ui.Centre, Vector2.Zero, new Vector2(24f, 24f), Color.White);
        knob.Circle = true;
        Text readout = Ui.Label(rt, row.Name + "_nilai", bg, Ui.TopRight, Ui.TopRight, new Vector2(-16f, 0f), new Vector2(80f, RowHeight - 4f),
            "", 19f, Color.White, TextAlign.Right);
        // The slider's own box is taller than its track, so a finger finds it.
        Image grip = Ui.Box(rt, row.Name + "_pegangan", bg, Ui.TopLeft, new Vector2(0f, 0.5f), new Vector2(250f, (RowHeight - 4f) / 2f),
            new Vector2(260f, RowHeight - 4f), Color.Clear);
        VolumeSlider slider = grip.SceneObject.AddComponent<VolumeSlider>();
        slider.Track = track;
        slider.Fill = fill;
        slider.Knob = knob;
        slider.Readout = readout;
        slider.OnChange = v => panel.SetVolume(channel, v);
        row.Show = pn => slider.Show(pn.Settings.Volume(channel));
        row.Change = step => panel.SetVolume(channel, panel.Settings.Volume(channel) + step * VolumeStep);
    }

    private static void Choice(Runtime rt, SettingsPanel panel, int index, string caption, Func<GameSettings, string> value, Action<int> change)
    {
        SettingsRow row = Row(rt, panel, index, "pengaturan_pilihan" + index);
        Caption(rt, row, caption);
        Button b = ValueButton(rt, row, () =>
        {
            change(1);
            panel.Refresh();
        });
        Text text = b.SceneObject.Transform.Children[0].SceneObject.GetComponent<Text>()!;
        row.Show = pn => text.Value = value(pn.Settings);
        row.Change = step =>
        {
            change(step);
            panel.Refresh();
        };
        row.Press = b.Click;
    }

    private static void KeyRow(Runtime rt, SettingsPanel panel, int index, KeyAction action)
    {
        SettingsRow row = Row(rt, panel, index, "pengaturan_tombol_" + action.ToString().ToLowerInvariant());
        Caption(rt, row, "Tombol " + ActionName(action));
        Button b = ValueButton(rt, row, () => panel.WaitForKey(action));
        Text text = b.SceneObject.Transform.Children[0].SceneObject.GetComponent<Text>()!;
        row.Show = pn => text.Value = pn.WaitingFor == action ? "Tekan tombol..." : KeyActions.Label(pn.Settings.BoundKey(action));
        row.Press = b.Click;
    }

    private static Button ValueButton(Runtime rt, SettingsRow row, Action onClick) =>
        Ui.Button(rt, row.Name + "_nilai", row.Background.SceneObject, Ui.TopRight, Ui.TopRight, new Vector2(-8f, 3f), new Vector2(200f, RowHeight - 10f),
            "", 18f, Control, onClick);
}
