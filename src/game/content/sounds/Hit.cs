namespace FutsalLima.Game.content.sounds;

/// <summary>A struck sound: a short linear rise, then a <see cref="Decay"/>.</summary>
internal struct Hit
{
    private readonly int _attack;
    private int _at;
    private Decay _decay;

    public Hit(int sampleRate, float attack, float decay)
    {
        _attack = Math.Max(1, (int)(attack * sampleRate));
        _decay = new Decay(sampleRate, decay);
    }

    public float Next()
    {
        if (_at >= _attack) return _decay.Next();
        _at++;
        return (float)_at / _attack;
    }
}
