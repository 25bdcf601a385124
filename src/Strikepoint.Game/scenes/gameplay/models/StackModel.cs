using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A tall chimney stack of the given width and height on a square base, with warning bands at its top: a landmark seen from afar.</summary>
public static class StackModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        ModelParts.Box(root, "Base", new Vector3(0f, 0.75f, 0f), new Vector3(size.X * 1.4f, 1.5f, size.Z * 1.4f), ModelParts.Shade(palette.Wall, 0.8f));
        ModelParts.Part(root, "Shaft", MeshShape.Cylinder, new Vector3(0f, size.Y * 0.5f, 0f), size, palette.Wall, SurfacePattern.Bricks);
        for (var i = 0; i < 3; i++)
        {
            var y = size.Y - 0.6f - (i * 1.6f);
            ModelParts.Part(root, "Band", MeshShape.Cylinder, new Vector3(0f, y, 0f), new Vector3(size.X * 1.04f, 0.7f, size.Z * 1.04f), i % 2 == 0 ? palette.Accent : new Color(0.92f, 0.92f, 0.9f));
        }
    }
}
