/*
 * Builds the player object with its camera, movement, health, inventory and weapons, and connects
 * these components by direct references. Build creates the body and the view first, then has
 * BuildWeapons make one object per Arsenal entry below the view, and finally publishes the results
 * in refs. Other builders read the camera, input, weapons and hooks from there, so the player must
 * be built before them. The weapon objects start inactive.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Scenes.Gameplay.FirstPerson;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The player: capsule, view, movement, health, inventory, and the weapons held in view.</summary>
public static class PlayerBuilder
{
    // Where the view holds a weapon's grip: low on the right, a forearm's length out.
    private static readonly Vector3 WeaponOffset = new(0.19f, -0.21f, 0.42f);
    private static readonly Color FlashLight = new(1f, 0.72f, 0.4f);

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
        // With the eye 1.7 m up, as the reach below assumes, the player's origin is about 0.8 m
        // above the ground. A change of this height also changes what UseObjects can reach.
        view.Transform.LocalPosition = new Vector3(0f, 0.9f, 0.08f);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.FarClip = 260f;
        camera.Depth = 1f;

        // The hands and weapon are drawn by a view of their own over the world's, never into a wall.
        camera.CullingMask = ~(1 << KitLayers.FirstPerson);
        var held = view.AddComponent<OverlayCamera>();
        held.FieldOfView = camera.FieldOfView;
        // The two masks are complements: this view draws the FirstPerson layer alone, and the main
        // camera draws all the others. An object is therefore drawn by one of the two, never by
        // both.
        held.CullingMask = 1 << KitLayers.FirstPerson;
        view.AddComponent<ViewShade>().view = held;

        var motor = player.AddComponent<PlayerMotor>();
        motor.input = input;
        motor.mover = mover;
        motor.view = view;
        // Footsteps and the body's voice share this one AudioSource, so a change to its settings
        // affects both.
        motor.footsteps = voice;
        var look = player.AddComponent<PlayerLook>();
        look.input = input;
        look.view = view;
        var aimHelp = player.AddComponent<PadAimSlowdown>();
        aimHelp.input = input;
        aimHelp.view = view;

        var body = player.AddComponent<FPSPlayer>();
        body.voice = voice;
        body.motor = motor;
        body.look = look;
        body.view = view;

        // Must follow the motor's set-up, because each weapon's motion copies motor.mover while it
        // is built.
        var weapons = BuildWeapons(world, view, input, look, camera, motor, refs);
        body.weapons = weapons;
        var inventory = player.AddComponent<Inventory>();
        inventory.player = body;
        inventory.weapons = weapons;
        var hooks = player.AddComponent<PlayerHooks>();
        hooks.player = body;
        var packKey = player.AddComponent<HealthPackKey>();
        // The key works through the hooks, not the FPSPlayer directly, so the hooks have to be
        // created first.
        packKey.player = hooks;
        packKey.input = input;
        refs.PlayerHooks = hooks;
        player.AddComponent<ItemHooks>().inventory = inventory;
        // The eye is 1.7 m up: a reach of 2.2 m takes what lies on the ground up to about 1.7 m
        // ahead (a dropped weapon lands 1.1 m ahead) without crouching.
        view.AddComponent<UseObjects>().distance = 2.2f;

        refs.Player = player;
        refs.PlayerBody = body;
        refs.Input = input;
        refs.Camera = camera;
        refs.View = view;
        refs.Weapons = weapons;
        refs.Inventory = inventory;
    }

    private static WeaponManager BuildWeapons(World world, SceneObject view, PlayerInput input, PlayerLook look, Camera camera, PlayerMotor motor, GamePlayRefs refs)
    {
        // A child of the view, so that the weapons follow where the player looks.
        var holder = new SceneObject(world, "Weapons", view);
        var manager = holder.AddComponent<WeaponManager>();
        manager.input = input;
        manager.look = look;
        manager.viewCamera = camera;
        manager.grenadeDamage = Arsenal.Grenade.Damage;
        var audio = holder.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        manager.audio = audio;
        // The order of Arsenal.InHand becomes the order of manager.weapons.
        foreach (var stats in Arsenal.InHand)
        {
            var w = Weapon(world, holder, stats, motor);
            manager.weapons.Add(w);
            Hook(w, refs);
        }

        // The grenade has its own field and stays out of manager.weapons. Setting ammo to zero
        // replaces the reserve that Weapon has just copied from the entry, so the player starts
        // with none in reserve.
        var grenade = Weapon(world, holder, Arsenal.Grenade, motor);
        grenade.ammo = 0;
        manager.grenade = grenade;
        Hook(grenade, refs);
        return manager;
    }

    private static void Hook(FPSWeapon weapon, GamePlayRefs refs)
    {
        var hooks = weapon.Object.AddComponent<WeaponHooks>();
        hooks.weapon = weapon;

        // Every gun may report low ammunition once; melee and the off-hand grenade never do.
        hooks.canShowAmmoPopup = weapon.kind == WeaponKind.Gun;
        refs.WeaponHooks.Add(hooks);
        // Keyed by name, so weapon names must be unique: a second weapon of the same name would
        // replace the first here, while the list above would keep the hooks of both.
        refs.WeaponObjects[weapon.weaponName] = weapon.Object;
    }

    /// <summary>
    /// Makes one inactive weapon object from its Arsenal entry. The figures are copied for every
    /// kind; guns and melee weapons then get a model and motion, and guns alone get a muzzle light.
    /// </summary>
    private static FPSWeapon Weapon(World world, SceneObject holder, WeaponEntry stats, PlayerMotor motor)
    {
        var o = new SceneObject(world, stats.Name, holder) { Layer = KitLayers.Player };
        // An entry that gives no hold, such as one without a View, falls back to the common
        // offset.
        o.Transform.LocalPosition = stats.View?.Hold ?? WeaponOffset;
        if (stats.View is { Turn: var turn } && turn != Vector3.Zero)
        {
            o.Transform.LocalEulerAngles = turn;
        }

        o.SetActive(false);
        var w = o.AddComponent<FPSWeapon>();
        w.weaponName = stats.Name;
        w.kind = stats.Kind;
        w.owned = stats.Owned;
        w.bulletsPerClip = stats.Magazine;
        // The weapon starts with a full magazine, and the reserve is counted apart from it: a
        // magazine of 30 with a reserve of 90 makes 120 rounds.
        w.bulletsLeft = stats.Magazine;
        w.ammo = stats.Reserve;
        w.range = stats.Range;
        w.damage = stats.Damage;
        w.fireRate = stats.FireRate;
        w.automatic = stats.Automatic;
        w.spread = stats.Spread;
        w.recoil = stats.Recoil;
        w.reloadTime = stats.Reload;
        w.zoomFieldOfView = stats.ZoomFov;
        w.shotSound = stats.Sound;
        w.canDrop = stats.Kind == WeaponKind.Gun;
        var audio = o.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        w.audio = audio;
        // A grenade ends here without model, muzzle or WeaponMotion, so code that uses these must
        // allow for their absence. Any other kind needs a View, which the next step takes for
        // granted.
        if (stats.Kind == WeaponKind.Grenade)
        {
            return w;
        }

        var held = HeldWeaponBuilder.Build(o, stats.View!, gun: stats.Kind == WeaponKind.Gun);
        w.model = held.Model;
        w.muzzle = held.Muzzle;
        w.muzzleFlash = held.Flash;
        w.ejectPort = held.EjectPort;
        if (stats.Kind == WeaponKind.Gun)
        {
            w.muzzleLight = MuzzleLight(o);
        }

        var motion = o.AddComponent<WeaponMotion>();
        motion.weapon = w;
        motion.pivot = held.Model;
        motion.magazine = held.Magazine;
        motion.offHand = held.OffHand;
        motion.motor = motor;
        motion.mover = motor.mover;
        motion.aimOffset = held.AimOffset;
        // A gun's kick grows with its recoil: a recoil of 2 gives 0.06 back and 7 up. Melee
        // weapons use fixed values of the opposite sign, so that they move the other way, as a
        // swing.
        motion.kickBack = stats.Kind == WeaponKind.Melee ? -0.2f : 0.03f + (stats.Recoil * 0.015f);
        motion.kickUp = stats.Kind == WeaponKind.Melee ? -14f : 3f + (stats.Recoil * 2f);
        return w;
    }

    /// <summary>The light of a shot, near the eye rather than at the muzzle, so that it still lights a wall the barrel touches.</summary>
    private static SceneObject MuzzleLight(SceneObject weapon)
    {
        var o = new SceneObject(weapon.World, "MuzzleLight", weapon);
        // Relative to the weapon: with the common offset and no turn, the light ends up at (0.14,
        // -0.13, 0.06) from the view, just in front of the eye. A weapon with its own hold moves
        // the light along with it.
        o.Transform.LocalPosition = new Vector3(-0.05f, 0.08f, -0.36f);
        var light = o.AddComponent<PointLight>();
        light.Color = FlashLight;
        light.Intensity = 1.5f;
        light.Range = 8f;
        // Starts dark; the weapon receives this object as muzzleLight, to be switched on for a
        // shot.
        o.SetActive(false);
        return o;
    }
}
