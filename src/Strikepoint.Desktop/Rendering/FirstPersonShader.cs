/*
 * Lights and colours the parts of a first-person view through one GL program whose inputs are all
 * uniforms. The caller enables the program, calls SetView once for the view, then SetPart before
 * each part's draw call; uniforms keep their values in between, so the view's settings hold for
 * all its parts. The C# side turns engine settings into the vectors and floats the GLSL expects,
 * and LightUniforms supplies both the point light declarations and their values.
 */
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The shader of the first-person pass, one part per call: the scene's sun (dimmed in shade) and
/// a sky-and-ground ambient, a soft highlight that shows the metal, the frame's point lights
/// (the muzzle flash lights the hands), and glowing parts drawn as they are.
/// </summary>
internal sealed unsafe class FirstPersonShader : IDisposable
{
    /// <summary>
    /// Dividing the normal by the squared scale before the model matrix multiplies by it once
    /// leaves a net division by scale, which keeps normals upright on stretched shapes. With scale
    /// (2, 1, 1), normal (1, 1, 0) becomes (0.25, 1, 0), then (0.5, 1, 0) before rotation and
    /// normalising. This holds for rotation and scale without shear, and needs a scale other than
    /// zero on each axis.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        uniform mat4 viewProjection;
        uniform mat4 model;
        out vec3 worldPosition;
        out vec3 worldNormal;
        void main()
        {
            vec3 scale = vec3(length(model[0].xyz), length(model[1].xyz), length(model[2].xyz));
            vec4 world = model * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            worldNormal = normalize(mat3(model) * (vertexNormal / (scale * scale)));
            gl_Position = viewProjection * world;
        }
        """;

    /// <summary>
    /// The sun direction is the way its light travels, hence the minus signs. The highlight is h to
    /// the 24th power: two squarings give h^4, the next h^8, and the product of three h^24.
    /// Highlight and rim are added after the part's colour is multiplied in, so even a black part
    /// shows them.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        uniform vec4 color;
        uniform float glow;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform float sunLight;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 viewPosition;
        out vec4 finalColor;

        """ + LightUniforms.Declarations + """

        void main()
        {
            if (glow > 0.5)
            {
                finalColor = color;
                return;
            }
            vec3 n = normalize(worldNormal);
            vec3 toView = normalize(viewPosition - worldPosition);
            float lambert = max(dot(n, -sunDirection), 0.0) * sunLight;
            vec3 ambient = mix(groundColor, skyColor, (n.y * 0.5) + 0.5);
            vec3 halfway = normalize(toView - sunDirection);
            // Powers by squaring: a software rasteriser's pow is an exp and a log per pixel.
            float h = max(dot(n, halfway), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2;
            h8 *= h8;
            float highlight = h8 * h8 * h8 * 0.35 * sunLight;
            float edge = 1.0 - max(dot(n, toView), 0.0);
            float rim = edge * edge * edge * 0.12;
            vec3 lit = color.rgb * (ambient + (sunColor * lambert) + pointLights(worldPosition, n));
            finalColor = vec4(lit + ((sunColor * highlight) + (skyColor * rim)), color.a);
        }
        """;

    /// <summary>
    /// Locations belong to this one program and are looked up once, so setting a part needs no
    /// search by name.
    /// </summary>
    private readonly int _viewProjection;
    private readonly int _model;
    private readonly int _color;
    private readonly int _glow;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _sunLight;
    private readonly int _skyColor;
    private readonly int _groundColor;
    private readonly int _viewPosition;
    private readonly LightUniforms _lights;

    public FirstPersonShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The first-person shader did not compile (OpenGL 3.3 is needed).");
        }

        _viewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
        _model = Raylib.GetShaderLocation(Shader, "model");
        _color = Raylib.GetShaderLocation(Shader, "color");
        _glow = Raylib.GetShaderLocation(Shader, "glow");
        _sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        _sunLight = Raylib.GetShaderLocation(Shader, "sunLight");
        _skyColor = Raylib.GetShaderLocation(Shader, "skyColor");
        _groundColor = Raylib.GetShaderLocation(Shader, "groundColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _lights = new LightUniforms(Shader);
    }

    public Shader Shader { get; private set; }

    /// <summary>What is the same for every part of one view (the shader must be enabled).</summary>
    public void SetView(RenderSettings settings, Matrix4x4 viewProjection, Vector3 viewPosition, float sunLight, SceneLights lights)
    {
        var sun = settings.SunDirection;
        // A direction shorter than about 0.0001 cannot be normalised reliably (zero would give
        // NaN), so the sun then shines straight down.
        sun = sun.LengthSquared() > 1e-8f ? Vector3.Normalize(sun) : -Vector3.UnitY;
        // System.Numerics multiplies row vectors while the GLSL multiplies column vectors, so the
        // matrix is transposed on the way in.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        SetVector(_sunDirection, sun);
        SetVector(_sunColor, Rgb(settings.SunColor));
        // At 0 the diffuse sun and the highlight vanish, while ambient, rim and point lights
        // remain.
        SetFloat(_sunLight, Math.Clamp(sunLight, 0f, 1f));

        // The sky lights from above, the sunlit ground bounces a warmer share from below.
        var ambient = Rgb(settings.Ambient);
        // For one channel with ambient 0.4 and horizon 0.8, the sky is 0.52 * 1.1 = 0.572 and the
        // ground 0.28; a sideways normal gets their midpoint, 0.426.
        SetVector(_skyColor, Vector3.Lerp(ambient, Rgb(settings.SkyHorizon), 0.3f) * 1.1f);
        SetVector(_groundColor, ambient * 0.7f);
        SetVector(_viewPosition, viewPosition);
        _lights.Set(lights);
    }

    /// <summary>
    /// Every part must set all three values, or it would be drawn with those of the part before it.
    /// </summary>
    public void SetPart(in Matrix4x4 model, Strikepoint.Engine.Rendering.Color color, bool glow)
    {
        Rlgl.SetUniformMatrix(_model, Matrix4x4.Transpose(model));
        var c = new Vector4(color.R, color.G, color.B, color.A);
        Rlgl.SetUniform(_color, &c, (int)ShaderUniformDataType.Vec4, 1);
        SetFloat(_glow, glow ? 1f : 0f);
    }

    public void Dispose()
    {
        // A cleared id marks the program as released, so a second call does nothing.
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }

    /// <summary>
    /// The parameter is a local copy on the stack, so its address can be passed without pinning.
    /// </summary>
    private static void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    private static Vector3 Rgb(Strikepoint.Engine.Rendering.Color c) => new(c.R, c.G, c.B);
}
