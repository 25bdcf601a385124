/*
 * Builds a gun or a knife from a recipe, choosing by its blade flag. Both are laid out along z
 * around the model's origin and end by adding an empty child named "Muzzle" at the front, so
 * callers can treat either kind alike.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>The weapons as low-poly models from their catalogue recipe, pointing along +Z; returns the muzzle point.</summary>
public static class WeaponModels
{
    private static readonly Color Black = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Steel = new(0.72f, 0.74f, 0.76f);

    /// <summary>
    /// For a knife only the main and metal colours are used; barrel, body, stock and scope are
    /// ignored.
    /// </summary>
    public static SceneObject Build(SceneObject model, HandModel recipe) =>
        recipe.Blade ? Knife(model, recipe.Main, recipe.Metal) : Gun(model, recipe.Barrel, recipe.Body, recipe.Main, recipe.Metal, recipe.Stock, recipe.Scope);

    /// <summary>
    /// Barrel and body are lengths along z, and most offsets derive from them so the parts stay
    /// joined when either changes.
    /// </summary>
    private static SceneObject Gun(SceneObject m, float barrel, float body, Color main, Color metal, bool stock, bool scope)
    {
        // A dark receiver with the weapon's colour on the handguard and stock, as real guns are finished.
        ModelParts.Box(m, "Receiver", new Vector3(0f, 0f, 0f), new Vector3(0.06f, 0.09f, body), metal);
        ModelParts.Box(m, "Handguard", new Vector3(0f, 0f, body * 0.35f), new Vector3(0.07f, 0.08f, body * 0.4f), main);
        // The cylinder's length is its y scale, so a quarter turn about x lays it along z. With a
        // body of 0.5 and a barrel of 0.3 it is centred at 0.4, starting at the receiver's front
        // face.
        ModelParts.Part(m, "Barrel", MeshShape.Cylinder, new Vector3(0f, 0.02f, (body * 0.5f) + (barrel * 0.5f)), new Vector3(0.03f, barrel, 0.03f), metal, euler: new Vector3(90f, 0f, 0f));
        ModelParts.Box(m, "Grip", new Vector3(0f, -0.09f, -body * 0.25f), new Vector3(0.05f, 0.13f, 0.06f), metal);
        ModelParts.Box(m, "Magazine", new Vector3(0f, -0.1f, body * 0.12f), new Vector3(0.045f, 0.14f, 0.07f), metal);
        if (stock)
        {
            // Its front end reaches 0.01 into the receiver, which hides the seam.
            ModelParts.Box(m, "Stock", new Vector3(0f, -0.02f, -(body * 0.5f) - 0.1f), new Vector3(0.06f, 0.09f, 0.22f), main);
        }

        if (scope)
        {
            ModelParts.Part(m, "Scope", MeshShape.Cylinder, new Vector3(0f, 0.09f, 0.02f), new Vector3(0.05f, 0.26f, 0.05f), Black, euler: new Vector3(90f, 0f, 0f));
        }

        var muzzle = new SceneObject(m.World, "Muzzle", m);
        // The barrel's far end: 0.55 for the lengths above. Keep it in step with the barrel's
        // placement.
        muzzle.Transform.LocalPosition = new Vector3(0f, 0.02f, (body * 0.5f) + barrel);
        return muzzle;
    }

    private static SceneObject Knife(SceneObject m, Color handle, Color guard)
    {
        ModelParts.Box(m, "Handle", new Vector3(0f, 0f, 0f), new Vector3(0.04f, 0.05f, 0.12f), handle);
        ModelParts.Box(m, "Guard", new Vector3(0f, 0f, 0.065f), new Vector3(0.08f, 0.02f, 0.015f), guard);
        ModelParts.Box(m, "Blade", new Vector3(0f, 0.005f, 0.17f), new Vector3(0.012f, 0.04f, 0.2f), Steel);
        var tip = new SceneObject(m.World, "Muzzle", m);
        // The blade ends at 0.27, so this point lies just past its tip.
        tip.Transform.LocalPosition = new Vector3(0f, 0f, 0.28f);
        return tip;
    }
}
