using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>Everything one level is made of: its ground, furniture, enemies, pick-ups, death zones and spawn point.</summary>
public sealed record LevelDefinition(
    int Number,
    LevelPack Pack,
    string Layout,
    Vector3 Spawn,
    float SpawnYaw,
    IReadOnlyList<GroundPiece> Ground,
    IReadOnlyList<PropPlacement> Props,
    IReadOnlyList<EnemyPlacement> Enemies,
    IReadOnlyList<PickupPlacement> Pickups,
    IReadOnlyList<ZoneBox> DeathZones,
    ZoneBox? Water)
{
    /// <summary>The enemies that report their death to the enemy counter (all of them).</summary>
    public int EnemyTotal => Enemies.Count;
}
