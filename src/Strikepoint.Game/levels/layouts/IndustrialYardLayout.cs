/*
 * Builds a walled yard whose floor is four slabs fitted around an open pit, with a death zone
 * inside the pit. Furnish adds the slabs, walls and props to the sketch, and AreaFor divides the
 * same floor into west, east, south and north parts so that no enemy spot's area contains the pit.
 * PitWest and PitEast serve AreaFor only, while Furnish repeats the pit's bounds as numbers, so a
 * change to the pit has to be made in both.
 */
using System.Numerics;

namespace Strikepoint.Game.Levels.Layouts;

/// <summary>Combat Field: a steel and rust container yard with an open pit in the middle of its east side.</summary>
public sealed class IndustrialYardLayout : LevelLayout
{
    private const float PitWest = 10f;
    private const float PitEast = 22f;

    private static readonly EnemySpot[] EnemySpots =
    [
        new(-24, -20, 60, 6, 0), new(-12, -22, 20, 0, 6), new(0, -26, 0, 6, 0), new(-34, -6, 90, 0, 6),
        new(-20, 0, 120, 6, 0), new(-4, -8, 160, 0, 6), new(4, 4, 200, -6, 0), new(-14, 12, 150, 6, 0),
        new(-30, 18, 120, 0, -6), new(-20, 26, 150, 6, 0), new(-6, 30, 180, 0, 0), new(2, 20, 180, 6, 0),
        new(-34, 34, 135, 6, 0), new(-10, 36, 180, 6, 0), new(6, 34, 200, 0, 0), new(30, -30, 300, 0, 6),
        new(34, -14, 270, 0, 6), new(28, -2, 250, 0, 6), new(34, 12, 240, 0, 6), new(28, 24, 220, 0, -6),
        new(34, 34, 225, -6, 0), new(16, -20, 330, 0, -6), new(16, -30, 0, 0, 0), new(16, 20, 180, 0, 6),
        new(16, 32, 180, 0, 0), new(-26, 8, 110, 0, 6), new(-2, 12, 180, 0, 0), new(-16, -12, 80, 0, 6),
        new(24, 10, 260, 0, 6), new(-36, -24, 60, 6, 0), new(2, -16, 170, 6, 0), new(-28, 30, 140, 0, 0),
    ];

    private static readonly Vector2[] Crates = [new(-34, -30), new(-26, -31), new(-31, -26), new(-22, -34)];

    public override string Name => "Industrial yard";

    public override LevelPack Pack => LevelPack.CombatField;

    protected override Vector3 Spawn => new(-30f, LevelMeasures.SpawnHeight, -36f);

    /// <summary>
    /// The start is in the south-west corner rather than on the centre line, so the heading is
    /// turned to suit it.
    /// </summary>
    protected override float SpawnYaw => 25f;

    protected override IReadOnlyList<EnemySpot> Spots => EnemySpots;

    protected override IReadOnlyList<Vector2> PickupSpots => Crates;

    protected override void Furnish(LevelSketch s, int variant)
    {
        // Concrete slabs around the pit at x 10..22, z -4..8, and the pit's floor far below.
        s.AddGround(-15, -0.5f, 0, 50, 1, 80);
        s.AddGround(31, -0.5f, 0, 18, 1, 80);
        s.AddGround(16, -0.5f, -22, 12, 1, 36);
        s.AddGround(16, -0.5f, 24, 12, 1, 32);
        s.AddGround(16, -14.5f, 2, 12, 1, 12);
        // Matches the pit's outline and spans y -11 to -5, so a fall meets it before the pit floor
        // at y = -14, while the yard at y = 0 stays clear of it.
        s.AddDeathZone(16, -8, 2, 12, 6, 12);
        s.AddSized(PropKind.Wall, -40.5f, 1.6f, 0, 1, 3.2f, 82);
        s.AddSized(PropKind.Wall, 40.5f, 1.6f, 0, 1, 3.2f, 82);
        s.AddSized(PropKind.Wall, 0, 1.6f, -40.5f, 82, 3.2f, 1);
        s.AddSized(PropKind.Wall, 0, 1.6f, 40.5f, 82, 3.2f, 1);

        // Rows of containers make lanes; barrels of rust and a crane tower by the pit.
        s.Add(PropKind.Container, -20, 5);
        s.Add(PropKind.Container, -8, 22, 90);
        s.Add(PropKind.Container, 28, 18);
        s.Add(PropKind.Container, -30, -12, 90);
        s.Add(PropKind.Container, 4, -20);
        s.Add(PropKind.Container, 30, -22, 90);
        s.Add(PropKind.Container, -10, -2);
        s.Add(PropKind.Container, -24, 32);
        s.Add(PropKind.Tower, 24, -6);
        // This barrel and the next two stand 1 outside three corners of the pit; the tower is near
        // the fourth, at x = 22, z = -4.
        s.Add(PropKind.Barrel, 9, -5);
        s.Add(PropKind.Barrel, 9, 9);
        s.Add(PropKind.Barrel, 23, 9);
        s.Add(PropKind.Barrel, -2, 2);
        s.Add(PropKind.Barrel, -1, 3.2f);
        s.Add(PropKind.Crate, -16, -18);
        s.Add(PropKind.Crate, 10, 14);
        s.Add(PropKind.Crate, 32, 4);
        s.Add(PropKind.Sandbags, -4, -14);
        s.Add(PropKind.Sandbags, 30, 30, 90);
        s.Add(PropKind.Car, -30, 0, 90);
        if (Optional(variant, 0))
        {
            s.Add(PropKind.Container, 6, 30, 90);
        }

        if (Optional(variant, 1))
        {
            s.Add(PropKind.Container, -34, 24, 90);
            s.Add(PropKind.Barrel, 36, -6);
        }

        if (Optional(variant, 2))
        {
            s.Add(PropKind.Car, 34, -34, 20);
            s.Add(PropKind.Crate, -6, -30);
        }
    }

    protected override (Vector2 Min, Vector2 Max) AreaFor(EnemySpot spot)
    {
        // The sides are tested first because their slabs pass the pit along its whole length. A
        // spot at x = 6 is west and may use z -38.5 to 38.5, up to x = 8.8, which is 1.2 short of
        // the edge.
        if (spot.X < PitWest - 1f)
        {
            return (new Vector2(-38.5f, -38.5f), new Vector2(PitWest - 1.2f, 38.5f));
        }

        if (spot.X > PitEast + 1f)
        {
            return (new Vector2(PitEast + 1.2f, -38.5f), new Vector2(38.5f, 38.5f));
        }

        // The strips south and north of the pit.
        return spot.Z < 0
            ? (new Vector2(PitWest - 1.2f, -38.5f), new Vector2(PitEast + 1.2f, -5.5f))
            : (new Vector2(PitWest - 1.2f, 9.5f), new Vector2(PitEast + 1.2f, 38.5f));
    }
}
