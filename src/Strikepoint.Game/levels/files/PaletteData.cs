namespace Strikepoint.Game.Levels.Files;

/// <summary>Colours as "#rrggbb" (or "#rrggbbaa"), patterns by name.</summary>
public sealed class PaletteData
{
    public string? Ground { get; set; }

    public string? GroundPattern { get; set; }

    public string? Terrain { get; set; }

    public string? Wall { get; set; }

    public string? WallPattern { get; set; }

    public string? Crate { get; set; }

    public string? Metal { get; set; }

    public string? Accent { get; set; }

    public string? Foliage { get; set; }

    public string? Trunk { get; set; }

    public string? Rock { get; set; }

    public string? Sandbag { get; set; }

    public string? Water { get; set; }

    public string? Distance { get; set; }

    /// <summary>What the ground is made of (Sand, Grass, Mud, Rock, Concrete...); left out, it is judged by its colour.</summary>
    public string? GroundSurface { get; set; }

    public string? TerrainSurface { get; set; }
}
