namespace FutsalLima.Game.content.sounds;

/// <summary>One voice's syllable, shout or sung note: its pitch slides from Hz to EndHz.</summary>
internal readonly record struct VoiceNote(double Start, float Length, float Hz, float EndHz, Vowel Vowel, float Gain)
{
    /// <summary>Vibrato depth as a fraction of the pitch.</summary>
    public float Vibrato { get; init; } = 0.012f;

    /// <summary>Air in the voice, against the buzz of 1.</summary>
    public float Breath { get; init; } = 0.2f;

    /// <summary>A burst of air at the start, the consonant in front of the vowel ("ga", "do").</summary>
    public float Consonant { get; init; }

    public float Attack { get; init; } = 0.04f;
    public float Release { get; init; } = 0.08f;
}
