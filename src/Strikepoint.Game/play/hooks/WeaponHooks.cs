using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of a kit weapon, on the weapon's own object: automatic fire once unlocked,
/// the low-ammunition report and its video refill, the hit and grenade statistics, hits on
/// soldiers, and each grenade thrown taken off the stored count. It listens from the moment the
/// scene sets its weapon, because the off-hand grenade's object is never taken in hand.
/// </summary>
public sealed class WeaponHooks : Component
{
    private FPSWeapon? _weapon;

    /// <summary>Low-ammunition threshold: a quarter of the starting total; 0 for melee weapons and the empty hand.</summary>
    private int ammoTargetNum;

    /// <summary>Reserve ammunition at start.</summary>
    private int originalAmmo;

    /// <summary>This weapon may still report low ammunition.</summary>
    public bool canShowAmmoPopup = true;

    /// <summary>Automatic fire on.</summary>
    private bool istrueee;

    public FPSWeapon? weapon
    {
        get => _weapon;
        set
        {
            if (_weapon == value)
            {
                return;
            }

            Listen(_weapon, false);
            _weapon = value;
            Listen(_weapon, true);
        }
    }

    public bool AutoFireOn => istrueee;

    public int LowAmmoThreshold => ammoTargetNum;

    /// <summary>The automatic-fire switch.</summary>
    public void AutoFire(bool on)
    {
        World.Log.Info(on.ToString());
        istrueee = on;
    }

    /// <summary>Low-ammunition popup: a watched video refills the reserve of the weapon in hand.</summary>
    public void AddAmmoVideo()
    {
        if (InHand)
        {
            AdRequests.Video(World, RefillAmmo);
        }
    }

    /// <summary>Low-ammunition popup: close it; the weapon in hand will not report again.</summary>
    public void CloseAmmoPanel()
    {
        if (!InHand)
        {
            return;
        }

        PlayerHooks.AmmoCanPopup = true;
        PlayerHooks.AmmoInform = false;
        canShowAmmoPopup = false;
        LeaveAmmoPopup();
    }

    protected override void OnCreated() => weapon ??= Object.GetComponent<FPSWeapon>();

    protected override void OnDestroyed() => weapon = null;

    private bool InHand => _weapon != null && !_weapon.Object.IsDestroyed && _weapon.Object.ActiveInHierarchy;

    private void Listen(FPSWeapon? w, bool on)
    {
        if (w == null)
        {
            return;
        }

        if (on)
        {
            w.WeaponStarted += OnWeaponStarted;
            w.FrameStarting += OnWeaponFrame;
            w.ShotHit += OnShotHit;
            w.GrenadeReleased += OnGrenadeReleased;
        }
        else
        {
            w.WeaponStarted -= OnWeaponStarted;
            w.FrameStarting -= OnWeaponFrame;
            w.ShotHit -= OnShotHit;
            w.GrenadeReleased -= OnGrenadeReleased;
        }
    }

    private void OnWeaponStarted(FPSWeapon w)
    {
        istrueee = w.World.Store.GetInt(StoreKeys.AutoFireCoverUnlock) == 1;
        if (w.kind != WeaponKind.Gun)
        {
            return;
        }

        originalAmmo = w.ammo;
        ammoTargetNum = (w.ammo + w.bulletsLeft) / 4;
        var log = w.World.Log;
        log.Info("最初子弹1: " + NumberText.Of(w.bulletsLeft));
        log.Info("最初备用子弹: " + NumberText.Of(w.ammo));
        log.Info("枪的最初子弹总和: " + NumberText.Of(originalAmmo));
        log.Info("枪的最初子弹弹窗数: " + NumberText.Of(ammoTargetNum));
    }

    private void OnWeaponFrame(FPSWeapon w)
    {
        AutoFireAt(w);
        if (!w.IsEmptyHand && w.ammo + w.bulletsLeft < ammoTargetNum && canShowAmmoPopup)
        {
            PlayerHooks.AmmoInform = true;
            canShowAmmoPopup = false;
        }
    }

    /// <summary>With automatic fire on, the weapon fires whenever the view points at an enemy within its range, unless the level has taken firing away.</summary>
    private void AutoFireAt(FPSWeapon w)
    {
        var view = w.Manager?.viewCamera;
        if (!istrueee || view == null || w.Manager!.input is { FireTaken: true })
        {
            return;
        }

        if (w.World.Physics.Raycast(view.Transform.Position, view.Transform.Forward, out var hit, w.range)
            && KitLayers.IsEnemyLayer(hit.Object.Layer))
        {
            w.Fire();
        }
    }

    private void OnShotHit(FPSWeapon w, RaycastHit hit)
    {
        Statistics.In(w.World)?.TotalBullets();
        if (KitLayers.IsEnemyLayer(hit.Object.Layer))
        {
            hit.Object.GetComponentInParent<SoldierAI>()?.ApplyHit(w.damage);
        }
    }

    private void OnGrenadeReleased(FPSWeapon w)
    {
        Statistics.In(w.World)?.TotalGrenades();
        StoredCounts.Add(w.World.Store, StoreKeys.Grenade, -1);
    }

    private void RefillAmmo()
    {
        if (_weapon == null || _weapon.Object.IsDestroyed)
        {
            return;
        }

        PlayerHooks.AmmoCanPopup = true;
        PlayerHooks.AmmoInform = false;
        canShowAmmoPopup = true;
        _weapon.ammo = originalAmmo;
        LeaveAmmoPopup();
    }

    private void LeaveAmmoPopup()
    {
        var player = PlayerHooks.In(World);
        if (player == null)
        {
            World.Time.TimeScale = 1f;
            return;
        }

        player.CloseAmmoPanel();
        player.ResumeUnlessPopupShown();
    }
}
