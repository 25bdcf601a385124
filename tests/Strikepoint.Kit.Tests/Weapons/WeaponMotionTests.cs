/*
 * Checks the weapon's visible motion: raising, recoil and the reload's hand and magazine movement.
 * Rig hangs a model with a magazine and an off hand on the world's rifle and wires them to a
 * WeaponMotion; the tests then act on the weapon, step the world and read local positions. Several
 * first wait half a second so that the raise is over and does not mix with the motion under test.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Tests.Weapons;

public sealed class WeaponMotionTests
{
    [Fact]
    public void A_weapon_taken_in_hand_comes_up_from_below()
    {
        var (k, motion, model, _, _) = Rig();
        k.Weapons.Select(1);
        // The frame between the two selections lets the switch away take effect, so that selecting
        // the rifle again starts a new raise.
        k.Frames(1);
        k.Weapons.Select(0);
        k.Frames(1);
        Assert.InRange(motion.Raised, 0f, 0.2f);
        Assert.True(model.Transform.LocalPosition.Y < -0.15f);
        k.Seconds(0.5f);
        Assert.Equal(1f, motion.Raised);
        Assert.InRange(model.Transform.LocalPosition.Y, -0.02f, 0.02f);
    }

    [Fact]
    public void A_shot_kicks_the_gun_back_and_it_settles()
    {
        var (k, motion, model, _, _) = Rig();
        k.Seconds(0.5f);
        k.Rifle.Fire();
        k.Frames(3);
        Assert.True(model.Transform.LocalPosition.Z < -0.01f, "the gun comes back towards the eye");
        k.Seconds(0.6f);
        Assert.InRange(motion.Kick, -0.02f, 0.02f);
        Assert.InRange(model.Transform.LocalPosition.Z, -0.005f, 0.005f);
    }

    [Fact]
    public void A_reload_takes_the_magazine_out_and_puts_it_back()
    {
        var (k, _, _, magazine, hand) = Rig();
        k.Seconds(0.5f);
        var handRest = hand.Transform.LocalPosition;
        k.Rifle.bulletsLeft = 5;
        Assert.True(k.Rifle.Reload());
        // At 45% of the reload the magazine should be out; the later wait of 60% brings the total
        // to 105%, just past the end.
        k.Seconds(k.Rifle.reloadTime * 0.45f);
        Assert.True(magazine.Transform.LocalPosition.Y < -0.2f, "the magazine is out");
        Assert.True(hand.Transform.LocalPosition.Y < handRest.Y - 0.1f, "the off hand went for it");
        k.Seconds(k.Rifle.reloadTime * 0.6f);
        Assert.False(k.Rifle.IsReloading);
        Assert.Equal(Vector3.Zero, magazine.Transform.LocalPosition);
        Assert.Equal(handRest, hand.Transform.LocalPosition);
    }

    private static (KitWorld World, WeaponMotion Motion, SceneObject Model, SceneObject Magazine, SceneObject Hand) Rig()
    {
        var k = new KitWorld();
        var model = new SceneObject(k.World, "Model", k.Rifle.Object);
        var magazine = new SceneObject(k.World, "Magazine", model);
        var hand = new SceneObject(k.World, "LeftHand", model);
        // The off hand rests away from zero, so the reload test can tell a return to its rest
        // position from a plain reset to the origin.
        hand.Transform.LocalPosition = new Vector3(0f, 0f, 0.2f);
        var motion = k.Rifle.Object.AddComponent<WeaponMotion>();
        // The references are set before any frame is stepped, so the component's first update
        // already finds them.
        motion.weapon = k.Rifle;
        motion.pivot = model;
        motion.magazine = magazine;
        motion.offHand = hand;
        motion.motor = k.Motor;
        motion.mover = k.Motor.mover;
        return (k, motion, model, magazine, hand);
    }
}
