using System.Numerics;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// Builds a level's <see cref="NavGrid"/> from the solid colliders that are live when the level
/// has been set up: the ground and the props. Bodies that move (the player, enemies, items,
/// anything with a rigid body) and trigger volumes are left out; the triggers that mark a
/// hazard make their surfaces unwalkable. Each column is felt from the top down: every flat
/// surface with room above it for a body, clear of every prop by the body's radius, is a cell
/// (a roof, a deck, an upper floor, and the ground beneath them). Where a flight of stairs
/// rises more than a step between cell middles, a climb link joins the cells.
/// </summary>
public static class NavGridBaker
{
    public const float CellSize = 0.5f;

    /// <summary>Walkers keep this far from props and walls (the enemies' body, a little more than the player's).</summary>
    public const float BodyRadius = 0.45f;

    public const float BodyHeight = 1.7f;

    /// <summary>The grid never grows beyond this many cells a side, whatever scenery lies far out.</summary>
    public const int MaxSide = 480;

    private const float BucketSize = 4f;
    private const float MinUpNormal = 0.7f;
    private const int SurfacesPerColumn = 8;

    private static readonly int MovingLayers = KitLayers.EnemyMask | (1 << KitLayers.Player) | (1 << KitLayers.Item);

    /// <summary>The grid of what stands in the physics world now; null when it holds no ground.</summary>
    public static NavGrid? Bake(PhysicsWorld physics)
    {
        var solids = new List<StaticShape>();
        var hazards = new List<Collider>();
        Collect(physics, solids, hazards);
        if (solids.Count == 0)
        {
            return null;
        }

        var (min, max) = GroundExtent(solids);
        var width = Math.Clamp((int)MathF.Ceiling((max.X - min.X) / CellSize), 1, MaxSide);
        var depth = Math.Clamp((int)MathF.Ceiling((max.Y - min.Y) / CellSize), 1, MaxSide);
        var centre = (min + max) * 0.5f;
        var origin = new Vector2(centre.X - (width * CellSize * 0.5f), centre.Y - (depth * CellSize * 0.5f));
        var buckets = new ShapeBuckets(origin, width * CellSize, depth * CellSize, BucketSize, solids, BodyRadius);
        var columnStart = new int[(width * depth) + 1];
        var heights = new List<float>(width * depth);
        var roofed = new bool[width * depth];
        var found = new List<float>(SurfacesPerColumn);
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var column = (z * width) + x;
                var cx = origin.X + ((x + 0.5f) * CellSize);
                var cz = origin.Y + ((z + 0.5f) * CellSize);
                columnStart[column] = heights.Count;
                roofed[column] = Column(buckets.At(cx, cz), hazards, cx, cz, found);
                for (var i = found.Count - 1; i >= 0; i--)
                {
                    heights.Add(found[i]);
                }
            }
        }

        columnStart[width * depth] = heights.Count;
        var surfaces = heights.ToArray();
        var climb = ClimbLinks(buckets, origin, width, depth, columnStart, surfaces);
        return new NavGrid(origin, width, depth, CellSize, columnStart, surfaces, roofed, climb);
    }

    /// <summary>
    /// The climb links of every cell: toward a neighbour more than a step but no more than a
    /// climb away in height, where the surface halfway between lies within a step of both (a
    /// flight of stairs, whose treads are narrower than a cell). A ledge has no such middle.
    /// </summary>
    private static byte[] ClimbLinks(ShapeBuckets buckets, Vector2 origin, int width, int depth, int[] columnStart, float[] surfaces)
    {
        var climb = new byte[surfaces.Length];
        for (var column = 0; column < width * depth; column++)
        {
            var x = column % width;
            var z = column / width;
            for (var i = columnStart[column]; i < columnStart[column + 1]; i++)
            {
                var h = surfaces[i];
                for (var k = 0; k < 8; k++)
                {
                    var (dx, dz) = NavGrid.Offset(k);
                    var nx = x + dx;
                    var nz = z + dz;
                    if (nx < 0 || nz < 0 || nx >= width || nz >= depth)
                    {
                        continue;
                    }

                    var other = ClimbCandidate(surfaces, columnStart, (nz * width) + nx, h);
                    if (float.IsNaN(other))
                    {
                        continue;
                    }

                    var mx = origin.X + ((x + 0.5f + (dx * 0.5f)) * CellSize);
                    var mz = origin.Y + ((z + 0.5f + (dz * 0.5f)) * CellSize);
                    var top = MathF.Max(h, other);
                    if (HighestBelow(buckets.At(mx, mz), mx, mz, top + 0.3f, MathF.Abs(other - h) + 0.6f, out var middle, out _)
                        && MathF.Abs(middle - h) <= NavGrid.MaxStep && MathF.Abs(middle - other) <= NavGrid.MaxStep)
                    {
                        climb[i] |= (byte)(1 << k);
                    }
                }
            }
        }

        return climb;
    }

    /// <summary>The surface of the column more than a step but within a climb of <paramref name="h"/>, when it has none within a step; NaN otherwise.</summary>
    private static float ClimbCandidate(float[] surfaces, int[] columnStart, int column, float h)
    {
        var candidate = float.NaN;
        for (var j = columnStart[column]; j < columnStart[column + 1]; j++)
        {
            var gap = MathF.Abs(surfaces[j] - h);
            if (gap <= NavGrid.MaxStep)
            {
                return float.NaN;
            }

            if (gap <= NavGrid.MaxClimb)
            {
                candidate = surfaces[j];
            }
        }

        return candidate;
    }

    private static void Collect(PhysicsWorld physics, List<StaticShape> solids, List<Collider> hazards)
    {
        var colliders = physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger)
            {
                if (c.Object.GetComponent<INavHazard>() != null)
                {
                    hazards.Add(c);
                }

                continue;
            }

            if (c is CharacterMover || (MovingLayers & (1 << c.Object.Layer)) != 0 || IsMoving(c))
            {
                continue;
            }

            var (lo, hi) = c.Bounds;
            solids.Add(new StaticShape(c, lo, hi, c.Object.Layer == KitLayers.Ground));
        }
    }

    /// <summary>True for a collider on a body that moves: a rigid body, or anything that says it drives about.</summary>
    public static bool IsMoving(Collider c) => c.Object.GetComponentInParent<RigidBody>() != null || c.Object.GetComponentInParent<INavMoving>() != null;

    /// <summary>The ground's extent from above (every solid's when nothing lies on the ground layer).</summary>
    private static (Vector2 Min, Vector2 Max) GroundExtent(List<StaticShape> solids)
    {
        var anyGround = false;
        foreach (var s in solids)
        {
            anyGround |= s.IsGround;
        }

        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var s in solids)
        {
            if (s.IsGround || !anyGround)
            {
                min = Vector2.Min(min, new Vector2(s.Min.X, s.Min.Z));
                max = Vector2.Max(max, new Vector2(s.Max.X, s.Max.Z));
            }
        }

        return (min, max);
    }

    /// <summary>
    /// Every flat surface in the column that has room above it for a body and lies outside every
    /// hazard, highest first, into <paramref name="found"/>. True when a surface was there with
    /// something standing on it or too steep to stand on (a prop, a wall), so that beside the
    /// column is no drop.
    /// </summary>
    private static bool Column(List<StaticShape> shapes, List<Collider> hazards, float x, float z, List<float> found)
    {
        found.Clear();
        var roofed = false;
        if (shapes.Count == 0)
        {
            return false;
        }

        var top = float.NegativeInfinity;
        var bottom = float.PositiveInfinity;
        foreach (var s in shapes)
        {
            top = MathF.Max(top, s.Max.Y);
            bottom = MathF.Min(bottom, s.Min.Y);
        }

        var from = top + 0.5f;
        for (var attempt = 0; attempt < SurfacesPerColumn; attempt++)
        {
            if (!HighestBelow(shapes, x, z, from, from - bottom + 0.1f, out var height, out var up))
            {
                break;
            }

            var feet = new Vector3(x, height, z);
            // A surface less than a body's height under one already found (the ground a thin step stands on) is no floor of its own.
            var underFloor = found.Count > 0 && height > found[^1] - BodyHeight;
            if (underFloor)
            {
                roofed |= up < MinUpNormal;
            }
            else if (up >= MinUpNormal && !InHazard(hazards, feet + new Vector3(0f, 0.5f, 0f)))
            {
                if (HasRoom(shapes, feet))
                {
                    found.Add(height);
                }
                else
                {
                    roofed = true;
                }
            }
            else if (up < MinUpNormal)
            {
                roofed = true;
            }

            // A ray that starts inside a box does not see it: the next try finds what lies below.
            from = height - 0.02f;
        }

        return roofed;
    }

    private static bool HighestBelow(List<StaticShape> shapes, float x, float z, float fromY, float length, out float height, out float up)
    {
        var origin = new Vector3(x, fromY, z);
        var best = float.PositiveInfinity;
        up = 0f;
        foreach (var s in shapes)
        {
            if (x < s.Min.X || x > s.Max.X || z < s.Min.Z || z > s.Max.Z || s.Min.Y > fromY)
            {
                continue;
            }

            if (s.Collider.Raycast(origin, -Vector3.UnitY, MathF.Min(length, best), out var distance, out var normal) && distance < best)
            {
                best = distance;
                up = normal.Y;
            }
        }

        height = fromY - best;
        return !float.IsPositiveInfinity(best);
    }

    /// <summary>True when an upright body standing at <paramref name="feet"/> touches no solid above its step.</summary>
    private static bool HasRoom(List<StaticShape> shapes, Vector3 feet)
    {
        var a = feet + new Vector3(0f, NavGrid.MaxStep + BodyRadius, 0f);
        var b = feet + new Vector3(0f, BodyHeight - BodyRadius, 0f);
        var mid = (a + b) * 0.5f;
        var r2 = BodyRadius * BodyRadius;
        foreach (var s in shapes)
        {
            if (s.Max.Y < a.Y - BodyRadius || s.Min.Y > b.Y + BodyRadius
                || feet.X < s.Min.X - BodyRadius || feet.X > s.Max.X + BodyRadius
                || feet.Z < s.Min.Z - BodyRadius || feet.Z > s.Max.Z + BodyRadius)
            {
                continue;
            }

            var onShape = s.Collider.ClosestPoint(mid);
            var onAxis = Shapes.ClosestOnSegment(a, b, onShape);
            var closest = s.Collider.ClosestPoint(onAxis);
            if (Vector3.DistanceSquared(closest, onAxis) < r2)
            {
                return false;
            }
        }

        return true;
    }

    private static bool InHazard(List<Collider> hazards, Vector3 p)
    {
        foreach (var h in hazards)
        {
            if (Vector3.DistanceSquared(h.ClosestPoint(p), p) < 1e-6f)
            {
                return true;
            }
        }

        return false;
    }
}
