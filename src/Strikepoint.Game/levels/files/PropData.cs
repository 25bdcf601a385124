namespace Strikepoint.Game.Levels.Files;

/// <summary>A piece of furniture or scenery: kind, map point (x, z), height of the surface it stands on, heading and size.</summary>
public sealed class PropData
{
    public string? Kind { get; set; }

    public float[]? At { get; set; }

    public float Y { get; set; }

    public float Yaw { get; set; }

    public float[]? Size { get; set; }
}
