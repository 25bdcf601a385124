/*
 * Converts the look section into the palette, sky and fog records, checking each value as it is
 * passed to the constructor. LevelFileReader calls these methods once it knows the sections are
 * present. Arguments are evaluated in order, so the fault reported is the first in constructor
 * order, whatever the order in the file.
 */
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>Reads the look of a level file: its palette, sky and fog.</summary>
public static class LevelLookReader
{
    /// <summary>
    /// Many neighbouring parameters are plain colours, so two swapped lines would still compile;
    /// keep the order of LevelPalette.
    /// </summary>
    public static LevelPalette Palette(FieldReader f, PaletteData p) => new(
        f.Colour(p.Ground, "look.palette.ground"),
        f.Choice<SurfacePattern>(p.GroundPattern, "look.palette.groundPattern"),
        f.Colour(p.Terrain, "look.palette.terrain"),
        f.Colour(p.Wall, "look.palette.wall"),
        f.Choice<SurfacePattern>(p.WallPattern, "look.palette.wallPattern"),
        f.Colour(p.Crate, "look.palette.crate"),
        f.Colour(p.Metal, "look.palette.metal"),
        f.Colour(p.Accent, "look.palette.accent"),
        f.Colour(p.Foliage, "look.palette.foliage"),
        f.Colour(p.Trunk, "look.palette.trunk"),
        f.Colour(p.Rock, "look.palette.rock"),
        f.Colour(p.Sandbag, "look.palette.sandbag"),
        f.Colour(p.Water, "look.palette.water"),
        f.Colour(p.Distance, "look.palette.distance"),
        Surface(f, p.GroundSurface, "look.palette.groundSurface"),
        Surface(f, p.TerrainSurface, "look.palette.terrainSurface"));

    /// <summary>
    /// Only the hour goes through Need here. LevelSky turns it into the sun's elevation: 12 gives
    /// 75 degrees, while 3 gives the minimum of 8.
    /// </summary>
    public static LevelSky Sky(FieldReader f, SkyData s) => new(
        f.Colour(s.Top, "look.sky.top"),
        f.Colour(s.Horizon, "look.sky.horizon"),
        f.Colour(s.Sun, "look.sky.sun"),
        f.Colour(s.Ambient, "look.sky.ambient"),
        f.InRange(f.Need(s.TimeOfDay, "look.sky.timeOfDay"), 0f, 24f, "look.sky.timeOfDay"),
        f.InRange(s.SunBearing, 0f, 360f, "look.sky.sunBearing"),
        f.InRange(s.Clouds, 0f, 1f, "look.sky.clouds"));

    /// <summary>
    /// The view distance is required and checked even when the fog is off. A missing height becomes
    /// 5 m, but a written 0 is kept.
    /// </summary>
    public static LevelFog Fog(FieldReader f, FogData d) => new(
        d.On,
        f.Colour(d.Color, "look.fog.color"),
        f.InRange(d.Density, 0f, 1f, "look.fog.density"),
        f.InRange(f.Need(d.ViewDistance, "look.fog.viewDistance"), 10f, 2000f, "look.fog.viewDistance"),
        f.InRange(d.Height ?? LevelFog.GroundFogHeight, 0f, 500f, "look.fog.height"));

    private static SurfaceKind Surface(FieldReader f, string? value, string field) =>
        value == null ? SurfaceKind.Auto : f.Choice<SurfaceKind>(value, field);
}
