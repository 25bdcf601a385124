using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>Scenery beyond the boundary: a hill or dune (a dome half sunk in the terrain) or a far mountain.</summary>
public static class HillModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size, bool mountain)
    {
        if (mountain)
        {
            ModelParts.Part(root, "Mountain", MeshShape.Cone, new Vector3(0f, size.Y * 0.5f, 0f), size, palette.Distance, SurfacePattern.Noise);
            return;
        }

        ModelParts.Part(root, "Hill", MeshShape.Sphere, Vector3.Zero, new Vector3(size.X, size.Y * 2f, size.Z), ModelParts.Shade(palette.Terrain, 0.95f), SurfacePattern.Noise);
    }
}
