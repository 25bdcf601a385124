using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The scene shader, drawing many objects of one shape per call: each instance brings its world
/// matrix, colour, and surface (lit or glowing, pattern repeat). Lighting is one directional sun
/// plus ambient (Lambert); the pattern is laid on in object space at metric scale; fog is
/// exponential with distance.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>Where the per-instance attributes start: the world matrix takes four, then colour and surface.</summary>
    public const int InstanceLocation = 10;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 10) in mat4 instanceModel;
        layout(location = 14) in vec4 instanceColor;
        layout(location = 15) in vec4 instanceSurface;
        uniform mat4 viewProjection;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 objectPosition;
        out vec3 objectNormal;
        flat out vec4 surfaceColor;
        flat out vec4 surface;
        void main()
        {
            vec3 scale = vec3(length(instanceModel[0].xyz), length(instanceModel[1].xyz), length(instanceModel[2].xyz));
            objectPosition = vertexPosition * scale;
            objectNormal = vertexNormal;
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            // Exact for a scale then a rotation, which is what objects have; no inverse per vertex.
            worldNormal = normalize(mat3(instanceModel) * (vertexNormal / (scale * scale)));
            surfaceColor = instanceColor;
            surface = instanceSurface;
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec3 objectPosition;
        in vec3 objectNormal;
        flat in vec4 surfaceColor;
        flat in vec4 surface;
        uniform sampler2D texture0;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        out vec4 finalColor;

        """ + LightUniforms.Declarations + """

        void main()
        {
            vec4 base = surfaceColor;
            if (surface.y > 0.0)
            {
                vec3 a = abs(objectNormal);
                vec2 uv = a.x >= a.y && a.x >= a.z ? objectPosition.zy : (a.y >= a.z ? objectPosition.xz : objectPosition.xy);
                base *= texture(texture0, uv * surface.y);
            }
            vec3 colour = base.rgb;
            if (surface.x < 0.5)
            {
                vec3 normal = normalize(worldNormal);
                float lambert = max(dot(normal, -sunDirection), 0.0);
                colour *= ambient + (sunColor * lambert) + pointLights(worldPosition, normal);
            }
            if (fogDensity > 0.0)
            {
                float fog = exp(-fogDensity * length(viewPosition - worldPosition));
                colour = mix(fogColor, colour, clamp(fog, 0.0, 1.0));
            }
            finalColor = vec4(colour, base.a);
        }
        """;

    private readonly int _viewProjection;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _ambient;
    private readonly int _viewPosition;
    private readonly int _fogColor;
    private readonly int _fogDensity;
    private readonly LightUniforms _lights;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile (OpenGL 3.3 is needed).");
        }

        _viewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
        _sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
        _lights = new LightUniforms(Shader);
    }

    public Shader Shader { get; private set; }

    /// <summary>Sets what is the same for every object seen by one camera (the shader must be enabled).</summary>
    public void SetView(RenderSettings settings, Matrix4x4 viewProjection, Vector3 viewPosition, bool fog, SceneLights lights)
    {
        var sun = settings.SunDirection;
        sun = sun.LengthSquared() > 1e-8f ? Vector3.Normalize(sun) : -Vector3.UnitY;

        // The library uploads its own matrix layout, the transpose of System.Numerics'.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        SetVector(_sunDirection, sun);
        SetVector(_sunColor, Rgb(settings.SunColor));
        SetVector(_ambient, Rgb(settings.Ambient));
        SetVector(_viewPosition, viewPosition);
        SetVector(_fogColor, Rgb(settings.FogColor));
        _lights.Set(lights);
        var density = fog ? Math.Max(0f, settings.FogDensity) : 0f;
        unsafe
        {
            Rlgl.SetUniform(_fogDensity, &density, (int)ShaderUniformDataType.Float, 1);
        }
    }

    public void Dispose()
    {
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }

    private static unsafe void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static Vector3 Rgb(Strikepoint.Engine.Rendering.Color c) => new(c.R, c.G, c.B);
}
