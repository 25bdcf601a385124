/*
 * Paints the sky in one draw call from two GLSL sources held as strings. The constructor compiles
 * them and keeps the uniform locations, which Draw uses on each call to hand over the frame's
 * light, camera and time before sending four corners. The vertex stage turns those corners into
 * world points and the fragment stage shades the ray towards them. An instance needs the window's
 * OpenGL context from construction until Dispose, and Draw belongs after the opaque geometry.
 */
using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The sky as one opaque quad on the far plane, drawn after the opaque scene with the depth test
/// on: only pixels no surface covers are filled, and nothing is blended. Each pixel looks along
/// its own ray: the gradient from horizon to top, the sun and its glow, drifting clouds as thick
/// as the level's cover, and fog over it all that thins with height.
/// </summary>
internal sealed class SkyShader : IDisposable
{
    /// <summary>
    /// Writes clip coordinates directly, so the batch's own matrices have no effect and Draw need
    /// not save or reset them. With z and w both 1, the depth comes out as 1, the far plane.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 inverseViewProjection;
        out vec3 farPoint;
        void main()
        {
            // Points on the far plane map to the world linearly, so each corner's is enough.
            vec4 far = inverseViewProjection * vec4(vertexPosition.xy, 1.0, 1.0);
            farPoint = far.xyz / far.w;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Layers are applied in order: gradient, clouds, sun, then fog, so haze also dims the sun. The
    /// square root makes the gradient change fastest near the horizon: a ray with up 0.25 is
    /// already halfway to skyTop. Cloud density is doubled because the texture stores it halved,
    /// and adding 0.12 keeps the division finite at the horizon. More cover lowers the density
    /// needed: clouds 1 starts at 0.57, clouds 0.5 at 0.845. Fog hides everything at the horizon
    /// but only about 62% straight up.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 farPoint;
        uniform vec3 viewPosition;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 groundLight;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 fogColor;
        uniform float fog;
        uniform float clouds;
        uniform float time;
        uniform sampler2D cloudMap;
        out vec4 finalColor;
        void main()
        {
            vec3 ray = normalize(farPoint - viewPosition);
            float up = ray.y;
            vec3 colour = mix(skyHorizon, skyTop, sqrt(clamp(up, 0.0, 1.0)));
            colour = mix(colour, groundLight * 1.4, smoothstep(0.0, -0.25, up));
            float facing = max(dot(ray, -sunDirection), 0.0);
            if (clouds > 0.0 && up > 0.0)
            {
                vec2 uv = ray.xz / (up + 0.12) * 0.16 + vec2(0.003, 0.001) * time;
                float density = texture(cloudMap, uv).r * 2.0;
                float cover = smoothstep(1.12 - clouds * 0.55, 1.32 - clouds * 0.4, density) * smoothstep(0.0, 0.18, up);
                vec3 cloud = mix(skyHorizon * 0.82 + sunColor * 0.12, sunColor * 1.05, smoothstep(0.9, 1.25, density) * 0.5 + facing * 0.35);
                colour = mix(colour, cloud, cover * 0.92);
            }

            // Powers by squaring: a software rasteriser's pow is an exp and a log per pixel.
            float f2 = facing * facing;
            float f8 = f2 * f2;
            f8 *= f8;
            float f64 = f8 * f8;
            f64 *= f64;
            f64 *= f64;
            colour += sunColor * (smoothstep(0.99935, 0.99955, facing) * 1.6 + f64 * 0.45 + f8 * 0.12 * (1.0 - fog));
            if (fog > 0.0)
            {
                float thick = mix(0.62, 1.0, exp(-max(up, 0.0) * 5.0));
                vec3 haze = fogColor + sunColor * (f8 * 0.55 + f64 * 0.45);
                colour = mix(colour, haze, thick);
            }

            finalColor = vec4(colour, 1.0);
        }
        """;

    /// <summary>
    /// Locations belong to this compiled program, so they are looked up once here instead of by
    /// name in each frame.
    /// </summary>
    private readonly int _inverseViewProjection;
    private readonly int _viewPosition;
    private readonly int _skyTop;
    private readonly int _skyHorizon;
    private readonly int _groundLight;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _fogColor;
    private readonly int _fog;
    private readonly int _clouds;
    private readonly int _time;

    public SkyShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The sky shader did not compile (OpenGL 3.3 is needed).");
        }

        _inverseViewProjection = Location("inverseViewProjection");
        _viewPosition = Location("viewPosition");
        _skyTop = Location("skyTop");
        _skyHorizon = Location("skyHorizon");
        _groundLight = Location("groundLight");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _fogColor = Location("fogColor");
        _fog = Location("fog");
        _clouds = Location("clouds");
        _time = Location("time");
    }

    public Shader Shader { get; private set; }

    /// <summary>
    /// The view position must be that of the camera behind the matrix, since rays run from it to
    /// the unprojected far points. The matrix must be invertible, and the cloud texture must
    /// repeat, because its coordinates leave 0-1 and drift with time.
    /// </summary>
    public void Draw(in SceneLight light, Matrix4x4 viewProjection, Vector3 viewPosition, uint cloudTexture, float time)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        // Blending and culling change at once, so geometry still queued is drawn first under its
        // own state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(Shader);
        // The batch uses the shader only when it draws; its uniforms need it bound now.
        Rlgl.EnableShader(Shader.Id);
        // System.Numerics multiplies row vectors, while the shader puts the vector on the right,
        // hence the transpose.
        Rlgl.SetUniformMatrix(_inverseViewProjection, Matrix4x4.Transpose(inverse));
        SetVector(_viewPosition, viewPosition);
        SetVector(_skyTop, light.SkyTop);
        SetVector(_skyHorizon, light.SkyHorizon);
        SetVector(_groundLight, light.GroundLight);
        SetVector(_sunDirection, light.SunDirection);
        SetVector(_sunColor, light.SunColor);
        SetVector(_fogColor, light.FogColor);
        SetFloat(_fog, light.Fog ? 1f : 0f);
        SetFloat(_clouds, light.Clouds);
        SetFloat(_time, time);
        // The cloudMap sampler is never assigned, so it reads texture unit 0, where the batch
        // binds this texture.
        Rlgl.SetTexture(cloudTexture);

        // Depth 1 passes against the cleared depth only (the test is less-or-equal).
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(-1f, -1f);
        Corner(1f, -1f);
        Corner(1f, 1f);
        Corner(-1f, 1f);
        Rlgl.End();
        // The quad has to be drawn while the shader is active and blending is still off.
        Rlgl.DrawRenderBatchActive();

        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        // Culling and blending end up on, whatever they were before the call.
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            // Clearing the id makes a second Dispose do nothing.
            Shader = default;
        }
    }

    private static void Corner(float x, float y)
    {
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex3f(x, y, 1f);
    }

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>
    /// Writes to the currently bound program, so it must follow EnableShader. The value is a stack
    /// copy, so its address needs no pinning.
    /// </summary>
    private static unsafe void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static unsafe void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);
}
