namespace Strikepoint.Game.Levels.Files;

/// <summary>An enemy: kind, map point, heading, tier, the area it may walk in and its patrol route.</summary>
public sealed class EnemyData
{
    public string? Kind { get; set; }

    public float[]? At { get; set; }

    public float Y { get; set; }

    public float Yaw { get; set; }

    public string? Tier { get; set; }

    public AreaData? Area { get; set; }

    public List<float[]>? Route { get; set; }
}
