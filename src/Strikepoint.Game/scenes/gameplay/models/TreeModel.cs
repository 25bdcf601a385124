/*
 * Stacks a trunk and three narrowing, lightening cones. The size factor multiplies both positions
 * and scales, so the tree grows from its base without changing proportions: at 2 the trunk is 4.8
 * high and centred at 2.4. No collider is added here.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A fir: a trunk and three cones of foliage. Only the trunk stops bullets and walkers.</summary>
public static class TreeModel
{
    public static void Build(SceneObject root, LevelPalette palette, float size)
    {
        ModelParts.Part(root, "Trunk", MeshShape.Cylinder, new Vector3(0f, 1.2f * size, 0f), new Vector3(0.45f, 2.4f, 0.45f) * size, palette.Trunk);
        ModelParts.Part(root, "Foliage", MeshShape.Cone, new Vector3(0f, 2.6f * size, 0f), new Vector3(3.2f, 2.6f, 3.2f) * size, palette.Foliage);
        // Cone centres are closer together than the cones are tall, so the tiers overlap.
        ModelParts.Part(root, "Foliage", MeshShape.Cone, new Vector3(0f, 3.9f * size, 0f), new Vector3(2.5f, 2.2f, 2.5f) * size, ModelParts.Shade(palette.Foliage, 1.1f));
        ModelParts.Part(root, "Foliage", MeshShape.Cone, new Vector3(0f, 5f * size, 0f), new Vector3(1.6f, 1.8f, 1.6f) * size, ModelParts.Shade(palette.Foliage, 1.2f));
    }
}
