using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Levels;

/// <summary>
/// The colours a level's ground, walls and furniture are painted in (sand and concrete, foggy
/// green, steel and rust...), and what its ground and terrain are made of (Auto: judged by colour).
/// </summary>
public sealed record LevelPalette(
    Color Ground,
    SurfacePattern GroundPattern,
    Color Terrain,
    Color Wall,
    SurfacePattern WallPattern,
    Color Crate,
    Color Metal,
    Color Accent,
    Color Foliage,
    Color Trunk,
    Color Rock,
    Color Sandbag,
    Color Water,
    Color Distance,
    SurfaceKind GroundSurface = SurfaceKind.Auto,
    SurfaceKind TerrainSurface = SurfaceKind.Auto);
