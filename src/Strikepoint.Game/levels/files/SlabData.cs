namespace Strikepoint.Game.Levels.Files;

/// <summary>A slab of ground: its rectangle on the map (x, z corners), the height of its top and how deep it reaches.</summary>
public sealed class SlabData
{
    public float[]? Min { get; set; }

    public float[]? Max { get; set; }

    public float Top { get; set; }

    public float Depth { get; set; } = 1f;
}
