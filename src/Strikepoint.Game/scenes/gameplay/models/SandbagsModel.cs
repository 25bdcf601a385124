using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A low wall of stacked sandbags, waist high: cover to crouch behind.</summary>
public static class SandbagsModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var bag = palette.Sandbag;
        for (var row = 0; row < 3; row++)
        {
            var offset = row % 2 == 0 ? 0f : 0.3f;
            for (var i = 0; i < 5; i++)
            {
                var x = -1.2f + (i * 0.6f) + offset;
                if (x > 1.3f)
                {
                    continue;
                }

                var shade = (i + row) % 2 == 0 ? bag : ModelParts.Shade(bag, 0.9f);
                ModelParts.Part(root, "Bag", MeshShape.Capsule, new Vector3(x, 0.17f + (row * 0.3f), 0f), new Vector3(0.34f, 0.3f, 0.55f), shade, euler: new Vector3(0f, 0f, 90f));
            }
        }

        ModelParts.Solid(root, new Vector3(0f, 0.5f, 0f), new Vector3(3f, 1f, 0.6f));
    }
}
