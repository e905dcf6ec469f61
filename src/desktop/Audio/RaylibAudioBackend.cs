using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// The game's sources sounding through raylib. Without a sound device everything stays
/// silent and nothing fails: the sources keep their own state either way.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly bool _ready;
    private readonly Dictionary<AudioClip, ClipSound> _clips = new();
    private readonly Dictionary<AudioSource, SourceVoice> _voices = new();
    private readonly List<LoopStream> _streaming = new();

    public RaylibAudioBackend(DebugLog log)
    {
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) log.Write("sound: no audio device, the game plays silently");
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        if (!_ready) return;
        SourceVoice voice = VoiceOf(source);
        StopStreaming(voice);
        if (loop) _streaming.Add(voice.PlayLooping(SoundOf(clip), volume, 0f));
        else voice.PlayOnce(SoundOf(clip), volume);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (!_ready) return;
        SoundOf(clip).PlayOneShot(source, volume);
    }

    public void Stop(AudioSource source)
    {
        if (!_ready) return;
        bool gone = source.SceneObject.IsDestroyed;
        foreach (ClipSound clip in _clips.Values) clip.StopOneShots(source, gone);
        if (!_voices.TryGetValue(source, out SourceVoice? voice)) return;
        StopStreaming(voice);
        voice.Stop();
        if (!gone) return;
        voice.Dispose();
        _voices.Remove(source);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (_ready && _voices.TryGetValue(source, out SourceVoice? voice)) voice.SetVolume(volume);
    }

    /// <summary>
    /// As the source counts it: looping switched on goes on from where the single pass is (or
    /// would be) now; switched off during the first pass, the clip ends with that pass, and
    /// later it ends at once.
    /// </summary>
    public void SetLoop(AudioSource source, bool loop)
    {
        if (!_ready || !_voices.TryGetValue(source, out SourceVoice? voice) || voice.Clip is not { } clip) return;
        double elapsed = Raylib.GetTime() - voice.StartedAt;
        if (voice.Loop is { IsPlaying: true } playing)
        {
            if (loop || elapsed < clip.Length)
            {
                playing.SetLooping(loop);
                return;
            }
            StopStreaming(voice);
            voice.Stop();
            return;
        }
        if (loop) _streaming.Add(voice.PlayLooping(SoundOf(clip), voice.Volume, (float)(elapsed % clip.Length)));
    }

    public void SetGlobalVolume(float volume)
    {
        if (_ready) Raylib.SetMasterVolume(volume);
    }

    /// <summary>Feeds the looping streams; the main loop calls it once a frame.</summary>
    public void Update()
    {
        for (int i = _streaming.Count - 1; i >= 0; i--)
        {
            LoopStream stream = _streaming[i];
            stream.Update();
            if (!stream.IsPlaying) _streaming.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        if (!_ready) return;
        _streaming.Clear();
        foreach (SourceVoice voice in _voices.Values) voice.Dispose();
        foreach (ClipSound clip in _clips.Values) clip.Dispose();
        _voices.Clear();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private SourceVoice VoiceOf(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out SourceVoice? voice))
        {
            voice = new SourceVoice();
            _voices[source] = voice;
        }
        return voice;
    }

    private ClipSound SoundOf(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out ClipSound? sound))
        {
            sound = new ClipSound(clip);
            _clips[clip] = sound;
        }
        return sound;
    }

    private void StopStreaming(SourceVoice voice)
    {
        if (voice.Loop is { } loop) _streaming.Remove(loop);
    }
}
