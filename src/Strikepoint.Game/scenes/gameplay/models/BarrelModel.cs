/*
 * Stacks four cylinders on the root, whose origin is the middle of the barrel's foot.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>An oil barrel with two rings, in the pack's accent colour.</summary>
public static class BarrelModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var body = palette.Accent;
        var ring = ModelParts.Shade(body, 0.65f);
        // The centre is half the height, so the barrel stands on y 0; change both together.
        ModelParts.Part(root, "Body", MeshShape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.7f, 1.2f, 0.7f), body);
        // Rings are 0.04 wider than the body, so they stand 0.02 proud all round instead of
        // sharing its surface.
        ModelParts.Part(root, "RingLow", MeshShape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.74f, 0.06f, 0.74f), ring);
        ModelParts.Part(root, "RingHigh", MeshShape.Cylinder, new Vector3(0f, 0.85f, 0f), new Vector3(0.74f, 0.06f, 0.74f), ring);
        ModelParts.Part(root, "Lid", MeshShape.Cylinder, new Vector3(0f, 1.21f, 0f), new Vector3(0.66f, 0.03f, 0.66f), ModelParts.Shade(body, 0.85f));
    }
}
