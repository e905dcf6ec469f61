/*
 * Lays out the two players' key panel once and adds the settings button that opens it. Building
 * starts with the hidden panel, so the button's click has something to open. Each row leaves a
 * closure in the panel's Rows list, and the panel's Refresh runs them to rewrite the key labels. A
 * row's button only starts the wait for a key; reading it, refusing it and storing it happen in
 * the panel and its key store.
 */
using System.Numerics;
using FutsalLima.Game.settings;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.ui;

namespace FutsalLima.Game.twoplayer;

/// <summary>Builds "Tombol 2 Pemain" beside the settings panel's SELESAI, and the panel it opens.</summary>
public static class TwoPlayerKeysRows
{
    public const string OpenerName = "tomboldua";
    public const string PanelName = "paneltomboldua";
    private const float Width = 660f, RowHeight = 44f, Top = 66f;
    private static readonly Color Accent = Color.FromHex(0xF5C400);
    private static readonly Color Muted = new(0.78f, 0.82f, 0.9f);
    private static readonly Color Control = Color.FromHex(0x2D7FF0);
    private static readonly Color RowTint = new(1f, 1f, 1f, 0.05f);

    /// <summary>
    /// The invariant lower-casing keeps object names the same under any system culture: player 1's
    /// Pass gives "tomboldua_p1_pass".
    /// </summary>
    public static string RowName(int player, KeyAction action) => $"tomboldua_p{player}_{action.ToString().ToLowerInvariant()}";

    public static void Build(Runtime rt, SettingsPanel settings, Vector2 selesaiAt)
    {
        TwoPlayerKeysPanel panel = Panel(rt);
        settings.Covering = panel.SceneObject;
        Button opener = Ui.Button(rt, OpenerName, settings.SceneObject, Ui.TopCentre, Ui.TopCentre, selesaiAt + new Vector2(210f, 0f),
            new Vector2(170f, 38f), TextKey.TwoPlayerKeys, 16f, Control, () => { });
        // Set after creation because the handler needs the button itself: the panel keeps it and,
        // on closing, can hand the keyboard focus back to it.
        opener.OnClick = () => panel.Open(opener);
    }

    private static TwoPlayerKeysPanel Panel(Runtime rt)
    {
        int rows = 2 * TwoPlayerKeys.Actions.Length;
        // The height grows with the number of actions; with three there are six rows, so the
        // movement line below them starts at 66 + 6 * 44 + 4 = 334.
        float height = Top + (rows + 1) * RowHeight + UiSystem.NoticeHeight + 44f;
        Image box = Ui.Box(rt, PanelName, null, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, height), new Color(0.05f, 0.07f, 0.12f, 0.98f), 20f);
        box.Outline = Accent;
        box.BlocksPointer = true;
        box.Layer = 31;
        SceneObject p = box.SceneObject;
        TwoPlayerKeysPanel panel = p.AddComponent<TwoPlayerKeysPanel>();
        panel.Keys = new TwoPlayerKeys(rt.Prefs);
        Ui.Label(rt, PanelName + "_judul", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 14f), new Vector2(Width - 40f, 40f), TextKey.TwoPlayerKeysTitle, 28f, Accent);
        int index = 0;
        foreach (int player in new[] { 1, 2 })
            foreach (KeyAction action in TwoPlayerKeys.Actions)
            {
                Button b = KeyRow(rt, panel, index++, player, action);
                // The index has already moved on, so 1 means the first row, where keyboard focus
                // lands on opening.
                if (index == 1) panel.FirstButton = b;
            }
        Ui.Label(rt, PanelName + "_gerak", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top + rows * RowHeight + 4f), new Vector2(Width - 40f, 30f),
            TextKey.TwoPlayerMoves, 17f, Muted);
        Ui.Button(rt, PanelName + "_kembali", p, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top + (rows + 1) * RowHeight + 2f), new Vector2(220f, 38f),
            TextKey.BackCaps, 19f, Color.FromHex(0x1FA35A), panel.Close);
        Ui.Place(rt.CreateObject(PanelName + "_pemberitahuan", p).AddComponent<NoticeArea>(), Ui.TopCentre, Ui.TopCentre,
            new Vector2(0f, Top + (rows + 2) * RowHeight + 4f), new Vector2(Width - 40f, UiSystem.NoticeHeight));
        p.SetActive(false);
        return panel;
    }

    private static Button KeyRow(Runtime rt, TwoPlayerKeysPanel panel, int index, int player, KeyAction action)
    {
        string name = RowName(player, action);
        // Rows are 44 apart but 40 high, leaving a gap of 4; index 3 starts at 66 + 3 * 44 = 198.
        Image bg = Ui.Box(rt, name, panel.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top + index * RowHeight),
            new Vector2(Width - 40f, RowHeight - 4f), RowTint, 8f);
        Text caption = Ui.Label(rt, name + "_judul", bg.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(300f, RowHeight - 4f),
            "", 19f, Color.White, TextAlign.Left);
        Caption.Of(caption).Show(TextKey.PlayerAction, player, SettingsRows.ActionName(action));
        Button b = Ui.Button(rt, name + "_nilai", bg.SceneObject, Ui.TopRight, Ui.TopRight, new Vector2(-8f, 3f), new Vector2(200f, RowHeight - 10f),
            "", 18f, Control, () => panel.WaitForKey(player, action));
        Text text = Ui.CaptionOf(b);
        // The label stays empty until the first Refresh, which Open runs. With no wait on,
        // WaitingFor is null and equals no pair, so the bound key shows. Keys are looked up afresh
        // on each run, so a swap updates both rows.
        panel.Rows.Add(pn => text.Value = pn.WaitingFor == (player, action)
            ? Texts.Say(pn.Runtime, TextKey.PressAKey)
            : KeyActions.Label(pn.Keys.BoundKey(player, action), Texts.Current(pn.Runtime)));
        return b;
    }
}
