using System.Numerics;
using Strikepoint.Engine.Rendering;
using EngineColor = Strikepoint.Engine.Rendering.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>The light and air of one frame, worked out once from the level's look for every shader that draws it.</summary>
internal readonly struct SceneLight
{
    // Through fog the sun's shadows are faint and its light a glow round where it stands.
    private const float FogShadowStrength = 0.45f;
    private const float FogSunGlow = 0.55f;

    private SceneLight(RenderSettings s, bool fog, bool shadows, Matrix4x4 lightViewProjection)
    {
        var sun = s.SunDirection;
        SunDirection = sun.LengthSquared() > 1e-8f ? Vector3.Normalize(sun) : -Vector3.UnitY;
        SunColor = Rgb(s.SunColor);
        SkyTop = Rgb(s.SkyTop);
        SkyHorizon = Rgb(s.SkyHorizon);
        var ambient = Rgb(s.Ambient);

        // The level's ambient light, brighter and tinted by the sky from above, dimmer and tinted
        // by the ground from below: a surface facing sideways gets the ambient as it stands.
        SkyLight = ambient * Vector3.Lerp(Vector3.One, Hue(SkyTop), 0.35f) * 1.15f;
        GroundLight = ambient * Vector3.Lerp(Vector3.One, Hue(Rgb(s.GroundColor)), 0.5f) * 0.85f;

        FogColor = Rgb(s.FogColor);
        FogDensity = fog ? MathF.Max(0f, s.FogDensity) : 0f;
        FogFalloff = fog && s.FogHeight > 0f ? MathF.Log(2f) / s.FogHeight : 0f;
        Fog = fog;
        SunGlow = fog ? FogSunGlow : 0f;
        Clouds = Math.Clamp(s.Clouds, 0f, 1f);
        ShadowStrength = shadows ? (fog ? FogShadowStrength : 1f) : 0f;
        LightViewProjection = lightViewProjection;
    }

    public Vector3 SunDirection { get; }

    public Vector3 SunColor { get; }

    public Vector3 SkyTop { get; }

    public Vector3 SkyHorizon { get; }

    public Vector3 SkyLight { get; }

    public Vector3 GroundLight { get; }

    public Vector3 FogColor { get; }

    public float FogDensity { get; }

    /// <summary>ln 2 over the height in which the fog's density halves; 0 for a fog alike at every height.</summary>
    public float FogFalloff { get; }

    public bool Fog { get; }

    public float SunGlow { get; }

    public float Clouds { get; }

    /// <summary>0 without a sun's depth picture this frame.</summary>
    public float ShadowStrength { get; }

    public Matrix4x4 LightViewProjection { get; }

    public static SceneLight From(RenderSettings settings, bool shadows, Matrix4x4 lightViewProjection) =>
        new(settings, settings.Fog, shadows, lightViewProjection);

    private static Vector3 Rgb(EngineColor c) => new(c.R, c.G, c.B);

    /// <summary>A colour's hue at the brightness of white, kept within reason for very dark or saturated colours.</summary>
    private static Vector3 Hue(Vector3 c) => Vector3.Clamp(c / MathF.Max(Luminance(c), 0.05f), Vector3.Zero, new Vector3(1.6f));

    private static float Luminance(Vector3 c) => (0.3f * c.X) + (0.59f * c.Y) + (0.11f * c.Z);
}
