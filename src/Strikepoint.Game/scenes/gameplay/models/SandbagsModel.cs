/*
 * Lays five capsules in two rows, three below and two above, centred on the root's x axis and
 * without adding colliders.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A low wall of stacked sandbags, waist high: cover to crouch behind.</summary>
public static class SandbagsModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var bag = palette.Sandbag;
        for (var row = 0; row < 2; row++)
        {
            // The upper row shifts by about half a bag to bridge the joints: centres at -0.95, 0
            // and 0.95 below, -0.5 and 0.45 above.
            var offset = row == 0 ? 0f : 0.45f;
            var count = row == 0 ? 3 : 2;
            for (var i = 0; i < count; i++)
            {
                // Adding the row to the index flips the light and dark order between rows.
                var shade = (i + row) % 2 == 0 ? bag : ModelParts.Shade(bag, 0.9f);
                ModelParts.Part(root, "Bag", MeshShape.Capsule, new Vector3(-0.95f + (i * 0.95f) + offset, 0.24f + (row * 0.44f), 0f), new Vector3(0.5f, 0.95f, 0.55f), shade, euler: new Vector3(0f, 0f, 90f));
            }
        }

    }
}
