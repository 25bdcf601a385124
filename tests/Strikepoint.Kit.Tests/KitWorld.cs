/*
 * Builds the scene that the kit's tests run in and gives them control of its time. The constructor
 * wires the parts by hand in order of need: settings, floor and effects, then the player with its
 * view, then the weapons under that view, and last the inventory. It ends by stepping two frames,
 * so a test starts from a world that is already running. Tests then change fields directly and
 * move on with Frames or Seconds, which step World by a fixed 1/60 s.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Kit.Effects;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Tests;

/// <summary>A small arena: a floor, a player with view, input, weapons and inventory, and the shot effects.</summary>
internal sealed class KitWorld
{
    public const float Frame = 1f / 60f;

    public KitWorld(bool mobile = false)
    {
        // A fixed seed, a manual clock and a memory store keep runs repeatable and leave nothing
        // behind on disk.
        World = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15)));
        var settingsObject = new SceneObject(World, "InputSettings");
        // The object is off while useMobileInput is set, so the component first becomes active
        // with the chosen value already in place.
        settingsObject.SetActive(false);
        settingsObject.AddComponent<InputSettings>().useMobileInput = mobile;
        settingsObject.SetActive(true);
        var floor = new SceneObject(World, "Floor");
        // The box is 1 m thick and centred at -0.5, which puts the walking surface at y 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
        var effects = new SceneObject(World, "Effects");
        effects.AddComponent<ShotEffects>();
        effects.AddComponent<GrenadePool>();

        Player = new SceneObject(World, "Player") { Tag = "Player", Layer = 8 };
        // Half of the mover's 1.5 m height, so the player's feet rest on the floor at y 0.
        Player.Transform.Position = new Vector3(0f, 0.75f, 0f);
        Input = Player.AddComponent<PlayerInput>();
        var mover = Player.AddComponent<CharacterMover>();
        mover.Radius = 0.35f;
        mover.Height = 1.5f;
        var view = new SceneObject(World, "View", Player);
        view.Transform.LocalPosition = new Vector3(0f, 0.9f, 0.08f);
        Camera = view.AddComponent<Camera>();
        Motor = Player.AddComponent<PlayerMotor>();
        Motor.input = Input;
        Motor.mover = mover;
        Motor.view = view;
        Look = Player.AddComponent<PlayerLook>();
        Look.input = Input;
        Look.view = view;
        Body = Player.AddComponent<FPSPlayer>();
        Body.motor = Motor;
        Body.look = Look;

        var holder = new SceneObject(World, "Weapons", view);
        // Must be assigned before the AddWeapon calls, which add to its weapons list.
        Weapons = holder.AddComponent<WeaponManager>();
        Weapons.input = Input;
        Weapons.look = Look;
        Weapons.viewCamera = Camera;
        // The order of these calls fixes the indices that tests pass to Select: 0 is the rifle, 1
        // the knife, 2 the pistol.
        Rifle = AddWeapon(holder, "Rifle", WeaponKind.Gun, owned: true, magazine: 30, reserve: 90, fireRate: 0.1f, automatic: true);
        Knife = AddWeapon(holder, "Knife", WeaponKind.Melee, owned: true, magazine: 0, reserve: 0, fireRate: 0.5f, automatic: false);
        Pistol = AddWeapon(holder, "Pistol", WeaponKind.Gun, owned: false, magazine: 12, reserve: 24, fireRate: 0.25f, automatic: false);
        Grenade = AddWeapon(holder, "Grenade", WeaponKind.Grenade, owned: true, magazine: 0, reserve: 0, fireRate: 1f, automatic: false);
        // AddWeapon lists each weapon it makes, so the grenade is taken out again and given its
        // own slot. Left in the list, it would become one of the weapons that switching steps
        // through.
        Weapons.weapons.Remove(Grenade);
        Weapons.grenade = Grenade;
        Body.weapons = Weapons;
        Inventory = Player.AddComponent<Inventory>();
        Inventory.player = Body;
        Inventory.weapons = Weapons;
        Frames(2);
    }

    public World World { get; }

    public SceneObject Player { get; }

    public PlayerInput Input { get; }

    public Camera Camera { get; }

    public PlayerMotor Motor { get; }

    public PlayerLook Look { get; }

    public FPSPlayer Body { get; }

    public WeaponManager Weapons { get; }

    public Inventory Inventory { get; }

    public FPSWeapon Rifle { get; }

    public FPSWeapon Knife { get; }

    public FPSWeapon Pistol { get; }

    public FPSWeapon Grenade { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>
    /// Rounds to the nearest whole frame, so 0.15 s steps 9 frames and 0.999 s steps 60.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>A solid box target in front of the player's view.</summary>
    public SceneObject Target(string name, float distance, int layer = 0)
    {
        var o = new SceneObject(World, name) { Layer = layer };
        // Height 1.65 is the player's 0.75 plus the view's 0.9, so a level shot meets the box at
        // its centre. The near face lies 0.25 m closer than the given distance.
        o.Transform.Position = new Vector3(0f, 1.65f, distance);
        o.AddComponent<BoxCollider>().Size = new Vector3(1f, 3f, 0.5f);
        return o;
    }

    private FPSWeapon AddWeapon(SceneObject holder, string name, WeaponKind kind, bool owned, int magazine, int reserve, float fireRate, bool automatic)
    {
        var o = new SceneObject(World, name, holder);
        // Stays off after this method returns; the weapon manager turns on the one in hand.
        o.SetActive(false);
        var w = o.AddComponent<FPSWeapon>();
        w.weaponName = name;
        w.kind = kind;
        w.owned = owned;
        w.bulletsPerClip = magazine;
        w.bulletsLeft = magazine;
        w.ammo = reserve;
        w.fireRate = fireRate;
        w.automatic = automatic;
        // Without spread or recoil a shot goes exactly where the view points, which tests with a
        // single target rely on.
        w.spread = 0f;
        w.recoil = 0f;
        w.range = kind == WeaponKind.Melee ? 2f : 80f;
        w.reloadTime = 1.5f;
        Weapons.weapons.Add(w);
        return w;
    }
}
