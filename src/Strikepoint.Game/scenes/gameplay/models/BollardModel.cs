/*
 * Builds a mooring bollard under the given root from stacked shapes sized as fractions of the
 * prop's default size, with y = 0 as the ground.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A cast-iron mooring bollard: a squat post with a wider cap, on a base plate.</summary>
public static class BollardModel
{
    private static readonly Color Iron = new(0.16f, 0.17f, 0.18f);

    public static void Build(SceneObject root, LevelPalette palette)
    {
        var s = PropShapes.DefaultSize(PropKind.Bollard);
        ModelParts.Box(root, "Plate", new Vector3(0f, 0.03f, 0f), new Vector3(s.X, 0.06f, s.Z), ModelParts.Shade(palette.Metal, 0.5f));
        // The post spans 0.02 to 0.82 of the height and the cap starts at 0.80, so they overlap
        // slightly and leave no gap.
        ModelParts.Part(root, "Post", MeshShape.Cylinder, new Vector3(0f, s.Y * 0.42f, 0f), new Vector3(s.X * 0.7f, s.Y * 0.8f, s.Z * 0.7f), Iron);
        ModelParts.Part(root, "Cap", MeshShape.Cylinder, new Vector3(0f, s.Y * 0.88f, 0f), new Vector3(s.X * 0.95f, s.Y * 0.16f, s.Z * 0.95f), Iron);
        // Slightly wider than the post (0.73 against 0.7), so the stripe shows outside it.
        ModelParts.Part(root, "Band", MeshShape.Cylinder, new Vector3(0f, s.Y * 0.7f, 0f), new Vector3(s.X * 0.73f, 0.06f, s.Z * 0.73f), new Color(0.85f, 0.7f, 0.15f));
    }
}
