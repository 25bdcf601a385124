/*
 * Checks how owning, dropping and picking up weapons changes what is in hand and how many rounds
 * go along. Switching walks the manager's list in KitWorld's order (rifle, knife, pistol), passing
 * over weapons not owned and wrapping at the ends. A dropped weapon is represented by an inactive
 * WeaponPickup registered in dropPickups; dropping turns it on and stores the weapon's rounds in
 * it, and getting the weapon back turns it off. Changes to the owned flag are noticed on the next
 * frame, so tests step one before looking.
 */
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;

namespace Strikepoint.Kit.Tests.Weapons;

public sealed class OwnershipTests
{
    [Fact]
    public void Switching_skips_weapons_that_are_not_owned()
    {
        // Two taps are needed: the first goes to the knife, the second passes the unowned pistol
        // and wraps to the rifle. Each tap gets its own frame.
        var k = new KitWorld();
        k.Input.TapVirtual(PlayerAction.SwitchWeapon);
        k.Frames(1);
        Assert.Same(k.Knife, k.Weapons.CurrentWeapon);
        k.Input.TapVirtual(PlayerAction.SwitchWeapon);
        k.Frames(1);
        Assert.Same(k.Rifle, k.Weapons.CurrentWeapon);
    }

    [Fact]
    public void A_weapon_owned_during_play_joins_the_switching_order()
    {
        var k = new KitWorld();
        k.Pistol.owned = true;
        k.Input.TapVirtual(PlayerAction.SwitchWeapon);
        k.Frames(1);
        k.Input.TapVirtual(PlayerAction.SwitchWeapon);
        k.Frames(1);
        Assert.Same(k.Pistol, k.Weapons.CurrentWeapon);
    }

    [Theory]
    [InlineData(1f, "Knife")]
    [InlineData(-1f, "Pistol")]
    public void The_wheel_turned_up_takes_the_next_weapon_and_turned_down_the_one_before(float wheel, string expected)
    {
        var k = new KitWorld();
        // With three weapons owned the two directions give different answers; with two, both would
        // end at the knife. Turning down from index 0 wraps to the pistol at the end.
        k.Pistol.owned = true;
        k.Frames(1);
        Assert.Same(k.Rifle, k.Weapons.CurrentWeapon);
        k.World.Input.AddScroll(wheel);
        k.Frames(1);
        Assert.Equal(expected, k.Weapons.CurrentWeapon!.weaponName);
    }

    [Fact]
    public void Picking_up_a_weapon_owns_it_and_puts_it_in_hand()
    {
        var k = new KitWorld();
        var o = new Engine.Core.SceneObject(k.World, "PistolPickup") { Tag = "Item" };
        var pickup = o.AddComponent<WeaponPickup>();
        pickup.weaponName = "Pistol";
        k.Frames(1);
        pickup.Pickup();
        Assert.True(k.Pistol.owned);
        Assert.Same(k.Pistol, k.Weapons.CurrentWeapon);
        Assert.False(o.ActiveSelf);
        // The pistol's own reserve of 24 is kept, and the pick-up, whose counts were not set here,
        // adds another 24.
        Assert.Equal(24 + 24, k.Pistol.ammo);
    }

    [Fact]
    public void Dropping_gives_up_the_weapon_in_hand_and_lays_its_pick_up_in_front()
    {
        var k = new KitWorld();
        var o = new Engine.Core.SceneObject(k.World, "RifleDrop") { Tag = "Item" };
        o.SetActive(false);
        var pickup = o.AddComponent<WeaponPickup>();
        pickup.weaponName = "Rifle";
        k.Weapons.dropPickups.Add(pickup);
        k.Input.TapVirtual(PlayerAction.Drop);
        k.Frames(1);
        Assert.False(k.Rifle.owned);
        Assert.Same(k.Knife, k.Weapons.CurrentWeapon);
        Assert.True(o.ActiveSelf);
        // The player stands at z 0 facing along positive z, so this means in front and not
        // underfoot.
        Assert.True(o.Transform.Position.Z > 0.5f);
    }

