/*
 * Assembles a figure from fixed-size parts, with the feet at the model's origin and the blade
 * pointing along +Z. All parts hang directly on the model except the right arm, whose boxes sit
 * under an unscaled pivot that is handed back for the caller to rotate.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A heavy-set brawler with a blade; its striking arm hangs from the shoulder so it can swing.</summary>
public static class RusherModel
{
    private static readonly Color Skin = new(0.74f, 0.56f, 0.42f);
    private static readonly Color Cloth = new(0.2f, 0.18f, 0.2f);
    private static readonly Color Band = new(0.75f, 0.12f, 0.1f);
    private static readonly Color Steel = new(0.75f, 0.76f, 0.78f);

    /// <summary>Builds the body under <paramref name="model"/>; returns the striking arm.</summary>
    public static SceneObject Build(SceneObject model)
    {
        ModelParts.Box(model, "LegLeft", new Vector3(-0.15f, 0.45f, 0f), new Vector3(0.26f, 0.9f, 0.28f), Cloth);
        ModelParts.Box(model, "LegRight", new Vector3(0.15f, 0.45f, 0f), new Vector3(0.26f, 0.9f, 0.28f), Cloth);
        // Spans heights 0.87 to 1.57, so it overlaps the leg tops at 0.9 and leaves no gap.
        ModelParts.Box(model, "Torso", new Vector3(0f, 1.22f, 0f), new Vector3(0.66f, 0.7f, 0.38f), ModelParts.Shade(Cloth, 1.3f));
        ModelParts.Part(model, "Head", MeshShape.Sphere, new Vector3(0f, 1.7f, 0f), new Vector3(0.3f, 0.32f, 0.3f), Skin);
        ModelParts.Box(model, "Bandana", new Vector3(0f, 1.78f, 0f), new Vector3(0.32f, 0.08f, 0.32f), Band);
        ModelParts.Box(model, "ArmLeft", new Vector3(-0.42f, 1.15f, 0.05f), new Vector3(0.16f, 0.6f, 0.16f), Skin);
        // The pivot is at shoulder height, 1.45. The 0.6 long arm box is centred 0.3 below it, so
        // it turns about its top end and covers 0.85 to 1.45 like the left arm.
        var arm = ModelParts.Group(model, "ArmRight", new Vector3(0.42f, 1.45f, 0f));
        ModelParts.Box(arm, "Upper", new Vector3(0f, -0.3f, 0f), new Vector3(0.16f, 0.6f, 0.16f), Skin);
        ModelParts.Box(arm, "Blade", new Vector3(0f, -0.62f, 0.3f), new Vector3(0.05f, 0.08f, 0.6f), Steel);
        return arm;
    }
}
