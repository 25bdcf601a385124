/*
 * Takes its places from two numbers: the lattice's height, four fifths of the whole, and half its
 * width at the top, which sets the platform and the rails. The dish's parts hang from one group so
 * that they tilt together, while the hut stands on the ground inside the footprint.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A lattice mast on its square footprint, narrowing as it rises, with a railed platform at the
/// top carrying a radar dish, and an equipment hut at its foot.
/// </summary>
public static class RadarMastModel
{
    private const float Bay = 3f;
    private static readonly Color Dish = new(0.88f, 0.88f, 0.86f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var steel = ModelParts.Shade(palette.Metal, 0.9f);
        var mast = size.Y * 0.8f;
        LatticeMast.Build(root, new Vector3(size.X * 0.9f, mast, size.Z * 0.9f), 0.55f, Bay, steel, steel);
        // The 0.9 and 0.55 repeat the footprint and narrowing passed to the lattice, so change
        // them together or the platform no longer fits the mast.
        var topHalf = size.X * 0.9f * 0.55f * 0.5f;
        ModelParts.Box(root, "Platform", new Vector3(0f, mast, 0f), new Vector3(topHalf * 3.2f, 0.2f, topHalf * 3.2f), ModelParts.Shade(steel, 0.8f), SurfacePattern.Checker);
        ModelParts.Box(root, "Rail", new Vector3(0f, mast + 0.5f, topHalf * 1.6f), new Vector3(topHalf * 3.2f, 0.06f, 0.06f), steel);
        ModelParts.Box(root, "Rail", new Vector3(0f, mast + 0.5f, -topHalf * 1.6f), new Vector3(topHalf * 3.2f, 0.06f, 0.06f), steel);
        ModelParts.Part(root, "Pedestal", MeshShape.Cylinder, new Vector3(0f, mast + 0.8f, 0f), new Vector3(0.8f, 1.4f, 0.8f), ModelParts.Shade(steel, 0.7f));
        var dish = size.Y - mast - 1.2f;
        // A height of 20 leaves 20 - 16 - 1.2 = 2.8 for the dish. The floor of 2.5 is applied
        // last, so it wins over both upper limits.
        var dishSize = MathF.Max(2.5f, MathF.Min(dish, size.X * 1.5f));
        // The pedestal ends at mast + 1.5; half the dish's size more rests its lower rim there
        // before the tilt.
        var dishGroup = ModelParts.Group(root, "Dish", new Vector3(0f, mast + 1.5f + (dishSize * 0.5f), 0f));
        dishGroup.Transform.LocalEulerAngles = new Vector3(-25f, 30f, 0f);
        ModelParts.Part(dishGroup, "Reflector", MeshShape.Sphere, Vector3.Zero, new Vector3(dishSize * 1.5f, dishSize, dishSize * 0.22f), Dish);
        ModelParts.Part(dishGroup, "Feed", MeshShape.Cylinder, new Vector3(0f, 0f, dishSize * 0.4f), new Vector3(0.12f, dishSize * 0.8f, 0.12f), steel, euler: new Vector3(90f, 0f, 0f));
        ModelParts.Box(root, "Hut", new Vector3(size.X * 0.2f, 1.1f, 0f), new Vector3(size.X * 0.5f, 2.2f, size.Z * 0.6f), palette.Wall, palette.WallPattern);
    }
}
