namespace FutsalLima.Game.texts;

/// <summary>The languages the game reads in; the stored setting is this number.</summary>
public enum Language
{
    Indonesia,
    English,
}
