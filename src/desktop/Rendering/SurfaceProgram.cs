using System.Numerics;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// One of the surface shader's programs and its uniforms. A frame's values are sent once; a
/// group of instances sends its places and colours in one array, and its tiling, varnish and
/// excitement only when they differ from the last group's.
/// </summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly int _instances, _viewProjection, _viewPos, _tiling, _toLight, _fogColor, _fogDensitySquared, _gloss, _time, _excitement;
    private readonly Vector4[] _instanceData = new Vector4[LitShaderSource.MaxInstances * LitShaderSource.VectorsPerInstance];
    private Vector2 _sentTiling;
    private float _sentGloss, _sentExcitement;

    public SurfaceProgram(SurfaceKind kind)
    {
        Index = kind.Index;
        Lit = kind.Lit;
        Textured = kind.Textured;
        Glossy = kind.Glossy;
        Figures = kind.Figures;
        _shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex(kind), LitShaderSource.Fragment(kind));
        _instances = Raylib.GetShaderLocation(_shader, "instances");
        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
        _viewPos = Raylib.GetShaderLocation(_shader, "viewPos");
        _tiling = Raylib.GetShaderLocation(_shader, "tiling");
        _toLight = Raylib.GetShaderLocation(_shader, "toLight");
        _fogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _fogDensitySquared = Raylib.GetShaderLocation(_shader, "fogDensitySquared");
        _gloss = Raylib.GetShaderLocation(_shader, "gloss");
        _time = Raylib.GetShaderLocation(_shader, "time");
        _excitement = Raylib.GetShaderLocation(_shader, "excitement");
    }

    /// <summary>Its place among the programs, for grouping surfaces by program.</summary>
    public int Index { get; }

    public bool Lit { get; }
    public bool Textured { get; }
    public bool Glossy { get; }
    public bool Figures { get; }

    /// <summary>Makes this the program that draws; uniforms below go to the program in use.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>The frame's camera, light and fog, in OpenGL's mirrored frame; also forgets the last group.</summary>
    public void SetFrame(in Matrix4x4 viewProjection, Vector3 eye, Vector3 toLight, Color fog, float fogDensity, float time)
    {
        if (Figures) Rlgl.SetUniform(_time, &time, (int)ShaderUniformDataType.Float, 1);
        // rlgl takes matrices for column vectors: the transpose of System.Numerics' row-vector ones.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        SetVector(_viewPos, eye);
        SetVector(_toLight, toLight);
        SetVector(_fogColor, new Vector3(fog.R, fog.G, fog.B));
        float squared = fogDensity * fogDensity;
        Rlgl.SetUniform(_fogDensitySquared, &squared, (int)ShaderUniformDataType.Float, 1);
        _sentTiling = new Vector2(float.NaN);
        _sentGloss = _sentExcitement = float.NaN;
    }

    /// <summary>Draws the mesh of a group once per surface in it (at most MaxInstances), each at its own place and colour.</summary>
    public void DrawInstances(ReadOnlySpan<SurfaceDraw> group)
    {
        ref readonly SurfaceDraw first = ref group[0];
        if (Textured && first.Tiling != _sentTiling)
        {
            Vector2 tiling = _sentTiling = first.Tiling;
            Rlgl.SetUniform(_tiling, &tiling, (int)ShaderUniformDataType.Vec2, 1);
        }
        if (Glossy && first.Gloss != _sentGloss)
        {
            float gloss = _sentGloss = first.Gloss;
            Rlgl.SetUniform(_gloss, &gloss, (int)ShaderUniformDataType.Float, 1);
        }
        if (Figures && first.Excitement != _sentExcitement)
        {
            float excitement = _sentExcitement = first.Excitement;
            Rlgl.SetUniform(_excitement, &excitement, (int)ShaderUniformDataType.Float, 1);
        }
        for (int k = 0; k < group.Length; k++) Pack(group[k], k * LitShaderSource.VectorsPerInstance);
        fixed (Vector4* data = _instanceData)
            Rlgl.SetUniform(_instances, data, (int)ShaderUniformDataType.Vec4, group.Length * LitShaderSource.VectorsPerInstance);
        Rlgl.EnableVertexArray(first.Mesh.VertexArray);
        Rlgl.DrawVertexArrayElementsInstanced(0, first.Mesh.IndexCount, null, group.Length);
    }

    /// <summary>
    /// A row-vector matrix's rows are the columns of the column-vector one GLSL reads; the
    /// normal matrix for column vectors is the inverse of the row-vector one, sent by columns.
    /// </summary>
    private void Pack(in SurfaceDraw d, int at)
    {
        Matrix4x4 m = d.World;
        _instanceData[at] = new Vector4(m.M11, m.M12, m.M13, m.M14);
        _instanceData[at + 1] = new Vector4(m.M21, m.M22, m.M23, m.M24);
        _instanceData[at + 2] = new Vector4(m.M31, m.M32, m.M33, m.M34);
        _instanceData[at + 3] = new Vector4(m.M41, m.M42, m.M43, m.M44);
        if (Lit)
        {
            if (!Matrix4x4.Invert(m, out Matrix4x4 inv)) inv = Matrix4x4.Identity;
            _instanceData[at + 4] = new Vector4(inv.M11, inv.M21, inv.M31, 0f);
            _instanceData[at + 5] = new Vector4(inv.M12, inv.M22, inv.M32, 0f);
            _instanceData[at + 6] = new Vector4(inv.M13, inv.M23, inv.M33, 0f);
        }
        _instanceData[at + 7] = d.Colour;
    }

    private static void SetVector(int location, Vector3 v) => Rlgl.SetUniform(location, &v, (int)ShaderUniformDataType.Vec3, 1);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
