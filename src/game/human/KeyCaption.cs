using FutsalLima.Game.settings;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The key an on-screen action button answers to, written under its caption. The binding is
/// read every frame, so a key rebound on the pause panel's settings shows at once.
/// </summary>
public sealed class KeyCaption : Component, IRetold
{
    public Text teks = null!;
    public KeyAction aksi;

    /// <summary>Where the key is read when not from the one player's settings (a match for two at one keyboard).</summary>
    public Func<KeyAction, Key>? BoundKey;
    private GameSettings _settings = null!;
    private Key? _shown;

    public override void Start() => _settings = new GameSettings(Runtime.Prefs);

    public override void Update()
    {
        Key key = BoundKey?.Invoke(aksi) ?? _settings.BoundKey(aksi);
        if (key == _shown) return;
        _shown = key;
        teks.Value = KeyActions.Label(key, _settings.Language);
    }

    public void Retell() => _shown = null;
}
