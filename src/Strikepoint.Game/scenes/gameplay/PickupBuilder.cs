/*
 * Creates the objects a player can pick up in a level, either items with an amount or weapons
 * known by name. Build chooses by placement kind, and both paths then follow the same steps: Root
 * makes the tagged object, a model is added, a solid box is fitted and the pick-up component is
 * filled in. The placement position is the surface the object lies on, so the parts are offset
 * upwards from it.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>Items and weapons lying in a level, tagged "Item" so the use ray can find them.</summary>
public static class PickupBuilder
{
    private static readonly Color White = new(0.92f, 0.92f, 0.9f);
    private static readonly Color Red = new(0.8f, 0.12f, 0.12f);
    private static readonly Color Olive = new(0.33f, 0.38f, 0.22f);
    private static readonly Color Yellow = new(0.95f, 0.8f, 0.2f);
    private static readonly Color GrenadeGreen = new(0.24f, 0.32f, 0.18f);

    public static SceneObject Build(SceneObject parent, PickupPlacement placement)
    {
        // Kinds not listed fall through to a weapon, so a new item kind needs its own arm or it
        // will be built from WeaponName.
        return placement.Kind switch
        {
            PickupKind.HealthPack => Item(parent, placement.Position, "Health Pack", ItemKind.HealthPack, 50f, HealthPackModel),
            PickupKind.AmmoBox => Item(parent, placement.Position, "Ammo Box", ItemKind.AmmoBox, 2f, AmmoBoxModel),
            PickupKind.Grenade => Item(parent, placement.Position, "Grenade", ItemKind.Grenade, 1f, GrenadeModel),
            _ => Weapon(parent, placement.WeaponName, placement.Position),
        };
    }

    /// <summary>A weapon pick-up; <paramref name="position"/> is the surface it lies on.</summary>
    public static SceneObject Weapon(SceneObject parent, string weaponName, Vector3 position)
    {
        var root = Root(parent, weaponName + "Pickup", position);
        var model = ModelParts.Group(root, "Model", new Vector3(0f, 0.08f, 0f), 70f);
        // The muzzle that this call returns is dropped, because only a weapon held in view needs
        // it for its flash.
        WeaponModels.Build(model, ModelOf(weaponName));
        // Centre 0.15 with height 0.3 makes the box run from 0 to 0.3, resting on the surface.
        ModelParts.Solid(root, new Vector3(0f, 0.15f, 0f), new Vector3(0.5f, 0.3f, 0.5f));
        // Keeps the requested name even when the model fell back to the rifle.
        root.AddComponent<WeaponPickup>().weaponName = weaponName;
        return root;
    }

    // A name the catalogue lacks still lies in the level, looking like the standard rifle.
    private static HandModel ModelOf(string weaponName) => Arsenal.Find(weaponName)?.Model ?? Arsenal.Rifle.Model!;

    /// <summary>
    /// The title has two uses: "Health Pack" stays as it is on the item, while the object is named
    /// "HealthPack". All items share one box, 0.34 high, whatever model the delegate builds.
    /// </summary>
    private static SceneObject Item(SceneObject parent, Vector3 position, string title, ItemKind kind, float amount, Action<SceneObject> model)
    {
        var root = Root(parent, title.Replace(" ", string.Empty, StringComparison.Ordinal), position);
        model(root);
        ModelParts.Solid(root, new Vector3(0f, 0.17f, 0f), new Vector3(0.5f, 0.34f, 0.5f));
        var item = root.AddComponent<InventoryItem>();
        item.title = title;
        item.kind = kind;
        item.amount = amount;
        return root;
    }

    /// <summary>
    /// Sets the world position, unlike PropBuilder, which places props relative to their parent.
    /// </summary>
    private static SceneObject Root(SceneObject parent, string name, Vector3 position)
    {
        var root = new SceneObject(parent.World, name, parent) { Tag = "Item", Layer = KitLayers.Item };
        root.Transform.Position = position;
        return root;
    }

    /// <summary>
    /// The case ends at 0.13 + 0.13 = 0.26. The cross bars span 0.255 to 0.275, so they sink
    /// slightly into the lid and stand out above it, which avoids flickering between coplanar
    /// faces.
    /// </summary>
    private static void HealthPackModel(SceneObject root)
    {
        ModelParts.Box(root, "Case", new Vector3(0f, 0.13f, 0f), new Vector3(0.44f, 0.26f, 0.32f), White);
        ModelParts.Box(root, "CrossA", new Vector3(0f, 0.265f, 0f), new Vector3(0.24f, 0.02f, 0.07f), Red);
        ModelParts.Box(root, "CrossB", new Vector3(0f, 0.265f, 0f), new Vector3(0.07f, 0.02f, 0.24f), Red);
    }

    /// <summary>
    /// The front face of the case is at z = -0.13 and the stripe covers -0.14 to -0.13, so it lies
    /// just outside. Move the stripe if the depth of the case changes.
    /// </summary>
    private static void AmmoBoxModel(SceneObject root)
    {
        ModelParts.Box(root, "Case", new Vector3(0f, 0.14f, 0f), new Vector3(0.46f, 0.28f, 0.26f), Olive);
        ModelParts.Box(root, "Stripe", new Vector3(0f, 0.14f, -0.135f), new Vector3(0.3f, 0.06f, 0.01f), Yellow);
        ModelParts.Box(root, "Handle", new Vector3(0f, 0.3f, 0f), new Vector3(0.2f, 0.04f, 0.05f), ModelParts.Shade(Olive, 0.6f));
    }

    /// <summary>
    /// The lever is shifted 0.05 sideways and spans heights 0.15 to 0.29, which takes it from the
    /// body up along the fuse.
    /// </summary>
    private static void GrenadeModel(SceneObject root)
    {
        ModelParts.Part(root, "Body", MeshShape.Sphere, new Vector3(0f, 0.12f, 0f), new Vector3(0.18f, 0.22f, 0.18f), GrenadeGreen, SurfacePattern.Checker);
        ModelParts.Part(root, "Fuse", MeshShape.Cylinder, new Vector3(0f, 0.26f, 0f), new Vector3(0.06f, 0.08f, 0.06f), new Color(0.5f, 0.5f, 0.5f));
        ModelParts.Box(root, "Lever", new Vector3(0.05f, 0.22f, 0f), new Vector3(0.02f, 0.14f, 0.04f), new Color(0.5f, 0.5f, 0.5f));
    }
}
