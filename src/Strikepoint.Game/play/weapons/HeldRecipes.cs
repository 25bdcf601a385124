/*
 * Supplies the knife's first-person shape, which Arsenal hands to the knife's HeldView; the knife
 * has no ArmoryCard, so edits here do not reach the armory.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>First-person models of the weapons the armory has no turntable model for, barrel (or blade) towards +X.</summary>
internal static class HeldRecipes
{
    /// <summary>
    /// The colours come before the recipe because static fields are set in written order.
    /// </summary>
    private static readonly Color Handle = new(0.12f, 0.12f, 0.13f);
    private static readonly Color Guard = new(0.25f, 0.25f, 0.27f);
    private static readonly Color Blade = new(0.7f, 0.72f, 0.75f);
    private static readonly Color Edge = new(0.85f, 0.87f, 0.9f);

    /// <summary>
    /// Arsenal shows it at scale 1, so these sizes are already those in the hand. The edge is
    /// thinner than the blade and shows only because it reaches down to -0.016, below the blade's
    /// underside at -0.011.
    /// </summary>
    public static readonly ModelRecipe Knife = new(
        Vector3.Zero,
        1f,
        [
            new("Grip", MeshShape.Box, new Vector3(-0.02f, 0f, 0f), new Vector3(0.12f, 0.032f, 0.026f), Handle),
            new("Pommel", MeshShape.Box, new Vector3(-0.085f, 0f, 0f), new Vector3(0.016f, 0.036f, 0.03f), Guard),
            new("Guard", MeshShape.Box, new Vector3(0.045f, 0f, 0f), new Vector3(0.012f, 0.06f, 0.034f), Guard),
            new("Blade", MeshShape.Box, new Vector3(0.14f, 0.004f, 0f), new Vector3(0.18f, 0.03f, 0.006f), Blade),
            new("Edge", MeshShape.Box, new Vector3(0.14f, -0.013f, 0f), new Vector3(0.17f, 0.006f, 0.004f), Edge),
            new("Tip", MeshShape.Box, new Vector3(0.235f, 0f, 0f), new Vector3(0.03f, 0.018f, 0.005f), Blade, new Vector3(0f, 0f, 30f)),
        ]);
}
