using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// One weapon of the kit: ownership, reserve and magazine, fire rate, range, damage, spread and
/// recoil. The game hooks in through <see cref="WeaponStarted"/>, <see cref="FrameStarting"/>,
/// <see cref="ShotHit"/> (before the kit's own hit handling) and <see cref="GrenadeReleased"/>.
/// </summary>
public sealed class FPSWeapon : Component
{
    public string weaponName = "Rifle";
    public WeaponKind kind = WeaponKind.Gun;

    /// <summary>The ownership flag: only owned weapons can be taken in hand.</summary>
    public bool owned;

    /// <summary>Reserve ammunition (for the grenade weapon: grenades carried).</summary>
    public int ammo;

    /// <summary>Cartridges in the magazine.</summary>
    public int bulletsLeft;

    public int bulletsPerClip = 30;
    public float range = 80f;
    public float damage = 25f;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate = 0.1f;

    /// <summary>Keeps firing while the trigger is held.</summary>
    public bool automatic = true;

    /// <summary>Half-angle of the cone a shot may leave in, in degrees (hip fire).</summary>
    public float spread = 1f;

    /// <summary>Upward kick of the view per shot, in degrees.</summary>
    public float recoil = 1f;

    public float reloadTime = 1.8f;

    /// <summary>Field of view while zoomed; a narrow one brings up the scope.</summary>
    public float zoomFieldOfView = 45f;

    public bool canDrop = true;
    public string shotSound = "shot_rifle";

    /// <summary>Shown for a moment at each shot.</summary>
    public SceneObject? muzzleFlash;

    /// <summary>The weapon's visible model, hidden while looking through a scope.</summary>
    public SceneObject? model;

    /// <summary>Where tracers start.</summary>
    public SceneObject? muzzle;

    /// <summary>The flash's light on the scene, switched on for the one frame of a shot.</summary>
    public SceneObject? muzzleLight;

    /// <summary>Where spent cases fly out of the gun.</summary>
    public SceneObject? ejectPort;

    public AudioSource? audio;

    private KitRandom? _random;
    private double _nextFire;
    private double _reloadDone = -1;
    private double _flashOff = -1;
    private double _lightOff = -1;

    /// <summary>After the magazine has been clamped to its capacity, once, when first taken in hand.</summary>
    public event Action<FPSWeapon>? WeaponStarted;

    /// <summary>Every frame while in hand, before the kit's own work.</summary>
    public event Action<FPSWeapon>? FrameStarting;

    /// <summary>A shot or blow of this weapon hit something; runs before the kit's own handling.</summary>
    public event Action<FPSWeapon, RaycastHit>? ShotHit;

    /// <summary>An off-hand grenade left the hand.</summary>
    public event Action<FPSWeapon>? GrenadeReleased;

    /// <summary>A shot or blow hurt a living enemy, after every handler has dealt its damage; true when it killed.</summary>
    public event Action<FPSWeapon, bool>? EnemyHit;

    public WeaponManager? Manager { get; internal set; }

    public bool IsMelee => kind == WeaponKind.Melee;

    public bool IsEmptyHand => Manager == null || Manager.IsEmptyHand;

    public bool IsReloading => _reloadDone >= 0;

    /// <summary>How far the reload under way has come, 0 to 1; 0 when none is.</summary>
    public float ReloadProgress => IsReloading && reloadTime > 0f
        ? Math.Clamp(1f - (float)((_reloadDone - World.Time.Time) / reloadTime), 0f, 1f)
        : 0f;

    public int ShotsFired { get; private set; }

    /// <summary>Fires once if the weapon is ready (rate, magazine, not reloading); true when it fired.</summary>
    public bool Fire()
    {
        if (Manager == null || kind == WeaponKind.Grenade || !owned || IsReloading)
        {
            return false;
        }

        var now = World.Time.Time;
        if (now < _nextFire)
        {
            return false;
        }

        if (kind == WeaponKind.Gun && bulletsLeft <= 0)
        {
            _nextFire = now + 0.25;
            audio?.PlayOneShot("empty_click", 0.7f);
            Reload();
            return false;
        }

        _nextFire = now + fireRate;
        ShotsFired++;
        if (kind == WeaponKind.Gun)
        {
            bulletsLeft--;
        }

        audio?.PlayOneShot(shotSound, 0.8f);
        if (muzzleFlash != null)
        {
            muzzleFlash.SetActive(true);
            muzzleFlash.Transform.LocalEulerAngles = new Vector3(0f, 0f, _random!.Range(0f, 360f));
            _flashOff = now + 0.05;
        }

        if (muzzleLight != null)
        {
            muzzleLight.SetActive(true);
            _lightOff = now;
        }

        Shoot();
        return true;
    }

