namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A slow random curve across a buffer (a crowd swelling and settling): random knots a
/// few seconds apart, eased between. On a loop the last knot is the first, so it joins up.
/// </summary>
internal sealed class Drift
{
    private readonly float[] _knots;
    private readonly float _samplesPerKnot;

    public Drift(Rng rng, SoundBuffer buffer, float secondsPerKnot, float min, float max)
    {
        int count = Math.Max(1, (int)MathF.Round(buffer.Length / (secondsPerKnot * buffer.SampleRate)));
        _knots = new float[count + 1];
        for (int i = 0; i <= count; i++) _knots[i] = rng.Range(min, max);
        if (buffer.Loops) _knots[count] = _knots[0];
        _samplesPerKnot = (float)buffer.Length / count;
    }

    public float At(int index)
    {
        float position = index / _samplesPerKnot;
        int knot = Math.Clamp((int)position, 0, _knots.Length - 2);
        float between = Envelope.Smooth(position - knot);
        return _knots[knot] + (_knots[knot + 1] - _knots[knot]) * between;
    }
}
