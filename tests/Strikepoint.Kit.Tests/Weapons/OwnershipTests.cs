using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;

namespace Strikepoint.Kit.Tests.Weapons;

public sealed class OwnershipTests
{
    [Fact]
    public void Switching_skips_weapons_that_are_not_owned()
    {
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
        k.Rifle.owned = true;
        k.Frames(1);
        Assert.False(o.ActiveSelf);
    }

    [Fact]
    public void The_knife_cannot_be_dropped()
    {
        var k = new KitWorld();
        k.Knife.canDrop = false;
        k.Weapons.Select(1);
        Assert.False(k.Weapons.Drop());
        Assert.True(k.Knife.owned);
    }
}
