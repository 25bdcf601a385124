using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Effects;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// Holds the player's weapons: one in hand among the owned ones, switching, firing, reloading,
/// zoom, dropping and picking up, and the off-hand grenade.
/// </summary>
public sealed class WeaponManager : Component
{
    /// <summary>The weapons that can be in hand, in switching order.</summary>
    public List<FPSWeapon> weapons = new();

    /// <summary>The off-hand grenade weapon; its ammunition is the grenades carried.</summary>
    public FPSWeapon? grenade;

    public PlayerInput? input;
    public PlayerLook? look;
    public Camera? viewCamera;
    public ShotEffects? effects;
    public GrenadePool? grenades;

    /// <summary>The sniper scope drawn over the screen while zoomed with a narrow field of view.</summary>
    public SceneObject? scopeOverlay;

    public SceneObject? crosshair;
    public AudioSource? audio;

    /// <summary>Pick-ups laid in the world when the weapon of the same name is dropped.</summary>
    public List<WeaponPickup> dropPickups = new();

    public float normalFieldOfView = 60f;
    public float grenadeWindup = 0.25f;
    public float throwSpeed = 14f;
    public float grenadeDamage = 160f;
    public float grenadeRadius = 7f;
    public float grenadeFuse = 2.2f;

    private int _current = -1;
    private double _throwAt = -1;

    public FPSWeapon? CurrentWeapon => _current >= 0 && _current < weapons.Count ? weapons[_current] : null;

    /// <summary>No weapon is in hand.</summary>
    public bool IsEmptyHand => CurrentWeapon == null;

    public bool IsZoomed { get; private set; }

    public bool IsThrowing => _throwAt >= 0;

    /// <summary>Takes the named weapon from the level: owns it, tops up its reserve by two magazines and puts it in hand.</summary>
    public bool Equip(string weaponName)
    {
        var index = IndexOf(weaponName);
        if (index < 0)
        {
            World.Log.Warning("No weapon named " + weaponName);
            return false;
        }

        var w = weapons[index];
        w.owned = true;
        w.ammo += Math.Max(w.bulletsPerClip, 0) * 2;
        Select(index);
        return true;
    }

    /// <summary>
    /// Takes a dropped weapon back with the rounds it held: a weapon that holds nothing gets the
    /// dropped magazine and reserve as they were; one still loaded only adds them to its reserve.
    /// </summary>
    public bool Equip(string weaponName, int magazine, int reserve)
    {
        var index = IndexOf(weaponName);
        if (index < 0)
        {
            World.Log.Warning("No weapon named " + weaponName);
            return false;
        }

        var w = weapons[index];
        w.owned = true;
        TakeRounds(w, magazine, reserve);
        Select(index);
        return true;
    }

    /// <summary>Lays the weapon in hand down in front of the player, with its rounds, and takes the next one.</summary>
    public bool Drop()
    {
        var w = CurrentWeapon;
        if (w == null || !w.canDrop)
        {
            return false;
        }

        w.owned = false;
        var pickup = DropPickupFor(w.weaponName);
        if (pickup != null)
        {
            // The rounds go with the weapon, so taking it back gives no more than it held.
            pickup.Hold(w.bulletsLeft, w.ammo);
            w.bulletsLeft = 0;
            w.ammo = 0;
            Toss(pickup);
        }

        SelectNext(_current);
        return true;
    }

