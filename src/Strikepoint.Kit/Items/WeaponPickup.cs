using Strikepoint.Engine.Core;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Items;

/// <summary>A weapon lying in the world: picking it up makes the weapon manager equip the named weapon.</summary>
public sealed class WeaponPickup : Component
{
    /// <summary>The name of the weapon it equips (a weapon's <see cref="FPSWeapon.weaponName"/>).</summary>
    public string weaponName = "M416";

    public WeaponManager? manager;

    public void Pickup()
    {
        manager ??= World.FindComponent<WeaponManager>();
        if (manager != null && manager.Equip(weaponName))
        {
            Object.SetActive(false);
        }
    }
}
