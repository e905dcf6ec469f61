namespace FutsalLima.Game.content.sounds;

/// <summary>A crowd singing a chant together: many voices, each a little early or late and a little off the note.</summary>
internal static class Chant
{
    /// <param name="time">When beat 0 falls, in seconds.</param>
    /// <param name="men">Voices on the written notes.</param>
    /// <param name="high">Women and children, an octave up.</param>
    public static void Sing(VoiceBank voices, IReadOnlyList<Syllable> line, double time, double secondsPerBeat, int men, int high, float gain, Rng rng)
    {
        for (int v = 0; v < men + high; v++)
        {
            bool isHigh = v >= men;
            float cents = rng.Range(-30f, 30f);
            float loudness = rng.Range(0.5f, 1f) * (isHigh ? 0.6f : 1f) * gain;
            float lateness = rng.Range(0f, 0.03f);
            foreach (Syllable s in line)
            {
                float length = (float)(s.Beats * secondsPerBeat) * rng.Range(0.7f, 0.85f);
                float hz = Notes.Hz(s.Note + (isHigh ? 12 : 0) + (cents + rng.Range(-12f, 12f)) / 100f);
                double start = time + s.Beat * secondsPerBeat + lateness + rng.Range(0f, 0.02f);
                // Sung at shouting strength: each syllable bitten off, the pitch scooping up into it.
                voices.Sing(new VoiceNote(start, length, hz * 0.97f, hz, s.Vowel, loudness)
                {
                    Attack = 0.02f,
                    Release = Math.Min(0.08f, length * 0.3f),
                    Breath = 0.35f,
                    Consonant = 2.5f,
                    Vibrato = rng.Range(0.005f, 0.02f),
                });
            }
        }
    }
}
