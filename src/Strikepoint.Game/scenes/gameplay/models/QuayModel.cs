using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A quay edge along x, its face to the water at +z: a concrete block walked on at the size's
/// height, a coping stone along the edge, a line of black fenders down its face, and bollards
/// along the edge every eight metres (looks only: they stand on the coping).
/// </summary>
public static class QuayModel
{
    public const float BollardGap = 8f;
    private const float FenderGap = 2.5f;
    private static readonly Color Rubber = new(0.1f, 0.1f, 0.1f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var concrete = ModelParts.Shade(palette.Wall, 0.95f);
        ModelParts.Box(root, "Block", new Vector3(0f, size.Y * 0.5f, 0f), size, concrete, SurfacePattern.Noise);
        ModelParts.Box(root, "Coping", new Vector3(0f, size.Y + 0.04f, (size.Z * 0.5f) - 0.3f), new Vector3(size.X, 0.08f, 0.6f), ModelParts.Shade(concrete, 1.15f));
        ModelParts.Box(root, "WaterLine", new Vector3(0f, size.Y * 0.18f, (size.Z * 0.5f) + 0.01f), new Vector3(size.X, size.Y * 0.36f, 0.02f), ModelParts.Shade(concrete, 0.55f), SurfacePattern.Noise);
        var fenders = Math.Max(1, (int)(size.X / FenderGap));
        for (var i = 0; i < fenders; i++)
        {
            var x = (-size.X * 0.5f) + ((i + 0.5f) * size.X / fenders);
            ModelParts.Box(root, "Fender", new Vector3(x, size.Y * 0.55f, (size.Z * 0.5f) + 0.12f), new Vector3(0.35f, size.Y * 0.7f, 0.24f), Rubber);
        }

        var bollards = Math.Max(1, (int)(size.X / BollardGap));
        for (var i = 0; i < bollards; i++)
        {
            var x = (-size.X * 0.5f) + ((i + 0.5f) * size.X / bollards);
            var bollard = ModelParts.Group(root, "Bollard", new Vector3(x, size.Y + 0.08f, (size.Z * 0.5f) - 0.35f));
            BollardModel.Build(bollard, palette);
        }
    }
}
