namespace Strikepoint.Game.Levels.Files;

/// <summary>An item lying in the level: kind, map point, height of the surface it lies on, and the weapon it gives.</summary>
public sealed class PickupData
{
    public string? Kind { get; set; }

    public float[]? At { get; set; }

    public float Y { get; set; }

    public string? Weapon { get; set; }
}
