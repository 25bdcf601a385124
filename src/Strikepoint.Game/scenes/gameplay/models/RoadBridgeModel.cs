using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A concrete road bridge along z: the deck (walked on at the size's height, like a footbridge's),
/// an asphalt road with a centre line, kerbs, parapets along both sides, and piers on footings
/// going down below the deck every twelve metres.
/// </summary>
public static class RoadBridgeModel
{
    public const float PierGap = 12f;

    /// <summary>The piers reach this far below the deck, into the gap or the water it spans.</summary>
    public const float PierDepth = 9f;

    private static readonly Color Asphalt = new(0.2f, 0.2f, 0.21f);
    private static readonly Color Line = new(0.9f, 0.88f, 0.78f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var concrete = ModelParts.Shade(palette.Wall, 1.05f);
        ModelParts.Box(root, "Deck", new Vector3(0f, size.Y * 0.5f, 0f), size, concrete, SurfacePattern.Noise);
        var road = size.X - (2f * RoadBridgeLayout.ParapetWidth) - 1f;
        ModelParts.Box(root, "Road", new Vector3(0f, size.Y + 0.01f, 0f), new Vector3(road, 0.02f, size.Z), Asphalt, SurfacePattern.Noise);
        var dashes = Math.Max(1, (int)(size.Z / 4f));
        for (var i = 0; i < dashes; i++)
        {
            ModelParts.Box(root, "Line", new Vector3(0f, size.Y + 0.025f, (-size.Z * 0.5f) + ((i + 0.5f) * size.Z / dashes)), new Vector3(0.15f, 0.01f, 2f), Line);
        }

        var px = (size.X * 0.5f) - (RoadBridgeLayout.ParapetWidth * 0.5f);
        for (var side = -1; side <= 1; side += 2)
        {
            ModelParts.Box(root, "Parapet", new Vector3(side * px, size.Y + (RoadBridgeLayout.ParapetHeight * 0.5f), 0f), new Vector3(RoadBridgeLayout.ParapetWidth, RoadBridgeLayout.ParapetHeight, size.Z), concrete, SurfacePattern.Noise);
            ModelParts.Box(root, "Kerb", new Vector3(side * (px - 0.6f), size.Y + 0.08f, 0f), new Vector3(0.8f, 0.16f, size.Z), ModelParts.Shade(concrete, 1.1f));
            ModelParts.Box(root, "Cornice", new Vector3(side * (size.X * 0.5f), size.Y - 0.15f, 0f), new Vector3(0.2f, 0.3f, size.Z), ModelParts.Shade(concrete, 0.8f));
        }

        var piers = Math.Max(1, (int)(size.Z / PierGap));
        for (var i = 0; i <= piers; i++)
        {
            var z = (-size.Z * 0.5f) + (i * size.Z / piers);
            z = Math.Clamp(z, (-size.Z * 0.5f) + 1f, (size.Z * 0.5f) - 1f);
            ModelParts.Box(root, "Headstock", new Vector3(0f, -0.4f, z), new Vector3(size.X * 0.8f, 0.8f, 1.4f), ModelParts.Shade(concrete, 0.9f));
            for (var side = -1; side <= 1; side += 2)
            {
                ModelParts.Part(root, "Pier", MeshShape.Cylinder, new Vector3(side * size.X * 0.25f, -PierDepth * 0.5f, z), new Vector3(1.1f, PierDepth, 1.1f), ModelParts.Shade(concrete, 0.85f), SurfacePattern.Noise);
            }
        }
    }
}
