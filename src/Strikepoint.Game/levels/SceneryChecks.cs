using System.Globalization;
using System.Numerics;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Checks that scenery sits where it is drawn: every piece beyond the boundary (hills, mountains,
/// backdrop buildings, stacks, trees) stands on the terrain or ground under it, neither hanging
/// over a drop nor sunk into a rise, none stands in water, and none reaches over the ground the
/// player walks on. Furniture stands in water only when it is built for it (bridges, quays).
/// </summary>
public static class SceneryChecks
{
    /// <summary>How far a piece's base may lie from the surface under its middle.</summary>
    public const float BaseTolerance = 0.15f;

    /// <summary>How far a piece's footprint may reach over the walkable ground (its soft edge).</summary>
    public const float ReachTolerance = 0.5f;

    public static void Check(LevelDefinition level, FieldReader f)
    {
        for (var i = 0; i < level.Scenery.Count; i++)
        {
            Piece(level, level.Scenery[i], FieldReader.Item("scenery", i), f);
        }

        for (var i = 0; i < level.Props.Count; i++)
        {
            var p = level.Props[i];
            if (!StandsInWater(p.Kind) && InWater(level, p.Position))
            {
                throw f.Fail(FieldReader.Item("props", i) + ".at", "a " + p.Kind + " stands in the water (only bridges and quays may)");
            }
        }
    }

    /// <summary>Pieces built to stand with their feet in water.</summary>
    public static bool StandsInWater(PropKind kind) => kind is PropKind.Bridge or PropKind.RoadBridge or PropKind.Quay;

    private static void Piece(LevelDefinition level, PropPlacement p, string at, FieldReader f)
    {
        var under = Surface(level, p.Position.X, p.Position.Z);
        if (float.IsNegativeInfinity(under))
        {
            throw f.Fail(at + ".at", "the " + p.Kind + " stands over nothing: no terrain or ground under it");
        }

        if (MathF.Abs(under - p.Position.Y) > BaseTolerance)
        {
            var how = p.Position.Y > under ? "hangs above" : "is sunk below";
            throw f.Fail(at + ".y", "the " + p.Kind + " " + how + " the terrain under it (its base at " + Metres(p.Position.Y) + ", the terrain at " + Metres(under) + ")");
        }

        if (InWater(level, p.Position))
        {
            throw f.Fail(at + ".at", "the " + p.Kind + " stands in the water");
        }

        for (var g = 0; g < level.Ground.Count; g++)
        {
            if (Reaches(p, level.Ground[g]))
            {
                throw f.Fail(at, "the " + p.Kind + " reaches over " + FieldReader.Item("ground", g) + " inside the level (scenery stands beyond the walkable ground)");
            }
        }
    }

    /// <summary>The top of the highest terrain or ground slab over the map point, or negative infinity.</summary>
    public static float Surface(LevelDefinition level, float x, float z)
    {
        var top = float.NegativeInfinity;
        foreach (var s in level.Terrain)
        {
            if (s.Covers(x, z))
            {
                top = MathF.Max(top, s.Top);
            }
        }

        foreach (var s in level.Ground)
        {
            if (s.Covers(x, z))
            {
                top = MathF.Max(top, s.Top);
            }
        }

        return top;
    }

    private static bool InWater(LevelDefinition level, Vector3 foot)
    {
        foreach (var w in level.Water)
        {
            if (w.Covers(foot.X, foot.Z) && w.Top > foot.Y + 0.05f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the piece's footprint (the ellipse of a hill or mountain, the turned box of the
    /// rest) lies over the slab by more than the tolerance: a point of its outline or its middle
    /// inside the slab, or a corner of the slab inside it.
    /// </summary>
    private static bool Reaches(PropPlacement p, GroundPiece slab)
    {
        var halfX = (slab.Size.X * 0.5f) - ReachTolerance;
        var halfZ = (slab.Size.Z * 0.5f) - ReachTolerance;
        if (halfX <= 0f || halfZ <= 0f)
        {
            return false;
        }

        bool Inside(Vector2 q) => MathF.Abs(q.X - slab.Center.X) < halfX && MathF.Abs(q.Y - slab.Center.Z) < halfZ;
        var round = p.Kind is PropKind.Hill or PropKind.Mountain;
        var yaw = p.Yaw * (MathF.PI / 180f);
        var cos = MathF.Cos(yaw);
        var sin = MathF.Sin(yaw);
        var rx = p.Size.X * 0.5f;
        var rz = p.Size.Z * 0.5f;

        // Compass yaw: a piece turned 90 degrees has its local x pointing south.
        Vector2 World(float lx, float lz) => new(p.Position.X + (lx * cos) + (lz * sin), p.Position.Z - (lx * sin) + (lz * cos));
        if (Inside(new Vector2(p.Position.X, p.Position.Z)))
        {
            return true;
        }

        const int Outline = 96;
        for (var i = 0; i < Outline; i++)
        {
            var t = i / (float)Outline;
            Vector2 q;
            if (round)
            {
                var a = t * MathF.PI * 2f;
                q = World(MathF.Cos(a) * rx, MathF.Sin(a) * rz);
            }
            else
            {
                // Round the box's outline: four sides of a quarter of the samples each.
                var side = (int)(t * 4f);
                var along = (t * 4f) - side;
                var s = (along * 2f) - 1f;
                q = side switch
                {
                    0 => World(s * rx, -rz),
                    1 => World(rx, s * rz),
                    2 => World(-s * rx, rz),
                    _ => World(-rx, -s * rz),
                };
            }

            if (Inside(q))
            {
                return true;
            }
        }

        for (var c = 0; c < 4; c++)
        {
            var corner = new Vector2(slab.Center.X + (c % 2 == 0 ? -halfX : halfX), slab.Center.Z + (c < 2 ? -halfZ : halfZ));
            var d = corner - new Vector2(p.Position.X, p.Position.Z);
            var lx = (d.X * cos) - (d.Y * sin);
            var lz = (d.X * sin) + (d.Y * cos);
            var inShape = round ? ((lx / rx) * (lx / rx)) + ((lz / rz) * (lz / rz)) < 1f : MathF.Abs(lx) < rx && MathF.Abs(lz) < rz;
            if (inShape)
            {
                return true;
            }
        }

        return false;
    }

    private static string Metres(float y) => y.ToString("0.##", CultureInfo.InvariantCulture) + " m";
}
