using FutsalLima.Platform.Audio;
using Raylib_cs;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// What one source plays: a clip once, through its own alias of the clip's sound, or looping,
/// through its own stream of it. Both are kept per clip for the next time.
/// </summary>
internal sealed class SourceVoice : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _aliases = new();
    private readonly Dictionary<AudioClip, LoopStream> _loops = new();

    public AudioClip? Clip { get; private set; }
    public float Volume { get; private set; } = 1f;

    /// <summary>Seconds on raylib's clock when the clip started.</summary>
    public double StartedAt { get; private set; }

    public Sound? Once { get; private set; }
    public LoopStream? Loop { get; private set; }

    public void PlayOnce(ClipSound clip, float volume)
    {
        Stop();
        Begin(clip.Clip, volume);
        if (!_aliases.TryGetValue(clip.Clip, out Sound alias))
        {
            alias = Raylib.LoadSoundAlias(clip.Sound);
            _aliases[clip.Clip] = alias;
        }
        Once = alias;
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
    }

    /// <summary>Starts the clip looping, from a point into it.</summary>
    public LoopStream PlayLooping(ClipSound clip, float volume, float from)
    {
        Stop();
        Begin(clip.Clip, volume);
        StartedAt -= from;
        if (!_loops.TryGetValue(clip.Clip, out LoopStream? loop))
        {
            loop = new LoopStream(clip.OpenLoop());
            _loops[clip.Clip] = loop;
        }
        Loop = loop;
        loop.Start(volume, from);
        return loop;
    }

    public void SetVolume(float volume)
    {
        Volume = volume;
        if (Once is { } once) Raylib.SetSoundVolume(once, volume);
        Loop?.SetVolume(volume);
    }

    public void Stop()
    {
        if (Once is { } once) Raylib.StopSound(once);
        Loop?.Stop();
        Once = null;
        Loop = null;
    }

    private void Begin(AudioClip clip, float volume)
    {
        Clip = clip;
        Volume = volume;
        StartedAt = Raylib.GetTime();
    }

    public void Dispose()
    {
        Stop();
        foreach (Sound alias in _aliases.Values) Raylib.UnloadSoundAlias(alias);
        foreach (LoopStream loop in _loops.Values) loop.Dispose();
        _aliases.Clear();
        _loops.Clear();
    }
}

/// <summary>A looping stream, kept in one place because raylib reads its loop flag from the copy it is handed.</summary>
internal sealed class LoopStream(Music music) : IDisposable
{
    private Music _music = music;

    public bool IsPlaying => Raylib.IsMusicStreamPlaying(_music);

    public void Start(float volume, float from)
    {
        _music.Looping = true;
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
        if (from > 0f) Raylib.SeekMusicStream(_music, from);
    }

    /// <summary>Without its loop the stream plays to the end of the current pass and stops.</summary>
    public void SetLooping(bool loop) => _music.Looping = loop;

    public void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    /// <summary>Feeds the stream; raylib asks for this every frame.</summary>
    public void Update() => Raylib.UpdateMusicStream(_music);

    public void Stop() => Raylib.StopMusicStream(_music);

    public void Dispose() => Raylib.UnloadMusicStream(_music);
}
