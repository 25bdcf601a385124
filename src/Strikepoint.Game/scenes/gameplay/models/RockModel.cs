using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A boulder of two squashed lumps, sunk a little into the ground so it does not sit on it like a ball.</summary>
public static class RockModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var k = size / PropShapes.Rock;
        ModelParts.Part(root, "Lump", MeshShape.Sphere, new Vector3(0f, 0.6f, 0f) * k, new Vector3(2.4f, 1.6f, 1.9f) * k, palette.Rock, SurfacePattern.Noise);
        ModelParts.Part(root, "Lump", MeshShape.Sphere, new Vector3(0.7f, 0.4f, 0.4f) * k, new Vector3(1.3f, 1.1f, 1.2f) * k, ModelParts.Shade(palette.Rock, 0.88f), SurfacePattern.Noise);
    }
}
