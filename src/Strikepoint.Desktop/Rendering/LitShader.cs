/*
 * Builds the GLSL program that shades the scene's surfaces and feeds it its uniforms. The
 * constructor chooses a variant by adding defines to the fragment source, compiles it and looks up
 * the locations. After that a caller enables the shader, calls SetView for a camera, and
 * SetTileScale before a group that needs another texture scale. The vertex stage reads the
 * instance attributes that InstanceBuffer.Bind lays out and works out each point's place in the
 * world and in the sun's picture; the fragment stage turns these into shadow, light, water and
 * fog.
 */
using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The scene shader, drawing many objects of one shape and surface per call: each instance
/// brings its world matrix, colour and whether it glows. Light is the sun (shadowed through the
/// sun's depth picture) over a sky-and-ground hemisphere, darkened where an object meets the
/// ground; the surface texture is laid on in object space at world scale; fog thickens near the
/// ground and the sun glows through it. Water moves and mirrors the sky.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>Where the per-instance attributes start: the world matrix takes four, then colour and surface.</summary>
    public const int InstanceLocation = 10;

    // Texels of the sun's picture between two shadow taps: the width over which a shadow's edge fades.
    private const float ShadowGridStep = 2f;

    /// <summary>The texture unit the sun's depth picture is bound to.</summary>
    public const int ShadowSlot = 1;

    /// <summary>
    /// The locations 10 to 15 must agree with InstanceLocation and with the six vec4 steps in
    /// InstanceBuffer.Bind; change them together. The normal is divided by the scale squared
    /// because the matrix then multiplies it by the scale once, leaving the 1 / scale a normal
    /// needs: with a scale of 2, a component is divided by 4, then doubled, giving a half.
    /// lightPosition is never divided by w, so the sun's projection has to be orthographic.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 10) in mat4 instanceModel;
        layout(location = 14) in vec4 instanceColor;
        layout(location = 15) in vec4 instanceSurface;
        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        uniform float normalOffset;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec3 objectPosition;
        out vec3 objectNormal;
        out vec3 lightPosition;
        flat out vec4 surfaceColor;
        flat out vec4 surface;
        // As the depth pass computes it, so each surface meets its own depth exactly.
        invariant gl_Position;
        void main()
        {
            vec3 scale = vec3(length(instanceModel[0].xyz), length(instanceModel[1].xyz), length(instanceModel[2].xyz));
            objectPosition = vertexPosition * scale;
            objectNormal = vertexNormal;
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            // Exact for a scale then a rotation, which is what objects have; no inverse per vertex.
            worldNormal = normalize(mat3(instanceModel) * (vertexNormal / (scale * scale)));
            // Looked up a little off the surface, along its normal, so it does not shadow itself.
            lightPosition = (lightViewProjection * vec4(world.xyz + (worldNormal * normalOffset), 1.0)).xyz * 0.5 + 0.5;
            surfaceColor = instanceColor;
            surface = instanceSurface;
            gl_Position = viewProjection * world;
        }
        """;

    /// <summary>
    /// The first line is the marker the constructor replaces. Instances with surface.x at 1 skip
    /// the lighting but still take fog. The surface texture is doubled, so a texel of 0.5 is
    /// neutral. contact gives 0.58 when all four taps are blocked and 0.58 + 4 * 0.105 = 1 when
    /// none is. For height fog, (1 - exp(-k)) / k is the average density along the line of sight
    /// relative to that at the eye; close to k = 0 it would become 0 / 0, so 1 stands in.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec3 objectPosition;
        in vec3 objectNormal;
        in vec3 lightPosition;
        flat in vec4 surfaceColor;
        flat in vec4 surface;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        float sunTap(vec2 uv, float z) { return z > texture(shadowMap, uv).r ? 0.0 : 1.0; }
        uniform vec3 lightLinear[3];
        vec3 inLight(vec3 v) { return lightLinear[0] * v.x + lightLinear[1] * v.y + lightLinear[2] * v.z; }
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyLight;
        uniform vec3 groundLight;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float fogFalloff;
        uniform float fogAtEye;
        uniform vec2 farFade;
        uniform float sunGlow;
        uniform float shadowStrength;
        uniform vec2 shadowGrid;
        uniform float shadowDepth;
        uniform float tileScale;
        uniform float time;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        out vec4 finalColor;

        """ + LightUniforms.Declarations + """

        float sunVisible()
        {
            vec3 p = lightPosition;
            if (shadowStrength <= 0.0 || p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float z = p.z - 0.0002;
            // Four taps on a grid twice as coarse as the picture's, blended by where the point
            // lies between them: the edge fades smoothly over that width instead of in steps.
            vec2 g = p.xy * shadowGrid.x - 0.5;
            vec2 f = fract(g);
            vec2 corner = (floor(g) + 0.5) * shadowGrid.y;
            float lit = mix(
                mix(sunTap(corner, z), sunTap(corner + vec2(shadowGrid.y, 0.0), z), f.x),
                mix(sunTap(corner + vec2(0.0, shadowGrid.y), z), sunTap(corner + shadowGrid.yy, z), f.x),
                f.y);
            // Fades out towards the edge of the square the sun's picture covers.
            float edge = max(abs(p.x - 0.5), abs(p.y - 0.5)) * 2.0;
            return mix(lit, 1.0, smoothstep(0.8, 1.0, edge));
        }

        // Darkening of up-facing ground where something stands close by: whether the sun's picture
        // shows something standing over the surface half a metre round this point (each tap is a
        // point on the surface's own plane, so the open ground does not darken itself). Too
        // small to see far off.
        float contact(vec3 n, float dist)
        {
            vec3 p = lightPosition;
            if (shadowStrength <= 0.0 || n.y < 0.8 || dist > 40.0 || p.x <= 0.01 || p.x >= 0.99 || p.y <= 0.01 || p.y >= 0.99) return 1.0;
            vec3 across = normalize(cross(n, vec3(0.0, 0.0, 1.0)));
            vec3 a = inLight(across * 0.45);
            vec3 b = inLight(cross(n, across) * 0.45);
            float lift = 0.04 / shadowDepth;
            float open = sunTap(p.xy + a.xy, p.z + a.z - lift)
                + sunTap(p.xy - a.xy, p.z - a.z - lift)
                + sunTap(p.xy + b.xy, p.z + b.z - lift)
                + sunTap(p.xy - b.xy, p.z - b.z - lift);
            return 0.58 + (0.105 * open);
        }

        #ifdef WATER
        vec3 water(vec3 base, vec3 n, vec3 toEye, float lit)
        {
            vec2 uv = worldPosition.xz * tileScale;
            vec2 a = texture(texture0, uv + vec2(0.021, 0.013) * time).rg;
            vec2 b = texture(texture0, uv * 1.7 - vec2(0.017, 0.029) * time).rg;
            vec2 slope = (a + b - 1.0) * 0.35;
            vec3 wn = normalize(vec3(slope.x, 1.0, slope.y) * (n.y >= 0.0 ? 1.0 : -1.0));
            vec3 r = reflect(-toEye, wn);
            vec3 sky = mix(skyHorizon, skyTop, clamp(r.y * 1.6, 0.0, 1.0));
            float facing = max(dot(toEye, wn), 0.0);
            float fresnel = 0.08 + 0.92 * pow(1.0 - facing, 4.0);
            vec3 deep = base * (groundLight + skyLight + sunColor * 0.35 * lit);
            vec3 glint = sunColor * pow(max(dot(r, -sunDirection), 0.0), 90.0) * 2.5 * lit;
            return mix(deep, sky, clamp(fresnel, 0.0, 0.85)) + glint;
        }
        #endif

        void main()
        {
            vec3 n = normalize(worldNormal);
            vec3 towardEye = viewPosition - worldPosition;
            float dist = length(towardEye);
            vec3 toEye = towardEye / max(dist, 1e-4);
            vec4 base = surfaceColor;
        #ifdef TEXTURED
            {
                vec3 a = abs(objectNormal);
                vec2 uv = a.x >= a.y && a.x >= a.z ? objectPosition.zy : (a.y >= a.z ? objectPosition.xz : objectPosition.xy);
                base.rgb *= texture(texture0, uv * tileScale).rgb * 2.0;
                // Broad light and dark patches across a large surface, so its tiles do not repeat to the eye.
                vec2 w = worldPosition.xz;
                base.rgb *= 1.0 + 0.08 * sin(w.x * 0.11 + w.y * 0.047) * sin(w.y * 0.13 - w.x * 0.039);
            }
        #endif

            vec3 colour = base.rgb;
            if (surface.x < 0.5)
            {
                float lit = mix(1.0, sunVisible(), shadowStrength);
            #ifdef WATER
                colour = water(base.rgb, n, toEye, lit);
            #else
                float lambert = max(dot(n, -sunDirection), 0.0);
                vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * contact(n, dist);
                colour *= ambient + (sunColor * lambert * lit) + pointLights(worldPosition, n);
            #endif
            }

        #ifdef FOG
            {
                float optical = fogDensity * dist;
                if (fogFalloff > 0.0)
                {
                    // The density halves every so many metres up: integrated along the line of sight.
                    float dy = worldPosition.y - viewPosition.y;
                    float k = fogFalloff * dy;
                    float along = abs(k) > 1e-3 ? (1.0 - exp(-k)) / k : 1.0;
                    // A thin haze stays at every height, so a high view still sees the fog lying below it.
                    optical *= 0.05 + 0.95 * min(fogAtEye * along, 1.5);
                }

                float fog = max(1.0 - exp(-optical), smoothstep(farFade.x, farFade.y, dist));
                // Powers by squaring: a software rasteriser's pow is an exp and a log per pixel.
                float toSun = max(dot(-toEye, -sunDirection), 0.0);
                toSun *= toSun;
                toSun *= toSun;
                vec3 glow = sunColor * sunGlow * (toSun * toSun);
                colour = mix(colour, fogColor + glow, clamp(fog, 0.0, 1.0));
            }
        #endif

            finalColor = vec4(colour, base.a);
        }
        """;

    /// <summary>
    /// Locations belong to one linked program, so each variant looks up its own. A uniform the
    /// variant does not use, such as time without WATER, gets -1, and OpenGL ignores writes to -1.
    /// That lets SetView set everything without asking which variant it serves.
    /// </summary>
    private readonly int _viewProjection;
    private readonly int _lightViewProjection;
    /// <summary>
    /// Used by the contact darkening, which takes steps of 0.45 along the surface and needs them as
    /// steps in the sun's picture.
    /// </summary>
    private readonly int _lightLinear;
    private readonly int _normalOffset;
    private readonly int _sunDirection;
    private readonly int _sunColor;
    private readonly int _skyLight;
    private readonly int _groundLight;
    private readonly int _viewPosition;
    private readonly int _fogColor;
    private readonly int _fogDensity;
    private readonly int _fogFalloff;
    /// <summary>
    /// Saves an exp per pixel, as the value is the same for the whole view. With a falloff of 0.1
    /// and the eye at height 10 it is exp(-1), about 0.37; an eye below height 0 counts as at 0.
    /// </summary>
    private readonly int _fogAtEye;
    private readonly int _farFade;
    private readonly int _sunGlow;
    private readonly int _shadowStrength;
    private readonly int _shadowGrid;
    private readonly int _shadowDepth;
    private readonly int _tileScale;
    /// <summary>
    /// Read by the water alone, to scroll its two ripple layers in different directions.
    /// </summary>
    private readonly int _time;
    private readonly int _skyTop;
    private readonly int _skyHorizon;
    /// <summary>
    /// Kept apart because the GLSL that reads these comes from LightUniforms.Declarations.
    /// </summary>
    private readonly LightUniforms _lights;

    /// <summary>
    /// One variant of the shader: each surface mode, with or without fog, is a program of its own,
    /// since a software rasteriser pays for both sides of a branch.
    /// </summary>
    /// <param name="mode">How its surfaces are shaded.</param>
    /// <param name="fog">Whether it draws fog.</param>
    public LitShader(SurfaceShading mode, bool fog)
    {
        // GLSL wants the version line before anything else, so the defines go after it. Water with
        // fog gives the version line, then FOG, then WATER; a mode that is neither Textured nor
        // Water adds no define and keeps the plain instance colour.
        var defines = "#version 330\n" + (fog ? "#define FOG\n" : string.Empty)
            + (mode == SurfaceShading.Textured ? "#define TEXTURED\n" : mode == SurfaceShading.Water ? "#define WATER\n" : string.Empty);
        // The match is exact, including the bare line feed. A raw string takes its line ends from
        // the source file, so this file has to be saved with LF endings; otherwise nothing is
        // replaced and no define reaches the shader.
        var fs = FragmentSource.Replace("#version 330\n", defines, StringComparison.Ordinal);
        Shader = Raylib.LoadShaderFromMemory(VertexSource, fs);
        // Raylib does not throw when a load fails, so the result is tested before it is used.
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile (OpenGL 3.3 is needed).");
        }

        // Lookups must come after the load, since Location reads the Shader property. The names
        // have to match the GLSL spelling exactly: a wrong one gives -1 and its value is then
        // silently dropped.
        _viewProjection = Location("viewProjection");
        _lightViewProjection = Location("lightViewProjection");
        _lightLinear = Location("lightLinear");
        _normalOffset = Location("normalOffset");
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _skyLight = Location("skyLight");
        _groundLight = Location("groundLight");
        _viewPosition = Location("viewPosition");
        _fogColor = Location("fogColor");
        _fogDensity = Location("fogDensity");
        _fogFalloff = Location("fogFalloff");
        _fogAtEye = Location("fogAtEye");
        _farFade = Location("farFade");
        _sunGlow = Location("sunGlow");
        _shadowStrength = Location("shadowStrength");
        _shadowGrid = Location("shadowGrid");
        _shadowDepth = Location("shadowDepth");
        _tileScale = Location("tileScale");
        _time = Location("time");
        _skyTop = Location("skyTop");
        _skyHorizon = Location("skyHorizon");
        _lights = new LightUniforms(Shader);
        // A sampler uniform holds the number of a texture unit, not a texture. It never changes
        // and stays with the program, so it is set once here; binding the depth picture to that
        // unit is left to the drawing code.
        var slot = ShadowSlot;
        unsafe
        {
            // SetShaderValue enables the program itself, unlike the Rlgl calls in SetView, so it
            // works here before anyone has enabled the shader.
            Raylib.SetShaderValue(Shader, Location("shadowMap"), &slot, ShaderUniformDataType.Int);
        }
    }

    /// <summary>
    /// Goes back to the default value, with an Id of 0, once disposed.
    /// </summary>
    public Shader Shader { get; private set; }

    /// <summary>Sets what is the same for every object seen by one camera (the shader must be enabled).</summary>
    public void SetView(in SceneLight light, SceneLights lights, Matrix4x4 viewProjection, Vector3 viewPosition, float farClip, float time)
    {
        _lights.Set(lights);
        // The library uploads its own matrix layout, the transpose of System.Numerics'.
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        Rlgl.SetUniformMatrix(_lightViewProjection, Matrix4x4.Transpose(light.LightViewProjection));
        // Passed without a transpose, because SetLinear picks out the rows itself.
        SetLinear(light.LightViewProjection);
        // Follows the size of a shadow texel in the world: a larger Extent or a smaller Size
        // pushes the lookup further off the surface. An Extent of 100 over a Size of 2000 would
        // give 0.075.
        SetFloat(_normalOffset, 1.5f * ShadowMap.Extent / ShadowMap.Size);
        // Points the way the light travels, from the sun to the scene; the shader negates it
        // wherever it needs the direction towards the sun.
        SetVector(_sunDirection, light.SunDirection);
        SetVector(_sunColor, light.SunColor);
        // Sky and ground light are blended by the normal's height: facing up takes all sky, facing
        // down all ground, and a vertical wall half of each.
        SetVector(_skyLight, light.SkyLight);
        SetVector(_groundLight, light.GroundLight);
        SetVector(_viewPosition, viewPosition);
        SetVector(_fogColor, light.FogColor);
        SetFloat(_fogDensity, light.FogDensity);
        // Zero turns the height term off in the shader and leaves fog of even density.
        SetFloat(_fogFalloff, light.FogFalloff);
        // The fog's density where the camera stands, as a part of its density on the ground.
        SetFloat(_fogAtEye, MathF.Exp(-light.FogFalloff * MathF.Max(viewPosition.Y, 0f)));
        // With fog, surfaces are fully fogged by 98% of the far distance, so the clip plane does
        // not visibly cut them: a farClip of 1000 fades from 700 to 980. Without it the range lies
        // far beyond the scene and adds nothing. It is not set to zeros because smoothstep is
        // undefined when its two edges are equal.
        var fade = light.FogDensity > 0f ? new Vector2(farClip * 0.7f, farClip * 0.98f) : new Vector2(1e9f, 2e9f);
        unsafe
        {
            Rlgl.SetUniform(_farFade, &fade, (int)ShaderUniformDataType.Vec2, 1);
        }

        // Scales a glow that falls with the eighth power of the cosine between the view ray and
        // the sun: at a cosine of 0.9 about 0.43 of it is left.
        SetFloat(_sunGlow, light.SunGlow);
        // Zero makes both the shadow and the contact darkening return 1 before they read the sun's
        // picture.
        SetFloat(_shadowStrength, light.ShadowStrength);
        // The two are reciprocals: cells across the picture, and the width of one cell in its 0-1
        // coordinates. A Size of 2048 gives 1024 and 1/1024. The shader scales up by the first to
        // find the cell and back by the second to place the taps.
        var grid = new Vector2(ShadowMap.Size / ShadowGridStep, ShadowGridStep / (float)ShadowMap.Size);
        unsafe
        {
            Rlgl.SetUniform(_shadowGrid, &grid, (int)ShaderUniformDataType.Vec2, 1);
        }

        // Converts a world distance to the picture's 0-1 depth: the shader divides its lift of
        // 0.04 by this.
        SetFloat(_shadowDepth, 2f * ShadowMap.HalfDepth);
        SetFloat(_time, time);
        SetVector(_skyTop, light.SkyTop);
        SetVector(_skyHorizon, light.SkyHorizon);
    }

    /// <summary>Sets how many times the next group's texture repeats per metre.</summary>
    public void SetTileScale(float tileScale) => SetFloat(_tileScale, tileScale);

    public void Dispose()
    {
        // An Id of 0 means the program is already gone, so a second Dispose does nothing.
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>How a step in the world moves a point in the sun's picture (its 0-1 coordinates and depth).</summary>
    private unsafe void SetLinear(in Matrix4x4 m)
    {
        // Where each world axis goes, halved for the 0-1 range.
        var columns = stackalloc float[9]
        {
            m.M11 * 0.5f, m.M12 * 0.5f, m.M13 * 0.5f,
            m.M21 * 0.5f, m.M22 * 0.5f, m.M23 * 0.5f,
            m.M31 * 0.5f, m.M32 * 0.5f, m.M33 * 0.5f,
        };
        // The count is of vec3 elements, not floats. Element 0 is where the world x axis goes,
        // then y and z, in the order inLight multiplies them. The matrix's translation is left out
        // because these are steps, not positions. The stack memory need only last for the call, as
        // OpenGL copies uniform values.
        Rlgl.SetUniform(_lightLinear, columns, (int)ShaderUniformDataType.Vec3, 3);
    }

    /// <summary>
    /// Writes to whichever program is enabled, not to this object's Shader. The parameter is a copy
    /// on the stack, so its address can be taken without pinning.
    /// </summary>
    private static unsafe void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>
    /// Bound by the same rule as SetVector: the shader must already be enabled.
    /// </summary>
    private static unsafe void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);
}
