using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Whether two pieces of furniture run into each other: their solid boxes (turned rectangles on
/// the map, with a height range) overlap by more than a sliver. Pieces that meet face to face,
/// or stand one on top of the other, do not.
/// </summary>
public static class PropOverlap
{
    /// <summary>How far two boxes may reach into one another before they count as running into each other.</summary>
    public const float Allowance = 0.02f;

    /// <summary>Rocks, trees and logs are rounded shapes that may lean into one another; bridges lie on the banks; rails lie under trains.</summary>
    public static bool IsChecked(PropKind kind) => kind is not (PropKind.Rock or PropKind.Tree or PropKind.Log or PropKind.Bridge or PropKind.RoadBridge or PropKind.Rails)
        && !PropShapes.IsScenery(kind);

    /// <summary>Whether any solid box of the one runs into any of the other's.</summary>
    public static bool Overlap(PropPlacement a, PropPlacement b)
    {
        var boxesA = PropParts.Of(a.Kind, a.Size);
        var boxesB = PropParts.Of(b.Kind, b.Size);
        for (var i = 0; i < boxesA.Count; i++)
        {
            for (var j = 0; j < boxesB.Count; j++)
            {
                if (Overlap(a, boxesA[i], b, boxesB[j]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Overlap(PropPlacement a, PropBox boxA, PropPlacement b, PropBox boxB)
    {
        var (ca, sa) = (boxA.Center, boxA.Size);
        var (cb, sb) = (boxB.Center, boxB.Size);
        var aLow = a.Position.Y + ca.Y - (sa.Y * 0.5f);
        var bLow = b.Position.Y + cb.Y - (sb.Y * 0.5f);
        if (aLow + sa.Y <= bLow + Allowance || bLow + sb.Y <= aLow + Allowance)
        {
            return false;
        }

        Span<Vector2> ra = stackalloc Vector2[4];
        Span<Vector2> rb = stackalloc Vector2[4];
        Corners(a, ca, sa, ra);
        Corners(b, cb, sb, rb);
        return !Separated(ra, rb) && !Separated(rb, ra);
    }

    private static void Corners(PropPlacement p, Vector3 center, Vector3 size, Span<Vector2> corners)
    {
        var yaw = p.Yaw * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(yaw);
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        for (var i = 0; i < 4; i++)
        {
            var lx = center.X + (i is 0 or 3 ? -hx : hx);
            var lz = center.Z + (i < 2 ? -hz : hz);
            // The engine's yaw turns +z toward +x.
            corners[i] = new Vector2(p.Position.X + (lx * cos) + (lz * sin), p.Position.Z - (lx * sin) + (lz * cos));
        }
    }

    /// <summary>Whether an edge direction of the first rectangle separates the two (allowing a sliver of overlap).</summary>
    private static bool Separated(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (var i = 0; i < 2; i++)
        {
            var edge = a[i + 1] - a[i];
            var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            float aMin = float.MaxValue, aMax = float.MinValue, bMin = float.MaxValue, bMax = float.MinValue;
            for (var k = 0; k < 4; k++)
            {
                var pa = Vector2.Dot(a[k], axis);
                var pb = Vector2.Dot(b[k], axis);
                aMin = MathF.Min(aMin, pa);
                aMax = MathF.Max(aMax, pa);
                bMin = MathF.Min(bMin, pb);
                bMax = MathF.Max(bMax, pb);
            }

            if (aMax <= bMin + Allowance || bMax <= aMin + Allowance)
            {
                return true;
            }
        }

        return false;
    }
}
