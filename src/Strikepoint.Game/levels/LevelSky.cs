using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Levels;

/// <summary>The sky of a level: its colours, the sun's light and place from the time of day, and how cloudy it is.</summary>
public sealed record LevelSky(Color Top, Color Horizon, Color Sun, Color Ambient, float TimeOfDay, float SunBearing, float Clouds)
{
    /// <summary>The direction the sunlight travels: from the sun's place in the sky (by hour and compass bearing) down to the ground.</summary>
    public Vector3 SunDirection
    {
        get
        {
            // Noon puts the sun highest; six in the morning and six at night on the horizon.
            var elevation = MathF.Max(8f, 75f * MathF.Sin(MathF.PI * Math.Clamp((TimeOfDay - 6f) / 12f, 0f, 1f))) * (MathF.PI / 180f);
            var bearing = SunBearing * (MathF.PI / 180f);
            var towardSun = new Vector3(MathF.Sin(bearing) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(bearing) * MathF.Cos(elevation));
            return -Vector3.Normalize(towardSun);
        }
    }
}
