using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.meshes.ArenaLayout;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// The spectators: a seated block of a body and a head per seat, facing the court, shirts of every
/// colour. Backs are built too, for a camera looking down over the near stands; bottoms never show.
/// </summary>
internal static class CrowdMesh
{
    private const float SeatPitch = 0.95f, SeatBack = 1.0f, EndMargin = 0.6f;
    private const float BodyWidth = 0.72f, BodyDepth = 0.5f, BodyHeight = 1.35f, StandingHeight = 2f;
    private const float HeadSize = 0.42f, Neck = 0.05f;
    private const int Seed = 7;

    private static readonly Color[] Shirts =
        [.. new uint[]
        {
            0xD0242B, 0x1F47C8, 0xF4F4F2, 0x16934A, 0xF6D20F, 0x151517, 0xF27A12, 0x6A2C9E,
            0x6CC4F2, 0x7A1630, 0x8C8C8C, 0xE85FA0, 0x2B3A55, 0xC8B48A,
        }.Select(Color.FromHex)];

    private static readonly Color[] Skins = [.. new uint[] { 0xF1C9A5, 0xD9A47C, 0xB87C52, 0x8D5A3B, 0x6A4028 }.Select(Color.FromHex)];
    private static readonly Color[] Hair = [.. new uint[] { 0x1A1410, 0x2E2218, 0x4A3424, 0x111111 }.Select(Color.FromHex)];

    public static IReadOnlyList<MeshData> Build()
    {
        var b = new MeshBuilder("penonton");
        int seat = 0;
        for (int row = 0; row < Rows; row++)
        {
            float floor = (row + 1) * RowHeight;
            foreach (Side side in Sides(row * RowDepth + SeatBack))
            {
                int count = (int)((side.Length - 2f * EndMargin) / SeatPitch);
                for (int i = 0; i < count; i++, seat++)
                {
                    // About one seat in ten stays empty; a few fans further back are up on their feet.
                    if (Chance(seat, 0) < 0.1f) continue;
                    bool standing = row >= 2 && Chance(seat, 1) < 0.06f;
                    Vector3 foot = side.At(EndMargin + (i + 0.5f) * SeatPitch, floor);
                    AddPerson(b, foot, side.Facing, standing ? StandingHeight : BodyHeight, seat);
                }
            }
        }
        return b.BuildAll();
    }

    private static void AddPerson(MeshBuilder b, Vector3 foot, Vector3 facing, float height, int seat)
    {
        const BoxFaces seen = BoxFaces.All & ~BoxFaces.Bottom;
        float body = height * (0.94f + 0.12f * Chance(seat, 2));
        b.AddBox(foot + new Vector3(0f, body / 2f, 0f), Across(facing, BodyWidth, body, BodyDepth), Pick(Shirts, seat, 3), seen);

        Vector3 head = foot + new Vector3(0f, body + Neck + HeadSize / 2f, 0f);
        b.AddBox(head, new Vector3(HeadSize), Pick(Skins, seat, 4), seen & ~BoxFaces.Top);
        b.AddRect(head + new Vector3(0f, HeadSize / 2f, 0f), Vector3.UnitY, facing, HeadSize, HeadSize, Pick(Hair, seat, 5));
    }

    /// <summary>A box size with the width across the facing direction and the depth along it.</summary>
    private static Vector3 Across(Vector3 facing, float width, float height, float depth) =>
        MathF.Abs(facing.Z) > 0.5f ? new Vector3(width, height, depth) : new Vector3(depth, height, width);

    private static float Chance(int seat, int what) => Noise.Hash01(seat, what, Seed);

    private static Color Pick(Color[] from, int seat, int what) => from[Math.Min((int)(Chance(seat, what) * from.Length), from.Length - 1)];
}
