using System.Numerics;

namespace Strikepoint.Engine.Physics;

/// <summary>Intersection helpers shared by the colliders.</summary>
public static class Shapes
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        if (len < 1e-12f)
        {
            return a;
        }

        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The point of a capsule (segment a-b swept by r) closest to p; p itself when inside.</summary>
    public static Vector3 ClosestOnCapsule(Vector3 a, Vector3 b, float r, Vector3 p)
    {
        var onAxis = ClosestOnSegment(a, b, p);
        var d = p - onAxis;
        return d.LengthSquared() <= r * r ? p : onAxis + (Vector3.Normalize(d) * r);
    }

    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = Vector3.Dot(m, m) - (radius * radius);
        distance = 0f;
        normal = default;
        // Outside and pointing away, or starting inside: no hit.
        if ((c > 0f && b > 0f) || c <= 0f)
        {
            return false;
        }

        var disc = (b * b) - c;
        if (disc < 0f)
        {
            return false;
        }

        var t = -b - MathF.Sqrt(disc);
        if (t > maxDistance)
        {
            return false;
        }

        distance = t;
        var point = origin + (direction * t);
        normal = Vector3.Normalize(point - center);
        return true;
    }

    /// <summary>Ray against a capsule, by marching the ray in small steps against the distance to the axis.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        // Sphere tracing converges quickly for a convex capsule.
        distance = 0f;
        normal = default;
        if (Vector3.Distance(origin, ClosestOnSegment(a, b, origin)) <= radius)
        {
            return false;
        }

        var t = 0f;
        for (var i = 0; i < 48 && t <= maxDistance; i++)
        {
            var p = origin + (direction * t);
            var axis = ClosestOnSegment(a, b, p);
            var d = Vector3.Distance(p, axis) - radius;
            if (d < 1e-3f)
            {
                distance = t;
                var n = p - axis;
                normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -direction;
                return true;
            }

            t += d;
        }

        distance = 0f;
        normal = default;
        return false;
    }
}
