namespace FutsalLima.Game.content.textures;

/// <summary>
/// The floor under the whole arena (court, run-off and the ground under the stands) and how its
/// texture maps onto it: uv (0, 0) at the minimum corner, u along +x, v along +z.
/// </summary>
internal static class FloorPlane
{
    public const float MinX = -66f, MaxX = 57f, MinZ = -34f, MaxZ = 52f;
    public const int Width = 2048, Height = 1434;

    public static float PixelSize => (MaxX - MinX) / Width;

    public static float WorldX(int column) => MinX + (column + 0.5f) * (MaxX - MinX) / Width;

    public static float WorldZ(int row) => MinZ + (row + 0.5f) * (MaxZ - MinZ) / Height;

    /// <summary>The column holding world x, clamped to the picture.</summary>
    public static int Column(float x) => Math.Clamp((int)((x - MinX) / (MaxX - MinX) * Width), 0, Width - 1);

    /// <summary>The row holding world z, clamped to the picture.</summary>
    public static int Row(float z) => Math.Clamp((int)((z - MinZ) / (MaxZ - MinZ) * Height), 0, Height - 1);
}
