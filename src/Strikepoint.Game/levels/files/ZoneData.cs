namespace Strikepoint.Game.Levels.Files;

/// <summary>A death zone: the two opposite corners (x, y, z) of its box.</summary>
public sealed class ZoneData
{
    public float[]? Min { get; set; }

    public float[]? Max { get; set; }
}
