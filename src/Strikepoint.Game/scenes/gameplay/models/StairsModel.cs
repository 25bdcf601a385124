/*
 * Draws the steps from the boxes PropParts gives for stairs of this size, in two alternating
 * shades, then works out both handrails and their posts from the size alone.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A flight of concrete steps rising along +z (each step its own solid box) with a steel handrail on posts along both sides.</summary>
public static class StairsModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var boxes = PropParts.Of(PropKind.Stairs, size);
        var concrete = ModelParts.Shade(palette.Wall, 1.05f);
        for (var i = 0; i < boxes.Count; i++)
        {
            ModelParts.Box(root, "Step", boxes[i].Center, boxes[i].Size, i % 2 == 0 ? concrete : ModelParts.Shade(concrete, 0.93f), SurfacePattern.Noise);
        }

        var steel = palette.Metal;
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * ((size.X * 0.5f) - 0.06f);
            var bottom = new Vector3(x, 0.95f, -size.Z * 0.5f);
            var top = new Vector3(x, size.Y + 0.95f, size.Z * 0.5f);
            ModelParts.Beam(root, "Handrail", bottom, top, 0.06f, steel);
            for (var p = 0; p <= 2; p++)
            {
                // Posts stand at the rail's bottom, middle and top. Each centre drops by half a
                // post, so its foot meets the line of the slope: for a rise of 3 the middle of the
                // rail is at 2.45 and the foot at 1.5.
                var at = Vector3.Lerp(bottom, top, p / 2f);
                ModelParts.Box(root, "Post", at - new Vector3(0f, 0.475f, 0f), new Vector3(0.05f, 0.95f, 0.05f), steel);
            }
        }
    }
}
