/*
 * Supplies LevelLayout with one map: the player's start, the places for enemies and pickups, and
 * the ground, walls and props that Furnish adds to the sketch it is given. x runs east, z north
 * and y up, and sized pieces take a centre followed by their full size on each axis. The class
 * keeps no changing state, but its spots, props and AreaFor share these coordinates, so moving the
 * sand or the cliff means checking them all.
 */
using System.Numerics;

namespace Strikepoint.Game.Levels.Layouts;

/// <summary>Elite Mission: a walled desert compound of sand and concrete whose north side ends at a cliff.</summary>
public sealed class DesertCompoundLayout : LevelLayout
{
    private static readonly EnemySpot[] EnemySpots =
    [
        new(-5, 2, 180, 4, 0), new(5, 2, 180, -4, 0), new(0, -1, 180, 0, 0),
        new(-24, 15, 160, 6, 0), new(-32, 6, 120, 0, -6), new(-19, 20, 200, -6, 0),
        new(24, 17, 200, 0, 6), new(30, 6, 240, 0, -6), new(19, 22, 180, 6, 0),
        new(-14, -2, 150, 0, -6), new(14, -3, 210, 0, -6), new(-35, -10, 90, 0, 8),
        new(35, -12, 270, 0, 8), new(-10, 23, 180, 6, 0), new(10, 24, 180, -6, 0),
        new(0, 27, 180, 6, 0), new(-27, -16, 60, 6, 0), new(27, -17, 300, -6, 0),
        new(-16, 10, 170, 0, 6), new(16, 10, 190, 0, 6), new(-3, 13, 180, -5, 0),
        new(3, 16, 180, 5, 0), new(-36, 22, 120, 0, -6), new(36, 22, 240, 0, -6),
        new(-20, -8, 130, -6, 0), new(22, -8, 230, 6, 0), new(0, 10, 180, 0, 0),
        new(-11, 6, 170, 0, 6), new(12, -14, 200, 6, 0), new(-8, -13, 160, -6, 0),
        new(30, 27, 200, -6, 0), new(-30, 27, 160, 6, 0),
    ];

    private static readonly Vector2[] Crates = [new(-4, -28), new(4, -28), new(-8, -31), new(8, -31)];

    public override string Name => "Desert compound";

    public override LevelPack Pack => LevelPack.EliteMission;

    protected override Vector3 Spawn => new(0f, LevelMeasures.SpawnHeight, -35f);

    protected override IReadOnlyList<EnemySpot> Spots => EnemySpots;

    protected override IReadOnlyList<Vector2> PickupSpots => Crates;

    protected override void Furnish(LevelSketch s, int variant)
    {
        // Sand from the south wall to the cliff edge at z = 30, and the desert floor far below it.
        s.AddGround(0, -0.5f, -5, 80, 1, 70);
        s.AddGround(0, -14.5f, 70, 200, 1, 80);
        // Spans y -11 to -5 from the cliff edge at z = 30 northwards, so a fall meets it before
        // the lower floor, whose top is at y = -14. It stays below the sand's top at y = 0, so
        // standing at the edge does not touch it.
        s.AddDeathZone(0, -8, 48, 120, 6, 36);
        s.AddSized(PropKind.Wall, -40.5f, 1.5f, -5, 1, 3, 70);
        s.AddSized(PropKind.Wall, 40.5f, 1.5f, -5, 1, 3, 70);
        // 82 wide, to cover the ends of both side walls, whose inner faces at x = -40 and 40 are
        // flush with the sand.
        s.AddSized(PropKind.Wall, 0, 1.5f, -40.5f, 82, 3, 1);

        // The compound: a U-shaped concrete block open to the south, a bunker and a watchtower.
        s.AddSized(PropKind.Wall, -8, 1.6f, 1, 0.6f, 3.2f, 12);
        s.AddSized(PropKind.Wall, 8, 1.6f, 1, 0.6f, 3.2f, 12);
        // The width is the 16 between the side walls' centres plus one wall thickness of 0.6,
        // which closes both back corners.
        s.AddSized(PropKind.Wall, 0, 1.6f, 7, 16.6f, 3.2f, 0.6f);
        s.AddSized(PropKind.Wall, -25, 1.2f, 10, 10, 2.4f, 0.6f);
        s.AddSized(PropKind.Wall, -30, 1.2f, 14, 0.6f, 2.4f, 8);
        s.Add(PropKind.Tower, 25, 11);
        s.Add(PropKind.Car, -13, -22, 30);
        s.Add(PropKind.Car, 17, 2, -60);
        s.Add(PropKind.Sandbags, -4, -7);
        s.Add(PropKind.Sandbags, 4, -7);
        s.Add(PropKind.Sandbags, 20, -12, 90);
        s.Add(PropKind.Sandbags, -22, 23, 20);

        // Sandbags along the cliff leave gaps where the edge can be walked off.
        s.Add(PropKind.Sandbags, -18, 29);
        s.Add(PropKind.Sandbags, 14, 29);
        s.Add(PropKind.Rock, -34, 29);
        s.Add(PropKind.Rock, 34, 29);

        s.Add(PropKind.Crate, -2, -12);
        s.Add(PropKind.Crate, 3, -15);
        s.Add(PropKind.Crate, -15, -6);
        s.Add(PropKind.Crate, 15, -9);
        s.Add(PropKind.Crate, -6, 18);
        s.Add(PropKind.Barrel, -3, -18);
        s.Add(PropKind.Barrel, 6, -4);
        s.Add(PropKind.Barrel, -18, 4);
        s.Add(PropKind.Barrel, 18, 16);
        if (Optional(variant, 0))
        {
            s.Add(PropKind.Crate, -21, -21);
            s.Add(PropKind.Crate, -22, -19.6f);
        }

        if (Optional(variant, 1))
        {
            s.Add(PropKind.Crate, 21, -22);
            s.Add(PropKind.Barrel, 23, -21);
        }

        if (Optional(variant, 2))
        {
            s.Add(PropKind.Crate, 10, 20);
            s.Add(PropKind.Sandbags, 0, 21);
        }
    }

    /// <summary>
    /// The sand is one unbroken slab, so each spot gets the same area whatever its position. It
    /// stops 1.5 short of the walls' inner faces at 40, and 2 short of the cliff edge, at z = 28.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) AreaFor(EnemySpot spot) => (new Vector2(-38.5f, -38.5f), new Vector2(38.5f, 28f));
}
