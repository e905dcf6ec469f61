namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// GLSL 330 for every surface: texture × colour × vertex colour, lit by one sun and a warm
/// floor / cool sky ambient with a soft highlight, then a little fog towards the background.
/// Attribute and matrix names are raylib's, so its mesh drawing feeds them.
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
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 tiling;

        out vec3 worldPos;
        out vec3 worldNormal;
        out vec2 uv;
        out vec4 vertexTint;

        void main()
        {
            worldPos = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = mat3(matNormal) * vertexNormal;
            uv = vertexTexCoord * tiling;
            vertexTint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec2 uv;
        in vec4 vertexTint;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float unlit;
        uniform vec3 toLight;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform float fogDensity;

        out vec4 finalColor;

        const vec3 sunColor = vec3(1.0, 0.96, 0.90) * 0.62;
        const vec3 skyAmbient = vec3(0.50, 0.55, 0.64);
        const vec3 floorAmbient = vec3(0.42, 0.37, 0.32);

        void main()
        {
            vec4 base = texture(texture0, uv) * colDiffuse * vertexTint;
            vec3 colour = base.rgb;
            if (unlit < 0.5)
            {
                vec3 n = normalize(worldNormal);
                vec3 toEye = normalize(viewPos - worldPos);
                float diffuse = max(dot(n, toLight), 0.0);
                float highlight = pow(max(dot(n, normalize(toLight + toEye)), 0.0), 24.0) * 0.16 * step(0.001, diffuse);
                vec3 ambient = mix(floorAmbient, skyAmbient, n.y * 0.5 + 0.5);
                colour = base.rgb * (ambient + sunColor * diffuse) + sunColor * highlight;
            }
            float d = length(viewPos - worldPos) * fogDensity;
            float fog = 1.0 - exp(-d * d);
            finalColor = vec4(mix(colour, fogColor, fog), base.a);
        }
        """;
}
