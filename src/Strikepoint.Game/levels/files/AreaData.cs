namespace Strikepoint.Game.Levels.Files;

/// <summary>A rectangle on the map, from its smaller (x, z) corner to its larger.</summary>
public sealed class AreaData
{
    public float[]? Min { get; set; }

    public float[]? Max { get; set; }
}
