namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A resonant low-pass whose cutoff may move every sample (a synth's filter sweep):
/// the Chamberlin state-variable form, cheap to retune unlike a biquad. It lives as long
/// as a note, so it never rings out into silence.
/// </summary>
internal struct SweepFilter
{
    private float _low, _band;
    private readonly float _damping;

    /// <param name="resonance">About 0.7 for none, up to 4 for a sharp peak.</param>
    public SweepFilter(float resonance) => _damping = 1f / resonance;

    public float LowPass(float x, float cutoffHz, int sampleRate)
    {
        // The tuning is 2 sin(pi fc / fs); below fs/6 three terms of its series are exact enough.
        float limit = sampleRate / 6f;
        float angle = MathF.PI * (cutoffHz < limit ? cutoffHz : limit) / sampleRate;
        float square = angle * angle;
        float f = 2f * angle * (1f - square * (1f / 6f - square * (1f / 120f)));
        _low += f * _band;
        float high = x - _low - _damping * _band;
        _band += f * high;
        return _low;
    }
}
