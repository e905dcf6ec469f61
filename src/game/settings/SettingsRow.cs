using FutsalLima.Platform.UI;

namespace FutsalLima.Game.settings;

/// <summary>One row of the settings panel: how it shows its value, and what the keys do to it.</summary>
public sealed class SettingsRow
{
    public required string Name;
    public required Image Background;

    /// <summary>Writes the row's value from the settings.</summary>
    public Action<SettingsPanel> Show = _ => { };

    /// <summary>Left (-1) or right (+1) on the row.</summary>
    public Action<int> Change = _ => { };

    /// <summary>Enter, Space or the gamepad's A on the row.</summary>
    public Action Press = () => { };
}
