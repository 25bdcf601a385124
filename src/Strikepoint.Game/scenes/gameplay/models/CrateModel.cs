/*
 * Makes a cube with two dark bands, every measure a share of LevelMeasures.CrateHeight, so the
 * look scales with that height.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A wooden crate with darker edge boards.</summary>
public static class CrateModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var s = LevelMeasures.CrateHeight;
        var wood = palette.Crate;
        var edge = ModelParts.Shade(wood, 0.7f);
        ModelParts.Box(root, "Body", new Vector3(0f, s * 0.5f, 0f), new Vector3(s, s, s), wood, SurfacePattern.Planks);
        // The band is 2% wider than the body to stand clear of its sides, and covers 0.87 to 0.97
        // of the height.
        ModelParts.Box(root, "BandTop", new Vector3(0f, s * 0.92f, 0f), new Vector3(s * 1.02f, s * 0.1f, s * 1.02f), edge);
        ModelParts.Box(root, "BandBottom", new Vector3(0f, s * 0.08f, 0f), new Vector3(s * 1.02f, s * 0.1f, s * 1.02f), edge);
    }
}
