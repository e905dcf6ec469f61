using System.Numerics;
using FutsalLima.Game.content.meshes;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Content;

/// <summary>The stands as the cameras look down on them: rows of seats, and fans sitting in them.</summary>
public class StandsLookTests
{
    [Fact]
    public void Seated_fans_sit_upright_from_the_waist_instead_of_lying_back()
    {
        Vector3[] normals = CourtMeshes.Crowd.SelectMany(m => m.Normals).ToArray();
        // Upright within ten degrees: what reads, from above, as a body sitting up.
        float upright = normals.Count(n => MathF.Abs(n.Y) < MathF.Sin(10f * MathF.PI / 180f)) / (float)normals.Length;
        Assert.True(upright > 0.4f, $"{upright:P0} of the fans' card corners stand upright");
    }

    [Fact]
    public void Every_row_of_seats_has_a_backrest_behind_its_fans()
    {
        MeshData stands = CourtMeshes.Stands;
        // The near long side: its faces towards the court look along +z.
        var courtFacing = Enumerable.Range(0, stands.Positions.Length)
            .Where(i => Vector3.Dot(stands.Normals[i], Vector3.UnitZ) > 0.99f)
            .Select(i => stands.Positions[i]).ToList();
        for (int row = 0; row < ArenaLayout.Rows; row++)
        {
            float front = ArenaLayout.Rectangle(row * ArenaLayout.RowDepth).MinZ;
            float nextRiser = ArenaLayout.Rectangle((row + 1) * ArenaLayout.RowDepth).MinZ;
            float seat = (row + 1) * ArenaLayout.RowHeight;
            bool backrest = courtFacing.Any(p => p.Z < front - 0.5f && p.Z > nextRiser + 0.01f && p.Y > seat + 0.3f);
            Assert.True(backrest, $"row {row} has no backrest");
        }
    }
}
