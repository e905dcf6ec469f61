namespace FutsalLima.Game.content.sounds;

/// <summary>Pitches by MIDI number: 69 is the A at 440 Hz, 60 middle C.</summary>
internal static class Notes
{
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
