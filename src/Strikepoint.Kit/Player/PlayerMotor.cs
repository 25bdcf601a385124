using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Input;

namespace Strikepoint.Kit.Player;

/// <summary>Walks, runs, crouches and jumps the player's capsule through the level.</summary>
public sealed class PlayerMotor : Component
{
    public PlayerInput? input;
    public CharacterMover? mover;

    /// <summary>The view object, lowered while crouching.</summary>
    public SceneObject? view;

    public AudioSource? footsteps;

    public float walkSpeed = 4.5f;
    public float runSpeed = 7.5f;
    public float crouchSpeed = 2.2f;
    public float jumpSpeed = 5.2f;
    public float gravity = -16f;
    public float standingHeight = 1.5f;
    public float crouchingHeight = 1f;

    /// <summary>Height of the view above the top of the capsule.</summary>
    public float viewAboveTop = 0.15f;

    private float _verticalSpeed;
    private float _stepTimer;

    public bool IsCrouching { get; private set; }

    public bool IsRunning { get; private set; }

    public float VerticalSpeed => _verticalSpeed;

    /// <summary>Puts the capsule at a place at once, without sliding through what lies between.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        _verticalSpeed = 0f;
    }

    /// <summary>The same, by coordinates (for scripts and tools).</summary>
    public void Teleport(float x, float y, float z) => Teleport(new Vector3(x, y, z));

    protected override void OnStarted() => ApplyHeight();

    protected override void OnFrame()
    {
        if (mover == null || input == null)
        {
            return;
        }

        var dt = World.Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        if (input.Down(PlayerAction.Crouch))
        {
            IsCrouching = !IsCrouching;
            ApplyHeight();
        }

        var wish = input.Move;
        var grounded = mover.IsGrounded;
        IsRunning = input.Held(PlayerAction.Run) && wish.Y > 0.1f && !IsCrouching;
        var speed = IsCrouching ? crouchSpeed : IsRunning ? runSpeed : walkSpeed;
        if (grounded && _verticalSpeed < 0f)
        {
            _verticalSpeed = -1f;
        }

        if (grounded && input.Down(PlayerAction.Jump))
        {
            if (IsCrouching)
            {
                IsCrouching = false;
                ApplyHeight();
            }

            _verticalSpeed = jumpSpeed;
        }

        var idle = grounded && wish == Vector2.Zero && _verticalSpeed <= 0f;
        if (idle)
        {
            // Standing still on static ground: nothing can change, so the capsule is left alone.
            return;
        }

        _verticalSpeed += gravity * dt;
        var forward = Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var planar = ((right * wish.X) + (forward * wish.Y)) * speed;
        mover.Move(new Vector3(planar.X, _verticalSpeed, planar.Z) * dt);
        if (mover.IsGrounded && _verticalSpeed < 0f)
        {
            _verticalSpeed = -1f;
        }

        Footsteps(mover.IsGrounded && wish != Vector2.Zero, dt);
    }

    private void Footsteps(bool walking, float dt)
    {
        if (!walking || footsteps == null)
        {
            _stepTimer = 0f;
            return;
        }

        _stepTimer -= dt;
        if (_stepTimer <= 0f)
        {
            _stepTimer = IsRunning ? 0.32f : 0.48f;
            footsteps.PlayOneShot("footstep", 0.5f);
        }
    }

    private void ApplyHeight()
    {
        if (mover == null)
        {
            return;
        }

        // The capsule keeps its feet where they are; the object's origin stays the standing centre.
        var height = IsCrouching ? crouchingHeight : standingHeight;
        mover.Height = height;
        mover.Center = new Vector3(0f, (height - standingHeight) * 0.5f, 0f);
        if (view != null)
        {
            var top = mover.Center.Y + (height * 0.5f);
            var p = view.Transform.LocalPosition;
            view.Transform.LocalPosition = new Vector3(p.X, top + viewAboveTop, p.Z);
        }
    }
}
