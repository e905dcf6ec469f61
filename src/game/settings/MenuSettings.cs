using FutsalLima.Platform.Frame;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>The settings on a menu: a button of the menu opens the panel, over everything else.</summary>
public static class MenuSettings
{
    public static void Add(Runtime rt, Button opener)
    {
        SettingsPanel panel = SettingsRows.Build(rt);
        opener.OnClick = () => panel.Open(opener);
    }
}
