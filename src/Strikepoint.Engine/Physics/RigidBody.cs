/*
 * Moves a body as a sphere under gravity and drag, once per PhysicsWorld.Step while it is enabled.
 * PushOut corrects the new position, and its normal decides the bounce.
 */
using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Physics;

/// <summary>A simple body with gravity and drag that bounces off solid geometry (grenades, debris).</summary>
public sealed class RigidBody : Component
{
    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; } = true;

    public float Drag { get; set; } = 0.1f;

    public float Bounciness { get; set; } = 0.3f;

    public float Radius { get; set; } = 0.15f;

    public bool IsKinematic { get; set; }

    public void AddImpulse(Vector3 velocityChange) => Velocity += velocityChange;

    internal void Integrate(float dt, PhysicsWorld physics)
    {
        // A kinematic body keeps its place and Velocity here but is still tested against triggers.
        if (IsKinematic)
        {
            return;
        }

        var v = Velocity;
        if (UseGravity)
        {
            v += PhysicsWorld.Gravity * dt;
        }

        // The floor of 0 keeps strong drag or a long step from reversing the motion.
        v *= MathF.Max(0f, 1f - (Drag * dt));
        var p = Transform.Position + (v * dt);
        var normal = physics.PushOut(ref p, Radius, Object);
        if (normal != Vector3.Zero)
        {
            var into = Vector3.Dot(v, normal);
            // A body already leaving the surface keeps its speed.
            if (into < 0f)
            {
                // Falling at -10 onto a floor with bounciness 0.3 gives -10 + 13 = 3, and the loss
                // below leaves 2.4.
                v -= normal * (into * (1f + Bounciness));
                v *= 0.8f;
            }
        }

        Transform.Position = p;
        Velocity = v;
    }

    protected internal override void OnEnabled() => World.Physics.AddBody(this);

    protected internal override void OnDisabled() => World.Physics.RemoveBody(this);
}
