using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A plank bridge of the given size with low rails; its top is the walking surface.</summary>
public static class BridgeModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var wood = palette.Crate;
        ModelParts.Box(root, "Deck", Vector3.Zero, size, wood, SurfacePattern.Planks);
        var railY = (size.Y * 0.5f) + 0.45f;
        ModelParts.Box(root, "RailLeft", new Vector3(-size.X * 0.5f, railY, 0f), new Vector3(0.12f, 0.1f, size.Z), ModelParts.Shade(wood, 0.7f));
        ModelParts.Box(root, "RailRight", new Vector3(size.X * 0.5f, railY, 0f), new Vector3(0.12f, 0.1f, size.Z), ModelParts.Shade(wood, 0.7f));
        for (var i = -1; i <= 1; i++)
        {
            ModelParts.Box(root, "Post", new Vector3(-size.X * 0.5f, railY * 0.5f, i * size.Z * 0.45f), new Vector3(0.14f, railY, 0.14f), ModelParts.Shade(wood, 0.6f));
            ModelParts.Box(root, "Post", new Vector3(size.X * 0.5f, railY * 0.5f, i * size.Z * 0.45f), new Vector3(0.14f, railY, 0.14f), ModelParts.Shade(wood, 0.6f));
        }

        ModelParts.Solid(root, Vector3.Zero, size);
    }
}
