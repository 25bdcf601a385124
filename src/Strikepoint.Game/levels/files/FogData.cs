namespace Strikepoint.Game.Levels.Files;

/// <summary>Fog on or off, its colour and density, and the camera's view distance.</summary>
public sealed class FogData
{
    public bool On { get; set; }

    public string? Color { get; set; }

    public float Density { get; set; }

    public float? ViewDistance { get; set; }

    /// <summary>Metres over which the fog's density halves going up; left out, a ground fog; 0, the same at every height.</summary>
    public float? Height { get; set; }
}
