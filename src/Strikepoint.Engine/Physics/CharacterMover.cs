/*
 * Moves a character by applying the whole motion at once and then letting PhysicsWorld.PushOut
 * separate it from solid colliders. Move samples the capsule as three spheres and repeats until
 * nothing pushes back, then derives IsGrounded and Velocity from the outcome. Both therefore
 * describe the latest Move call.
 */
using System.Numerics;

namespace Strikepoint.Engine.Physics;

/// <summary>
/// An upright capsule moved by code against the level's solid colliders: it slides along walls,
/// steps onto what it stands on, and knows whether it is grounded.
/// </summary>
public sealed class CharacterMover : Collider
{
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.8f;

    public bool IsGrounded { get; private set; }

    public Vector3 Velocity { get; private set; }

    public (Vector3 A, Vector3 B, float R) Segment
    {
        get
        {
            var c = WorldCenter;
            // Radius and Height are used unscaled and along world Y, so turning or scaling the
            // object leaves the capsule upright and the same size.
            var half = MathF.Max(0f, (Height * 0.5f) - Radius);
            return (c - new Vector3(0f, half, 0f), c + new Vector3(0f, half, 0f), Radius);
        }
    }

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var (a, b, r) = Segment;
            return (a - new Vector3(r), b + new Vector3(r));
        }
    }

    /// <summary>Moves by <paramref name="motion"/> (world units), resolving contacts with solid geometry.</summary>
    public void Move(Vector3 motion)
    {
        var dt = World.Time.DeltaTime;
        var start = Transform.Position;
        Transform.Position = start + motion;
        IsGrounded = false;
        var offsetToCenter = WorldCenter - Transform.Position;
        var half = MathF.Max(0f, (Height * 0.5f) - Radius);
        // Leaving one collider can press the capsule into another, so the contacts are solved
        // again, in at most three passes.
        for (var iteration = 0; iteration < 3; iteration++)
        {
            var center = Transform.Position + offsetToCenter;
            var moved = false;
            for (var s = 0; s < 3; s++)
            {
                // Bottom, middle and top spheres: height 1.8 and radius 0.4 put them at -0.5, 0
                // and +0.5 from the centre.
                var sampleOffset = new Vector3(0f, (s - 1) * half, 0f);
                var sample = center + sampleOffset;
                var before = sample;
                var normal = World.Physics.PushOut(ref sample, Radius, Object);
                if (normal == Vector3.Zero)
                {
                    continue;
                }

                // A normal with Y above 0.6 is a slope of less than about 53 degrees; steeper
                // contacts push but do not ground.
                if (normal.Y > 0.6f)
                {
                    IsGrounded = true;
                }

                // Carries the push over to the whole capsule, so the next sample starts from the
                // corrected place.
                center += sample - before;
                moved = true;
            }

            Transform.Position = center - offsetToCenter;
            if (!moved)
            {
                break;
            }
        }

        // Measured from the distance really covered, so a motion blocked by a wall does not show
        // up as speed. A zero time step gives zero instead of a division by zero.
        Velocity = dt > 0f ? (Transform.Position - start) / dt : Vector3.Zero;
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
