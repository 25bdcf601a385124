using System.Globalization;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>
/// How much one level file may hold. A real level stays far inside (a few dozen enemies, under
/// a hundred props, 15 KB); past these a file would freeze the first frame or the level build.
/// </summary>
public static class LevelFileLimits
{
    public const long MaxFileBytes = 4 * 1024 * 1024;

    public const int MaxEnemies = 250;

    /// <summary>Props, scenery, ground and terrain slabs, each list on its own.</summary>
    public const int MaxPieces = 3000;

    /// <summary>Water, death zones, boundaries, pick-ups and tiers, each on its own.</summary>
    public const int MaxSmallList = 500;

    public const int MaxRoutePoints = 100;

    /// <summary>Any text of a level: a name, a briefing, a caption.</summary>
    public const int MaxTextLength = 2000;

    public static void Check(FieldReader f, LevelFileData data)
    {
        Count(f, data.Enemies, "enemies", MaxEnemies);
        Count(f, data.Props, "props", MaxPieces);
        Count(f, data.Scenery, "scenery", MaxPieces);
        Count(f, data.Ground, "ground", MaxPieces);
        Count(f, data.Terrain, "terrain", MaxPieces);
        Count(f, data.Water, "water", MaxSmallList);
        Count(f, data.DeathZones, "deathZones", MaxSmallList);
        Count(f, data.Boundaries, "boundaries", MaxSmallList);
        Count(f, data.Pickups, "pickups", MaxSmallList);
        Count(f, data.Tiers, "tiers", MaxSmallList);
        for (var i = 0; i < (data.Enemies?.Count ?? 0); i++)
        {
            Count(f, data.Enemies![i].Route, FieldReader.Item("enemies", i) + ".route", MaxRoutePoints);
        }
    }

    private static void Count<T>(FieldReader f, IReadOnlyCollection<T>? list, string field, int max)
    {
        if (list != null && list.Count > max)
        {
            throw f.Fail(field, "holds " + list.Count.ToString(CultureInfo.InvariantCulture) + " entries; a level holds at most " + max.ToString(CultureInfo.InvariantCulture));
        }
    }
}
