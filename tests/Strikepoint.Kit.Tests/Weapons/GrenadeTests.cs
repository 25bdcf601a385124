/*
 * Checks grenades at three levels: the damage falloff formula, a blast launched straight from the
 * pool, and a throw made through the weapon manager. A throw has two stages, a wind-up that starts
 * at once and a release some frames later, so the throw tests step time between asking and
 * checking. Grenades are counted in the weapon's ammo field, as its magazine is empty.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Tests.Weapons;

public sealed class GrenadeTests
{
    /// <summary>
    /// The falloff is a straight line: at 5.25 of 7 m a quarter is left, 160 × 0.25 = 40. At 9 m
    /// the line would go below zero, so the result is held at 0 and cannot heal.
    /// </summary>
    [Theory]
    [InlineData(0f, 160f)]
    [InlineData(3.5f, 80f)]
    [InlineData(5.25f, 40f)]
    [InlineData(7f, 0f)]
    [InlineData(9f, 0f)]
    public void Damage_falls_from_full_at_the_centre_to_nothing_at_the_radius(float distance, float expected)
    {
        Assert.Equal(expected, GrenadeDamage.At(distance, 160f, 7f), 3);
    }

    [Fact]
    public void A_blast_hurts_near_targets_more_than_far_ones_and_misses_those_outside()
    {
        // The targets stand 1, 5 and 12 m from the launch point with a radius of 7. For the first
        // two distances the falloff gives about 137 and 46.
        var k = new KitWorld();
        var near = Enemy(k, "Near", new Vector3(1f, 0.5f, 20f));
        var far = Enemy(k, "Far", new Vector3(5f, 0.5f, 20f));
        var outside = Enemy(k, "Outside", new Vector3(12f, 0.5f, 20f));
        k.Frames(1);
        var pool = k.World.FindComponent<GrenadePool>()!;
        var g = pool.Launch(new Vector3(0f, 0.5f, 20f), Vector3.Zero, 160f, 7f, 0.5f)!;
        // Slightly longer than the 0.5 s given to Launch, so the grenade has gone off and left the
        // scene.
        k.Seconds(0.6f);
        Assert.False(g.Object.ActiveSelf);
        Assert.True(near.health < far.health, "the nearer target takes more");
        Assert.True(far.health < 200f);
        Assert.Equal(200f, outside.health);
    }

    [Fact]
    public void A_throw_releases_after_the_windup_uses_one_grenade_and_tells_once()
    {
        var k = new KitWorld();
        k.Grenade.ammo = 2;
        var released = 0;
        k.Grenade.GrenadeReleased += _ => released++;
        k.Input.TapVirtual(PlayerAction.Grenade);
        // The tap is read on this frame: the wind-up has begun, but nothing has left the hand.
        k.Frames(1);
        Assert.True(k.Weapons.IsThrowing);
        Assert.Equal(0, released);
        k.Seconds(0.3f);
        Assert.Equal(1, released);
        Assert.Equal(1, k.Grenade.ammo);
        // The grenade is not in the switching list, so a throw leaves the rifle as the current
        // weapon.
        Assert.Same(k.Rifle, k.Weapons.CurrentWeapon);
    }

    [Fact]
    public void A_wind_up_that_ends_while_the_weapons_are_off_throws_once_they_are_back()
    {
        var k = new KitWorld();
        k.Grenade.ammo = 2;
        var released = 0;
        k.Grenade.GrenadeReleased += _ => released++;
        Assert.True(k.Weapons.ThrowGrenade());
        Assert.False(k.Weapons.ThrowGrenade(), "one throw at a time");
        // Turned off in mid wind-up for longer than the wind-up lasts. The throw is held, not
        // lost: it stays pending, costs no grenade yet, and is released on the first frame after
        // the manager is back.
        k.Weapons.Enabled = false;
        k.Seconds(0.5f);
        Assert.Equal(0, released);
        Assert.True(k.Weapons.IsThrowing);

        k.Weapons.Enabled = true;
        k.Frames(1);
        Assert.Equal(1, released);
        Assert.Equal(1, k.Grenade.ammo);
        Assert.False(k.Weapons.IsThrowing);
    }

    [Fact]
    public void No_grenade_no_throw()
    {
        var k = new KitWorld();
        k.Grenade.ammo = 0;
        Assert.False(k.Weapons.ThrowGrenade());
    }

    private static EnemyDamage Enemy(KitWorld k, string name, Vector3 at)
    {
        var o = new SceneObject(k.World, name) { Layer = 9 };
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = 0.4f;
        var d = o.AddComponent<EnemyDamage>();
        // More than the 160 a blast can do at its centre, so targets survive and their remaining
        // health can be compared.
        d.health = 200f;
        d.maxHealth = 200f;
        return d;
    }
}
