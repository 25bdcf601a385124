/*
 * Lays a trunk on the ground from two turned cylinders, sized by PropShapes.Log.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A fallen tree trunk lying along its length (z): low cover in the woods.</summary>
public static class LogModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var s = PropShapes.Log;
        // A cylinder's length is its y scale, so s.Z goes there; the turn about x then lays it
        // along z.
        ModelParts.Part(root, "Trunk", MeshShape.Cylinder, new Vector3(0f, s.Y * 0.5f, 0f), new Vector3(s.X, s.Z, s.Y), palette.Trunk, euler: new Vector3(90f, 0f, 0f));
        ModelParts.Part(root, "Cut", MeshShape.Cylinder, new Vector3(0f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(s.X * 0.8f, 0.04f, s.Y * 0.8f), ModelParts.Shade(palette.Crate, 1.2f), euler: new Vector3(90f, 0f, 0f));
    }
}
