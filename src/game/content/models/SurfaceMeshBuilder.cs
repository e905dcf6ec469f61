using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>Builds a mesh out of smooth parametric surfaces.</summary>
public sealed class SurfaceMeshBuilder
{
    /// <summary>A distant version's share of the columns of the full one.</summary>
    public const float DistantDetail = 0.5f;

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<Color> _colors = new();
    private readonly List<ushort> _indices = new();

    /// <summary>
    /// Vertex colour of the surfaces added from now on, multiplied with the material: lets a
    /// small detail (the eyes on a face) share its neighbour's mesh and draw call.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The share of the columns asked for that surfaces get: 1 in full, less for a distant version.</summary>
    public float Detail { get; init; } = 1f;

    /// <summary>
    /// The mesh a shape makes, carrying the same shape at DistantDetail as its Distant version:
    /// from the match camera a player is a few dozen pixels tall, and is drawn in that one.
    /// </summary>
    public static MeshData Detailed(string name, Func<SurfaceMeshBuilder, SurfaceMeshBuilder> shape)
    {
        MeshData distant = shape(new SurfaceMeshBuilder { Detail = DistantDetail }).Build(name + " jauh");
        return shape(new SurfaceMeshBuilder()).Build(name, distant);
    }

    /// <summary>
    /// Adds the surface point(u, v), u and v in 0..1, on a grid of columns × rows cells. Its
    /// front is the side Cross(∂P/∂u, ∂P/∂v) points to. Normals are averaged over the faces
    /// meeting at each point, so seams and closed poles shade smoothly.
    /// </summary>
    public SurfaceMeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Vector2>? uv = null)
    {
        // Fewer columns only: the rows carry a limb's bulges and domes. A multiple of four keeps
        // the points at the back, the sides and the front, so the part keeps its width and depth.
        if (Detail < 1f) columns = Math.Max(4, 4 * (int)MathF.Round(columns * Detail / 4f));
        int stride = columns + 1;
        var grid = new Vector3[stride * (rows + 1)];
        for (int i = 0; i <= rows; i++)
            for (int j = 0; j <= columns; j++)
                grid[i * stride + j] = point(j / (float)columns, i / (float)rows);

        // Face normals summed per distinct position, so coinciding grid points share one normal.
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (int i = 0; i < rows; i++)
            for (int j = 0; j < columns; j++)
            {
                int a = i * stride + j, b = a + 1, c = a + stride + 1, d = a + stride;
                AddFace(sums, grid[a], grid[b], grid[c]);
                AddFace(sums, grid[a], grid[c], grid[d]);
            }

        int first = _positions.Count;
        if (first + grid.Length > ushort.MaxValue) throw new InvalidOperationException("Mesh too large for 16-bit indices.");
        for (int i = 0; i <= rows; i++)
            for (int j = 0; j <= columns; j++)
            {
                float u = j / (float)columns, v = i / (float)rows;
                Vector3 p = grid[i * stride + j];
                Vector3 n = sums.TryGetValue(Key(p), out Vector3 sum) && sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.UnitY;
                _positions.Add(p);
                _normals.Add(n);
                _uvs.Add(uv?.Invoke(u, v) ?? new Vector2(u, v));
                _colors.Add(Tint);
            }
        for (int i = 0; i < rows; i++)
            for (int j = 0; j < columns; j++)
            {
                int a = first + i * stride + j, b = a + 1, c = a + stride + 1, d = a + stride;
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        return this;
    }

    /// <summary>
    /// Adds a tube through rings from v = 0 (top) to v = 1 (bottom), facing outwards; a ring
    /// of zero size closes it. The placement turns the finished tube, e.g. to lie along z.
    /// </summary>
    public SurfaceMeshBuilder Tube(int columns, int rows, Func<float, Ring> ring, Matrix4x4? placement = null, Func<float, float, Vector2>? uv = null)
    {
        Matrix4x4 m = placement ?? Matrix4x4.Identity;
        return Surface(columns, rows, (u, v) => Vector3.Transform(ring(v).At(u), m), uv);
    }

    /// <summary>The mesh so far, with its distant version if any; it carries vertex colours only if something was tinted.</summary>
    public MeshData Build(string name, MeshData? distant = null) =>
        new(name, _positions.ToArray(), _normals.ToArray(), _uvs.ToArray(),
            _colors.Any(c => c != Color.White) ? _colors.ToArray() : null, _indices.ToArray()) { Distant = distant };

    /// <summary>The mesh reflected across x = 0, for the other side of the body; still facing outwards.</summary>
    public static MeshData MirrorX(MeshData mesh, string name)
    {
        static Vector3 Flip(Vector3 v) => new(-v.X, v.Y, v.Z);
        ushort[] indices = (ushort[])mesh.Indices.Clone();
        for (int t = 0; t < indices.Length; t += 3) (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
        return new MeshData(name, mesh.Positions.Select(Flip).ToArray(), mesh.Normals.Select(Flip).ToArray(),
            (Vector2[])mesh.Uvs.Clone(), (Color[]?)mesh.Colors?.Clone(), indices)
        {
            Distant = mesh.Distant is { } distant ? MirrorX(distant, name + " jauh") : null,
        };
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Slivers at closed poles add nothing visible.
        if (_positions[a] == _positions[b] || _positions[b] == _positions[c] || _positions[a] == _positions[c]) return;
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    private static void AddFace(Dictionary<(int, int, int), Vector3> sums, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 n = Vector3.Cross(b - a, c - a);
        sums[Key(a)] = sums.GetValueOrDefault(Key(a)) + n;
        sums[Key(b)] = sums.GetValueOrDefault(Key(b)) + n;
        sums[Key(c)] = sums.GetValueOrDefault(Key(c)) + n;
    }

    private static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
}
