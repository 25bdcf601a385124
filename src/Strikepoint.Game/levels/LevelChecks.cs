using System.Globalization;
using System.Numerics;
using Strikepoint.Game.Levels.Files;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Checks that a level read from its file holds together: the spawn, enemies and items stand on
/// the ground and outside the furniture, enemies keep to their areas, slabs of one height do not
/// overlap (they would flicker), and every edge or pit has a death zone under it.
/// </summary>
public static class LevelChecks
{
    /// <summary>Half the width of the player's and an enemy's body: the room they need beside furniture.</summary>
    public const float BodyRadius = 0.4f;

    /// <summary>How far the walkable ground may reach from the centre (terrain and scenery go further).</summary>
    public const float LargestMap = 300f;

    /// <summary>How far the walkable ground may span each way: the enemies' and the bot's way-finding reaches no further.</summary>
    public const float WidestGround = NavGridBaker.MaxSide * NavGridBaker.CellSize;

    /// <summary>A drop deeper than this is an edge to fall from, not a step.</summary>
    public const float FallDepth = 2f;

    /// <summary>
    /// How close to the spawn an enemy's post and round may come: the enemies hold their ground
    /// until the start popup has folded away, so their rounds alone could bring them nearer.
    /// </summary>
    public const float StartRoom = 10f;

    /// <summary>How far the middle of the first view stays open: no furniture and no boundary wall nearer.</summary>
    public const float OpenView = 15f;

    /// <summary>Half the angle of the middle of the first view, either side of the spawn's heading.</summary>
    public const float OpenViewHalfAngle = 20f;

    public static void Check(LevelDefinition level, FieldReader f)
    {
        Spawn(level, f);
        FirstView(level, f);
        for (var i = 0; i < level.Enemies.Count; i++)
        {
            Enemy(level, level.Enemies[i], FieldReader.Item("enemies", i), f);
        }

        for (var i = 0; i < level.Pickups.Count; i++)
        {
            Pickup(level, level.Pickups[i], FieldReader.Item("pickups", i), f);
        }

        Overlaps(level.Ground, "ground", f);
        Furniture(level, f);
        Edges(level, f);
        SceneryChecks.Check(level, f);
    }

    private static void Spawn(LevelDefinition level, FieldReader f)
    {
        var feet = level.Spawn - new Vector3(0f, LevelMeasures.SpawnHeight, 0f);
        if (!LevelSurfaces.StandsOnGround(level, feet))
        {
            throw f.Fail("spawn.at", "the spawn does not stand on the ground");
        }

        Clear(level, feet, "spawn.at", "the spawn", f);
        foreach (var z in level.DeathZones)
        {
            if (z.Contains(feet) || z.Contains(level.Spawn))
            {
                throw f.Fail("spawn.at", "the spawn lies in a death zone");
            }
        }
    }

    /// <summary>The spawn faces open ground: nothing stands across the middle of the first view within <see cref="OpenView"/> metres.</summary>
    private static void FirstView(LevelDefinition level, FieldReader f)
    {
        var feet = level.Spawn - new Vector3(0f, LevelMeasures.SpawnHeight, 0f);
        for (var a = -OpenViewHalfAngle; a <= OpenViewHalfAngle; a += 2.5f)
        {
            var heading = (level.SpawnYaw + a) * (MathF.PI / 180f);
            var along = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
            for (var d = 1f; d <= OpenView; d += 0.25f)
            {
                var point = feet + (along * d);
                for (var h = 0.4f; h <= 1.8f; h += 0.7f)
                {
                    var at = point + new Vector3(0f, h, 0f);
                    var prop = LevelSurfaces.PropAt(level.Props, at, 0f);
                    if (prop >= 0 && !PropShapes.HasNoBlock(level.Props[prop].Kind))
                    {
                        throw f.Fail("spawn.facing", Name("props", prop, level.Props) + " stands " + Metres(d) + " ahead, in the middle of the first view (keep " + Metres(OpenView) + " open)");
                    }

                    var wall = LevelSurfaces.PropAt(level.Boundaries, at, 0f);
                    if (wall >= 0)
                    {
                        throw f.Fail("spawn.facing", FieldReader.Item("boundaries", wall) + " stands " + Metres(d) + " ahead, in the middle of the first view (keep " + Metres(OpenView) + " open)");
                    }
                }
            }
        }
    }

