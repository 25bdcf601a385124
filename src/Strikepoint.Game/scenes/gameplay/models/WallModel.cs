using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A wall slab of the given size standing on its base, with a capping strip along its top (no
/// longer than the slab, so walls that meet end to end do not lay two caps on one another).
/// </summary>
public static class WallModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        ModelParts.Box(root, "Slab", new Vector3(0f, size.Y * 0.5f, 0f), size, palette.Wall, palette.WallPattern);
        ModelParts.Box(root, "Cap", new Vector3(0f, size.Y, 0f), new Vector3(size.X + 0.1f, 0.12f, size.Z), ModelParts.Shade(palette.Wall, 0.8f));
    }
}
