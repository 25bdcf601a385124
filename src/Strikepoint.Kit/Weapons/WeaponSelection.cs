using Strikepoint.Engine.Core;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// The weapon manager's choice of weapon: which owned weapon is in hand, switching through the
/// owned ones, taking a weapon up, and laying the one in hand down with its rounds.
/// </summary>
public sealed class WeaponSelection : Component
{
    private int _current = -1;

    /// <summary>The weapon manager whose weapons these are.</summary>
    public WeaponManager? manager;

    public FPSWeapon? CurrentWeapon => manager != null && _current >= 0 && _current < manager.weapons.Count ? manager.weapons[_current] : null;

    /// <summary>Takes the named weapon from the level: owns it, tops up its reserve by two magazines and puts it in hand.</summary>
    public bool Equip(string weaponName)
    {
        var w = Find(weaponName);
        if (w == null)
        {
            return false;
        }

        w.owned = true;
        w.ammo += Math.Max(w.bulletsPerClip, 0) * 2;
        Select(IndexOf(weaponName));
        return true;
    }

    /// <summary>
    /// Takes a dropped weapon back with the rounds it held: a weapon that holds nothing gets the
    /// dropped magazine and reserve as they were; one still loaded only adds them to its reserve.
    /// </summary>
    public bool Equip(string weaponName, int magazine, int reserve)
    {
        var w = Find(weaponName);
        if (w == null)
        {
            return false;
        }

        w.owned = true;
        DroppedWeapon.TakeRounds(w, magazine, reserve);
        Select(IndexOf(weaponName));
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
            DroppedWeapon.Toss(manager!, pickup);
        }

        SelectNext(1);
        return true;
    }

    public void Select(int index)
    {
        if (index == _current || manager == null)
        {
            return;
        }

        CurrentWeapon?.Object.SetActive(false);
        _current = index;
        CurrentWeapon?.Object.SetActive(true);
        manager.input?.ClearToggle(PlayerAction.Zoom);
        manager.Zoom.Clear();
    }

    /// <summary>Puts the next owned weapon in hand, forwards (1) or backwards (-1) from the one in hand; none when nothing is owned.</summary>
    public void SelectNext(int direction)
    {
        var weapons = manager?.weapons;
        if (weapons == null)
        {
            return;
        }

        var count = weapons.Count;
        var start = _current < 0 ? (direction > 0 ? -1 : count) : _current;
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

    /// <summary>Starts again with nothing in hand, then takes the first owned weapon.</summary>
    public void Restart()
    {
        _current = -1;
        SelectNext(1);
    }

    /// <summary>A weapon owned again (picked up, or handed back by the game) leaves no pick-up of itself lying about.</summary>
    public void TidyDroppedPickups()
    {
        if (manager == null)
        {
            return;
        }

        var drops = manager.dropPickups;
        for (var i = 0; i < drops.Count; i++)
        {
            var pickup = drops[i];
            if (!pickup.Object.ActiveSelf)
            {
                continue;
            }

            var index = IndexOf(pickup.weaponName);
            if (index >= 0 && manager.weapons[index].owned)
            {
                DroppedWeapon.TakeRounds(manager.weapons[index], pickup.magazine, pickup.reserve);
                pickup.Hold(0, 0);
                pickup.Object.SetActive(false);
            }
        }
    }

    private FPSWeapon? Find(string weaponName)
    {
        var index = IndexOf(weaponName);
        if (index < 0)
        {
            World.Log.Warning("No weapon named " + weaponName);
            return null;
        }

        return manager!.weapons[index];
    }

    private int IndexOf(string weaponName)
    {
        var weapons = manager?.weapons;
        for (var i = 0; weapons != null && i < weapons.Count; i++)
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
        var drops = manager?.dropPickups;
        for (var i = 0; drops != null && i < drops.Count; i++)
        {
            if (drops[i].weaponName == weaponName)
            {
                return drops[i];
            }
        }

        return null;
    }
}
