/*
 * Checks how the held weapons are set up for the first-person view: their layer, the parts each
 * gun needs, and how long the effects of a shot last. The tests read the scene as PlayWorld.Start
 * builds it, and only the last one steps frames, to tell the muzzle light from the muzzle flash.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Tests.Play;

/// <summary>The hands and weapons are a layer of their own, drawn by the first-person view and left out of the world's.</summary>
public sealed class FirstPersonViewTests
{
    [Fact]
    public void Everything_held_lies_on_the_first_person_layer_that_only_the_overlay_view_draws()
    {
        var w = PlayWorld.Start();
        // The layer is an index while culling masks hold one bit per layer, hence the shift; index
        // 3 would give mask 8.
        var layer = 1 << KitLayers.FirstPerson;
        var main = w.Weapons.viewCamera!;
        var overlay = main.Object.GetComponent<OverlayCamera>()!;
        // The main camera needs only this bit clear, whereas the overlay must draw this layer and
        // nothing else.
        Assert.Equal(0, main.CullingMask & layer);
        Assert.Equal(layer, overlay.CullingMask);

        var held = new List<MeshRenderer>();
        // Inactive objects are included so that weapons not in hand are checked too.
        w.Weapons.Object.GetComponentsInChildren(held, includeInactive: true);
        Assert.NotEmpty(held);
        Assert.All(held, r => Assert.Equal(KitLayers.FirstPerson, r.Object.Layer));
    }

    [Fact]
    public void Every_gun_in_hand_has_its_muzzle_ahead_of_the_grip_a_flash_and_a_moving_model()
    {
        var w = PlayWorld.Start();
        foreach (var gun in w.Weapons.weapons.Where(g => g.kind == WeaponKind.Gun))
        {
            var motion = gun.Object.GetComponent<WeaponMotion>();
            Assert.NotNull(motion);
            Assert.Same(gun.model, motion.pivot);
            Assert.NotNull(gun.muzzleFlash);
            Assert.NotNull(gun.muzzleLight);
            Assert.NotNull(motion.magazine);
            Assert.True(gun.muzzle!.Transform.LocalPosition.Z > 0.12f, gun.weaponName + "'s muzzle lies ahead of the hand");

            // Aiming brings the sights close to the line of the eye.
            var sightsAt = gun.Object.Transform.LocalPosition + motion.aimOffset;
            Assert.InRange(MathF.Abs(sightsAt.X), 0f, 0.3f);
        }
    }

    [Fact]
    public void A_shot_lights_the_scene_for_one_frame()
    {
        var w = PlayWorld.Start();
        var rifle = w.Weapons.CurrentWeapon!;
        w.Frames(30);
        Assert.True(rifle.Fire());
        // The light is on as soon as Fire returns and off after one step, while the flash outlasts
        // it.
        Assert.True(rifle.muzzleLight!.ActiveSelf);
        w.Frames(1);
        Assert.False(rifle.muzzleLight.ActiveSelf);
        Assert.True(rifle.muzzleFlash!.ActiveSelf);
    }
}
