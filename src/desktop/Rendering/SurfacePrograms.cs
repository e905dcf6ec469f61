using System.Numerics;
using FutsalLima.Platform.Rendering;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// The surface programs, one for each mix of light, texture, varnish, cut-out and figures a
/// material asks for, each made the first time a material needs it.
/// </summary>
internal sealed class SurfacePrograms : IDisposable
{
    /// <summary>
    /// The hall's main lamps, high over the court's -x end and a little towards its near side:
    /// one fixed direction in both halves, so players are lit on one flank and their shadows
    /// fall the same way wherever the camera stands.
    /// </summary>
    public static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.55f, 1f, -0.25f));

    private readonly SurfaceProgram?[] _byKind = new SurfaceProgram?[SurfaceKind.Count];
    private readonly List<SurfaceProgram> _made = new();
    private (Matrix4x4 ViewProjection, Vector3 Eye, Color Fog, float FogDensity, float Time)? _frame;

    public SurfaceProgram For(Material material)
    {
        var kind = SurfaceKind.Of(material);
        SurfaceProgram? program = _byKind[kind.Index];
        if (program == null)
        {
            program = new SurfaceProgram(kind);
            _byKind[kind.Index] = program;
            _made.Add(program);
            // A program made mid-frame has missed the frame's values.
            if (_frame is { } frame) SetFrame(program, frame);
        }
        return program;
    }

    /// <summary>The light of the frame with the camera, the fog and the clock, to every program.</summary>
    public void SetFrame(in SceneView view, Color fog, float fogDensity, float time)
    {
        _frame = (view.ViewProjection, Handedness.Mirror(view.Eye), fog, fogDensity, time);
        foreach (SurfaceProgram program in _made) SetFrame(program, _frame.Value);
    }

    private static void SetFrame(SurfaceProgram program, (Matrix4x4 ViewProjection, Vector3 Eye, Color Fog, float FogDensity, float Time) frame)
    {
        program.Use();
        program.SetFrame(frame.ViewProjection, frame.Eye, Handedness.Mirror(ToLight), frame.Fog, frame.FogDensity, frame.Time);
    }

    public void Dispose()
    {
        foreach (SurfaceProgram program in _made) program.Dispose();
    }
}
