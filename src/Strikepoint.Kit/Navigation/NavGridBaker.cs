using System.Numerics;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// Builds a level's <see cref="NavGrid"/> from the solid colliders that are live when the level
/// has been set up: the ground and the props. Bodies that move (the player, enemies, items,
/// anything with a rigid body) and trigger volumes are left out; the triggers that mark a
/// hazard make their cells unwalkable. A cell is walkable where a flat surface has room above
/// it for a body, clear of every prop by the body's radius; cells at the brink of a drop are
/// marked, so that routes keep off them where they can.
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
    private const int SurfacesPerColumn = 4;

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
        var surface = new float[width * depth];
        var roof = new bool[width * depth];
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var cx = origin.X + ((x + 0.5f) * CellSize);
                var cz = origin.Y + ((z + 0.5f) * CellSize);
                surface[(z * width) + x] = Column(buckets.At(cx, cz), hazards, cx, cz, out roof[(z * width) + x]);
            }
        }

        return new NavGrid(origin, width, depth, CellSize, surface, Brinks(surface, roof, width, depth), roof);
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
    /// The height of the highest flat surface in the column that has room for a body and lies
    /// outside every hazard; NaN when there is none. <paramref name="roofed"/>: a surface was
    /// there but something stands on it (a prop, a wall), so the cell is not a drop.
    /// </summary>
    private static float Column(List<StaticShape> shapes, List<Collider> hazards, float x, float z, out bool roofed)
    {
        roofed = false;
        if (shapes.Count == 0)
        {
            return float.NaN;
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
                return float.NaN;
            }

            var feet = new Vector3(x, height, z);
            if (up >= MinUpNormal && !InHazard(hazards, feet + new Vector3(0f, 0.5f, 0f)))
            {
                if (HasRoom(shapes, feet))
                {
                    return height;
                }

                roofed = true;
            }
            else if (up < MinUpNormal)
            {
                roofed = true;
            }

            // A ray that starts inside a box does not see it: the next try finds what lies below.
            from = height - 0.02f;
        }

        return float.NaN;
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

    /// <summary>
    /// The cells at the brink of a drop (a pit, a bank, the edge of the ground): a neighbour
    /// lies lower than a step or holds no surface. A neighbour with a prop on it is no drop.
    /// </summary>
    private static bool[] Brinks(float[] surface, bool[] roofed, int width, int depth)
    {
        var brink = new bool[surface.Length];
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var h = surface[(z * width) + x];
                if (float.IsNaN(h))
                {
                    continue;
                }

                for (var dz = -1; dz <= 1 && !brink[(z * width) + x]; dz++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        var nz = z + dz;
                        if (nx < 0 || nz < 0 || nx >= width || nz >= depth
                            || (float.IsNaN(surface[(nz * width) + nx]) ? !roofed[(nz * width) + nx] : surface[(nz * width) + nx] < h - NavGrid.MaxStep))
                        {
                            brink[(z * width) + x] = true;
                            break;
                        }
                    }
                }
            }
        }

        return brink;
    }
}
