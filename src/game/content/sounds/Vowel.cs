namespace FutsalLima.Game.content.sounds;

/// <summary>The sung and shouted vowels of a crowd (Indonesian has the same five).</summary>
internal enum Vowel
{
    A,
    E,
    I,
    O,
    U,
}
