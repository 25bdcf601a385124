/*
 * Reduces the capsule to a world-space segment and radius, which Shapes then uses for rays and
 * nearest points. Segment is worked out from the transform on each read, so it follows the object
 * without any update call.
 */
using System.Numerics;

namespace Strikepoint.Engine.Physics;

/// <summary>An upright capsule: a segment along the object's up axis, swept by a radius.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    public (Vector3 A, Vector3 B, float R) Segment
    {
        get
        {
            var s = Transform.LossyScale;
            // The cross-section stays round under uneven scale by taking the larger of X and Z.
            var r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z));
            // Height includes both caps: height 2 and radius 0.5 at scale 1 leave 0.5 either side
            // of the centre. A capsule shorter than its diameter collapses to a sphere.
            var half = MathF.Max(0f, (Height * MathF.Abs(s.Y) * 0.5f) - r);
            var c = WorldCenter;
            var up = Transform.Up;
            return (c - (up * half), c + (up * half), r);
        }
    }

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var (a, b, r) = Segment;
            var rv = new Vector3(r);
            return (Vector3.Min(a, b) - rv, Vector3.Max(a, b) + rv);
        }
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var (a, b, r) = Segment;
        return Shapes.RayCapsule(origin, direction, a, b, r, maxDistance, out distance, out normal);
    }

    public override Vector3 ClosestPoint(Vector3 p)
    {
        var (a, b, r) = Segment;
        return Shapes.ClosestOnCapsule(a, b, r, p);
    }
}
