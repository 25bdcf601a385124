using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Player;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// Moves the weapon held in first person: it comes up when taken in hand, lags behind the look,
/// bobs with the steps, kicks back at each shot and settles, drops and turns for a run, comes
/// to the eye when aiming, and for a reload tilts while the off hand pulls the magazine out and
/// brings a full one. Only the model moves; where the weapon shoots from is the view's business.
/// </summary>
public sealed class WeaponMotion : Component
{
    public FPSWeapon? weapon;

    /// <summary>The weapon's model with the hands on it: what this moves.</summary>
    public SceneObject? pivot;

    /// <summary>The magazine, which leaves the gun during a reload.</summary>
    public SceneObject? magazine;

    /// <summary>The hand that changes the magazine.</summary>
    public SceneObject? offHand;

    public PlayerMotor? motor;
    public CharacterMover? mover;

    /// <summary>Where the model moves to, from its place at the hip, when aiming down the sights.</summary>
    public Vector3 aimOffset = new(-0.26f, 0.1f, -0.08f);

    public float raiseSeconds = 0.35f;

    /// <summary>How far back a shot pushes the gun (metres) and how far up it tips it (degrees).</summary>
    public float kickBack = 0.05f;
    public float kickUp = 5f;

    // Spring of the recoil: stiff and a little under-damped, so a shot ends in a small settle.
    private const float Stiffness = 420f;
    private const float Damping = 30f;

    private readonly KitRandom _random = new(0x7e11);
    private Vector3 _rest;
    private Quaternion _restRotation = Quaternion.Identity;
    private Vector3 _magazineRest;
    private Vector3 _handRest;
    private bool _rested;
    private int _shots;
    private float _kick;
    private float _kickSpeed;
    private float _kickSide;
    private Vector2 _sway;
    private float _bobPhase;
    private float _bob;
    private float _run;
    private float _aim;
    private float _raise;
    private float _fall;
    private float _throw;

    /// <summary>How far the weapon is up after being taken in hand, 0 to 1 (tests read it).</summary>
    public float Raised => _raise;

    /// <summary>The recoil's push at the moment, in units of one shot.</summary>
    public float Kick => _kick;

    protected override void OnCreated() => Rest();

    protected override void OnEnabled()
    {
        _raise = 0f;
        _kick = 0f;
        _kickSpeed = 0f;
        _shots = weapon?.ShotsFired ?? 0;
        Apply(0f);
    }

    protected override void OnFrame()
    {
        var dt = World.Time.DeltaTime;
        if (dt <= 0f || pivot == null || weapon == null)
        {
            return;
        }

        dt = MathF.Min(dt, 0.05f);
        _raise = MathF.Min(1f, _raise + (dt / MathF.Max(0.01f, raiseSeconds)));
        Recoil(dt);
        Sway(dt);
        Steps(dt);
        Apply(dt);
    }

    private void Rest()
    {
        if (_rested || pivot == null)
        {
            return;
        }

        _rested = true;
        _rest = pivot.Transform.LocalPosition;
        _restRotation = pivot.Transform.LocalRotation;
        _magazineRest = magazine?.Transform.LocalPosition ?? Vector3.Zero;
        _handRest = offHand?.Transform.LocalPosition ?? Vector3.Zero;
    }

    private void Recoil(float dt)
    {
        if (weapon!.ShotsFired != _shots)
        {
            _shots = weapon.ShotsFired;
            _kickSpeed += 16f;
            _kickSide = _random.Range(-1f, 1f);
        }

        // Two half steps keep the stiff spring steady at low frame rates.
        for (var i = 0; i < 2; i++)
        {
            var h = dt * 0.5f;
            _kickSpeed += ((-Stiffness * _kick) - (Damping * _kickSpeed)) * h;
            _kick += _kickSpeed * h;
        }
    }

    private void Sway(float dt)
    {
        var look = weapon!.Manager?.input?.Look ?? Vector2.Zero;
        var target = new Vector2(Math.Clamp(-look.X * 0.5f, -5f, 5f), Math.Clamp(look.Y * 0.5f, -4f, 4f));
        _sway = Vector2.Lerp(_sway, target, 1f - MathF.Exp(-dt * 9f));
    }

