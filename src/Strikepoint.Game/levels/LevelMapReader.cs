/*
 * Converts the map sections from the file's corners and points into centred boxes and placed
 * props. Flat map points carry world Z in their Y, with heights given separately; death zones
 * alone use full three-axis corners. Each entry is either added or ends the read with an
 * exception, so a returned list keeps the file's order and indices, which later messages such as
 * "props[4]" rely on. Ground and death zones must have entries, while the other lists may be
 * missing or empty.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>Reads the map sections of a level file: ground and terrain slabs, furniture and scenery, boundaries, water and death zones.</summary>
public static class LevelMapReader
{
    /// <summary>
    /// How far a boundary wall reaches below the ground, so that where a river or canal runs
    /// under it the wall goes down into the water instead of hanging over it.
    /// </summary>
    public const float BoundaryFooting = 3f;

    /// <summary>
    /// The flag is set for the ground and not for terrain: it demands at least one slab and applies
    /// the limits on distance from the centre and on total span.
    /// </summary>
    public static List<GroundPiece> Slabs(FieldReader f, List<SlabData>? data, string list, bool required)
    {
        if (data == null || data.Count == 0)
        {
            return required ? throw f.Fail(list, "a level needs ground to stand on") : [];
        }

        var slabs = new List<GroundPiece>(data.Count);
        // Starting from infinities lets the first slab set both corners of the overall bounds.
        var low = new Vector2(float.PositiveInfinity);
        var high = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < data.Count; i++)
        {
            var at = FieldReader.Item(list, i);
            var s = data[i];
            var (min, max) = f.Rectangle(s.Min, s.Max, at);
            var depth = f.InRange(s.Depth, 0.05f, 500f, at + ".depth");
            // Called only for its check; the height itself is taken from s.Top below.
            f.InRange(s.Top, -500f, 500f, at + ".top");
            // Takes the farther corner on each axis separately, so this bounds a square around the
            // centre, not a circle.
            if (required && (MathF.Max(MathF.Abs(min.X), MathF.Abs(max.X)) > LevelChecks.LargestMap || MathF.Max(MathF.Abs(min.Y), MathF.Abs(max.Y)) > LevelChecks.LargestMap))
            {
                throw f.Fail(at, "the ground of a level lies within 300 m of its centre");
            }
            var mid = (min + max) * 0.5f;
            // Top is the walking surface, so the centre lies half the depth below it: top 0 and
            // depth 2 give a centre at -1.
            slabs.Add(new GroundPiece(new Vector3(mid.X, s.Top - (depth * 0.5f), mid.Y), new Vector3(max.X - min.X, depth, max.Y - min.Y)));
            low = Vector2.Min(low, min);
            high = Vector2.Max(high, max);
        }

        // Measures the bounds of all slabs together, gaps included: slabs covering X -100 to -80
        // and 80 to 100 span 200 m.
        var span = high - low;
        if (required && MathF.Max(span.X, span.Y) > LevelChecks.WidestGround)
        {
            throw f.Fail(list, string.Create(CultureInfo.InvariantCulture, $"the ground of a level spans at most {LevelChecks.WidestGround:0} m each way, as far as its enemies find their way; this spans {span.X:0} m by {span.Y:0} m"));
        }

        return slabs;
    }

    public static List<PropPlacement> Props(FieldReader f, List<PropData>? data, string list, bool scenery)
    {
        var props = new List<PropPlacement>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item(list, i);
            var p = data![i];
            var kind = f.Choice<PropKind>(p.Kind, at + ".kind");
            // The rule works one way: scenery kinds are refused among the furniture, but furniture
            // kinds may stand in the scenery list.
            if (PropShapes.IsScenery(kind) && !scenery)
            {
                throw f.Fail(at + ".kind", kind + " is scenery: list it under \"scenery\"");
            }

            Vector3 size;
            // A kind with a fixed size rejects a written size even if it equals the default.
            if (p.Size == null)
            {
                size = PropShapes.DefaultSize(kind);
            }
            else if (PropShapes.IsSized(kind))
            {
                size = f.Size(p.Size, at + ".size");
            }
            else
            {
                throw f.Fail(at + ".size", "a " + kind + " has one size only: leave size out");
            }

            var point = f.Point(p.At, at + ".at");
            props.Add(new PropPlacement(kind, new Vector3(point.X, p.Y, point.Y), p.Yaw, size));
        }

        return props;
    }

    /// <summary>Each boundary is a wall standing on the ground from one point to the other, its footing sunk below the ground.</summary>
    public static List<PropPlacement> Boundaries(FieldReader f, List<BoundaryData>? data)
    {
        var walls = new List<PropPlacement>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item("boundaries", i);
            var b = data![i];
            var from = f.Point(b.From, at + ".from");
            var to = f.Point(b.To, at + ".to");
            var length = Vector2.Distance(from, to);
            // Ends that nearly coincide give no usable direction for the yaw below.
            if (length < 0.1f)
            {
                throw f.Fail(at + ".to", "a boundary needs two different ends");
            }

            var height = f.InRange(b.Height, 0.2f, 100f, at + ".height");
            var thickness = f.InRange(b.Thickness, 0.05f, 20f, at + ".thickness");
            var mid = (from + to) * 0.5f;
            // The wall's length lies along its local Z, so yaw is measured from +Z towards +X: a
            // wall running along +Z gets 0 degrees, one along +X gets 90.
            var yaw = MathF.Atan2(to.X - from.X, to.Y - from.Y) * (180f / MathF.PI);
            // The base sits 3 m below height 0 and the footing is added to the height, so a 2 m
            // boundary is 5 m tall and still ends at 2.
            walls.Add(new PropPlacement(PropKind.Wall, new Vector3(mid.X, -BoundaryFooting, mid.Y), yaw, new Vector3(thickness, height + BoundaryFooting, length)));
        }

        return walls;
    }

    public static List<ZoneBox> Water(FieldReader f, List<WaterData>? data)
    {
        var water = new List<ZoneBox>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item("water", i);
            var (min, max) = f.Rectangle(data![i].Min, data[i].Max, at);
            var top = f.Need(data[i].Top, at + ".top");
            var mid = (min + max) * 0.5f;
            // Water is a sheet 0.2 m thick whose upper face is at top: a top of 1 fills 0.8 to 1.
            water.Add(new ZoneBox(new Vector3(mid.X, top - 0.1f, mid.Y), new Vector3(max.X - min.X, 0.2f, max.Y - min.Y)));
        }

        return water;
    }

    public static List<ZoneBox> Zones(FieldReader f, List<ZoneData>? data)
    {
        if (data == null || data.Count == 0)
        {
            throw f.Fail("deathZones", "a level needs a death zone under its edges");
        }

        var zones = new List<ZoneBox>(data.Count);
        for (var i = 0; i < data.Count; i++)
        {
            var at = FieldReader.Item("deathZones", i);
            var min = f.Triple(data[i].Min, at + ".min");
            var max = f.Triple(data[i].Max, at + ".max");
            // Equal values fail too, so a zone has volume on every axis.
            if (max.X <= min.X || max.Y <= min.Y || max.Z <= min.Z)
            {
                throw f.Fail(at + ".max", "must be larger than min on every axis");
            }

            // Corners (-10, -6, -10) and (10, -4, 10) give centre (0, -5, 0) and size (20, 2, 20).
            zones.Add(new ZoneBox((min + max) * 0.5f, max - min));
        }

        return zones;
    }
}
