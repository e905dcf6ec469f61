using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.meshes.ArenaLayout;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// The spectators: one card per fan, painted from the crowd atlas, on every seat bar a few empty
/// ones, facing the court and leaning back a little towards the cameras above it. A seated fan's
/// card bends at his waist, so he sits up straight rather than lying back in his seat. The match
/// cameras also look down on the backs of the first rows of the long stands, so those fans get a
/// second card facing the other way.
/// </summary>
/// <remarks>
/// Cards are laid nearest first as seen from their side: facing the court from the front row
/// back, facing away from the back of those rows forwards. Cut out, they need no order to look
/// right, and in this one the depth test spares the shading of the many fans a card hides.
/// </remarks>
internal static class CrowdMesh
{
    private const float SeatPitch = CrowdTextures.FigureWidth, SeatBack = 1.0f, EndMargin = 0.6f;
    private const float LeanDegrees = 20f, UprightDegrees = 4f;

    /// <summary>
    /// How far up a seated fan's card it bends: at the top of his lap, just under his hips, low
    /// enough that his body starts below the next row's seats and the rows stay laid in order.
    /// </summary>
    public const float Waist = 0.82f;
    private const int RowsSeenFromBehind = 2;
    private const int Seed = 7;

    public static IReadOnlyList<MeshData> Build()
    {
        var b = new MeshBuilder("penonton");
        for (int row = 0; row < Rows; row++) AddRow(b, row, fromBehind: false);
        for (int row = RowsSeenFromBehind - 1; row >= 0; row--) AddRow(b, row, fromBehind: true);
        return b.BuildAll();
    }

    /// <summary>Which part of the cards a pass over a row lays: legs and standing fans, or the seated fans' bodies.</summary>
    private enum Part { Lower, Upper }

    private static readonly Part[] NearestFirst = [Part.Lower, Part.Upper], FromBehindNearestFirst = [Part.Upper, Part.Lower];

    // A row's lower parts all come before its upper ones (the other way round from behind), so
    // cards stay laid nearest first as their row tells it.
    private static void AddRow(MeshBuilder b, int row, bool fromBehind)
    {
        foreach (Part part in fromBehind ? FromBehindNearestFirst : NearestFirst) AddRow(b, row, fromBehind, part);
    }

    private static void AddRow(MeshBuilder b, int row, bool fromBehind, Part part)
    {
        float floor = (row + 1) * RowHeight;
        Side[] sides = Sides(row * RowDepth + SeatBack);
        for (int s = 0; s < sides.Length; s++)
        {
            // The cameras stand over the long sides only.
            if (fromBehind && MathF.Abs(sides[s].Facing.Z) < 0.5f) continue;
            int count = (int)((sides[s].Length - 2f * EndMargin) / SeatPitch);
            for (int i = 0; i < count; i++)
            {
                int seat = (row * sides.Length + s) * 1000 + i;
                // About one seat in ten stays empty; a few fans further back are up on their feet.
                if (Chance(seat, 0) < 0.1f) continue;
                bool standing = row >= 2 && Chance(seat, 1) < 0.06f;
                FanView view = fromBehind ? FanView.SeatedFromBehind : standing ? FanView.Standing : FanView.Seated;
                AddCard(b, sides[s].At(EndMargin + (i + 0.5f) * SeatPitch, floor), sides[s].Facing, view, seat, part);
            }
        }
    }

    private static void AddCard(MeshBuilder b, Vector3 foot, Vector3 facing, FanView view, int seat, Part part)
    {
        int looks = CrowdTextures.Looks(view);
        int look = Math.Min((int)(Chance(seat, 2) * looks), looks - 1);
        (Vector2 min, Vector2 max) = CrowdTextures.Cell(look, view);
        // Half of them mirrored, and each a little smaller or darker: many more fans than looks.
        if (Chance(seat, 3) < 0.5f) (min.X, max.X) = (max.X, min.X);
        float size = 0.92f + 0.08f * Chance(seat, 4);
        float shade = 0.78f + 0.17f * Chance(seat, 5);
        // Its alpha is the card's own beat when the crowd bobs; its blue, how far down the atlas the
        // same fan cheers, for a seated fan to throw his arms up when the hall rises.
        float beat = Chance(seat, 6);
        float cheering = view == FanView.Seated ? CrowdTextures.CheeringOffset : 0f;

        // Each card leans back from the side it is seen from, towards the cameras above; a seated
        // fan only below the waist, his body upright over it.
        Vector3 towards = view == FanView.SeatedFromBehind ? -facing : facing;
        var colour = new Color(shade, shade, cheering, beat);
        float width = CrowdTextures.FigureWidth * size;
        if (view == FanView.Standing)
        {
            if (part == Part.Lower) AddPart(b, foot, towards, LeanDegrees, width, CrowdTextures.StandingHeight * size, colour, min, max);
            return;
        }
        // Every seated fan bends at the same height, whatever his size.
        float height = CrowdTextures.SeatedHeight * size;
        float waistV = max.Y + (min.Y - max.Y) * (Waist / height);
        Vector3 waist = foot + Up(towards, LeanDegrees) * Waist;
        if (part == Part.Lower) AddPart(b, foot, towards, LeanDegrees, width, Waist, colour, new Vector2(min.X, waistV), max);
        else AddPart(b, waist, towards, UprightDegrees, width, height - Waist, colour, min, new Vector2(max.X, waistV));
    }

    private static Vector3 Up(Vector3 towards, float leanDegrees)
    {
        float lean = leanDegrees * MathF.PI / 180f;
        return Vector3.UnitY * MathF.Cos(lean) - towards * MathF.Sin(lean);
    }

    /// <summary>One flat part of a card, rising from its foot and leaning back by so many degrees.</summary>
    private static void AddPart(MeshBuilder b, Vector3 foot, Vector3 towards, float leanDegrees, float width, float height, Color colour, Vector2 min, Vector2 max)
    {
        float lean = leanDegrees * MathF.PI / 180f;
        Vector3 up = Up(towards, leanDegrees);
        Vector3 normal = towards * MathF.Cos(lean) + Vector3.UnitY * MathF.Sin(lean);
        b.AddRect(foot + up * (height / 2f), normal, up, width, height, colour, min, max);
    }

    private static float Chance(int seat, int what) => Noise.Hash01(seat, what, Seed);
}
