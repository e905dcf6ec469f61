/*
 * Wraps one raylib shader program and writes its uniforms. The constructor loads the program and
 * looks up the uniform locations that later calls write through, so the window's OpenGL context
 * must exist first. SetScene sends the light, eye and fog on each call, while SetSurface compares
 * its values with the last ones sent and skips repeats. Dispose unloads the program.
 */
using System.Numerics;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>The surface shader and its uniforms; per-surface values are sent only when they change.</summary>
internal sealed class LitShader : IDisposable
{
    // Fog stays subtle across the court: about 8% at 60 units from the camera.
    private const float FogDensity = 0.0048f;

    private readonly int _tiling, _unlit, _toLight, _viewPos, _fogColor, _fogDensity;
    /// <summary>
    /// NaN equals nothing, not even itself, so the first SetSurface sends both values whatever they
    /// are.
    /// </summary>
    private Vector2 _sentTiling = new(float.NaN);
    private float _sentUnlit = float.NaN;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        _tiling = Raylib.GetShaderLocation(Shader, "tiling");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
        _toLight = Raylib.GetShaderLocation(Shader, "toLight");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
    }

    public Shader Shader { get; }

    /// <summary>The light of the frame: from high above, a little from the camera's side of the court.</summary>
    public void SetScene(in SceneView view, Color background)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        Vector3 right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var towardsCamera = new Vector3(-forward.X, 0f, -forward.Z);
        // Looking straight down or up leaves almost no horizontal part, and normalizing a zero
        // vector would give NaN; the light then leans by the sideways term alone.
        if (towardsCamera.LengthSquared() > 1e-6f) towardsCamera = Vector3.Normalize(towardsCamera);
        // With an unrotated camera, forward is +z and right is +x, so the sum is (-0.2, 1, -0.45)
        // before normalizing: above, behind and to the left of the viewer.
        Vector3 toLight = Vector3.Normalize(Vector3.UnitY + towardsCamera * 0.45f - new Vector3(right.X, 0f, right.Z) * 0.2f);
        Raylib.SetShaderValue(Shader, _toLight, Handedness.Mirror(toLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPos, Handedness.Mirror(view.Eye), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, new Vector3(background.R, background.G, background.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogDensity, FogDensity, ShaderUniformDataType.Float);
    }

    public void SetSurface(Vector2 tiling, bool unlit)
    {
        if (tiling != _sentTiling)
        {
            _sentTiling = tiling;
            Raylib.SetShaderValue(Shader, _tiling, tiling, ShaderUniformDataType.Vec2);
        }
        float u = unlit ? 1f : 0f;
        if (u != _sentUnlit)
        {
            _sentUnlit = u;
            Raylib.SetShaderValue(Shader, _unlit, u, ShaderUniformDataType.Float);
        }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
