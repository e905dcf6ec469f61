namespace FutsalLima.Game.content.sounds;

/// <summary>One sung syllable of a chant, on a beat grid.</summary>
internal readonly record struct Syllable(double Beat, double Beats, int Note, Vowel Vowel);