    /// <summary>Starts refilling the magazine from the reserve; false when there is nothing to do.</summary>
    public bool Reload()
    {
        if (kind != WeaponKind.Gun || IsReloading || bulletsLeft >= bulletsPerClip || ammo <= 0 || !IsActiveAndEnabled)
        {
            return false;
        }

        _reloadDone = World.Time.Time + reloadTime;
        audio?.PlayOneShot("reload", 0.8f);
        return true;
    }

    /// <summary>Called by the weapon manager when an off-hand grenade is released.</summary>
    internal void NotifyGrenadeReleased() => GrenadeReleased?.Invoke(this);

    protected override void OnCreated() => _random = new KitRandom(KitRandom.SeedFor(weaponName, Object.SceneNumber));

    protected override void OnStarted()
    {
        bulletsLeft = Math.Clamp(bulletsLeft, 0, Math.Max(0, bulletsPerClip));
        WeaponStarted?.Invoke(this);
    }

    protected override void OnFrame()
    {
        FrameStarting?.Invoke(this);
        var now = World.Time.Time;
        if (_flashOff >= 0 && now >= _flashOff)
        {
            _flashOff = -1;
            muzzleFlash?.SetActive(false);
        }

        // Past the frame the shot was drawn in.
        if (_lightOff >= 0 && now > _lightOff)
        {
            _lightOff = -1;
            muzzleLight?.SetActive(false);
        }

        if (IsReloading && now >= _reloadDone)
        {
            _reloadDone = -1;
            var take = Math.Min(bulletsPerClip - bulletsLeft, ammo);
            bulletsLeft += take;
            ammo -= take;
        }
    }

    protected override void OnDisabled()
    {
        // Putting the weapon away cancels a reload and the flash.
        _reloadDone = -1;
        _flashOff = -1;
        _lightOff = -1;
        muzzleFlash?.SetActive(false);
        muzzleLight?.SetActive(false);
    }

    private void Shoot()
    {
        var view = Manager!.viewCamera;
        if (view == null)
        {
            return;
        }

        var origin = view.Transform.Position;
        var direction = view.Transform.Forward;
        if (kind == WeaponKind.Gun)
        {
            direction = Spread(view.Transform, Manager.IsZoomed ? spread * 0.15f : spread);
            Manager.look?.AddRecoil(recoil, _random!.Range(-recoil, recoil) * 0.25f);
        }

        var hitSomething = World.Physics.Raycast(origin, direction, out var hit, range, KitLayers.PlayerShotMask);
        var end = hitSomething ? hit.Point : origin + (direction * range);
        if (kind == WeaponKind.Gun && Manager.effects != null)
        {
            // Pressed against a wall the muzzle lies beyond what the shot hits: no tracer then.
            var from = muzzle != null ? muzzle.Transform.Position : origin;
            if (!hitSomething || hit.Distance > Vector3.Distance(origin, from))
            {
                Manager.effects.Tracer(from, end);
            }

            if (ejectPort != null)
            {
                var port = ejectPort.Transform;
                Manager.effects.Shell(port.Position, (port.Right * 2.2f) + (port.Up * 1.6f) - (port.Forward * 0.4f));
            }
        }

        if (!hitSomething)
        {
            return;
        }

        var target = KitLayers.IsEnemyLayer(hit.Object.Layer) ? hit.Object.GetComponentInParent<IDamageable>() : null;
        var wasAlive = target != null && target.IsAlive;
        ShotHit?.Invoke(this, hit);
        var enemy = hit.Object.GetComponentInParent<EnemyDamage>();
        if (enemy != null)
        {
            enemy.ApplyDamage(damage);
        }

        if (wasAlive)
        {
            EnemyHit?.Invoke(this, !target!.IsAlive);
        }

        if (kind == WeaponKind.Melee)
        {
            audio?.PlayOneShot("hit", 0.8f);
        }

        Manager.effects?.Impact(hit, direction);
    }

    private Vector3 Spread(Transform view, float degrees)
    {
        var forward = view.Forward;
        if (degrees <= 0f)
        {
            return forward;
        }

        var angle = _random!.Range(0f, degrees) * (MathF.PI / 180f);
        var around = _random.Range(0f, MathF.PI * 2f);
        var offset = (view.Right * MathF.Cos(around)) + (view.Up * MathF.Sin(around));
        return Vector3.Normalize(forward + (offset * MathF.Tan(angle)));
    }
}