    [Fact]
    public void A_dropped_weapon_owned_again_takes_its_pick_up_out_of_the_world()
    {
        var k = new KitWorld();
        var o = new Engine.Core.SceneObject(k.World, "RifleDrop") { Tag = "Item" };
        o.SetActive(false);
        var pickup = o.AddComponent<WeaponPickup>();
        pickup.weaponName = "Rifle";
        k.Weapons.dropPickups.Add(pickup);
        Assert.True(k.Weapons.Drop());
        k.Frames(1);
        Assert.True(o.ActiveSelf);
        // Ownership is given back without touching the pick-up. It must vanish all the same, or
        // the rifle would exist both in hand and on the floor.
        k.Rifle.owned = true;
        k.Frames(1);
        Assert.False(o.ActiveSelf);
    }

    [Fact]
    public void The_knife_cannot_be_dropped()
    {
        var k = new KitWorld();
        k.Knife.canDrop = false;
        // Index 1 is the knife; Drop acts on the weapon in hand.
        k.Weapons.Select(1);
        Assert.False(k.Weapons.Drop());
        Assert.True(k.Knife.owned);
    }

    [Fact]
    public void A_dropped_weapon_taken_back_holds_what_it_held_however_often_it_is_dropped()
    {
        var k = new KitWorld();
        var pickup = DropPickup(k, "Rifle");
        // Neither count matches the rifle's starting 30 and 90, so a refill to those values would
        // be caught. Three rounds of dropping and taking back would also show rounds being gained
        // or lost a little each time.
        k.Rifle.bulletsLeft = 17;
        k.Rifle.ammo = 45;
        for (var round = 0; round < 3; round++)
        {
            k.Weapons.Select(0);
            Assert.True(k.Weapons.Drop());
            k.Frames(1);
            Assert.Equal((17, 45), (pickup.magazine, pickup.reserve));
            pickup.Pickup();
            k.Frames(1);
            Assert.Equal((17, 45), (k.Rifle.bulletsLeft, k.Rifle.ammo));
        }
    }

    [Fact]
    public void A_dropped_weapon_picked_up_while_one_of_its_kind_is_carried_adds_only_its_own_rounds()
    {
        var k = new KitWorld();
        var pickup = DropPickup(k, "Pistol");
        // Sets the rounds inside the pick-up: 5 in the magazine and 10 in reserve.
        pickup.Hold(5, 10);
        pickup.Object.SetActive(true);
        k.Pistol.owned = true;
        k.Pistol.bulletsLeft = 12;
        k.Pistol.ammo = 24;
        pickup.Pickup();
        // The carried magazine is already full at 12 and stays so; the 5 + 10 rounds go to the
        // reserve, making 39.
        Assert.Equal((12, 24 + 15), (k.Pistol.bulletsLeft, k.Pistol.ammo));
    }

    [Fact]
    public void A_dropped_weapon_the_game_hands_back_keeps_its_rounds()
    {
        var k = new KitWorld();
        var pickup = DropPickup(k, "Rifle");
        k.Weapons.Drop();
        k.Frames(1);
        k.Rifle.owned = true;
        k.Frames(1);
        Assert.False(pickup.Object.ActiveSelf);
        // Handing the rifle back by flag restores the full 30 and 90 it was dropped with, and does
        // not add them to a second set.
        Assert.Equal((30, 90), (k.Rifle.bulletsLeft, k.Rifle.ammo));
    }

    /// <summary>
    /// Makes the pick-up that a later Drop lays out. It starts inactive because the weapon is still
    /// carried, and its weaponName ties it to that weapon.
    /// </summary>
    private static WeaponPickup DropPickup(KitWorld k, string weapon)
    {
        var o = new Engine.Core.SceneObject(k.World, weapon + "Drop") { Tag = "Item" };
        o.SetActive(false);
        var pickup = o.AddComponent<WeaponPickup>();
        pickup.weaponName = weapon;
        k.Weapons.dropPickups.Add(pickup);
        return pickup;
    }
}
