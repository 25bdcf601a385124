using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Everything one level is made of, as its file describes it: the ground and the terrain around
/// it, furniture, boundary walls, water, death zones, scenery beyond the boundary, enemies,
/// pick-ups, spawn point, palette, sky and fog, the briefing and time limit of the level map, and
/// the level's mission, if it has one.
/// </summary>
public sealed record LevelDefinition(
    int Number,
    LevelPack Pack,
    string File,
    LevelText Name,
    LevelText Briefing,
    int TimeLimit,
    Vector3 Spawn,
    float SpawnYaw,
    IReadOnlyList<GroundPiece> Ground,
    IReadOnlyList<GroundPiece> Terrain,
    IReadOnlyList<PropPlacement> Props,
    IReadOnlyList<PropPlacement> Boundaries,
    IReadOnlyList<PropPlacement> Scenery,
    IReadOnlyList<ZoneBox> Water,
    IReadOnlyList<ZoneBox> DeathZones,
    IReadOnlyList<EnemyPlacement> Enemies,
    IReadOnlyList<PickupPlacement> Pickups,
    LevelPalette Palette,
    LevelSky Sky,
    LevelFog Fog,
    MissionDefinition? Mission = null)
{
    /// <summary>The landmarks and set pieces the level shows, by kind, as its file lists them: the places its briefing may name.</summary>
    public IReadOnlyList<PropKind> Places { get; init; } = [];

    /// <summary>The enemies that report their death to the enemy counter (all of them).</summary>
    public int EnemyTotal => Enemies.Count;
}
