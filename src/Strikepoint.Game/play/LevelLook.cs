using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play;

/// <summary>
/// A level group's sky, light and fog colour, applied when the group is switched on. Whether
/// fog is on at all is the level set-up's decision.
/// </summary>
public sealed class LevelLook : Component
{
    public Color skyTop;
    public Color skyHorizon;
    public Color ambient;
    public Color sun;
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    public Color fogColor;
    public float fogDensity = 0.03f;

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
    }
}
