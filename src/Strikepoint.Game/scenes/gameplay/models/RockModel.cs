using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A boulder of two squashed lumps.</summary>
public static class RockModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        ModelParts.Part(root, "Lump", MeshShape.Sphere, new Vector3(0f, 0.6f, 0f), new Vector3(2.4f, 1.5f, 1.9f), palette.Rock, SurfacePattern.Noise);
        ModelParts.Part(root, "Lump", MeshShape.Sphere, new Vector3(0.7f, 0.45f, 0.4f), new Vector3(1.3f, 1f, 1.2f), ModelParts.Shade(palette.Rock, 0.88f), SurfacePattern.Noise);
        ModelParts.Solid(root, new Vector3(0.1f, 0.65f, 0.1f), new Vector3(2.4f, 1.3f, 1.9f));
    }
}
