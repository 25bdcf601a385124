using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A plank bridge of the given size standing on its base, with low rails on posts. Its deck
/// spans the gap and meets the banks edge to edge, so no two surfaces lie on one another.
/// </summary>
public static class BridgeModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var wood = palette.Crate;
        ModelParts.Box(root, "Deck", new Vector3(0f, size.Y * 0.5f, 0f), size, wood, SurfacePattern.Planks);
        var railY = size.Y + 0.9f;
        var rail = ModelParts.Shade(wood, 0.7f);
        ModelParts.Box(root, "RailLeft", new Vector3((-size.X * 0.5f) + 0.08f, railY, 0f), new Vector3(0.12f, 0.1f, size.Z + 1f), rail);
        ModelParts.Box(root, "RailRight", new Vector3((size.X * 0.5f) - 0.08f, railY, 0f), new Vector3(0.12f, 0.1f, size.Z + 1f), rail);
        for (var i = -1; i <= 1; i++)
        {
            var z = i * size.Z * 0.45f;
            ModelParts.Box(root, "Post", new Vector3((-size.X * 0.5f) + 0.08f, size.Y + 0.45f, z), new Vector3(0.14f, 0.9f, 0.14f), ModelParts.Shade(wood, 0.6f));
            ModelParts.Box(root, "Post", new Vector3((size.X * 0.5f) - 0.08f, size.Y + 0.45f, z), new Vector3(0.14f, 0.9f, 0.14f), ModelParts.Shade(wood, 0.6f));
        }

        // Beams under the deck, down into the water, so the bridge does not float.
        ModelParts.Box(root, "Beam", new Vector3(0f, -1.2f, 0f), new Vector3(size.X * 0.9f, 2.4f, 0.3f), ModelParts.Shade(wood, 0.5f));
    }
}
