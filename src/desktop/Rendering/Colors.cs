/*
 * Clamps each float channel to 0..1, then scales and rounds it to a byte: 0.5 gives 128.
 */
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
