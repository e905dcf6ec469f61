using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// Collects vertices and triangles for generated meshes. Faces are given with the normal of their
/// front; the builder winds them clockwise seen from that side. It starts a new mesh whenever
/// the next shape would not fit in 16-bit indices.
/// </summary>
internal sealed class MeshBuilder(string name)
{
    public const int MaxVertices = 65535;

    private readonly List<MeshData> _finished = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<ushort> _indices = [];
    private bool _coloured;

    public int VertexCount => _positions.Count;

    /// <summary>Makes room for a shape of this many vertices, finishing the current mesh if needed.</summary>
    public void Reserve(int vertices)
    {
        if (vertices > MaxVertices) throw new ArgumentOutOfRangeException(nameof(vertices));
        if (_positions.Count + vertices > MaxVertices) Finish();
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        if (_positions.Count >= MaxVertices) throw new InvalidOperationException("Reserve room before adding vertices.");
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        _uvs.Add(uv);
        _colors.Add(color);
        _coloured |= color != Color.White;
        return _positions.Count - 1;
    }

    /// <summary>A triangle as given: a, b, c clockwise seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>A flat three-cornered face, corners either way round.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        Reserve(3);
        int ia = AddVertex(a, normal, new(0f, 0f), color), ib = AddVertex(b, normal, new(1f, 0f), color);
        int ic = AddVertex(c, normal, new(0.5f, 1f), color);
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f) AddTriangle(ia, ib, ic);
        else AddTriangle(ia, ic, ib);
    }

    /// <summary>A flat four-cornered face, corners in order around it (either way round).</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color,
        Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        Reserve(4);
        int ia = AddVertex(a, normal, uvA, color), ib = AddVertex(b, normal, uvB, color);
        int ic = AddVertex(c, normal, uvC, color), id = AddVertex(d, normal, uvD, color);
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) >= 0f)
        {
            AddTriangle(ia, ib, ic);
            AddTriangle(ia, ic, id);
        }
        else
        {
            AddTriangle(ia, ic, ib);
            AddTriangle(ia, id, ic);
        }
    }

    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color) =>
        AddQuad(a, b, c, d, normal, color, new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f));

    /// <summary>
    /// A rectangle facing along normal with up along its height. Its uv rectangle (min, max) runs left to
    /// right and top to bottom as seen from the front, so pictures on it read the right way round.
    /// </summary>
    public void AddRect(Vector3 centre, Vector3 normal, Vector3 up, float width, float height, Color color, Vector2 uvMin, Vector2 uvMax)
    {
        Vector3 right = Vector3.Normalize(Vector3.Cross(up, -normal)) * (width / 2f);
        Vector3 top = Vector3.Normalize(up) * (height / 2f);
        AddQuad(centre - right + top, centre + right + top, centre + right - top, centre - right - top, normal, color,
            uvMin, new(uvMax.X, uvMin.Y), uvMax, new(uvMin.X, uvMax.Y));
    }

    public void AddRect(Vector3 centre, Vector3 normal, Vector3 up, float width, float height, Color color) =>
        AddRect(centre, normal, up, width, height, color, Vector2.Zero, Vector2.One);

    /// <summary>An axis-aligned box; faces lists which of its six sides to build (the rest are never seen).</summary>
    public void AddBox(Vector3 centre, Vector3 size, Color color, BoxFaces faces = BoxFaces.All)
    {
        Vector3 h = size / 2f;
        if (faces.HasFlag(BoxFaces.Front)) AddRect(centre - new Vector3(0f, 0f, h.Z), -Vector3.UnitZ, Vector3.UnitY, size.X, size.Y, color);
        if (faces.HasFlag(BoxFaces.Back)) AddRect(centre + new Vector3(0f, 0f, h.Z), Vector3.UnitZ, Vector3.UnitY, size.X, size.Y, color);
        if (faces.HasFlag(BoxFaces.Left)) AddRect(centre - new Vector3(h.X, 0f, 0f), -Vector3.UnitX, Vector3.UnitY, size.Z, size.Y, color);
        if (faces.HasFlag(BoxFaces.Right)) AddRect(centre + new Vector3(h.X, 0f, 0f), Vector3.UnitX, Vector3.UnitY, size.Z, size.Y, color);
        if (faces.HasFlag(BoxFaces.Top)) AddRect(centre + new Vector3(0f, h.Y, 0f), Vector3.UnitY, Vector3.UnitZ, size.X, size.Z, color);
        if (faces.HasFlag(BoxFaces.Bottom)) AddRect(centre - new Vector3(0f, h.Y, 0f), -Vector3.UnitY, Vector3.UnitZ, size.X, size.Z, color);
    }

    /// <summary>A round bar between two points with smooth sides; capped ends are optional.</summary>
    public void AddTube(Vector3 from, Vector3 to, float radius, int sides, Color color, bool capped = false)
    {
        Vector3 axis = Vector3.Normalize(to - from);
        Vector3 reference = MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        // With e1 × e2 = axis, the side triangles below, taken from e1 towards e2, face outwards.
        Vector3 e1 = Vector3.Normalize(Vector3.Cross(axis, reference));
        Vector3 e2 = Vector3.Cross(axis, e1);
        Reserve(2 * (sides + 1));
        int first = VertexCount;
        for (int k = 0; k <= sides; k++)
        {
            float a = k * MathF.Tau / sides;
            Vector3 n = MathF.Cos(a) * e1 + MathF.Sin(a) * e2;
            float u = (float)k / sides;
            AddVertex(from + n * radius, n, new(u, 1f), color);
            AddVertex(to + n * radius, n, new(u, 0f), color);
        }
        for (int k = 0; k < sides; k++)
        {
            int a = first + 2 * k, b = a + 2;
            AddTriangle(a, b, b + 1);
            AddTriangle(a, b + 1, a + 1);
        }
        if (!capped) return;
        AddDisc(to, axis, e1, e2, radius, sides, color);
        AddDisc(from, -axis, e1, e2, radius, sides, color);
    }

    private void AddDisc(Vector3 centre, Vector3 normal, Vector3 e1, Vector3 e2, float radius, int sides, Color color)
    {
        Reserve(sides + 1);
        int middle = AddVertex(centre, normal, new(0.5f, 0.5f), color);
        for (int k = 0; k < sides; k++)
        {
            float a = k * MathF.Tau / sides;
            AddVertex(centre + (MathF.Cos(a) * e1 + MathF.Sin(a) * e2) * radius, normal, new(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)), color);
        }
        for (int k = 0; k < sides; k++)
        {
            int a = middle + 1 + k, b = middle + 1 + (k + 1) % sides;
            bool along = Vector3.Dot(Vector3.Cross(_positions[a] - centre, _positions[b] - centre), normal) >= 0f;
            if (along) AddTriangle(middle, a, b);
            else AddTriangle(middle, b, a);
        }
    }

    /// <summary>The one mesh built, with its distant version if any; fails if the shapes needed more than one.</summary>
    public MeshData Build(MeshData? distant = null)
    {
        IReadOnlyList<MeshData> all = BuildAll();
        if (all.Count != 1) throw new InvalidOperationException($"{name} needs {all.Count} meshes.");
        MeshData m = all[0];
        return distant == null ? m : new MeshData(m.Name, m.Positions, m.Normals, m.Uvs, m.Colors, m.Indices) { Distant = distant };
    }

    /// <summary>Every mesh built, in order; when there are several they are numbered.</summary>
    public IReadOnlyList<MeshData> BuildAll()
    {
        if (_positions.Count > 0 || _finished.Count == 0) Finish();
        if (_finished.Count == 1) return [Rename(_finished[0], name)];
        return _finished.Select((m, i) => Rename(m, $"{name}{i}")).ToArray();
    }

    private void Finish()
    {
        _finished.Add(new MeshData(name, [.. _positions], [.. _normals], [.. _uvs], _coloured ? [.. _colors] : null, [.. _indices]));
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colors.Clear();
        _indices.Clear();
        _coloured = false;
    }

    private static MeshData Rename(MeshData m, string newName) => new(newName, m.Positions, m.Normals, m.Uvs, m.Colors, m.Indices);
}
