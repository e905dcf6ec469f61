using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.frontend;

/// <summary>The menu's attract mode, watching every panel that is not the first.</summary>
public static class AttractBuilder
{
    public static void Build(Runtime rt, kontrolmenu k)
    {
        AttractMode a = rt.CreateObject("modeatraksi").AddComponent<AttractMode>();
        a.menu = k;
        a.panels = [k.objpilihclub, k.objpilihclubturnamen, k.pencapaian, k.panelhadiah, k.objrating, k.muncul, rt.Find(SettingsRows.PanelName)!];
    }
}
