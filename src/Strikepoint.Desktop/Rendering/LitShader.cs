using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The scene shader: one directional sun with ambient light (Lambert), optional generated
/// pattern laid on in object space at metric scale, and exponential distance fog.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 objectPosition;
        out vec3 objectNormal;
        void main()
        {
            vec3 scale = vec3(length(matModel[0].xyz), length(matModel[1].xyz), length(matModel[2].xyz));
            objectPosition = vertexPosition * scale;
            objectNormal = vertexNormal;
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec3 objectPosition;
        in vec3 objectNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float unlit;
        uniform float patternScale;
        out vec4 finalColor;
        void main()
        {
            vec4 surface = colDiffuse;
            if (patternScale > 0.0)
            {
                vec3 a = abs(objectNormal);
                vec2 uv = a.x >= a.y && a.x >= a.z ? objectPosition.zy : (a.y >= a.z ? objectPosition.xz : objectPosition.xy);
                surface *= texture(texture0, uv * patternScale);
            }
            vec3 colour = surface.rgb;
            if (unlit < 0.5)
            {
                vec3 n = normalize(worldNormal);
                float lambert = max(dot(n, -sunDirection), 0.0);
                colour *= ambient + (sunColor * lambert);
            }
            if (fogDensity > 0.0)
            {
                float fog = exp(-fogDensity * length(viewPosition - worldPosition));
                colour = mix(fogColor, colour, clamp(fog, 0.0, 1.0));
            }
            finalColor = vec4(colour, surface.a);
        }
        """;

    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _ambient;
    private readonly int _viewPosition;
    private readonly int _fogColor;
    private readonly int _fogDensity;
    private readonly int _unlit;
    private readonly int _patternScale;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile (OpenGL 3.3 is needed).");
        }

        _sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        _sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
        _patternScale = Raylib.GetShaderLocation(Shader, "patternScale");
    }

    public Shader Shader { get; private set; }

    /// <summary>Sets what is the same for every object seen by one camera.</summary>
    public void SetView(RenderSettings settings, Vector3 viewPosition, bool fog)
    {
        var sun = settings.SunDirection;
        sun = sun.LengthSquared() > 1e-8f ? Vector3.Normalize(sun) : -Vector3.UnitY;
        Raylib.SetShaderValue(Shader, _sunDirection, sun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _sunColor, Rgb(settings.SunColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, Rgb(settings.Ambient), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, viewPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, Rgb(settings.FogColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogDensity, fog ? Math.Max(0f, settings.FogDensity) : 0f, ShaderUniformDataType.Float);
    }

    /// <summary>Sets what differs per object: glowing or lit, and the pattern's repeat (0 for none).</summary>
    public void SetSurface(bool unlit, float patternScale)
    {
        Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, _patternScale, patternScale, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }

    private static Vector3 Rgb(Strikepoint.Engine.Rendering.Color c) => new(c.R, c.G, c.B);
}
