using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A concrete ramp rising along +z from its base to the size's height: a sloped slab on a
/// stepped fill, with a kerb on each side. Its colliders are shallow hidden steps under the slab.
/// </summary>
public static class RampModel
{
    private const int FillSteps = 6;

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var concrete = ModelParts.Shade(palette.Wall, 1.05f);
        var low = new Vector3(0f, -0.1f, -size.Z * 0.5f);
        var high = new Vector3(0f, size.Y - 0.1f, size.Z * 0.5f);
        ModelParts.Beam(root, "Slab", low, high, 0.2f, concrete, SurfacePattern.Noise, width: size.X);
        // Each block of the fill reaches the slab's underside at its low end, so none shows through; a wall closes the high end.
        var fill = ModelParts.Shade(concrete, 0.8f);
        var depth = size.Z / FillSteps;
        for (var i = 1; i < FillSteps; i++)
        {
            var top = (size.Y * i / FillSteps) - 0.22f;
            var z = (-size.Z * 0.5f) + ((i + 0.5f) * depth);
            ModelParts.Box(root, "Fill", new Vector3(0f, top * 0.5f, z), new Vector3(size.X * 0.98f, top, depth), fill, SurfacePattern.Noise);
        }

        ModelParts.Box(root, "End", new Vector3(0f, (size.Y - 0.2f) * 0.5f, (size.Z * 0.5f) - 0.15f), new Vector3(size.X * 0.98f, size.Y - 0.2f, 0.3f), fill, SurfacePattern.Noise);

        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * ((size.X * 0.5f) - 0.08f);
            ModelParts.Beam(root, "Kerb", low with { X = x, Y = 0.05f }, high with { X = x, Y = size.Y + 0.05f }, 0.16f, ModelParts.Shade(palette.Accent, 0.9f));
        }
    }
}
