using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The equirectangular wrap shared by the ball mesh and its textures: u is longitude, v runs from
/// the top pole (0) to the bottom pole (1), and u grows to the right seen from outside.
/// </summary>
internal static class SphereMapping
{
    public static Vector3 Direction(float u, float v)
    {
        float lon = u * MathF.Tau, lat = v * MathF.PI;
        float ring = MathF.Sin(lat);
        return new Vector3(-ring * MathF.Sin(lon), MathF.Cos(lat), ring * MathF.Cos(lon));
    }
}
