using System.Numerics;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// Rounded panels, pills, discs and rings in window pixels, with smooth edges: each is one
/// quad whose shader measures the distance to the rounded box, so corners stay clean
/// without multisampling.
/// </summary>
internal sealed unsafe class Shapes : IDisposable
{
    // Over raylib's own vertex shader, which hands on the texture coordinates: here, pixels from the centre.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec2 halfSize;
        uniform float radius;
        uniform vec2 band;
        out vec4 finalColor;

        void main()
        {
            vec2 q = abs(fragTexCoord) - halfSize + radius;
            float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            // Covered where band.x <= d <= band.y, with a one-pixel fade at each edge.
            float cover = clamp(0.5 - (d - band.y), 0.0, 1.0) * clamp(0.5 + (d - band.x), 0.0, 1.0);
            finalColor = vec4(fragColor.rgb, fragColor.a * cover);
        }
        """;

    private const float Solid = -1e6f;

    private readonly Shader _shader;
    private readonly int _halfSize, _radius, _band;

    public Shapes()
    {
        _shader = Raylib.LoadShaderFromMemory(null, Fragment);
        _halfSize = Raylib.GetShaderLocation(_shader, "halfSize");
        _radius = Raylib.GetShaderLocation(_shader, "radius");
        _band = Raylib.GetShaderLocation(_shader, "band");
    }

    public void RoundedRect(Rectangle rect, float radius, Raylib_cs.Color color) => Draw(rect, radius, Solid, 0f, color);

    /// <summary>An outline just outside the rectangle's edge.</summary>
    public void RoundedOutline(Rectangle rect, float radius, float thickness, Raylib_cs.Color color) =>
        Draw(rect, radius, 0f, thickness, color);

    /// <summary>A rectangle with fully round ends.</summary>
    public void Pill(Rectangle rect, Raylib_cs.Color color) => RoundedRect(rect, MathF.Min(rect.Width, rect.Height) * 0.5f, color);

    /// <summary>A ring just inside the circle's edge.</summary>
    public void Ring(Vector2 centre, float radius, float thickness, Raylib_cs.Color color) =>
        Draw(Square(centre, radius), radius, -thickness, 0f, color);

    public void Disc(Vector2 centre, float radius, Raylib_cs.Color color) => Draw(Square(centre, radius), radius, Solid, 0f, color);

    private static Rectangle Square(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);

    private void Draw(Rectangle rect, float radius, float inner, float outer, Raylib_cs.Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A == 0) return;
        var half = new Vector2(rect.Width, rect.Height) * 0.5f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var band = new Vector2(inner, outer);
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _halfSize, half, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _radius, radius, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _band, band, ShaderUniformDataType.Vec2);
        // The quad reaches a pixel past the outermost edge, room for the fade.
        Vector2 reach = half + new Vector2(MathF.Max(outer, 0f) + 1f);
        var centre = new Vector2(rect.X, rect.Y) + half;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(centre, reach, -1f, -1f);
        Corner(centre, reach, -1f, 1f);
        Corner(centre, reach, 1f, 1f);
        Corner(centre, reach, 1f, -1f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    private static void Corner(Vector2 centre, Vector2 reach, float x, float y)
    {
        Rlgl.TexCoord2f(reach.X * x, reach.Y * y);
        Rlgl.Vertex2f(centre.X + reach.X * x, centre.Y + reach.Y * y);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
