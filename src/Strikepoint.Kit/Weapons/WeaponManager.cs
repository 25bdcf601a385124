using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Effects;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// Holds the player's weapons and reads the player's weapon actions: firing and reloading the
/// weapon in hand itself, and through its parts the choice of weapon (<see cref="WeaponSelection"/>),
/// the zoom (<see cref="ScopeZoom"/>) and the off-hand grenade (<see cref="GrenadeThrow"/>).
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

    private WeaponSelection? _selection;
    private ScopeZoom? _zoom;
    private GrenadeThrow? _throw;

    /// <summary>Which weapon is in hand; taking up and laying down weapons.</summary>
    public WeaponSelection Selection => _selection ??= Part<WeaponSelection>(s => s.manager = this);

    /// <summary>The zoomed view and the scope.</summary>
    public ScopeZoom Zoom => _zoom ??= Part<ScopeZoom>(z => z.manager = this);

    /// <summary>The off-hand grenade throw.</summary>
    public GrenadeThrow Throw => _throw ??= Part<GrenadeThrow>(t => t.manager = this);

    public FPSWeapon? CurrentWeapon => Selection.CurrentWeapon;

    /// <summary>No weapon is in hand.</summary>
    public bool IsEmptyHand => CurrentWeapon == null;

    public bool IsZoomed => Zoom.IsZoomed;

    public bool IsThrowing => Throw.IsThrowing;

    /// <summary>Takes the named weapon from the level: owns it, tops up its reserve by two magazines and puts it in hand.</summary>
    public bool Equip(string weaponName) => Selection.Equip(weaponName);

    /// <summary>
    /// Takes a dropped weapon back with the rounds it held: a weapon that holds nothing gets the
    /// dropped magazine and reserve as they were; one still loaded only adds them to its reserve.
    /// </summary>
    public bool Equip(string weaponName, int magazine, int reserve) => Selection.Equip(weaponName, magazine, reserve);

    /// <summary>Lays the weapon in hand down in front of the player, with its rounds, and takes the next one.</summary>
    public bool Drop() => Selection.Drop();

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
    public bool ThrowGrenade() => Throw.Throw();

    public void Select(int index) => Selection.Select(index);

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
        Selection.Restart();
    }

    protected override void OnFrame()
    {
        var w = CurrentWeapon;
        if (w == null || !w.owned)
        {
            Selection.SelectNext(1);
            w = CurrentWeapon;
        }

        Throw.ThrowIfDue();
        Selection.TidyDroppedPickups();
        if (input != null)
        {
            Act(input, w);
        }
    }

    protected override void OnDisabled() => Zoom.Reset();

    private void Act(PlayerInput input, FPSWeapon? w)
    {
        if (input.Down(PlayerAction.SwitchWeapon))
        {
            Selection.SelectNext(1);
            w = CurrentWeapon;
        }
        else if (input.Down(PlayerAction.PreviousWeapon))
        {
            Selection.SelectNext(-1);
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
            Zoom.Apply(false, null);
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

        Zoom.Apply(input.Held(PlayerAction.Zoom) && w.kind == WeaponKind.Gun && !w.IsReloading, w);
        input.zoomed = Zoom.IsZoomed;
    }

    // The parts live on the manager's own object, so they come and go with it.
    private T Part<T>(Action<T> bind)
        where T : Component, new()
    {
        var part = Object.GetComponent<T>() ?? Object.AddComponent<T>();
        bind(part);
        return part;
    }
}
