namespace Strikepoint.Game.Levels.Files;

/// <summary>Where the player starts: a point on the map (x, z), the height of the floor there, and the compass heading faced.</summary>
public sealed class SpawnData
{
    public float[]? At { get; set; }

    public float Y { get; set; }

    public float? Facing { get; set; }
}
