using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>The classic football's panels: which face a direction from the centre passes through.</summary>
internal static class TruncatedIcosahedron
{
    // Distances from the centre to the face planes for edge length 1.
    private const float PentagonPlane = 2.3275f;
    private const float HexagonPlane = 2.2673f;

    private static readonly Vector3[] Pentagons = IcosahedronVertices();
    private static readonly Vector3[] Hexagons = FaceCentres(Pentagons);

    /// <summary>
    /// The ray leaves through the face whose plane it meets first: the largest dot(d, n) / plane distance.
    /// Returns that value, the runner-up (close to it near a seam) and whether the face is a pentagon.
    /// </summary>
    public static (float Best, float Second, bool IsPentagon) Nearest(Vector3 d)
    {
        float best = float.MinValue, second = float.MinValue;
        bool pentagon = false;
        foreach (Vector3 n in Pentagons) Offer(Vector3.Dot(d, n) / PentagonPlane, true);
        foreach (Vector3 n in Hexagons) Offer(Vector3.Dot(d, n) / HexagonPlane, false);
        return (best, second, pentagon);

        void Offer(float value, bool isPentagon)
        {
            if (value > best)
            {
                second = best;
                best = value;
                pentagon = isPentagon;
            }
            else if (value > second) second = value;
        }
    }

    private static Vector3[] IcosahedronVertices()
    {
        float p = (1f + MathF.Sqrt(5f)) / 2f;
        var list = new List<Vector3>();
        foreach (float a in new[] { -1f, 1f })
            foreach (float b in new[] { -p, p })
            {
                list.Add(new Vector3(0f, a, b));
                list.Add(new Vector3(a, b, 0f));
                list.Add(new Vector3(b, 0f, a));
            }
        return list.Select(Vector3.Normalize).ToArray();
    }

    /// <summary>The hexagons sit over the icosahedron's faces: every three mutually neighbouring vertices.</summary>
    private static Vector3[] FaceCentres(Vector3[] vertices)
    {
        // Neighbouring unit vertices of an icosahedron have a dot product of 1/sqrt(5); no other pair comes close.
        static bool Neighbours(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b) - 1f / MathF.Sqrt(5f)) < 1e-3f;
        var list = new List<Vector3>();
        for (int i = 0; i < vertices.Length; i++)
            for (int j = i + 1; j < vertices.Length; j++)
                for (int k = j + 1; k < vertices.Length; k++)
                    if (Neighbours(vertices[i], vertices[j]) && Neighbours(vertices[j], vertices[k]) && Neighbours(vertices[i], vertices[k]))
                        list.Add(Vector3.Normalize(vertices[i] + vertices[j] + vertices[k]));
        return list.ToArray();
    }
}
