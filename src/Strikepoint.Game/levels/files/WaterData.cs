namespace Strikepoint.Game.Levels.Files;

/// <summary>A sheet of water: its rectangle on the map and the height of its surface.</summary>
public sealed class WaterData
{
    public float[]? Min { get; set; }

    public float[]? Max { get; set; }

    public float? Top { get; set; }
}
