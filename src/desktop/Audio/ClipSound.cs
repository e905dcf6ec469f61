using FutsalLima.Platform.Audio;
using Raylib_cs;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// One clip converted once: its WAV bytes (which looping streams read in place), a sound
/// made from them, and a few aliases of that sound so one-shots of the clip can overlap.
/// </summary>
internal sealed unsafe class ClipSound : IDisposable
{
    private const int OneShotVoices = 4;

    private readonly byte[] _wav;
    private readonly OneShot[] _oneShots = new OneShot[OneShotVoices];
    private int _oneShotCount;
    private int _nextToReuse;

    public ClipSound(AudioClip clip)
    {
        Clip = clip;
        _wav = WaveEncoder.Encode(clip);
        fixed (byte* wav = _wav)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = wav + WaveEncoder.HeaderSize,
            };
            Sound = Raylib.LoadSoundFromWave(wave);
        }
    }

    public AudioClip Clip { get; }

    /// <summary>The sound itself; each source plays it through an alias of its own.</summary>
    public Sound Sound { get; }

    /// <summary>A looping stream of the clip; it loops the decoded file, so no gap or click at the seam.</summary>
    public Music OpenLoop()
    {
        // The bytes are pinned for the clip's lifetime, and the stream outlives no clip.
        fixed (byte* wav = _wav)
        fixed (byte* type = ".wav\0"u8)
        {
            Music music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav, _wav.Length);
            music.Looping = true;
            return music;
        }
    }

    /// <summary>Plays the clip over whatever else sounds: on a free voice, else on the one that started longest ago.</summary>
    public void PlayOneShot(AudioSource owner, float volume)
    {
        OneShot? voice = null;
        for (int i = 0; i < _oneShotCount && voice == null; i++)
            if (!Raylib.IsSoundPlaying(_oneShots[i].Alias)) voice = _oneShots[i];
        if (voice == null && _oneShotCount < OneShotVoices)
        {
            voice = new OneShot(Raylib.LoadSoundAlias(Sound));
            _oneShots[_oneShotCount++] = voice;
        }
        if (voice == null)
        {
            voice = _oneShots[_nextToReuse];
            _nextToReuse = (_nextToReuse + 1) % OneShotVoices;
        }
        voice.Owner = owner;
        Raylib.SetSoundVolume(voice.Alias, volume);
        Raylib.PlaySound(voice.Alias);
    }

    /// <summary>Silences the one-shots a source started, and forgets it when it is gone.</summary>
    public void StopOneShots(AudioSource owner, bool forget)
    {
        for (int i = 0; i < _oneShotCount; i++)
        {
            OneShot voice = _oneShots[i];
            if (voice.Owner != owner) continue;
            Raylib.StopSound(voice.Alias);
            if (forget) voice.Owner = null;
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < _oneShotCount; i++) Raylib.UnloadSoundAlias(_oneShots[i].Alias);
        Raylib.UnloadSound(Sound);
    }

    private sealed class OneShot(Sound alias)
    {
        public Sound Alias { get; } = alias;
        public AudioSource? Owner { get; set; }
    }
}
