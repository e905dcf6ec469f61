namespace FutsalLima.Game.content.sounds;

/// <summary>A held note of a given number of samples: rises over the attack, holds, and falls over the release at its end.</summary>
internal struct NoteEnvelope
{
    private readonly float _riseStep;
    private readonly float _fallStep;
    private float _rise;
    private float _fall;

    public NoteEnvelope(int count, int sampleRate, float attack, float release)
    {
        _riseStep = 1f / Math.Max(1f, attack * sampleRate);
        _fallStep = 1f / Math.Max(1f, release * sampleRate);
        _fall = count * _fallStep;
    }

    public float Next()
    {
        // Two ramps, one climbing from the start and one falling to the end; the note is under both.
        float level = float.MinNative(_rise, _fall);
        _rise += _riseStep;
        _fall -= _fallStep;
        return float.MaxNative(0f, float.MinNative(1f, level));
    }
}
