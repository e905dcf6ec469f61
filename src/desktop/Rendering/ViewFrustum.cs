using System.Numerics;

namespace FutsalLima.Desktop.Rendering;

/// <summary>The six planes of a camera's view in the game's world, for skipping what lies outside it.</summary>
internal readonly struct ViewFrustum
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    public ViewFrustum(in SceneView view)
    {
        // Clip coordinates of a game point: mirrored into OpenGL's frame, then the view-projection.
        Matrix4x4 m = Matrix4x4.CreateScale(1f, 1f, -1f) * view.ViewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = Normalised(w + x);
        _right = Normalised(w - x);
        _bottom = Normalised(w + y);
        _top = Normalised(w - y);
        _near = Normalised(w + z);
        _far = Normalised(w - z);
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 centre, float radius) =>
        Above(_left, centre, radius) && Above(_right, centre, radius) && Above(_bottom, centre, radius)
        && Above(_top, centre, radius) && Above(_near, centre, radius) && Above(_far, centre, radius);

    private static bool Above(in Plane plane, Vector3 centre, float radius) => Plane.DotCoordinate(plane, centre) >= -radius;

    private static Plane Normalised(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
