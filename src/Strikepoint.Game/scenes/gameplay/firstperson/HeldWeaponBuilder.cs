using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Gameplay.FirstPerson;

/// <summary>
/// Builds a weapon for the first-person view from its catalogue model: turned to point forward,
/// shrunk to true size, the grip at the weapon object's origin, the hands on it, the magazine as
/// a part of its own, and the muzzle, flash and ejection port found from the parts. Everything
/// lies on the first-person layer, which the world's view leaves out.
/// </summary>
public static class HeldWeaponBuilder
{
    private static readonly Color FlashOuter = new(1f, 0.55f, 0.18f, 0.85f);
    private static readonly Color FlashInner = new(1f, 0.9f, 0.6f, 0.95f);

    // The recipes point along +X; held, the barrel points forward (+Z).
    private static readonly Quaternion Forward = EulerMath.FromEuler(new Vector3(0f, -90f, 0f));

    /// <summary>Builds under <paramref name="weapon"/> (placed where the view holds its grip); <paramref name="gun"/> gives it a flash.</summary>
    public static HeldWeapon Build(SceneObject weapon, HeldView view, bool gun)
    {
        var parts = view.Recipe.Parts;
        var scale = view.Scale;
        var grip = Find(parts, "Grip")?.Position ?? Vector3.Zero;
        var model = ModelParts.Group(weapon, "Model", layer: KitLayers.FirstPerson);
        var shift = -Turn(grip, scale);
        var body = Frame(model, "Body", shift, scale);
        var magazine = Frame(model, "Magazine", shift, scale);
        var hasMagazine = false;
        foreach (var p in parts)
        {
            var intoMagazine = p.Name.StartsWith("Magazine", StringComparison.Ordinal);
            hasMagazine |= intoMagazine;
            ModelParts.Part(intoMagazine ? magazine : body, p.Name, p.Shape, p.Position, p.Size, p.Color, euler: p.Euler, layer: KitLayers.FirstPerson);
        }

        var muzzlePoint = MuzzleOf(parts);
        var muzzle = ModelParts.Group(model, "Muzzle", Turn(muzzlePoint, scale) + shift, layer: KitLayers.FirstPerson);
        var flash = gun ? Flash(muzzle) : null;
        var receiver = Find(parts, "Receiver") ?? Find(parts, "Slide") ?? Find(parts, "Grip")!.Value;
        var port = receiver.Position + new Vector3(0.05f, receiver.Size.Y * 0.3f, -receiver.Size.Z * 0.5f);
        var eject = ModelParts.Group(model, "EjectPort", Turn(port, scale) + shift, layer: KitLayers.FirstPerson);

        HandsBuilder.ShootingHand(model, Vector3.Zero);
        var hold = Find(parts, "Handguard");
        SceneObject? offHand = null;
        if (hold != null)
        {
            offHand = HandsBuilder.OffHand(model, Turn(hold.Value.Position - new Vector3(0f, hold.Value.Size.Y * 0.5f, 0f), scale) + shift);
        }
        else if (gun && Find(parts, "Stock") != null)
        {
            // A long gun without a handguard is held under the barrel, just ahead of the receiver.
            var under = new Vector3(receiver.Position.X + (receiver.Size.X * 0.5f) + 0.12f, receiver.Position.Y - (receiver.Size.Y * 0.4f), 0f);
            offHand = HandsBuilder.OffHand(model, Turn(under, scale) + shift);
        }
        else if (gun)
        {
            // A pistol is held in both hands, the off hand cupping the shooting one.
            offHand = HandsBuilder.OffHand(model, new Vector3(-0.035f, -0.045f, 0.01f));
        }

        return new HeldWeapon(model, muzzle, flash, hasMagazine ? magazine : null, offHand, eject, AimOffset(weapon, parts, scale, shift));
    }

