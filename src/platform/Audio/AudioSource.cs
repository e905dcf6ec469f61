using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Audio;

/// <summary>
/// A sound source. Its state (what plays, since when) is kept here on the real-time clock,
/// so the headless host answers IsPlaying exactly as the desktop does.
/// </summary>
public sealed partial class AudioSource : Component
{
    private const int MaxOneShots = 8;

    private readonly AudioClip?[] _oneShots = new AudioClip?[MaxOneShots];
    private readonly double[] _oneShotStarts = new double[MaxOneShots];
    private bool _playing;
    private double _playStart;
    private float _volume = 1f;
    private bool _loop;

    public AudioClip? Clip { get; set; }

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            _loop = value;
            if (_playing) Backend.SetLoop(this, value);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Backend.SetVolume(this, HeardVolume);
        }
    }

    /// <summary>Plays the clip from its start, replacing what this source played.</summary>
    public void Play()
    {
        if (Clip == null) return;
        Runtime.Audio.Track(this);
        _playing = true;
        _playStart = Now;
        Backend.Play(this, Clip, _loop, HeardVolume);
    }

    /// <summary>Plays a clip once over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        Runtime.Audio.Track(this);
        int slot = 0;
        for (int i = 0; i < MaxOneShots; i++)
        {
            if (!OneShotAlive(i)) { slot = i; break; }
            if (_oneShotStarts[i] < _oneShotStarts[slot]) slot = i;
        }
        _oneShots[slot] = clip;
        _oneShotStarts[slot] = Now;
        Backend.PlayOneShot(this, clip, _volume * Runtime.Audio.ChannelVolume(clip.Channel));
    }

    /// <summary>The volume the main clip sounds at: the source's own times its channel's.</summary>
    public float HeardVolume => _volume * (Clip is { } c ? Runtime.Audio.ChannelVolume(c.Channel) : 1f);

    public void Stop()
    {
        _playing = false;
        Array.Clear(_oneShots);
        Backend.Stop(this);
    }

    public bool IsPlaying
    {
        get
        {
            if (_playing && Clip != null && (_loop || Now - _playStart < Clip.Length)) return true;
            for (int i = 0; i < MaxOneShots; i++)
                if (OneShotAlive(i)) return true;
            return false;
        }
    }

    /// <summary>The clips sounding now: the main clip first, then the one-shots. For tests and tools.</summary>
    public IEnumerable<AudioClip> Sounding()
    {
        if (_playing && Clip != null && (_loop || Now - _playStart < Clip.Length)) yield return Clip;
        for (int i = 0; i < MaxOneShots; i++)
            if (OneShotAlive(i)) yield return _oneShots[i]!;
    }

    private bool OneShotAlive(int i) => _oneShots[i] is { } c && Now - _oneShotStarts[i] < c.Length;

    private double Now => Runtime.Time.RealNow;
    private IAudioBackend Backend => Runtime.Audio.Backend;
}
