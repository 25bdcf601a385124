/*
 * Moves a companion towards the player on each physics step. The distance to the target picks one
 * of three outcomes: stand idle, do nothing, or turn and walk. FacePlayer runs before the move
 * because the walking direction comes from the new facing. Velocity persists in moveDirection
 * between steps.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Animation;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// A companion that walks after the player: within its range it turns towards the player and
/// walks, and once it has come near it stands and waits.
/// </summary>
public sealed class PlayerFollower : Component
{
    public CharacterMover? controller;
    public Vector3 moveDirection = Vector3.Zero;
    public float maxForwardSpeed = 6f;
    public float gravity = 20f;
    public AnimationClip? Idle;
    public AnimationClip? Walk;
    public SceneObject? targetPlayer;
    public int followRange = 20;
    /// <summary>
    /// Set on arrival and not cleared in this class, so walking stays off while it is true.
    /// </summary>
    public bool isNear;

    private LegacyAnimation? _animation;

    protected override void OnStarted()
    {
        controller = Object.GetComponent<CharacterMover>();
        _animation = Object.GetComponent<LegacyAnimation>();
        _animation?.Play(Idle, loop: true);
    }

    protected override void OnPhysicsStep()
    {
        if (targetPlayer == null)
        {
            return;
        }

        var d = Vector3.Distance(Transform.Position, targetPlayer.Transform.Position);
        World.Log.Info("Distance: " + d.ToString(CultureInfo.InvariantCulture));
        // With a range of 20, a distance of 4 keeps an approaching companion walking but leaves an
        // arrived one idle.
        if (d <= 3f || (d <= 5f && (isNear || d > followRange)))
        {
            isNear = true;
            _animation?.Play(Idle, loop: false);
            return;
        }

        if (d > followRange || isNear)
        {
            return;
        }

        var dt = World.Time.DeltaTime;
        FacePlayer(dt);
        World.Log.Info("InSide Outer IF");
        if (controller != null && controller.IsGrounded)
        {
            World.Log.Info("Inside Inner IF");
            // Replaces the whole velocity, dropping built-up fall speed; while airborne the last
            // heading is kept and gravity accumulates.
            moveDirection = Transform.Forward * 10f * maxForwardSpeed;
        }

        moveDirection.Y -= gravity * dt;
        controller?.Move(moveDirection * dt);
        _animation?.Play(Walk, loop: false);
    }

    private void FacePlayer(float dt)
    {
        var toPlayer = targetPlayer!.Transform.Position - Transform.Position;
        toPlayer.Y = 0f;
        // Directly above or below there is no heading, and Atan2(0, 0) would turn it to yaw 0.
        if (toPlayer.LengthSquared() < 1e-6f)
        {
            return;
        }

        var yaw = MathF.Atan2(toPlayer.X, toPlayer.Z);
        var facing = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
        // A step of 0.02 s covers 0.2 of the remaining turn; from 0.1 s the clamp completes it.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(10f * dt, 0f, 1f));
    }
}
