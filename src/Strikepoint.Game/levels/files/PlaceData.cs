namespace Strikepoint.Game.Levels.Files;

/// <summary>A mission's place on the map (x, z), with the reach of a goal.</summary>
public sealed class PlaceData
{
    public float[]? At { get; set; }

    public float? Radius { get; set; }
}
