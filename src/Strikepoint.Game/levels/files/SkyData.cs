namespace Strikepoint.Game.Levels.Files;

/// <summary>Sky colours, sunlight, the hour (0-24) and compass bearing of the sun, and cloud cover (0-1).</summary>
public sealed class SkyData
{
    public string? Top { get; set; }

    public string? Horizon { get; set; }

    public string? Sun { get; set; }

    public string? Ambient { get; set; }

    public float? TimeOfDay { get; set; }

    public float SunBearing { get; set; } = 200f;

    public float Clouds { get; set; }
}
