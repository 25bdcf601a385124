using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A wall slab of the given size with a capping strip along its top.</summary>
public static class WallModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        ModelParts.Box(root, "Slab", Vector3.Zero, size, palette.Wall, palette.WallPattern);
        ModelParts.Box(root, "Cap", new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X + 0.1f, 0.12f, size.Z + 0.1f), ModelParts.Shade(palette.Wall, 0.8f));
        ModelParts.Solid(root, Vector3.Zero, size);
    }
}