    /// <summary>A recipe point as it lies in the held model, before the grip is brought to the origin.</summary>
    private static Vector3 Turn(Vector3 recipePoint, float scale) => Vector3.Transform(recipePoint * scale, Forward);

    private static SceneObject Frame(SceneObject model, string name, Vector3 shift, float scale)
    {
        var o = ModelParts.Group(model, name, shift, layer: KitLayers.FirstPerson);
        o.Transform.LocalRotation = Forward;
        o.Transform.LocalScale = new Vector3(scale);
        return o;
    }

    /// <summary>The front end of whatever reaches furthest forward at the barrel's height.</summary>
    private static Vector3 MuzzleOf(IReadOnlyList<ModelPart> parts)
    {
        var best = new Vector3(0.1f, 0f, 0f);
        foreach (var p in parts)
        {
            // A tube lies along X with its length in Y; every other part is sized as it lies.
            var reach = p.Position.X + ((p.Euler.Z is 90f or -90f ? p.Size.Y : p.Size.X) * 0.5f);
            if (reach > best.X && !p.Name.StartsWith("Bipod", StringComparison.Ordinal))
            {
                best = new Vector3(reach, p.Position.Y, p.Position.Z);
            }
        }

        return best;
    }

    /// <summary>The move that puts the sights (the top of the highest part behind the muzzle) on the line of the eye.</summary>
    private static Vector3 AimOffset(SceneObject weapon, IReadOnlyList<ModelPart> parts, float scale, Vector3 shift)
    {
        var sight = Vector3.Zero;
        var top = float.MinValue;
        foreach (var p in parts)
        {
            var height = p.Position.Y + (p.Size.Y * 0.5f);
            if (p.Euler.Z is 90f or -90f)
            {
                height = p.Position.Y + (p.Size.X * 0.5f);
            }

            if (height > top && p.Position.X < 0.3f && p.Position.X > -0.3f)
            {
                top = height;
                sight = new Vector3(p.Position.X, height, p.Position.Z);
            }
        }

        var atEye = Turn(sight, scale) + shift + weapon.Transform.LocalPosition;
        return new Vector3(-atEye.X, -atEye.Y - 0.03f, 0.08f);
    }

    private static SceneObject Flash(SceneObject muzzle)
    {
        var flash = ModelParts.Group(muzzle, "MuzzleFlash", layer: KitLayers.FirstPerson);
        Glow(flash, "Core", new Vector3(0f, 0f, 0.03f), new Vector3(0.05f, 0.05f, 0.07f), FlashInner, MeshShape.Sphere, Vector3.Zero);
        Glow(flash, "Plume", new Vector3(0f, 0f, 0.08f), new Vector3(0.045f, 0.045f, 0.16f), FlashOuter, MeshShape.Sphere, Vector3.Zero);
        Glow(flash, "Star", new Vector3(0f, 0f, 0.03f), new Vector3(0.16f, 0.02f, 0.02f), FlashOuter, MeshShape.Box, Vector3.Zero);
        Glow(flash, "Star2", new Vector3(0f, 0f, 0.03f), new Vector3(0.16f, 0.02f, 0.02f), FlashOuter, MeshShape.Box, new Vector3(0f, 0f, 60f));
        Glow(flash, "Star3", new Vector3(0f, 0f, 0.03f), new Vector3(0.16f, 0.02f, 0.02f), FlashOuter, MeshShape.Box, new Vector3(0f, 0f, 120f));
        flash.SetActive(false);
        return flash;
    }

    private static void Glow(SceneObject parent, string name, Vector3 at, Vector3 size, Color color, MeshShape shape, Vector3 euler) =>
        ModelParts.Part(parent, name, shape, at, size, color, euler: euler, unlit: true, layer: KitLayers.FirstPerson);

    private static ModelPart? Find(IReadOnlyList<ModelPart> parts, string name)
    {
        foreach (var p in parts)
        {
            if (p.Name == name)
            {
                return p;
            }
        }

        return null;
    }
}
