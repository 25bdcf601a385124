using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play;

/// <summary>
/// A level group's sky, light and fog, from its level file, applied when the group is switched
/// on. The level set-up switches the fog on and shortens the view for levels whose file asks.
/// </summary>
public sealed class LevelLook : Component
{
    public Color skyTop;
    public Color skyHorizon;
    public Color ambient;
    public Color sun;
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public bool fog;
    public Color fogColor;
    public float fogDensity = 0.03f;
    public float viewDistance = 260f;
    public Color ground = new(0.5f, 0.47f, 0.4f);
    public float fogHeight;
    public float clouds;

    protected override void OnEnabled()
    {
        var r = World.Render;
        r.SkyTop = skyTop;
        r.SkyHorizon = skyHorizon;
        r.Ambient = ambient;
        r.SunColor = sun;
        r.SunDirection = sunDirection;
        r.FogColor = fogColor;
        r.FogDensity = fogDensity;
        r.GroundColor = ground;
        r.FogHeight = fogHeight;
        r.Clouds = clouds;
    }
}