    private void Steps(float dt)
    {
        var velocity = mover?.Velocity ?? Vector3.Zero;
        var speed = new Vector2(velocity.X, velocity.Z).Length();
        var grounded = mover == null || mover.IsGrounded;
        var moving = grounded ? Math.Clamp(speed / 4.5f, 0f, 1.7f) : 0f;
        _bob += (moving - _bob) * (1f - MathF.Exp(-dt * 8f));
        _bobPhase = (_bobPhase + (dt * speed * 1.45f)) % MathF.Tau;
        var running = motor != null && motor.IsRunning && speed > 1f && !IsBusy;
        _run += ((running ? 1f : 0f) - _run) * (1f - MathF.Exp(-dt * 9f));
        var aiming = weapon!.Manager is { IsZoomed: true } && !weapon.IsReloading;
        _aim += ((aiming ? 1f : 0f) - _aim) * (1f - MathF.Exp(-dt * 14f));

        // The gun dips out of the way while the off hand throws a grenade.
        var throwing = weapon.Manager is { IsThrowing: true } ? 1f : 0f;
        _throw += (throwing - _throw) * (1f - MathF.Exp(-dt * 12f));

        // A landing pushes the gun down a little and lets it spring back.
        var falling = mover != null && !mover.IsGrounded ? Math.Clamp(-velocity.Y / 8f, 0f, 1f) : 0f;
        _fall += (falling - _fall) * (1f - MathF.Exp(-dt * (falling > _fall ? 4f : 10f)));
    }

    private bool IsBusy => weapon!.IsReloading || (weapon.Manager?.IsZoomed ?? false);

    private void Apply(float dt)
    {
        if (pivot == null)
        {
            return;
        }

        Rest();
        var steady = 1f - (0.75f * _aim);
        var bobX = MathF.Sin(_bobPhase) * 0.011f * _bob * steady;
        var bobY = -MathF.Abs(MathF.Cos(_bobPhase)) * 0.01f * _bob * steady;
        var lowered = 1f - EaseOut(_raise);
        var reload = weapon != null && weapon.IsReloading ? weapon.ReloadProgress : 0f;
        var tilt = Smooth(0f, 0.15f, reload) * (1f - Smooth(0.8f, 1f, reload));

        var position = _rest + (aimOffset * _aim)
            + new Vector3(bobX, bobY, 0f)
            + new Vector3(-0.04f * _run, -0.05f * _run, -0.03f * _run)
            + new Vector3(0f, -0.28f * lowered, -0.05f * lowered)
            + new Vector3(-0.05f * tilt, 0.05f * tilt, -0.03f * tilt)
            + new Vector3(0f, (-0.03f * _fall) - (0.12f * _throw), -0.04f * _throw)
            + new Vector3(0f, 0.006f * _kick, -kickBack * _kick * (1f - (0.5f * _aim)));
        var pitch = (-kickUp * _kick * (1f - (0.4f * _aim))) + (_sway.Y * steady) + (10f * _run) + (35f * lowered) + (-12f * tilt) + (6f * _fall) + (18f * _throw);
        var yaw = (_sway.X * steady) + (_kickSide * 1.2f * _kick) - (28f * _run);
        var roll = (-_sway.X * 0.6f * steady) + (-22f * tilt) + (12f * _run);
        pivot.Transform.LocalPosition = position;
        pivot.Transform.LocalRotation = _restRotation * EulerMath.FromEuler(new Vector3(pitch, yaw, roll));
        Magazine(reload);
    }

    /// <summary>The magazine drops out and the off hand brings a full one up into the gun.</summary>
    private void Magazine(float reload)
    {
        var drop = 0f;
        if (reload > 0.15f && reload < 0.8f)
        {
            drop = reload < 0.35f ? EaseIn((reload - 0.15f) / 0.2f)
                : reload < 0.55f ? 1f
                : 1f - EaseOut((reload - 0.55f) / 0.25f);
        }

        var offset = new Vector3(0f, -0.35f * drop, -0.05f * drop);
        if (magazine != null)
        {
            magazine.Transform.LocalPosition = _magazineRest + offset;
        }

        if (offHand != null)
        {
            // The hand leaves the handguard for the magazine and comes back when it is in.
            var reach = Smooth(0.05f, 0.15f, reload) * (1f - Smooth(0.8f, 0.92f, reload));
            var atMagazine = _magazineRest + new Vector3(0f, -0.06f, 0f) + offset;
            offHand.Transform.LocalPosition = Vector3.Lerp(_handRest, atMagazine, reach);
        }
    }

    private static float EaseOut(float t) => 1f - ((1f - t) * (1f - t));

    private static float EaseIn(float t) => t * t;

    private static float Smooth(float from, float to, float t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0f, 1f);
        return x * x * (3f - (2f * x));
    }
}
