using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Which version of a mesh a frame draws: its distant one where a world unit covers fewer
/// pixels than DistantBelow, as a player does seen from the match camera (about thirty pixels
/// to the unit at 720 lines); the full one nearer, as in a replay's close-up.
/// </summary>
internal readonly struct LevelOfDetail
{
    public const float DistantBelow = 40f;

    private readonly Vector3 _eye;
    private readonly float _distantBeyondSquared;

    public LevelOfDetail(in SceneView view)
    {
        _eye = view.Eye;
        // Projection.M22 is the lens's 1 / tan(half the vertical field): pixels per unit at distance 1, over half the height.
        float beyond = view.Projection.M22 * view.WindowSize.Y * 0.5f / DistantBelow;
        _distantBeyondSquared = beyond * beyond;
    }

    /// <summary>The mesh to draw for one placed at this point of the game's world.</summary>
    public MeshData For(MeshData mesh, Vector3 at) =>
        mesh.Distant is { } distant && Vector3.DistanceSquared(at, _eye) > _distantBeyondSquared ? distant : mesh;
}
