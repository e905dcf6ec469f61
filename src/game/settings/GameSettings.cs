using FutsalLima.Game.texts;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.settings;

/// <summary>
/// The player's settings, kept in the preference store under keys of their own: three volumes
/// 0..100, fullscreen, multisampling, the frame-rate readout, the language and four key bindings. Every read
/// goes to the store, so a change is seen everywhere at once; a missing, damaged or
/// out-of-range value reads as its default (and the store logs it once).
/// </summary>
public sealed class GameSettings(PrefsStore prefs)
{
    public const int MaxVolume = 100;

    public const string MusicVolumeKey = "pengaturan_volume_musik";
    public const string CrowdVolumeKey = "pengaturan_volume_penonton";
    public const string EffectsVolumeKey = "pengaturan_volume_efek";
    public const string FullscreenKey = "pengaturan_layarpenuh";
    public const string MultisamplingKey = "pengaturan_multisampling";
    public const string ShowFpsKey = "pengaturan_fps";
    public const string OnlinePortKey = "pengaturan_port_online";
    public const string LanguageKey = "pengaturan_bahasa";

    /// <summary>The ports a host may listen on: the ones below need the system's own rights.</summary>
    public const int LowestOnlinePort = 1024, HighestOnlinePort = 65535, DefaultOnlinePort = 27015;

    /// <summary>The stored key of each action's binding, in the order of <see cref="KeyAction"/>.</summary>
    private static readonly string[] BindingKeys =
        ["pengaturan_tombol_umpan", "pengaturan_tombol_tembak", "pengaturan_tombol_kejar", "pengaturan_tombol_jeda"];
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    // Each action's binding as last read, and the store's count of writes it was read at: the
    // bindings, read every frame, are read again only once the store has been written.
    private readonly Key[] _bound = new Key[BindingKeys.Length];
    private readonly long[] _boundAt = [-1, -1, -1, -1];

    public int Volume(AudioChannel channel) => Read(VolumeKey(channel), 0, MaxVolume, MaxVolume);

    public void SetVolume(AudioChannel channel, int volume) => prefs.SetInt(VolumeKey(channel), Math.Clamp(volume, 0, MaxVolume));

    public bool Fullscreen
    {
        get => Read(FullscreenKey, 0, 1, 0) == 1;
        set => prefs.SetInt(FullscreenKey, value ? 1 : 0);
    }

    public MultisamplingChoice Multisampling
    {
        get => (MultisamplingChoice)Read(MultisamplingKey, 0, 2, 0);
        set => prefs.SetInt(MultisamplingKey, (int)value);
    }

    public bool ShowFps
    {
        // Off unless asked for: it is a developer's number, not part of the broadcast.
        get => Read(ShowFpsKey, 0, 1, 0) == 1;
        set => prefs.SetInt(ShowFpsKey, value ? 1 : 0);
    }

    /// <summary>The port an online friendly's host listens on.</summary>
    public int OnlinePort
    {
        get => Read(OnlinePortKey, LowestOnlinePort, HighestOnlinePort, DefaultOnlinePort);
        set => prefs.SetInt(OnlinePortKey, Math.Clamp(value, LowestOnlinePort, HighestOnlinePort));
    }

    public Language Language
    {
        get => (Language)Read(LanguageKey, 0, 1, (int)Language.Indonesia);
        set => prefs.SetInt(LanguageKey, (int)value);
    }

    /// <summary>
    /// The key bound to an action; a stored key that no action may take reads as the default, and
    /// so does every binding when two actions would share a key (one press would do both).
    /// </summary>
    public Key BoundKey(KeyAction action)
    {
        int a = (int)action;
        if (_boundAt[a] != prefs.Changes)
        {
            _bound[a] = AKeyTwice() ? KeyActions.DefaultKey(action) : StoredKey(action);
            _boundAt[a] = prefs.Changes;
        }
        return _bound[a];
    }

    private Key StoredKey(KeyAction action)
    {
        Key fallback = KeyActions.DefaultKey(action);
        int v = Read(BindingKeys[(int)action], 0, KeyCount - 1, (int)fallback);
        return KeyActions.IsReserved((Key)v) ? fallback : (Key)v;
    }

    private bool AKeyTwice()
    {
        for (int a = 0; a < BindingKeys.Length; a++)
            for (int b = a + 1; b < BindingKeys.Length; b++)
                if (StoredKey((KeyAction)a) == StoredKey((KeyAction)b)) return true;
        return false;
    }

    /// <summary>The action a key is bound to, if any.</summary>
    public KeyAction? ActionOf(Key key)
    {
        foreach (KeyAction a in KeyActions.All)
            if (BoundKey(a) == key) return a;
        return null;
    }

    /// <summary>
    /// Binds a key to an action. A key bound elsewhere swaps with it, so no action is ever left
    /// without a key; a reserved key is refused and nothing is stored, and so is a key two
    /// players use for the pause they share.
    /// </summary>
    public RebindOutcome Rebind(KeyAction action, Key key)
    {
        if (KeyActions.IsReserved(key)) return RebindOutcome.Refused;
        if (action == KeyAction.Pause && new TwoPlayerKeys(prefs).Uses(key)) return RebindOutcome.Refused;
        // A stored set that reads as the defaults is dropped first, so what was stored cannot come back half.
        if (AKeyTwice())
            foreach (string stored in BindingKeys) prefs.DeleteKey(stored);
        Key previous = BoundKey(action);
        KeyAction? other = ActionOf(key);
        prefs.SetInt(BindingKeys[(int)action], (int)key);
        if (other is not { } o || o == action) return RebindOutcome.Bound;
        prefs.SetInt(BindingKeys[(int)o], (int)previous);
        return RebindOutcome.Swapped;
    }

    /// <summary>Hands the three stored volumes to the sound.</summary>
    public void ApplyVolumes(AudioSystem audio)
    {
        foreach (AudioChannel c in Enum.GetValues<AudioChannel>())
            audio.SetChannelVolume(c, Volume(c) / (float)MaxVolume);
    }

    private static string VolumeKey(AudioChannel channel) => channel switch
    {
        AudioChannel.Music => MusicVolumeKey,
        AudioChannel.Crowd => CrowdVolumeKey,
        _ => EffectsVolumeKey,
    };

    private int Read(string key, int min, int max, int fallback) => prefs.GetIntInRange(key, min, max, fallback);
}
