namespace FutsalLima.Game.content.sounds;

/// <summary>Something that turns a stream of samples into another, run after run, keeping its state between runs.</summary>
internal interface IEffect
{
    /// <summary>How long the effect still answers one sample, in seconds: a loop is warmed up over this much of its end.</summary>
    float Memory { get; }

    void Process(Span<float> samples);
}
