using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

public sealed class MeshChunksTest
{
    [Theory]
    [InlineData(10, 64)]   // small: stays whole
    [InlineData(500, 64)]  // a row of stands: cut
    [InlineData(777, 100)] // counts that do not halve evenly
    public void Every_triangle_lands_in_exactly_one_piece_that_fits(int triangles, int limit)
    {
        List<int[]> pieces = MeshChunks.Split(Row(triangles), limit);

        Assert.All(pieces, p => Assert.InRange(p.Length, 1, limit));
        Assert.Equal(Enumerable.Range(0, triangles), pieces.SelectMany(p => p).Order());
        Assert.Equal(triangles <= limit, pieces.Count == 1);
    }

    [Fact]
    public void Pieces_are_neighbours()
    {
        // Triangles along a line, listed out of order: each piece must still be one stretch of the line.
        MeshData row = Row(256, shuffled: true);

        List<int[]> pieces = MeshChunks.Split(row, 64);

        Assert.Equal(4, pieces.Count);
        foreach (int[] piece in pieces)
        {
            float[] xs = piece.Select(t => row.Positions[row.Indices[t * 3]].X).ToArray();
            Assert.True(xs.Max() - xs.Min() < 64f, $"a piece spans {xs.Min()} to {xs.Max()}");
        }
    }

    [Fact]
    public void Pieces_keep_the_meshs_order_of_triangles()
    {
        // Shuffled along the line, so cutting by place and keeping the listed order disagree.
        List<int[]> pieces = MeshChunks.Split(Row(256, shuffled: true), 64);

        Assert.All(pieces, piece => Assert.Equal(piece.Order(), piece));
    }

    /// <summary>Unit triangles side by side along x, the n-th starting at x = n (or a mixed-up order of them).</summary>
    private static MeshData Row(int count, bool shuffled = false)
    {
        int[] order = Enumerable.Range(0, count).ToArray();
        if (shuffled) new Random(7).Shuffle(order);
        var positions = new List<Vector3>();
        var indices = new List<ushort>();
        foreach (int n in order)
        {
            indices.AddRange([(ushort)positions.Count, (ushort)(positions.Count + 1), (ushort)(positions.Count + 2)]);
            positions.AddRange([new(n, 0f, 0f), new(n + 1f, 0f, 0f), new(n, 0f, 1f)]);
        }
        Vector3[] p = positions.ToArray();
        return new MeshData("row", p, p.Select(_ => Vector3.UnitY).ToArray(), new Vector2[p.Length], null, indices.ToArray());
    }
}
