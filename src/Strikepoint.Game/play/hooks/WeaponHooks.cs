using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of a kit weapon: automatic fire once unlocked, its hits on soldiers cost
/// them the weapon's damage, and each grenade thrown is taken off the stored grenade count.
/// It sits beside the weapon manager, so it hears its weapon whether it is in hand or not.
/// </summary>
public sealed class WeaponHooks : Component
{
    public FPSWeapon? weapon;

    private bool istrueee;

    public bool AutoFireOn => istrueee;

    /// <summary>The automatic-fire switch.</summary>
    public void AutoFire(bool on)
    {
        World.Log.Info(on.ToString());
        istrueee = on;
    }

    protected override void OnCreated()
    {
        weapon ??= Object.GetComponent<FPSWeapon>();
        if (weapon != null)
        {
            weapon.WeaponStarted += OnWeaponStarted;
            weapon.FrameStarting += OnWeaponFrame;
            weapon.ShotHit += OnShotHit;
            weapon.GrenadeReleased += OnGrenadeReleased;
        }
    }

    private void OnWeaponStarted(FPSWeapon w) => istrueee = World.Store.GetInt(StoreKeys.AutoFireCoverUnlock) == 1;

    private void OnWeaponFrame(FPSWeapon w)
    {
        var view = w.Manager?.viewCamera;
        if (!istrueee || view == null)
        {
            return;
        }

        if (World.Physics.Raycast(view.Transform.Position, view.Transform.Forward, out var hit, w.range)
            && KitLayers.IsEnemyLayer(hit.Object.Layer))
        {
            w.Fire();
        }
    }

    private void OnShotHit(FPSWeapon w, RaycastHit hit)
    {
        if (KitLayers.IsEnemyLayer(hit.Object.Layer))
        {
            hit.Object.GetComponent<SoldierAI>()?.ApplyHit(w.damage);
        }
    }

    private void OnGrenadeReleased(FPSWeapon w)
    {
        var store = World.Store;
        store.SetInt(StoreKeys.Grenade, store.GetInt(StoreKeys.Grenade) - 1);
    }
}
