using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A house a body can walk into, drawn from its solid boxes (walls with door openings), with a
/// roof slab on the walls, a plank floor inside, window panes and frames on the walls, a door leaf standing
/// open and, on a house taller than a storey, a pitched roof on the slab.
/// </summary>
public static class HouseModel
{
    private static readonly Color Pane = new(0.16f, 0.2f, 0.24f);
    private static readonly Color Frame = new(0.85f, 0.83f, 0.78f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var boxes = PropParts.Of(PropKind.House, size);
        var h = HouseLayout.WallHeight(size);
        for (var i = 0; i < boxes.Count; i++)
        {
            ModelParts.Box(root, "Wall", boxes[i].Center, boxes[i].Size, palette.Wall, palette.WallPattern);
        }

        var lintels = new List<PropBox>();
        HouseLayout.AddLintels(lintels, size);
        foreach (var lintel in lintels)
        {
            ModelParts.Box(root, "Lintel", lintel.Center, lintel.Size, palette.Wall, palette.WallPattern);
        }

        ModelParts.Box(root, "RoofSlab", new Vector3(0f, h + (HouseLayout.RoofThickness * 0.5f), 0f), new Vector3(size.X + 0.2f, HouseLayout.RoofThickness, size.Z + 0.2f), ModelParts.Shade(palette.Wall, 0.7f), SurfacePattern.Noise);

        var t = HouseLayout.WallThickness;
        ModelParts.Box(root, "Floor", new Vector3(0f, 0.015f, 0f), new Vector3(size.X - (2f * t), 0.03f, size.Z - (2f * t)), palette.Crate, SurfacePattern.Planks);
        var doorX = HouseLayout.DoorWidth * 0.5f;
        var leaf = ModelParts.Group(root, "Door", new Vector3(doorX, 0f, (size.Z * 0.5f) - t));
        leaf.Transform.LocalEulerAngles = new Vector3(0f, 100f, 0f);
        ModelParts.Box(leaf, "Leaf", new Vector3(-HouseLayout.DoorWidth * 0.5f, HouseLayout.DoorHeight * 0.5f, 0.03f), new Vector3(HouseLayout.DoorWidth, HouseLayout.DoorHeight, 0.05f), ModelParts.Shade(palette.Accent, 0.7f), SurfacePattern.Planks);
        Windows(root, size, h);
        if (size.Y > h + HouseLayout.RoofThickness + 0.5f)
        {
            Pitched(root, palette, size, h + HouseLayout.RoofThickness);
        }
    }

    /// <summary>Two windows in the back and each side wall, one either side of the front door.</summary>
    private static void Windows(SceneObject root, Vector3 size, float h)
    {
        var y = MathF.Min(1.6f, h * 0.55f);
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        for (var i = -1; i <= 1; i += 2)
        {
            Window(root, new Vector3(i * size.X * 0.3f, y, hz + 0.02f), false);
            Window(root, new Vector3(i * size.X * 0.25f, y, -hz - 0.02f), false);
            Window(root, new Vector3(hx + 0.02f, y, i * size.Z * 0.25f), true);
            Window(root, new Vector3(-hx - 0.02f, y, i * size.Z * 0.25f), true);
        }
    }

    private static void Window(SceneObject root, Vector3 at, bool side)
    {
        var size = side ? new Vector3(0.03f, 1.1f, 1.2f) : new Vector3(1.2f, 1.1f, 0.03f);
        var frame = side ? new Vector3(0.04f, 1.26f, 1.36f) : new Vector3(1.36f, 1.26f, 0.04f);
        ModelParts.Box(root, "WindowFrame", at, frame, Frame);
        ModelParts.Box(root, "Pane", at + (side ? new Vector3(MathF.Sign(at.X) * 0.025f, 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(at.Z) * 0.025f)), size, Pane);
    }

    /// <summary>A gabled roof over the slab, its ridge along x, up to the size's height.</summary>
    private static void Pitched(SceneObject root, LevelPalette palette, Vector3 size, float from)
    {
        var rise = size.Y - from;
        var tiles = ModelParts.Shade(palette.Accent, 0.75f);
        var ridge = new Vector3(0f, size.Y, 0f);
        for (var side = -1; side <= 1; side += 2)
        {
            var eave = new Vector3(0f, from, side * ((size.Z * 0.5f) + 0.3f));
            ModelParts.Beam(root, "Roof", eave, ridge, 0.18f, tiles, SurfacePattern.Stripes, width: size.X + 0.4f);
        }

        var gable = ModelParts.Shade(palette.Wall, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            var y = from + ((i + 0.5f) * rise / 3f);
            var depth = size.Z * (1f - ((i + 0.5f) / 3f)) * 0.95f;
            ModelParts.Box(root, "Gable", new Vector3(0f, y, 0f), new Vector3(size.X - 0.1f, rise / 3f, depth), gable, palette.WallPattern);
        }
    }
}
