using FutsalLima.Platform.Frame;

namespace FutsalLima.Platform.Audio;

/// <summary>The global volume, and the sources that must fall silent when their object goes.</summary>
public sealed class AudioSystem
{
    private readonly Runtime _runtime;
    private readonly List<AudioSource> _sources = new();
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
