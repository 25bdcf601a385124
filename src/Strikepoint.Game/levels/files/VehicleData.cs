namespace Strikepoint.Game.Levels.Files;

/// <summary>The vehicle of a vehicle mission: where it waits, where it drives to and how fast.</summary>
public sealed class VehicleData
{
    public float[]? At { get; set; }

    public float[]? To { get; set; }

    public float? Speed { get; set; }
}
