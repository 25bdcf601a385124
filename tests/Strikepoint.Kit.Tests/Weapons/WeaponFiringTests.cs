/*
 * Checks firing, reloading and hit reports of the weapons in KitWorld, and the ammunition text.
 * Tests call Fire and Reload directly, or hold the mouse button where the trigger itself matters,
 * and use the returned bool to see whether the action was accepted. Since fire rate and reload
 * time hold further actions back, time is stepped between shots. The rifle starts with 30 rounds
 * loaded and 90 in reserve, fires every 0.1 s and reloads in 1.5 s, and the expected numbers
 * follow from that.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Kit.Tests.Weapons;

public sealed class WeaponFiringTests
{
    [Fact]
    public void The_first_owned_weapon_is_in_hand_at_start()
    {
        var k = new KitWorld();
        Assert.Same(k.Rifle, k.Weapons.CurrentWeapon);
        Assert.True(k.Rifle.Object.ActiveSelf);
        Assert.False(k.Knife.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0.1f, true, 1.0f, 10)]
    [InlineData(0.25f, true, 1.0f, 4)]
    [InlineData(0.1f, false, 1.0f, 1)]
    public void Holding_the_trigger_fires_at_the_fire_rate_only_for_automatic_weapons(float fireRate, bool automatic, float seconds, int expected)
    {
        var k = new KitWorld();
        k.Rifle.fireRate = fireRate;
        k.Rifle.automatic = automatic;
        k.World.Input.CursorLockWanted = true;
        k.World.Input.SetKey(Key.Mouse0, true);
        // Still rounds to 60 frames for one second.
        k.Seconds(seconds - 0.001f);
        k.World.Input.SetKey(Key.Mouse0, false);
        k.Frames(2);
        // One extra shot is allowed because the first goes off at the start of the hold, so a full
        // second can include a shot at both ends. Even 11 shots leave the magazine of 30
        // unemptied, so no reload disturbs the count.
        Assert.InRange(k.Rifle.ShotsFired, expected, expected + 1);
        Assert.Equal(30 - k.Rifle.ShotsFired, k.Rifle.bulletsLeft);
    }

    [Fact]
    public void Reload_refills_the_magazine_from_the_reserve_after_the_reload_time()
    {
        var k = new KitWorld();
        for (var i = 0; i < 7; i++)
        {
            Assert.True(k.Rifle.Fire());
            // Longer than the 0.1 s between shots, so the next Fire is not refused.
            k.Seconds(0.15f);
        }

        Assert.Equal(23, k.Rifle.bulletsLeft);
        Assert.True(k.Rifle.Reload());
        // A reload in progress blocks firing.
        Assert.False(k.Rifle.Fire());
        // Checks just before and just after the 1.5 s mark: the rounds arrive together at the end.
        // The 7 missing ones come out of the reserve, 90 - 7 = 83.
        k.Seconds(1.4f);
        Assert.Equal(23, k.Rifle.bulletsLeft);
        k.Seconds(0.2f);
        Assert.Equal(30, k.Rifle.bulletsLeft);
        Assert.Equal(83, k.Rifle.ammo);
        // Refused because the magazine is full, though the reserve is not empty.
        Assert.False(k.Rifle.Reload());
    }

    [Fact]
    public void Reload_takes_no_more_than_the_reserve_holds_and_nothing_without_one()
    {
        var k = new KitWorld();
        // The magazine has room for 28 but the reserve holds 5, so the reload ends at 2 + 5 = 7.
        k.Rifle.bulletsLeft = 2;
        k.Rifle.ammo = 5;
        Assert.True(k.Rifle.Reload());
        k.Seconds(1.6f);
        Assert.Equal(7, k.Rifle.bulletsLeft);
        Assert.Equal(0, k.Rifle.ammo);
        k.Rifle.bulletsLeft = 0;
        Assert.False(k.Rifle.Reload());
    }

    [Fact]
    public void Switching_weapons_cancels_a_reload()
    {
        var k = new KitWorld();
        k.Rifle.bulletsLeft = 10;
        k.Rifle.Reload();
        k.Input.TapVirtual(Kit.Input.PlayerAction.SwitchWeapon);
        k.Frames(1);
        Assert.Same(k.Knife, k.Weapons.CurrentWeapon);
        // Longer than the whole reload, so one still running behind the knife would have changed
        // the rifle's 10 rounds.
        k.Seconds(2f);
        Assert.Equal(10, k.Rifle.bulletsLeft);
        Assert.False(k.Rifle.IsReloading);
    }

    [Fact]
    public void The_ammunition_display_follows_the_weapon_in_hand()
    {
        var k = new KitWorld();
        var o = new Engine.Core.SceneObject(k.World, "Ammo");
        var display = o.AddComponent<Kit.Weapons.AmmoDisplay>();
        display.weapons = k.Weapons;
        display.ammoText = new Engine.Core.SceneObject(k.World, "AmmoText", o).AddComponent<Engine.UI.Text>();
        display.weaponText = new Engine.Core.SceneObject(k.World, "Name", o).AddComponent<Engine.UI.Text>();
        k.Rifle.Fire();
        k.Frames(2);
        Assert.Equal("29 / 90", display.ammoText.Content);
        Assert.Equal("Rifle", display.weaponText.Content);
        // The knife has no ammunition to count, so the display shows dashes in place of numbers.
        k.Weapons.Select(1);
        k.Frames(1);
        Assert.Equal("--", display.ammoText.Content);
        Assert.Equal("Knife", display.weaponText.Content);
    }

    [Fact]
    public void An_empty_magazine_does_not_fire_and_starts_a_reload()
    {
        var k = new KitWorld();
        k.Rifle.bulletsLeft = 0;
        // Fire returns false for the missing shot but begins the reload itself, which it can do
        // because the reserve holds 90.
        Assert.False(k.Rifle.Fire());
        Assert.True(k.Rifle.IsReloading);
    }

    [Fact]
    public void A_hit_is_reported_before_the_kit_damages_a_first_kind_enemy()
    {
        var k = new KitWorld();
        var target = k.Target("Rusher", 10f, layer: 9);
        var damage = target.AddComponent<EnemyDamage>();
        damage.health = 60f;
        k.Rifle.damage = 25f;
        // No real health reading is -1, so the test also fails if the hook is not called.
        var healthSeenByHook = -1f;
        k.Rifle.ShotHit += (w, hit) => healthSeenByHook = hit.Object.GetComponent<EnemyDamage>()!.health;
        k.Frames(1);
        Assert.True(k.Rifle.Fire());
        // The hook sees the untouched 60; the kit takes its 25 afterwards, leaving 35. Game code
        // can rely on this order to read the health from before the hit.
        Assert.Equal(60f, healthSeenByHook);
        Assert.Equal(35f, damage.health);
        Assert.Equal(1, k.Weapons.effects!.ActiveTracers);
    }

    [Fact]
    public void A_melee_blow_reaches_only_as_far_as_its_range()
    {
        var k = new KitWorld();
        k.Weapons.Select(1);
        k.Frames(1);
        var target = k.Target("Rusher", 5f, layer: 9);
        var damage = target.AddComponent<EnemyDamage>();
        k.Frames(1);
        // The swing is accepted even though nothing is in reach: the box's near face is at 4.75 m
        // and the knife's range is 2.
        Assert.True(k.Knife.Fire());
        Assert.Equal(damage.maxHealth, damage.health);
        target.Transform.Position = new System.Numerics.Vector3(0f, 1.65f, 1.2f);
        // Waits out the knife's 0.5 s between blows. The target's near face is now at 0.95 m,
        // within range.
        k.Seconds(0.6f);
        Assert.True(k.Knife.Fire());
        Assert.True(damage.health < damage.maxHealth);
    }

    [Fact]
    public void A_shot_into_a_living_enemy_reports_a_hit_then_a_kill_and_a_shot_into_the_dead_reports_nothing()
    {
        var k = new KitWorld();
        var target = k.Target("Rusher", 10f, layer: 9);
        var damage = target.AddComponent<EnemyDamage>();
        // At 25 a shot, 40 falls to 15, which reports false for a plain hit, and then to nothing,
        // which reports true for the kill. The third shot still fires but adds no report.
        damage.health = 40f;
        k.Rifle.damage = 25f;
        var reports = new List<bool>();
        k.Rifle.EnemyHit += (_, killed) => reports.Add(killed);
        k.Frames(1);

        for (var shot = 0; shot < 3; shot++)
        {
            Assert.True(k.Rifle.Fire());
            k.Seconds(0.2f);
        }

        Assert.Equal([false, true], reports);
    }

    [Fact]
    public void A_shot_into_a_wall_reports_no_hit()
    {
        var k = new KitWorld();
        // A plain box without EnemyDamage: the shot goes off and can strike it, but EnemyHit stays
        // silent.
        k.Target("Wall", 10f);
        var reports = 0;
        k.Rifle.EnemyHit += (_, _) => reports++;
        k.Frames(1);
        Assert.True(k.Rifle.Fire());
        Assert.Equal(0, reports);
    }
}
