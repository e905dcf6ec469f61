using System.Numerics;
using FutsalLima.Platform.Rendering;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>The surface programs, lit or not, textured or not, varnished or not, and which one a material takes.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    /// <summary>
    /// The hall's main lamps, high over the court's -x end and a little towards its near side:
    /// one fixed direction in both halves, so players are lit on one flank and their shadows
    /// fall the same way wherever the camera stands.
    /// </summary>
    public static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.55f, 1f, -0.25f));

    private readonly SurfaceProgram[] _all =
    [
        new(0, lit: true, textured: false, glossy: false),
        new(1, lit: true, textured: true, glossy: false),
        new(2, lit: false, textured: false, glossy: false),
        new(3, lit: false, textured: true, glossy: false),
        new(4, lit: true, textured: true, glossy: true),
    ];

    public SurfaceProgram For(Material material)
    {
        bool textured = material.MainTexture != null;
        if (material.Gloss > 0f && textured && !material.Unlit) return _all[4];
        return _all[(material.Unlit ? 2 : 0) + (textured ? 1 : 0)];
    }

    /// <summary>The light of the frame with the camera and the fog, to every program.</summary>
    public void SetFrame(in SceneView view, Color fog, float fogDensity)
    {
        Matrix4x4 viewProjection = view.ViewProjection;
        foreach (SurfaceProgram program in _all)
        {
            program.Use();
            program.SetFrame(viewProjection, Handedness.Mirror(view.Eye), Handedness.Mirror(ToLight), fog, fogDensity);
        }
    }

    public void Dispose()
    {
        foreach (SurfaceProgram program in _all) program.Dispose();
    }
}
