using System.Numerics;
using System.Runtime.CompilerServices;
using static FutsalLima.Game.content.textures.CourtDimensions;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The painted lines of a futsal court as shapes in world (x, z). Each mark gives the signed
/// distance to its painted edge, so the floor can draw it antialiased at any resolution.
/// Points are Vector2(x, z).
/// </summary>
internal static class CourtMarkings
{
    private const float Half = LineWidth / 2f;
    private const float SpotRadius = 0.25f;
    private const float CornerArcRadius = 0.6f;
    private const float SubstitutionTickLength = 1.5f;

    private static readonly Mark[] Marks = Build();

    /// <summary>The boxes outside which each mark has no paint, indexed like Marks.</summary>
    private static readonly Box[] Boxes = Marks.Select(m => m.Bounds).ToArray();

    /// <summary>The box holding all the paint.</summary>
    public static Box Bounds { get; } = Boxes.Aggregate((a, b) => new Box(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>How much of a square pixel of the given size around (x, z) is painted, 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Coverage(float x, float z, float pixelSize)
    {
        var p = new Vector2(x, z);
        float edge = float.MaxValue, reach = pixelSize / 2f;
        // Most pixels are far from most marks: only those whose box the pixel touches are measured.
        for (int i = 0; i < Marks.Length; i++)
            if (Boxes[i].Near(p, reach)) edge = MathF.Min(edge, Marks[i].Edge(p));
        return Math.Clamp(0.5f - edge / pixelSize, 0f, 1f);
    }

    /// <summary>An axis-aligned box in (x, z).</summary>
    public readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Near(Vector2 p, float reach) =>
            p.X > Min.X - reach && p.X < Max.X + reach && p.Y > Min.Y - reach && p.Y < Max.Y + reach;
    }

    private static Mark[] Build()
    {
        var marks = new List<Mark>();
        // Boundary lines belong to the court, so they lie just inside its edge.
        float x0 = MinX + Half, x1 = MaxX - Half, z0 = MinZ + Half, z1 = MaxZ - Half;
        marks.Add(new Segment(new(x0, z0), new(x1, z0)));
        marks.Add(new Segment(new(x0, z1), new(x1, z1)));
        marks.Add(new Segment(new(x0, z0), new(x0, z1)));
        marks.Add(new Segment(new(x1, z0), new(x1, z1)));
        marks.Add(new Segment(new(HalfwayX, z0), new(HalfwayX, z1)));
        marks.Add(new Circle(new(HalfwayX, CentreZ), CentreCircleRadius));
        marks.Add(new Spot(new(HalfwayX, CentreZ), SpotRadius));

        AddEnd(marks, MinX, +1f);
        AddEnd(marks, MaxX, -1f);

        // Corner arcs, a quarter each, opening into the court.
        marks.Add(new QuarterCircle(new(MinX, MinZ), CornerArcRadius, +1f, +1f));
        marks.Add(new QuarterCircle(new(MaxX, MinZ), CornerArcRadius, -1f, +1f));
        marks.Add(new QuarterCircle(new(MinX, MaxZ), CornerArcRadius, +1f, -1f));
        marks.Add(new QuarterCircle(new(MaxX, MaxZ), CornerArcRadius, -1f, -1f));

        // Substitution zones on the near touchline: ticks 5 and 10 m (9.5 and 19 units) either side of halfway.
        foreach (float offset in new[] { -19f, -9.5f, 9.5f, 19f })
        {
            float tx = HalfwayX + offset;
            marks.Add(new Segment(new(tx, MinZ - SubstitutionTickLength / 2f), new(tx, MinZ + SubstitutionTickLength / 2f)));
        }
        return marks.ToArray();
    }

    /// <summary>One end's penalty area, penalty spot and second penalty spot; inward is +1 or -1 along x.</summary>
    private static void AddEnd(List<Mark> marks, float goalX, float inward)
    {
        float nearPost = CentreZ - GoalHalfWidth, farPost = CentreZ + GoalHalfWidth;
        // Futsal's area: a quarter circle round each post, joined by a line parallel to the goal line.
        marks.Add(new QuarterCircle(new(goalX, nearPost), PenaltyAreaRadius, inward, -1f));
        marks.Add(new QuarterCircle(new(goalX, farPost), PenaltyAreaRadius, inward, +1f));
        float lineX = goalX + inward * PenaltyAreaRadius;
        marks.Add(new Segment(new(lineX, nearPost), new(lineX, farPost)));
        marks.Add(new Spot(new(goalX + inward * PenaltySpotDistance, CentreZ), SpotRadius));
        marks.Add(new Spot(new(goalX + inward * SecondPenaltySpotDistance, CentreZ), SpotRadius));
    }

    private abstract record Mark
    {
        /// <summary>Signed distance to the painted edge: negative inside the paint.</summary>
        public abstract float Edge(Vector2 p);

        /// <summary>Holds all of the mark's paint.</summary>
        public abstract Box Bounds { get; }
    }

    private sealed record Segment(Vector2 A, Vector2 B) : Mark
    {
        public override Box Bounds => new(Vector2.Min(A, B) - new Vector2(Half), Vector2.Max(A, B) + new Vector2(Half));

        public override float Edge(Vector2 p)
        {
            Vector2 ab = B - A;
            float t = Math.Clamp(Vector2.Dot(p - A, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, A + ab * t) - Half;
        }
    }

    private sealed record Circle(Vector2 Centre, float Radius) : Mark
    {
        public override Box Bounds => new(Centre - new Vector2(Radius + Half), Centre + new Vector2(Radius + Half));

        public override float Edge(Vector2 p) => MathF.Abs(Vector2.Distance(p, Centre) - Radius) - Half;
    }

    /// <summary>
    /// The quarter of a circle on the side (signX, signZ) of its centre, cut square at its ends: every
    /// quarter here ends on a boundary line, which then covers the join.
    /// </summary>
    private sealed record QuarterCircle(Vector2 Centre, float Radius, float SignX, float SignZ) : Mark
    {
        public override Box Bounds
        {
            get
            {
                Vector2 far = Centre + new Vector2(SignX, SignZ) * (Radius + Half);
                return new(Vector2.Min(Centre, far), Vector2.Max(Centre, far));
            }
        }

        public override float Edge(Vector2 p)
        {
            Vector2 d = p - Centre;
            if (d.X * SignX < 0f || d.Y * SignZ < 0f) return float.MaxValue;
            return MathF.Abs(d.Length() - Radius) - Half;
        }
    }

    private sealed record Spot(Vector2 Centre, float Radius) : Mark
    {
        public override Box Bounds => new(Centre - new Vector2(Radius), Centre + new Vector2(Radius));

        public override float Edge(Vector2 p) => Vector2.Distance(p, Centre) - Radius;
    }
}
