using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FutsalLima.Desktop.Window;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// The game's mixer heard through raylib: one stream that the sound device's thread fills
/// from the mixer. The mixer takes sounds at once; the device is opened once the first
/// picture is up, and what was started before then begins as it opens. Without a sound
/// device everything stays silent, nothing fails, and the terminal hears nothing of it: one
/// line in the log file says so.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // The device's thread calls a plain function; this is the mixer it pulls from.
    private static Mixer? _heard;

    private readonly Mixer _mixer = new();
    private bool _ready;
    private AudioStream _stream;

    /// <summary>Whether <see cref="Open"/> has been called (whether or not a device was found).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Starts the sound device and the mix's stream on it; call it once, from the window's thread.</summary>
    public void Open(DebugLog log)
    {
        IsOpen = true;
        _ready = OpenDevice();
        if (!_ready)
        {
            log.Note("sound: no audio device, the game plays silently");
            return;
        }
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, 32, 1);
        _heard = _mixer;
        Raylib.SetAudioStreamCallback(_stream, &Pull);
        Raylib.PlayAudioStream(_stream);
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume) => _mixer.Play(source, clip, loop, volume);

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => _mixer.PlayOneShot(source, clip, volume);

    public void Stop(AudioSource source) => _mixer.Stop(source);

    public void SetVolume(AudioSource source, float volume) => _mixer.SetVolume(source, volume);

    public void SetLoop(AudioSource source, bool loop) => _mixer.SetLoop(source, loop);

    public void SetGlobalVolume(float volume) => _mixer.SetGlobalVolume(volume);

    public void Dispose()
    {
        if (!_ready) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _heard = null;
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Starts the device with the native libraries' complaints kept off the terminal; raylib's
    /// own about the device stay out of the log (RaylibLog), which gets one note instead.
    /// </summary>
    private static bool OpenDevice()
    {
        using (QuietStandardError.Begin()) Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Pull(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        // An exception must never cross back into native code.
        try
        {
            if (_heard is { } mixer) mixer.Render(output);
            else output.Clear();
        }
        catch (Exception)
        {
            output.Clear();
        }
    }
}
