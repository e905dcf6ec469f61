namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// GLSL 330 for every surface: texture × colour × vertex colour, lit by one sun and a warm
/// floor / cool sky ambient with a soft highlight, then a little fog towards the background.
/// One source makes four programs, with and without light and texture, so a surface pays
/// only for what it uses. Attribute names are raylib's, so its meshes feed them.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 mvp;
        uniform mat4 model;
        uniform mat4 normalMatrix;
        uniform vec3 viewPos;
        uniform vec2 tiling;

        out vec3 toEye;
        out vec3 normal;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            vec4 world = model * vec4(vertexPosition, 1.0);
            // Unlike the distance, the vector to the eye interpolates exactly across a large triangle.
            toEye = viewPos - world.xyz;
            normal = mat3(normalMatrix) * vertexNormal;
            uv = vertexTexCoord * tiling;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentBody = """
        in vec3 toEye;
        in vec3 normal;
        in vec2 uv;
        in vec4 tint;

        uniform sampler2D texture0;
        uniform vec4 colour;
        uniform vec3 toLight;
        uniform vec3 fogColor;
        uniform float fogDensitySquared;

        out vec4 finalColor;

        const vec3 sunColor = vec3(1.0, 0.96, 0.90) * 0.62;
        const vec3 skyAmbient = vec3(0.50, 0.55, 0.64);
        const vec3 floorAmbient = vec3(0.42, 0.37, 0.32);

        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, uv) * colour * tint;
        #else
            vec4 base = colour * tint;
        #endif
            float distanceSquared = dot(toEye, toEye);
            vec3 lit = base.rgb;
        #ifdef LIT
            vec3 n = normalize(normal);
            vec3 e = toEye * inversesqrt(distanceSquared);
            float diffuse = max(dot(n, toLight), 0.0);
            // The highlight's power of 24 by squaring: far cheaper than pow() on a software renderer.
            float h = max(dot(n, normalize(toLight + e)), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2 * h2 * h2;
            float highlight = h8 * h8 * h8 * 0.16 * step(0.001, diffuse);
            vec3 ambient = mix(floorAmbient, skyAmbient, n.y * 0.5 + 0.5);
            lit = base.rgb * (ambient + sunColor * diffuse) + sunColor * highlight;
        #endif
            float fog = 1.0 - exp(-distanceSquared * fogDensitySquared);
            finalColor = vec4(mix(lit, fogColor, fog), base.a);
        }
        """;

    public static string Fragment(bool lit, bool textured) =>
        "#version 330\n" + (lit ? "#define LIT\n" : "") + (textured ? "#define TEXTURED\n" : "") + FragmentBody;
}
