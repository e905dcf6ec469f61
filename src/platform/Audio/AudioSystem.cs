using FutsalLima.Platform.Frame;

namespace FutsalLima.Platform.Audio;

/// <summary>The global and channel volumes, and the sources that must fall silent when their object goes.</summary>
public sealed class AudioSystem
{
    private readonly Runtime _runtime;
    private readonly List<AudioSource> _sources = new();
    private readonly float[] _channelVolumes = [1f, 1f, 1f];
    private float _globalVolume = 1f;

    internal AudioSystem(Runtime runtime, IAudioBackend backend)
    {
        _runtime = runtime;
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    /// <summary>Every source is heard at this volume, 0..1.</summary>
    public float GlobalVolume
    {
        get => _globalVolume;
        set
        {
            _globalVolume = Math.Clamp(value, 0f, 1f);
            Backend.SetGlobalVolume(_globalVolume);
        }
    }

    public float ChannelVolume(AudioChannel channel) => _channelVolumes[(int)channel];

    /// <summary>Sets one channel's volume, 0..1; what sounds on it now follows at once.</summary>
    public void SetChannelVolume(AudioChannel channel, float volume)
    {
        _channelVolumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        foreach (AudioSource s in _sources)
            if (s.Clip?.Channel == channel && !s.SceneObject.IsDestroyed) Backend.SetVolume(s, s.HeardVolume);
    }

    internal void Track(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Tick()
    {
        for (int i = _sources.Count - 1; i >= 0; i--)
        {
            AudioSource s = _sources[i];
            if (s.SceneObject.IsDestroyed)
            {
                s.Stop();
                _sources.RemoveAt(i);
            }
        }
    }

    internal void StopSceneSources() => Tick();
}
