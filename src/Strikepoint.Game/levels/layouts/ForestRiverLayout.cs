/*
 * Builds a map of two banks split by a river along x, joined only by bridges at x = -20 and 20.
 * Furnish lays the ground, water, death zone and props on the sketch, while AreaFor uses the
 * river's edges to keep each enemy spot's area on its own bank. The edges at z = 8 and 14 are
 * constants for AreaFor but plain numbers in Furnish, so both must change together if the river
 * moves.
 */
using System.Numerics;

namespace Strikepoint.Game.Levels.Layouts;

/// <summary>Royale Battle: a foggy green wood cut by a river with two bridges.</summary>
public sealed class ForestRiverLayout : LevelLayout
{
    private const float RiverSouth = 8f;
    private const float RiverNorth = 14f;

    private static readonly EnemySpot[] EnemySpots =
    [
        new(-12, -12, 160, 6, 0), new(12, -14, 200, -6, 0), new(-26, -8, 140, 0, 6), new(26, -6, 220, 0, 6),
        new(-6, 2, 180, 6, 0), new(6, 4, 180, -6, 0), new(-34, 0, 120, 0, -6), new(34, 2, 240, 0, -6),
        new(-18, 4, 170, 0, 0), new(18, 3, 190, 0, 0), new(0, -8, 180, 6, 0), new(-30, -20, 90, 6, 0),
        new(30, -22, 270, -6, 0), new(-20, 18, 180, 6, 0), new(20, 18, 180, -6, 0), new(-8, 20, 180, 6, 0),
        new(8, 22, 180, -6, 0), new(0, 30, 180, 6, 0), new(-30, 24, 150, 0, 6), new(30, 26, 210, 0, 6),
        new(-14, 32, 170, 6, 0), new(14, 34, 190, -6, 0), new(-36, 36, 135, 6, 0), new(36, 36, 225, -6, 0),
        new(-24, 30, 160, 0, -6), new(24, 30, 200, 0, -6), new(0, 18, 180, 0, 0), new(-10, 26, 180, 0, 6),
        new(10, 28, 180, 0, 6), new(-2, 36, 180, 6, 0), new(-22, -14, 150, 0, 6), new(22, -16, 210, 0, 6),
    ];

    private static readonly Vector2[] Crates = [new(-4, -29), new(4, -29), new(-9, -32), new(9, -32)];

    /// <summary>
    /// Order matters: Furnish plants the first 16 in each variant and lets Optional decide on the
    /// rest, so a tree inserted early pushes another into the optional part.
    /// </summary>
    private static readonly Vector2[] Trees =
    [
        new(-30, -30), new(-18, -26), new(-33, -14), new(-24, -2), new(-12, -20), new(-2, -16),
        new(14, -24), new(28, -30), new(33, -12), new(24, -10), new(12, -4), new(-14, 0),
        new(-28, 20), new(-16, 26), new(-4, 24), new(6, 32), new(18, 24), new(30, 32),
        new(34, 18), new(-36, 30), new(-8, 38), new(16, 38), new(2, -26), new(-36, -36),
    ];

    public override string Name => "Forest river";

    public override LevelPack Pack => LevelPack.RoyaleBattle;

    protected override Vector3 Spawn => new(0f, LevelMeasures.SpawnHeight, -35f);

    protected override IReadOnlyList<EnemySpot> Spots => EnemySpots;

    protected override IReadOnlyList<Vector2> PickupSpots => Crates;

    protected override void Furnish(LevelSketch s, int variant)
    {
        // Two banks with the river between them; its bed is a death zone.
        s.AddGround(0, -0.5f, -16, 80, 1, 48);
        s.AddGround(0, -0.5f, 27, 80, 1, 26);
        s.AddGround(0, -6.5f, 11, 80, 1, 6);
        s.SetWater(0, -1.4f, 11, 80, 0.2f, 6);
        // Reaches from the bed's top at y = -6 up to y = -2, under the water and well below the
        // bridges' undersides at y = -0.4, so crossing a bridge does not touch it. It is 2 wider
        // than the river at each end.
        s.AddDeathZone(0, -4f, 11, 84, 4, 6);
        // The top is level with the banks at y = 0, and the length of 7.5 over a 6 wide river
        // rests 0.75 on each bank, leaving no gap to fall through.
        s.AddSized(PropKind.Bridge, -20, -0.2f, 11, 4, 0.4f, 7.5f);
        s.AddSized(PropKind.Bridge, 20, -0.2f, 11, 4, 0.4f, 7.5f);
        s.AddSized(PropKind.Wall, -40.5f, 1.5f, 0, 1, 3, 82);
        s.AddSized(PropKind.Wall, 40.5f, 1.5f, 0, 1, 3, 82);
        s.AddSized(PropKind.Wall, 0, 1.5f, -40.5f, 82, 3, 1);
        s.AddSized(PropKind.Wall, 0, 1.5f, 40.5f, 82, 3, 1);

        for (var i = 0; i < Trees.Length; i++)
        {
            if (i < 16 || Optional(variant, i))
            {
                // Multiplying the index by 37 turns neighbours in the list differently: 0, 37, 74
                // and so on.
                s.Add(PropKind.Tree, Trees[i].X, Trees[i].Y, i * 37f);
            }
        }

        // A ruined farmstead on each bank, rocks and crates for cover.
        s.AddSized(PropKind.Wall, -10, 1.1f, -4, 8, 2.2f, 0.5f);
        s.AddSized(PropKind.Wall, -14, 1.1f, -7, 0.5f, 2.2f, 6);
        s.AddSized(PropKind.Wall, 10, 1.1f, 24, 8, 2.2f, 0.5f);
        s.AddSized(PropKind.Wall, 14, 1.1f, 27, 0.5f, 2.2f, 6);
        s.Add(PropKind.Rock, -22, -18);
        s.Add(PropKind.Rock, 20, -2, 40);
        s.Add(PropKind.Rock, -26, 30, 80);
        s.Add(PropKind.Rock, 26, 20, 120);
        s.Add(PropKind.Rock, 2, 6, 10);
        s.Add(PropKind.Crate, -6, -10);
        s.Add(PropKind.Crate, 7, -12);
        s.Add(PropKind.Crate, -3, 28);
        // These four stand 2 back from the water, in line with the bridges, one at each end of
        // each bridge.
        s.Add(PropKind.Sandbags, -20, 6);
        s.Add(PropKind.Sandbags, 20, 6);
        s.Add(PropKind.Sandbags, -20, 16);
        s.Add(PropKind.Sandbags, 20, 16);
        if (Optional(variant, 1))
        {
            s.Add(PropKind.Car, 28, -18, 75);
        }

        if (Optional(variant, 2))
        {
            s.Add(PropKind.Tower, -30, 34);
        }
    }

    /// <summary>
    /// Each area ends 1.5 short of the water, so neither includes a bridge. A spot at z = 4 gets z
    /// -38.5 to 6.5, and one at z = 18 gets 15.5 to 38.5. A spot placed between 8 and 14 would
    /// count as north yet lie outside that area, so keep spots off the river.
    /// </summary>
    protected override (Vector2 Min, Vector2 Max) AreaFor(EnemySpot spot) =>
        spot.Z < RiverSouth
            ? (new Vector2(-38.5f, -38.5f), new Vector2(38.5f, RiverSouth - 1.5f))
            : (new Vector2(-38.5f, RiverNorth + 1.5f), new Vector2(38.5f, 38.5f));
}