    private static string Metres(float d) => d.ToString("0.#", CultureInfo.InvariantCulture) + " m";

    private static void Enemy(LevelDefinition level, EnemyPlacement e, string at, FieldReader f)
    {
        for (var r = 0; r < e.Patrol.Count; r++)
        {
            var point = e.Patrol[r];
            var field = r == 0 ? at + ".at" : FieldReader.Item(at + ".route", r - 1);
            var what = r == 0 ? "the enemy" : "the route point";
            if (!LevelSurfaces.StandsOnGround(level, point))
            {
                throw f.Fail(field, what + " does not stand on the ground");
            }

            if (point.X < e.AreaMin.X || point.X > e.AreaMax.X || point.Z < e.AreaMin.Y || point.Z > e.AreaMax.Y)
            {
                throw f.Fail(field, what + " lies outside the enemy's area");
            }

            Clear(level, point, field, what, f);
            var next = e.Patrol[(r + 1) % e.Patrol.Count];
            if (FlatDistance(level.Spawn, point, next) < StartRoom)
            {
                throw f.Fail(field, what + " comes within " + StartRoom.ToString(CultureInfo.InvariantCulture) + " m of the spawn: it would be at the player before the start popup folds");
            }
        }
    }

    /// <summary>The distance on the map from a point to the stretch between two others.</summary>
    private static float FlatDistance(Vector3 point, Vector3 from, Vector3 to)
    {
        var p = new Vector2(point.X, point.Z);
        var a = new Vector2(from.X, from.Z);
        var ab = new Vector2(to.X, to.Z) - a;
        var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    private static void Pickup(LevelDefinition level, PickupPlacement p, string at, FieldReader f)
    {
        var resting = LevelSurfaces.StandsOnGround(level, p.Position);
        foreach (var prop in level.Props)
        {
            resting |= PropParts.RestsOn(prop, p.Position, LevelSurfaces.Tolerance);
        }

        if (!resting)
        {
            throw f.Fail(at + ".y", "the item does not lie on the ground or on top of a piece of furniture");
        }

        var inside = LevelSurfaces.PropAt(level.Props, p.Position + new Vector3(0f, 0.1f, 0f), 0.2f);
        if (inside >= 0)
        {
            throw f.Fail(at + ".at", "the item lies inside " + Name("props", inside, level.Props));
        }
    }

    /// <summary>Room for a body at the point: no furniture and no boundary wall within reach.</summary>
    private static void Clear(LevelDefinition level, Vector3 feet, string field, string what, FieldReader f)
    {
        var body = feet + new Vector3(0f, 0.5f, 0f);
        var prop = LevelSurfaces.PropAt(level.Props, body, BodyRadius);
        if (prop >= 0)
        {
            throw f.Fail(field, what + " stands inside " + Name("props", prop, level.Props));
        }

        var wall = LevelSurfaces.PropAt(level.Boundaries, body, BodyRadius);
        if (wall >= 0)
        {
            throw f.Fail(field, what + " stands inside boundaries[" + wall.ToString(CultureInfo.InvariantCulture) + "]");
        }
    }

    private static string Name(string list, int index, IReadOnlyList<PropPlacement> props) =>
        FieldReader.Item(list, index) + " (" + props[index].Kind + ")";

    /// <summary>Furniture and boundary walls must not run into one another: the one would poke through the other, and faces that meet flicker.</summary>
    private static void Furniture(LevelDefinition level, FieldReader f)
    {
        var count = level.Props.Count + level.Boundaries.Count;
        for (var i = 0; i < count; i++)
        {
            var a = i < level.Props.Count ? level.Props[i] : level.Boundaries[i - level.Props.Count];
            if (!PropOverlap.IsChecked(a.Kind))
            {
                continue;
            }

            for (var j = i + 1; j < count; j++)
            {
                var b = j < level.Props.Count ? level.Props[j] : level.Boundaries[j - level.Props.Count];
                if (PropOverlap.IsChecked(b.Kind) && PropOverlap.Overlap(a, b))
                {
                    throw f.Fail(Field(level, j), "runs into " + Field(level, i) + " (" + a.Kind + "): one would poke through the other");
                }
            }
        }
    }

    private static string Field(LevelDefinition level, int index) =>
        index < level.Props.Count ? FieldReader.Item("props", index) : FieldReader.Item("boundaries", index - level.Props.Count);

    /// <summary>Two slabs whose tops lie at one height over the same patch draw over each other and flicker.</summary>
    private static void Overlaps(IReadOnlyList<GroundPiece> slabs, string list, FieldReader f)
    {
        for (var i = 0; i < slabs.Count; i++)
        {
            for (var j = i + 1; j < slabs.Count; j++)
            {
                var a = slabs[i];
                var b = slabs[j];
                var overlapX = ((a.Size.X + b.Size.X) * 0.5f) - MathF.Abs(a.Center.X - b.Center.X);
                var overlapZ = ((a.Size.Z + b.Size.Z) * 0.5f) - MathF.Abs(a.Center.Z - b.Center.Z);
                if (overlapX > 0.01f && overlapZ > 0.01f && MathF.Abs(a.Top - b.Top) < 0.02f)
                {
                    throw f.Fail(FieldReader.Item(list, j), "overlaps " + FieldReader.Item(list, i) + " at the same height (the two would flicker)");
                }
            }
        }
    }

    /// <summary>
    /// Walks the map in steps of a metre: wherever the floor drops by more than a step (a cliff, a
    /// pit, the river, the end of the ground), a death zone must lie under the edge and above
    /// whatever floor is below, so that a fall ends the game instead of leaving the player stuck,
    /// unless the ground below has a way back up (a ramp or stairs to the ledge).
    /// </summary>
    private static void Edges(LevelDefinition level, FieldReader f)
    {
        var floors = new List<PropPlacement>();
        foreach (var p in level.Props)
        {
            if (PropParts.IsFloor(p.Kind))
            {
                floors.Add(p);
            }
        }

        var (min, max) = Bounds(level.Ground);
        var x0 = MathF.Floor(min.X) - 2f;
        var z0 = MathF.Floor(min.Y) - 2f;
        var w = (int)(MathF.Ceiling(max.X) + 2f - x0) + 1;
        var h = (int)(MathF.Ceiling(max.Y) + 2f - z0) + 1;
        var heights = new float[w, h];
        for (var i = 0; i < w; i++)
        {
            for (var j = 0; j < h; j++)
            {
                heights[i, j] = LevelSurfaces.Height(level.Ground, floors, x0 + i + 0.5f, z0 + j + 0.5f);
            }
        }

        var parts = ClimbRegions.Label(level, heights, x0, z0);
        for (var i = 0; i < w; i++)
        {
            for (var j = 0; j < h; j++)
            {
                var here = heights[i, j];
                var edge = float.NegativeInfinity;
                var climbsBack = true;
                for (var k = 0; k < 4; k++)
                {
                    var a = i + (k == 0 ? 1 : k == 1 ? -1 : 0);
                    var b = j + (k == 2 ? 1 : k == 3 ? -1 : 0);
                    if (a < 0 || b < 0 || a >= w || b >= h)
                    {
                        continue;
                    }

                    edge = MathF.Max(edge, heights[a, b]);
                    climbsBack &= heights[a, b] - here <= FallDepth || (parts[i, j] != 0 && parts[i, j] == parts[a, b]);
                }

                var x = x0 + i + 0.5f;
                var z = z0 + j + 0.5f;
                if (edge - here > FallDepth && !climbsBack && !Caught(level, x, z, here, edge))
                {
                    var point = "[" + x.ToString(CultureInfo.InvariantCulture) + ", " + z.ToString(CultureInfo.InvariantCulture) + "]";
                    throw f.Fail("deathZones", "nothing catches a fall at " + point + " (an edge or pit without a death zone under it)");
                }
            }
        }
    }

    private static bool Caught(LevelDefinition level, float x, float z, float floor, float edge)
    {
        foreach (var zone in level.DeathZones)
        {
            if (zone.Covers(x, z) && zone.Top <= edge && zone.Top > floor)
            {
                return true;
            }
        }

        return false;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyList<GroundPiece> slabs)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var g in slabs)
        {
            min = Vector2.Min(min, new Vector2(g.Center.X - (g.Size.X * 0.5f), g.Center.Z - (g.Size.Z * 0.5f)));
            max = Vector2.Max(max, new Vector2(g.Center.X + (g.Size.X * 0.5f), g.Center.Z + (g.Size.Z * 0.5f)));
        }

        return (min, max);
    }
}
