/*
 * Stands a cylinder on the root's origin and dresses it with parts sized mostly as fractions of
 * the given size, so the tank keeps its look at other dimensions. It adds meshes only, no
 * collider.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A round storage tank of the given width and height with a domed top, bands and a ladder.</summary>
public static class TankModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var paint = palette.Metal;
        ModelParts.Part(root, "Shell", MeshShape.Cylinder, new Vector3(0f, size.Y * 0.5f, 0f), size, paint, SurfacePattern.Stripes);
        // Centred on the shell's top edge, so the lower half is hidden inside and the upper half
        // rises an eighth of the height: 1 for a tank 8 high.
        ModelParts.Part(root, "Dome", MeshShape.Sphere, new Vector3(0f, size.Y, 0f), new Vector3(size.X * 0.98f, size.Y * 0.25f, size.Z * 0.98f), ModelParts.Shade(paint, 1.1f));
        ModelParts.Part(root, "Band", MeshShape.Cylinder, new Vector3(0f, size.Y * 0.3f, 0f), new Vector3(size.X * 1.02f, 0.25f, size.Z * 1.02f), palette.Accent);
        ModelParts.Part(root, "Band", MeshShape.Cylinder, new Vector3(0f, size.Y * 0.75f, 0f), new Vector3(size.X * 1.02f, 0.25f, size.Z * 1.02f), palette.Accent);
        // Its back face stands 0.08 clear of the shell.
        ModelParts.Box(root, "Ladder", new Vector3(0f, size.Y * 0.5f, (size.Z * 0.5f) + 0.12f), new Vector3(0.5f, size.Y, 0.08f), ModelParts.Shade(paint, 0.6f));
    }
}
