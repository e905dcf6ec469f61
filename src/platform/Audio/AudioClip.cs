namespace FutsalLima.Platform.Audio;

/// <summary>A mono PCM sound, samples in -1..1.</summary>
public sealed partial class AudioClip
{
    public AudioClip(string name, int sampleRate, float[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples { get; }
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Which of the player's volumes this sound answers to; a cheer is crowd whoever plays it.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    public override string ToString() => Name;
}
