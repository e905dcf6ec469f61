using System.Numerics;
using FutsalLima.Platform.Rendering;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>The four surface programs, lit or not and textured or not, and which one a material takes.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    private readonly SurfaceProgram[] _all =
    [
        new(0, lit: true, textured: false),
        new(1, lit: true, textured: true),
        new(2, lit: false, textured: false),
        new(3, lit: false, textured: true),
    ];

    public SurfaceProgram For(Material material) =>
        _all[(material.Unlit ? 2 : 0) + (material.MainTexture != null ? 1 : 0)];

    /// <summary>
    /// The light of the frame, from high above and a little from the camera's side of the
    /// court, with the camera and the fog, to every program.
    /// </summary>
    public void SetFrame(in SceneView view, Color fog, float fogDensity)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        Vector3 right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var towardsCamera = new Vector3(-forward.X, 0f, -forward.Z);
        if (towardsCamera.LengthSquared() > 1e-6f) towardsCamera = Vector3.Normalize(towardsCamera);
        Vector3 toLight = Vector3.Normalize(Vector3.UnitY + towardsCamera * 0.45f - new Vector3(right.X, 0f, right.Z) * 0.2f);
        Matrix4x4 viewProjection = view.ViewProjection;
        foreach (SurfaceProgram program in _all)
        {
            program.Use();
            program.SetFrame(viewProjection, Handedness.Mirror(view.Eye), Handedness.Mirror(toLight), fog, fogDensity);
        }
    }

    public void Dispose()
    {
        foreach (SurfaceProgram program in _all) program.Dispose();
    }
}
