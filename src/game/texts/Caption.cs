using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.texts;

/// <summary>
/// What a text widget says, as a key of the tables with the values its format takes; it is
/// written in the language the settings hold, and again whenever that changes, unless the
/// widget has since been given something else to show (a club's name).
/// </summary>
public sealed class Caption : Component, IRetold
{
    private object[] _values = [];
    private string? _written;

    public TextKey Key { get; private set; }

    /// <summary>Shows a text of the tables, its format filled with the values.</summary>
    public void Show(TextKey key, params object[] values)
    {
        Key = key;
        _values = values;
        Write();
    }

    public void Retell()
    {
        if (GetComponent<Text>()!.Value == _written) Write();
    }

    private void Write()
    {
        _written = Texts.Say(Runtime, Key, _values);
        GetComponent<Text>()!.Value = _written;
    }

    /// <summary>The caption of a text widget, added the first time it is asked for.</summary>
    public static Caption Of(Text text) => text.GetComponent<Caption>() ?? text.SceneObject.AddComponent<Caption>();
}
