using System.Numerics;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.meshes.ArenaLayout;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// The tiered bowl of stands around the boards: risers and seat rows climbing away from the court,
/// each row's seats with a backrest behind the fans, a back wall, and a roof edge hung with light
/// banks. All of it stays below y 14, far under the
/// match cameras at y 30, so it never gets between them and the court.
/// </summary>
internal static class StandsMesh
{
    private const float WallTop = 13.2f, RoofThickness = 0.6f, RoofReach = 4f;

    private static readonly Color Riser = Color.FromHex(0x9C9C98);
    // Dark, so that between fans seen at a slant the seats read as shade, not as bright gaps.
    private static readonly Color Seats = Color.FromHex(0x2A3550);
    private static readonly Color BandSeats = Color.FromHex(0x2B2F38);
    private static readonly Color Backrest = Color.FromHex(0x34456A);
    private static readonly Color BackrestTop = Color.FromHex(0x7D8AA6);
    private static readonly Color BackWall = Color.FromHex(0x4A4E56);
    private static readonly Color RoofTop = Color.FromHex(0x3A3F47);
    private static readonly Color RoofUnderside = Color.FromHex(0x24272D);
    private static readonly Color Lamp = new(1f, 0.97f, 0.86f);

    public static MeshData Build()
    {
        var b = new MeshBuilder("tribun");
        for (int row = 0; row < Rows; row++)
        {
            float inner = row * RowDepth, outer = inner + RowDepth;
            float bottom = row * RowHeight, top = bottom + RowHeight;
            AddWalls(b, inner, bottom, top, Riser);
            // Every fourth row darker, the way stands band their sections.
            AddRing(b, inner, outer, top, Vector3.UnitY, row % 4 == 3 ? BandSeats : Seats);
            AddBackrest(b, inner + BackrestBehind, top);
        }
        AddWalls(b, Depth, Rows * RowHeight, WallTop, BackWall);
        AddRoof(b);
        return b.Build();
    }

    /// <summary>How far behind a row's front edge its backrests stand, just behind the fans sitting there; how tall they are.</summary>
    public const float BackrestBehind = 1.45f, BackrestHeight = 0.5f;
    private const float BackrestThickness = 0.08f;

    /// <summary>The row's backrests as one long rail: its face towards the court, and a top that catches the light.</summary>
    private static void AddBackrest(MeshBuilder b, float behind, float seat)
    {
        AddWalls(b, behind, seat, seat + BackrestHeight, Backrest);
        AddRing(b, behind, behind + BackrestThickness, seat + BackrestHeight, Vector3.UnitY, BackrestTop);
    }

    private static void AddRoof(MeshBuilder b)
    {
        float front = Depth - RoofReach, high = WallTop + RoofThickness;
        AddRing(b, front, Depth, high, Vector3.UnitY, RoofTop);
        AddRing(b, front, Depth, WallTop, -Vector3.UnitY, RoofUnderside);
        AddWalls(b, front, WallTop, high, RoofUnderside);

        // Light banks hung just in front of the roof's edge, tilted down towards the court.
        foreach (Side side in Sides(front - 0.3f))
        {
            int banks = (int)(side.Length / 9f);
            for (int i = 0; i < banks; i++)
            {
                Vector3 centre = side.At((i + 0.5f) * side.Length / banks, WallTop - 0.5f);
                Vector3 facing = Vector3.Normalize(side.Facing - 0.6f * Vector3.UnitY);
                Vector3 up = Vector3.Normalize(Vector3.Cross(Vector3.Cross(facing, Vector3.UnitY), facing));
                b.AddRect(centre, facing, up, 3f, 0.7f, Lamp);
            }
        }
    }

    /// <summary>Upright faces towards the court all round the bowl at one distance behind the first riser.</summary>
    private static void AddWalls(MeshBuilder b, float behind, float bottom, float top, Color color)
    {
        foreach (Side s in Sides(behind))
        {
            Vector3 a = s.At(0f, top), c = s.At(s.Length, top), d = s.At(s.Length, bottom), e = s.At(0f, bottom);
            b.AddQuad(a, c, d, e, s.Facing, color);
        }
    }

    /// <summary>A flat ring at one height between two distances behind the first riser, mitred at the corners.</summary>
    private static void AddRing(MeshBuilder b, float inner, float outer, float y, Vector3 normal, Color color)
    {
        Side[] near = Sides(inner), far = Sides(outer);
        for (int i = 0; i < near.Length; i++)
        {
            Vector3 a = near[i].At(0f, y), c = near[i].At(near[i].Length, y);
            Vector3 d = far[i].At(far[i].Length, y), e = far[i].At(0f, y);
            b.AddQuad(a, c, d, e, normal, color);
        }
    }
}