    /// <summary>Adds whole magazines to the reserve of every owned gun.</summary>
    public void AddReserveToOwned(int magazines)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            var w = weapons[i];
            if (w.owned && w.kind == WeaponKind.Gun)
            {
                w.ammo += w.bulletsPerClip * magazines;
            }
        }
    }

    /// <summary>Starts an off-hand throw if a grenade is carried.</summary>
    public bool ThrowGrenade()
    {
        if (grenade == null || grenade.ammo <= 0 || IsThrowing)
        {
            return false;
        }

        _throwAt = World.Time.Time + grenadeWindup;
        audio?.PlayOneShot("grenade_throw", 0.8f);
        return true;
    }

    public void Select(int index)
    {
        if (index == _current)
        {
            return;
        }

        var old = CurrentWeapon;
        old?.Object.SetActive(false);
        _current = index;
        var w = CurrentWeapon;
        w?.Object.SetActive(true);
        input?.ClearToggle(PlayerAction.Zoom);
        IsZoomed = false;
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            weapons[i].Manager = this;
            weapons[i].Object.SetActive(false);
        }

        if (grenade != null)
        {
            grenade.Manager = this;
        }

        effects ??= World.FindComponent<ShotEffects>();
        grenades ??= World.FindComponent<GrenadePool>();
        _current = -1;
        SelectNext(-1);
    }

    protected override void OnFrame()
    {
        var w = CurrentWeapon;
        if (w == null || !w.owned)
        {
            SelectNext(_current);
            w = CurrentWeapon;
        }

        ReleaseGrenadeWhenDue();
        TidyDroppedPickups();
        if (input != null)
        {
            Act(input, w);
        }
    }

    protected override void OnDisabled()
    {
        IsZoomed = false;
        if (viewCamera != null)
        {
            viewCamera.FieldOfView = normalFieldOfView;
        }

        scopeOverlay?.SetActive(false);
    }

    private void Act(PlayerInput input, FPSWeapon? w)
    {
        if (input.Down(PlayerAction.SwitchWeapon))
        {
            SelectNext(_current);
            w = CurrentWeapon;
        }
        else if (input.Down(PlayerAction.PreviousWeapon))
        {
            SelectNext(_current, -1);
            w = CurrentWeapon;
        }

        if (input.Down(PlayerAction.Drop))
        {
            Drop();
            w = CurrentWeapon;
        }

        if (input.Down(PlayerAction.Grenade))
        {
            ThrowGrenade();
        }

        if (w == null)
        {
            Zoom(false, null);
            return;
        }

        if (input.Down(PlayerAction.Reload))
        {
            w.Reload();
        }

        if (input.Down(PlayerAction.Fire) || (w.automatic && input.Held(PlayerAction.Fire)))
        {
            w.Fire();
        }

        Zoom(input.Held(PlayerAction.Zoom) && w.kind == WeaponKind.Gun && !w.IsReloading, w);
    }

    private void Zoom(bool on, FPSWeapon? w)
    {
        IsZoomed = on;
        var scoped = on && w != null && w.zoomFieldOfView < 30f;
        if (viewCamera != null)
        {
            var target = on && w != null ? w.zoomFieldOfView : normalFieldOfView;
            if (viewCamera.FieldOfView != target)
            {
                viewCamera.FieldOfView = target;
            }
        }

        if (look != null)
        {
            look.zoomedSensitivity = on && w != null ? w.zoomFieldOfView / normalFieldOfView : 1f;
        }

        if (scopeOverlay != null && scopeOverlay.ActiveSelf != scoped)
        {
            scopeOverlay.SetActive(scoped);
        }

        if (crosshair != null && crosshair.ActiveSelf == scoped)
        {
            crosshair.SetActive(!scoped);
        }

        if (w?.model != null && w.model.ActiveSelf == scoped)
        {
            // Looking through the scope hides the gun itself.
            w.model.SetActive(!scoped);
        }
    }

    private void ReleaseGrenadeWhenDue()
    {
        if (!IsThrowing || World.Time.Time < _throwAt)
        {
            return;
        }

        _throwAt = -1;
        if (grenade == null || grenade.ammo <= 0 || viewCamera == null)
        {
            return;
        }

        var view = viewCamera.Transform;
        var velocity = (view.Forward * throwSpeed) + new Vector3(0f, 3f, 0f);
        var start = view.Position + (view.Forward * 0.6f) + (view.Right * 0.25f);
        grenade.ammo--;
        grenades?.Launch(start, velocity, grenadeDamage, grenadeRadius, grenadeFuse);
        grenade.NotifyGrenadeReleased();
    }

    /// <summary>A weapon owned again (picked up, or handed back by the game) leaves no pick-up of itself lying about.</summary>
    private void TidyDroppedPickups()
    {
        for (var i = 0; i < dropPickups.Count; i++)
        {
            var pickup = dropPickups[i];
            if (!pickup.Object.ActiveSelf)
            {
                continue;
            }

            var index = IndexOf(pickup.weaponName);
            if (index >= 0 && weapons[index].owned)
            {
                TakeRounds(weapons[index], pickup.magazine, pickup.reserve);
                pickup.Hold(0, 0);
                pickup.Object.SetActive(false);
            }
        }
    }

    private static void TakeRounds(FPSWeapon w, int magazine, int reserve)
    {
        magazine = Math.Max(0, magazine);
        reserve = Math.Max(0, reserve);
        if (w.bulletsLeft <= 0 && w.ammo <= 0)
        {
            w.bulletsLeft = Math.Min(magazine, Math.Max(0, w.bulletsPerClip));
            w.ammo = reserve + (magazine - w.bulletsLeft);
        }
        else
        {
            w.ammo += magazine + reserve;
        }
    }

    /// <summary>Lets the pick-up fall from the player's hands to the ground a step ahead.</summary>
    private void Toss(WeaponPickup pickup)
    {
        var body = look != null ? look.Object : Object.Parent ?? Object;
        var forward = body.Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var hands = viewCamera != null ? viewCamera.Transform.Position.Y - 0.5f : body.Transform.Position.Y;
        var start = body.Transform.Position + (forward * 1.1f);
        pickup.Object.Transform.Position = new Vector3(start.X, hands, start.Z);
        pickup.Object.SetActive(true);
        var fall = pickup.Object.GetComponent<RigidBody>();
        if (fall != null)
        {
            fall.Velocity = (forward * 1.5f) + new Vector3(0f, 1f, 0f);
        }
    }

    private void SelectNext(int from, int direction = 1)
    {
        var count = weapons.Count;
        var start = from < 0 ? (direction > 0 ? -1 : count) : from;
        for (var step = 1; step <= count; step++)
        {
            var i = (((start + (step * direction)) % count) + count) % count;
            if (weapons[i].owned)
            {
                Select(i);
                return;
            }
        }

        Select(-1);
    }

    private int IndexOf(string weaponName)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].weaponName == weaponName)
            {
                return i;
            }
        }

        return -1;
    }

    private WeaponPickup? DropPickupFor(string weaponName)
    {
        for (var i = 0; i < dropPickups.Count; i++)
        {
            if (dropPickups[i].weaponName == weaponName)
            {
                return dropPickups[i];
            }
        }

        return null;
    }
}
