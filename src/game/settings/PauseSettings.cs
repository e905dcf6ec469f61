using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>
/// The settings on the match's pause panel: a "PENGATURAN" button between the resume and menu
/// buttons, inside the panel, so the focus keys reach it with them. While the settings are open
/// the pause panel and its button are off screen, so Escape closes the settings and nothing else.
/// </summary>
public static class PauseSettings
{
    public static void Build(Runtime rt, Manager m)
    {
        SettingsPanel panel = SettingsRows.Build(rt);
        Button open = Ui.Button(rt, "tombolpengaturan", m.buttonpause, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(175f, 56f),
            TextKey.PauseSettings, 21f, Color.FromHex(0x2D7FF0), () => { });
        open.OnClick = () =>
        {
            m.Match_Caracteristique.SetActive(false);
            m.cvspause.SetActive(false);
            panel.Open(open);
        };
        panel.OnClose = () =>
        {
            m.Match_Caracteristique.SetActive(true);
            m.cvspause.SetActive(true);
        };
    }
}
