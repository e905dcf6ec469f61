namespace FutsalLima.Platform.Animation;

public enum WrapMode
{
    /// <summary>Plays once and stops; the last pose stays.</summary>
    Once,
    Loop,
    /// <summary>Plays once and holds the last pose, still counting as playing.</summary>
    ClampForever,
}
