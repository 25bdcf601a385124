using Strikepoint.Engine;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Effects;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>Scene-wide pieces: input settings, pooled shot effects and grenades, dropped-weapon pick-ups and the music.</summary>
public static class EffectsBuilder
{
    public static void BuildInputSettings(World world)
    {
        var o = new SceneObject(world, "InputSettings");
        o.AddComponent<InputSettings>().useMobileInput = Strikepoint.Game.Frontend.ControlMode.IsPhone(world);
    }

    public static void BuildEffects(World world)
    {
        var o = new SceneObject(world, "Effects");
        o.AddComponent<ShotEffects>();
        o.AddComponent<GrenadePool>();
    }

    /// <summary>One hidden pick-up per droppable weapon, laid out when that weapon is dropped.</summary>
    public static void BuildDrops(World world, GamePlayRefs refs)
    {
        var drops = new SceneObject(world, "Drops");
        foreach (var w in refs.Weapons.weapons)
        {
            if (!w.canDrop)
            {
                continue;
            }

            var pickup = PickupBuilder.Weapon(drops, w.weaponName, default);
            pickup.SetActive(false);

            // A dropped weapon falls from the player's hands and settles on the ground.
            var fall = pickup.AddComponent<RigidBody>();
            fall.Radius = 0.05f;
            fall.Bounciness = 0.1f;
            fall.Drag = 1.5f;
            refs.Weapons.dropPickups.Add(pickup.GetComponent<Kit.Items.WeaponPickup>()!);
        }
    }

    public static void BuildMusic(World world, GamePlayRefs refs)
    {
        var music = new SceneObject(world, "Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = "gameplay_music";
        source.Loop = true;
        source.Volume = 0.45f;
        source.PlayOnAwake = true;
        refs.Music = music;
    }
}
