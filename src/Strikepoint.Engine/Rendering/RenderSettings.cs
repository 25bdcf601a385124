using System.Numerics;

namespace Strikepoint.Engine.Rendering;

/// <summary>Scene-wide look: fog, sky, sun and ambient light.</summary>
public sealed class RenderSettings
{
    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.6f, 0.68f, 0.62f);

    public float FogDensity { get; set; } = 0.03f;

    public Color SkyTop { get; set; } = new(0.36f, 0.55f, 0.85f);

    public Color SkyHorizon { get; set; } = new(0.78f, 0.85f, 0.92f);

    public Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);

    public Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);

    /// <summary>
    /// The default is unit length with a negative Y; the setter stores a vector as given, without
    /// normalising it.
    /// </summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));

    /// <summary>The colour the ground throws back up: the lower half of the hemisphere light.</summary>
    public Color GroundColor { get; set; } = new(0.5f, 0.47f, 0.4f);

    /// <summary>How high fog reaches: its density halves every this many metres up (0: the same at every height).</summary>
    public float FogHeight { get; set; }

    /// <summary>Cloud cover of the sky, 0 (clear) to 1 (overcast).</summary>
    public float Clouds { get; set; } = 0.3f;

    public void Reset()
    {
        var fresh = new RenderSettings();
        Fog = fresh.Fog;
        FogColor = fresh.FogColor;
        FogDensity = fresh.FogDensity;
        SkyTop = fresh.SkyTop;
        SkyHorizon = fresh.SkyHorizon;
        Ambient = fresh.Ambient;
        SunColor = fresh.SunColor;
        SunDirection = fresh.SunDirection;
        GroundColor = fresh.GroundColor;
        FogHeight = fresh.FogHeight;
        Clouds = fresh.Clouds;
    }
}
