using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The player: capsule, view, movement, health, inventory, and the weapons held in view.</summary>
public static class PlayerBuilder
{
    private static readonly Vector3 WeaponOffset = new(0.22f, -0.24f, 0.42f);
    private static readonly Color Flash = new(1f, 0.85f, 0.35f);

    public static void Build(World world, GamePlayRefs refs)
    {
        var player = new SceneObject(world, "Player") { Tag = "Player", Layer = KitLayers.Player };
        player.Transform.Position = new Vector3(0f, LevelMeasures.SpawnHeight, -35f);

        // Input comes first, so that it is read before anything that acts on it.
        var input = player.AddComponent<PlayerInput>();
        var mover = player.AddComponent<CharacterMover>();
        mover.Radius = 0.35f;
        mover.Height = 1.5f;
        var voice = player.AddComponent<AudioSource>();
        voice.PlayOnAwake = false;

        var view = new SceneObject(world, "PlayerCamera", player);
        view.Transform.LocalPosition = new Vector3(0f, 0.9f, 0.08f);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.FarClip = 260f;
        camera.Depth = 1f;

        var motor = player.AddComponent<PlayerMotor>();
        motor.input = input;
        motor.mover = mover;
        motor.view = view;
        motor.footsteps = voice;
        var look = player.AddComponent<PlayerLook>();
        look.input = input;
        look.view = view;

        var body = player.AddComponent<FPSPlayer>();
        body.voice = voice;
        body.motor = motor;
        body.look = look;
        body.view = view;

        var weapons = BuildWeapons(world, view, input, look, camera, refs);
        body.weapons = weapons;
        var inventory = player.AddComponent<Inventory>();
        inventory.player = body;
        inventory.weapons = weapons;
        player.AddComponent<PlayerHooks>().player = body;
        player.AddComponent<ItemHooks>().inventory = inventory;
        view.AddComponent<UseObjects>();

        refs.Player = player;
        refs.PlayerBody = body;
        refs.Input = input;
        refs.Camera = camera;
        refs.View = view;
        refs.Weapons = weapons;
        refs.Inventory = inventory;
    }

    private static WeaponManager BuildWeapons(World world, SceneObject view, PlayerInput input, PlayerLook look, Camera camera, GamePlayRefs refs)
    {
        var holder = new SceneObject(world, "Weapons", view);
        var manager = holder.AddComponent<WeaponManager>();
        manager.input = input;
        manager.look = look;
        manager.viewCamera = camera;
        manager.grenadeDamage = WeaponSpecs.Grenade.Damage;
        var audio = holder.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        manager.audio = audio;
        foreach (var spec in WeaponSpecs.InHand)
        {
            var w = Weapon(world, holder, spec);
            manager.weapons.Add(w);
            Hook(holder, w, refs);
        }

        var grenade = Weapon(world, holder, WeaponSpecs.Grenade);
        grenade.ammo = 0;
        manager.grenade = grenade;
        Hook(holder, grenade, refs);
        return manager;
    }

    private static void Hook(SceneObject holder, FPSWeapon weapon, GamePlayRefs refs)
    {
        var hooks = holder.AddComponent<WeaponHooks>();
        hooks.weapon = weapon;
        refs.WeaponHooks.Add(hooks);
        refs.WeaponObjects[weapon.weaponName] = weapon.Object;
    }

    private static FPSWeapon Weapon(World world, SceneObject holder, WeaponSpec spec)
    {
        var o = new SceneObject(world, spec.Name, holder) { Layer = KitLayers.Player };
        o.Transform.LocalPosition = WeaponOffset;
        o.SetActive(false);
        var w = o.AddComponent<FPSWeapon>();
        w.weaponName = spec.Name;
        w.kind = spec.Kind;
        w.owned = spec.Owned;
        w.bulletsPerClip = spec.Magazine;
        w.bulletsLeft = spec.Magazine;
        w.ammo = spec.Reserve;
        w.range = spec.Range;
        w.damage = spec.Damage;
        w.fireRate = spec.FireRate;
        w.automatic = spec.Automatic;
        w.spread = spec.Spread;
        w.recoil = spec.Recoil;
        w.reloadTime = spec.Reload;
        w.zoomFieldOfView = spec.ZoomFov;
        w.shotSound = spec.Sound;
        w.canDrop = spec.Kind == WeaponKind.Gun;
        var audio = o.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        w.audio = audio;
        if (spec.Kind == WeaponKind.Grenade)
        {
            return w;
        }

        var model = ModelParts.Group(o, "Model");
        var muzzle = WeaponModels.Build(model, spec.Name);
        w.model = model;
        w.muzzle = muzzle;
        if (spec.Kind == WeaponKind.Gun)
        {
            var flash = ModelParts.Part(muzzle, "MuzzleFlash", MeshShape.Sphere, new Vector3(0f, 0f, 0.05f), new Vector3(0.12f, 0.12f, 0.2f), Flash, unlit: true);
            flash.SetActive(false);
            w.muzzleFlash = flash;
        }

        return w;
    }
}
