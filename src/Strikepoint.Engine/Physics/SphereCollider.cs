/*
 * Answers collision queries for a sphere from its world centre and scaled radius, leaving rays to
 * Shapes.RaySphere.
 */
using System.Numerics;

namespace Strikepoint.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            // The largest axis scale keeps the volume a sphere: radius 0.5 at scale (1, 3, 2)
            // becomes 1.5.
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var c = WorldCenter;
            var r = new Vector3(WorldRadius);
            return (c - r, c + r);
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        Shapes.RaySphere(origin, direction, WorldCenter, WorldRadius, maxDistance, out distance, out normal);

    public override Vector3 ClosestPoint(Vector3 p)
    {
        var c = WorldCenter;
        var d = p - c;
        var r = WorldRadius;
        // Returning p when inside also avoids normalising a zero vector at the exact centre.
        return d.LengthSquared() <= r * r ? p : c + (Vector3.Normalize(d) * r);
    }
}
