using System.Numerics;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A map that several levels share: its ground, furniture and death zones, its spawn point and
/// the places it offers for enemies and pick-ups. Each level picks its own variant (mirrored or
/// not, optional furniture) and its own enemies from those places.
/// </summary>
public abstract class LevelLayout
{
    public abstract string Name { get; }

    public abstract LevelPack Pack { get; }

    /// <summary>Where the player starts, before mirroring (capsule centre).</summary>
    protected abstract Vector3 Spawn { get; }

    protected virtual float SpawnYaw => 0f;

    /// <summary>Places for enemies, at least as many as the busiest level of the pack needs.</summary>
    protected abstract IReadOnlyList<EnemySpot> Spots { get; }

    /// <summary>The four crate spots near the spawn for the health pack, ammunition, grenade and weapon.</summary>
    protected abstract IReadOnlyList<Vector2> PickupSpots { get; }

    public LevelDefinition Create(int number, int indexInPack, int enemyCount)
    {
        var sketch = new LevelSketch(mirrored: indexInPack % 2 == 1);
        Furnish(sketch, indexInPack);
        sketch.AddDeathZone(0f, LevelMeasures.FallNetTop - (LevelMeasures.FallNetDepth * 0.5f), 0f, LevelMeasures.FallNetWidth, LevelMeasures.FallNetDepth, LevelMeasures.FallNetWidth);
        var spots = Spots;
        var count = Math.Min(enemyCount, spots.Count);
        var step = StepFor(spots.Count);
        var start = (indexInPack * 5) % spots.Count;
        for (var i = 0; i < count; i++)
        {
            var spot = spots[(start + (i * step)) % spots.Count];
            var kind = i % 3 == 2 ? EnemyKind.Rusher : EnemyKind.Soldier;
            var (min, max) = AreaFor(spot);
            sketch.AddEnemy(kind, spot, min, max);
        }

        var p = PickupSpots;
        sketch.AddPickupOnCrate(PickupKind.HealthPack, string.Empty, p[0].X, p[0].Y);
        sketch.AddPickupOnCrate(PickupKind.AmmoBox, string.Empty, p[1].X, p[1].Y);
        sketch.AddPickupOnCrate(PickupKind.Grenade, string.Empty, p[2].X, p[2].Y);
        sketch.AddPickupOnCrate(PickupKind.Weapon, Arsenal.CrateCycle[(number - 1) % Arsenal.CrateCycle.Count].Name, p[3].X, p[3].Y);
        return new LevelDefinition(
            number,
            Pack,
            Name,
            sketch.M(Spawn),
            sketch.Yaw(SpawnYaw),
            sketch.Ground,
            sketch.Props,
            sketch.Enemies,
            sketch.Pickups,
            sketch.DeathZones,
            sketch.Water);
    }

    /// <summary>Lays out the ground, furniture, boundary and death zones; <paramref name="variant"/> picks optional pieces.</summary>
    protected abstract void Furnish(LevelSketch sketch, int variant);

    /// <summary>The area an enemy at this spot may walk in (before mirroring).</summary>
    protected abstract (Vector2 Min, Vector2 Max) AreaFor(EnemySpot spot);

    /// <summary>Optional pieces come and go with the variant, so that levels of one layout differ.</summary>
    protected static bool Optional(int variant, int piece) => (variant + piece) % 3 != 0;

    private static int StepFor(int count)
    {
        // A step that shares no factor with the count visits every spot before repeating.
        foreach (var candidate in new[] { 7, 11, 13, 5, 3 })
        {
            if (Gcd(candidate, count) == 1)
            {
                return candidate;
            }
        }

        return 1;
    }

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);
}
