using Strikepoint.Engine.Core;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Items;

/// <summary>A weapon lying in the world: picking it up makes the weapon manager equip the named weapon.</summary>
public sealed class WeaponPickup : Component
{
    /// <summary>The name of the weapon it equips (a weapon's <see cref="FPSWeapon.weaponName"/>).</summary>
    public string weaponName = "M416";

    public WeaponManager? manager;

    /// <summary>Rounds in the magazine of a dropped weapon; -1 for a weapon placed in the level.</summary>
    public int magazine = -1;

    /// <summary>Reserve rounds of a dropped weapon.</summary>
    public int reserve;

    /// <summary>A dropped weapon carries the rounds it held, and only those.</summary>
    public bool IsDropped => magazine >= 0;

    public void Hold(int magazineRounds, int reserveRounds)
    {
        magazine = magazineRounds;
        reserve = reserveRounds;
    }

    public void Pickup()
    {
        manager ??= World.FindComponent<WeaponManager>();
        var taken = manager != null && (IsDropped ? manager.Equip(weaponName, magazine, reserve) : manager.Equip(weaponName));
        if (taken)
        {
            Hold(0, 0);
            Object.SetActive(false);
        }
    }
}
