namespace FutsalLima.Game.content.sounds;

/// <summary>One resonance of a struck thing: its pitch as a multiple of the note's, how long it rings, how loud.</summary>
internal readonly record struct Mode(float Ratio, float Decay, float Gain);
