namespace FutsalLima.Platform.Audio;

public sealed partial class AudioSource
{
    private float _fade;

    /// <summary>
    /// Seconds a change of volume, or a stop, takes to be heard in full: a loop that fades
    /// rather than cuts. The source's own state changes at once; only what is heard glides.
    /// </summary>
    public float Fade
    {
        get => _fade;
        set => _fade = Math.Max(0f, value);
    }
}
