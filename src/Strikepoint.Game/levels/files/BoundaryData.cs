namespace Strikepoint.Game.Levels.Files;

/// <summary>A boundary wall from one map point (x, z) to another.</summary>
public sealed class BoundaryData
{
    public float[]? From { get; set; }

    public float[]? To { get; set; }

    public float Height { get; set; } = 3f;

    public float Thickness { get; set; } = 1f;
}
