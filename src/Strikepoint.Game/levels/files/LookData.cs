namespace Strikepoint.Game.Levels.Files;

/// <summary>The level's colours, sky and fog.</summary>
public sealed class LookData
{
    public PaletteData? Palette { get; set; }

    public SkyData? Sky { get; set; }

    public FogData? Fog { get; set; }
}
