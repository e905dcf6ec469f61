using System.Numerics;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// One of the surface shader's programs and its uniforms. A frame's values are sent once;
/// a surface's colour and tiling only when they differ from the last surface's.
/// </summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int _mvp, _model, _normalMatrix, _viewPos, _tiling, _colour, _toLight, _fogColor, _fogDensitySquared;
    private Matrix4x4 _viewProjection;
    private Vector2 _sentTiling;
    private Vector4 _sentColour;

    public SurfaceProgram(int index, bool lit, bool textured)
    {
        Index = index;
        Lit = lit;
        Textured = textured;
        _shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment(lit, textured));
        _mvp = Raylib.GetShaderLocation(_shader, "mvp");
        _model = Raylib.GetShaderLocation(_shader, "model");
        _normalMatrix = Raylib.GetShaderLocation(_shader, "normalMatrix");
        _viewPos = Raylib.GetShaderLocation(_shader, "viewPos");
        _tiling = Raylib.GetShaderLocation(_shader, "tiling");
        _colour = Raylib.GetShaderLocation(_shader, "colour");
        _toLight = Raylib.GetShaderLocation(_shader, "toLight");
        _fogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _fogDensitySquared = Raylib.GetShaderLocation(_shader, "fogDensitySquared");
    }

    /// <summary>Its place among the programs, for grouping surfaces by program.</summary>
    public int Index { get; }

    public bool Lit { get; }
    public bool Textured { get; }

    /// <summary>Makes this the program that draws; uniforms below go to the program in use.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>The frame's camera, light and fog, in OpenGL's mirrored frame; also forgets the last surface.</summary>
    public void SetFrame(in Matrix4x4 viewProjection, Vector3 eye, Vector3 toLight, Color fog, float fogDensity)
    {
        _viewProjection = viewProjection;
        SetVector(_viewPos, eye);
        SetVector(_toLight, toLight);
        SetVector(_fogColor, new Vector3(fog.R, fog.G, fog.B));
        float squared = fogDensity * fogDensity;
        Rlgl.SetUniform(_fogDensitySquared, &squared, (int)ShaderUniformDataType.Float, 1);
        _sentTiling = new Vector2(float.NaN);
        _sentColour = new Vector4(float.NaN);
    }

    /// <summary>One surface: its place (OpenGL's frame, row vectors), colour and texture tiling.</summary>
    public void SetSurface(in Matrix4x4 world, Color colour, Vector2 tiling)
    {
        SetMatrix(_model, world);
        // The whole transform in one matrix: surfaces with the same world (the floor and the
        // shadows on it) get their depths from the very same arithmetic.
        SetMatrix(_mvp, world * _viewProjection);
        // Normals go through the inverse transpose, so stretched parts keep them square to the surface.
        if (Lit && Matrix4x4.Invert(world, out Matrix4x4 inverse)) SetMatrix(_normalMatrix, Matrix4x4.Transpose(inverse));
        var c = new Vector4(colour.R, colour.G, colour.B, colour.A);
        if (c != _sentColour)
        {
            _sentColour = c;
            Rlgl.SetUniform(_colour, &c, (int)ShaderUniformDataType.Vec4, 1);
        }
        if (Textured && tiling != _sentTiling)
        {
            _sentTiling = tiling;
            Rlgl.SetUniform(_tiling, &tiling, (int)ShaderUniformDataType.Vec2, 1);
        }
    }

    // rlgl takes matrices for column vectors: the transpose of System.Numerics' row-vector ones.
    private static void SetMatrix(int location, in Matrix4x4 m) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(m));

    private static void SetVector(int location, Vector3 v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec3, 1);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
