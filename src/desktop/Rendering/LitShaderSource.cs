namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// GLSL 330 for every surface: texture × colour × vertex colour, lit by the hall's main lamp
/// and a warm floor / cool sky ambient with a soft highlight, then a little fog towards the
/// background. The light and the fog are worked out at the vertices, where a software
/// renderer pays for them a few thousand times a frame instead of a million; a pixel only
/// multiplies its texture by the light and adds the shine (meshes are fine enough, the floor
/// a grid for it). Surfaces are drawn instanced: each instance's model and normal matrices
/// and colour come from one uniform array, so every copy of a mesh in a frame (twelve
/// players' boots, every shadow) costs one draw. One source makes the programs, with and
/// without light, texture and varnish. Attribute names are raylib's, so its meshes feed them.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>Instances in one draw: eight vec4 each keeps the array within the 1024 components every GL 3.3 driver offers.</summary>
    public const int MaxInstances = 16;

    public const int VectorsPerInstance = 8;

    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 viewProjection;
        uniform vec3 viewPos;
        uniform vec2 tiling;
        uniform vec3 toLight;
        uniform vec3 fogColor;
        uniform float fogDensitySquared;
        uniform float gloss;
        uniform float time;
        uniform float excitement;

        out vec2 uv;
        // What the pixel's texture is multiplied by (the colour, lit and fogged), and what is
        // added to it: every value passed on is interpolated over each triangle and pixel.
        out vec4 colourTimes;
        out vec3 lightPlus;

        const vec3 sunColor = vec3(1.0, 0.96, 0.90) * 0.78;
        const vec3 skyAmbient = vec3(0.44, 0.48, 0.57);
        const vec3 floorAmbient = vec3(0.36, 0.31, 0.27);

        // The hall's lamps hang in a grid over the court; a varnished floor mirrors them, softly.
        const float ceilingHeight = 34.0;
        const vec2 lampCentre = vec2(-4.5, -9.0);
        const vec2 lampSpacing = vec2(19.0, 19.0);
        const vec2 lampReach = vec2(48.0, 30.0);
        const vec3 lampColor = vec3(1.0, 0.96, 0.86);

        void main()
        {
            int i = gl_InstanceID * VECTORS;
            mat4 model = mat4(instances[i], instances[i + 1], instances[i + 2], instances[i + 3]);
            vec4 world = model * vec4(vertexPosition, 1.0);
            vec4 tint = vertexColor * instances[i + 7];
        #ifdef FIGURES
            // Each card's beat is in its alpha: calm, a few shift on their seats; at a goal
            // everyone is up and jumping, the keenest highest.
            float beat = vertexColor.a;
            float moving = step(1.0 - (0.12 + 0.88 * excitement), beat);
            float hop = abs(sin(time * (2.2 + 3.0 * excitement + beat) + beat * 40.0));
            world.y += moving * hop * (0.06 + 0.5 * excitement * (0.5 + beat));
            // The card's shade is its red; its blue, how far down the atlas the same fan has his
            // arms up. As the hall rises more of them throw their arms up, most at a goal.
            float armsUp = vertexColor.b * step(1.0 - 0.95 * excitement * excitement, fract(beat * 7.0));
            tint = vec4(vertexColor.rrr * instances[i + 7].rgb, instances[i + 7].a);
        #endif
            vec3 toEye = viewPos - world.xyz;
            float distanceSquared = dot(toEye, toEye);
            uv = vertexTexCoord * tiling;
        #ifdef FIGURES
            uv.y += armsUp;
        #endif
            vec3 times = vec3(1.0);
            vec3 plus = vec3(0.0);
        #ifdef LIT
            // The inverse transpose, so stretched parts keep their normals square to the surface.
            vec3 n = normalize(mat3(instances[i + 4].xyz, instances[i + 5].xyz, instances[i + 6].xyz) * vertexNormal);
            vec3 e = toEye * inversesqrt(distanceSquared);
            float diffuse = max(dot(n, toLight), 0.0);
            // The highlight's power of 24 by squaring: far cheaper than pow() on a software renderer.
            float h = max(dot(n, normalize(toLight + e)), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2 * h2 * h2;
            float highlight = h8 * h8 * h8 * 0.16 * step(0.001, diffuse);
            times = mix(floorAmbient, skyAmbient, n.y * 0.5 + 0.5) + sunColor * diffuse;
            plus = sunColor * highlight;
        #ifdef GLOSSY
            // Where the mirrored view ray meets the ceiling, and how near a lamp hangs there.
            vec3 r = reflect(-e, n);
            vec2 hit = world.xz + r.xz * ((ceilingHeight - world.y) / max(r.y, 0.05)) - lampCentre;
            vec2 cell = abs(fract(hit / lampSpacing + 0.5) - 0.5) * lampSpacing;
            vec2 inside = step(abs(hit), lampReach);
            float lamp = (1.0 - smoothstep(0.0, 6.0, length(cell))) * inside.x * inside.y;
            // More mirror towards a grazing view, as varnish is (Schlick's curve).
            float f = 1.0 - max(dot(n, e), 0.0);
            float f2 = f * f;
            float fresnel = 0.06 + 0.94 * f2 * f2 * f;
            plus += gloss * (fresnel * (lampColor * lamp * 1.2 + fogColor * 0.45) + sunColor * highlight * 2.0);
        #endif
        #endif
            float fog = 1.0 - exp(-distanceSquared * fogDensitySquared);
            colourTimes = vec4(tint.rgb * times * (1.0 - fog), tint.a);
            lightPlus = plus * (1.0 - fog) + fogColor * fog;
            // Every surface through the same arithmetic: the floor and the shadows on it agree on depth.
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentBody = """
        in vec2 uv;
        in vec4 colourTimes;
        in vec3 lightPlus;

        uniform sampler2D texture0;

        out vec4 finalColor;

        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, uv) * colourTimes;
        #else
            vec4 base = colourTimes;
        #endif
        #ifdef CUTOUT
            if (base.a < 0.5) discard;
        #endif
            finalColor = vec4(base.rgb + lightPlus, base.a);
        }
        """;

    public static string Vertex(SurfaceKind kind) =>
        "#version 330\n" + kind.Defines
        // Per instance: the model matrix's four columns, the normal matrix's three, the colour.
        + $"#define VECTORS {VectorsPerInstance}\nuniform vec4 instances[{MaxInstances * VectorsPerInstance}];\n"
        + VertexBody;

    public static string Fragment(SurfaceKind kind) => "#version 330\n" + kind.Defines + FragmentBody;
}
