/*
 * Answers ray, nearest-point and bounds queries for a box by moving the question into the object's
 * local space, where the box is axis-aligned around Center. Results go back through the world
 * matrix, so rotation and scale need no cases of their own.
 */
using System.Numerics;

namespace Strikepoint.Engine.Physics;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var m = Transform.WorldMatrix;
            var c = Vector3.Transform(Center, m);
            var h = Size * 0.5f;
            // Each half edge is turned into world space, and the absolute values add up to the
            // reach along each world axis. A unit box turned 45 degrees about Y reaches 0.354 +
            // 0.354 = 0.707 on X.
            var ex = Vector3.Abs(Vector3.TransformNormal(new Vector3(h.X, 0, 0), m))
                + Vector3.Abs(Vector3.TransformNormal(new Vector3(0, h.Y, 0), m))
                + Vector3.Abs(Vector3.TransformNormal(new Vector3(0, 0, h.Z), m));
            return (c - ex, c + ex);
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var world = Transform.WorldMatrix;
        var inverse = Transform.WorldToLocalMatrix;
        var o = Vector3.Transform(origin, inverse) - Center;
        // Left unnormalised, so one step of t covers the same stretch of the ray in local and
        // world space.
        var d = Vector3.TransformNormal(direction, inverse);
        var h = Size * 0.5f;
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise the axis sets no limit.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -h[i] || oi > h[i])
                {
                    distance = 0f;
                    normal = default;
                    return false;
                }

                continue;
            }

            var t1 = (-h[i] - oi) / di;
            var t2 = (h[i] - oi) / di;
            // A ray heading towards plus enters through the minus face, hence the normal sign -1;
            // swapped crossings mean the opposite.
            var s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }

            // The ray is inside only once it has entered all slabs, so the latest entry wins and
            // its axis gives the face that was hit.
            if (t1 > tMin)
            {
                tMin = t1;
                axis = i;
                sign = s;
            }

            tMax = MathF.Min(tMax, t2);
        }

        distance = 0f;
        normal = default;
        // A ray that starts inside the box does not hit it, so a body's own volume never blocks its eyes.
        if (tMax < tMin || tMin < 0f || axis < 0)
        {
            return false;
        }

        var tLocal = tMin;
        var hitWorld = Vector3.Transform(o + Center + (d * tLocal), world);
        distance = Vector3.Distance(origin, hitWorld);
        if (distance > maxDistance)
        {
            return false;
        }

        var localNormal = Vector3.Zero;
        localNormal[axis] = sign;
        // Normals need the inverse transpose to stay perpendicular to the face under uneven scale.
        normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inverse)));
        return true;
    }

    public override Vector3 ClosestPoint(Vector3 p)
    {
        var world = Transform.WorldMatrix;
        var local = Vector3.Transform(p, Transform.WorldToLocalMatrix) - Center;
        var h = Size * 0.5f;
        // A point inside is left as it is by the clamp, which PushOut recognises by a distance
        // near zero.
        var clamped = Vector3.Clamp(local, -h, h);
        return Vector3.Transform(clamped + Center, world);
    }
}
