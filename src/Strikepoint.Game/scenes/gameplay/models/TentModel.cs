using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A ridge tent along its length (z): a canvas prism with a dark opening at its front.</summary>
public static class TentModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var s = PropShapes.Tent;
        // A square beam turned onto its edge: the half above the ground is the tent's prism.
        var side = s.X / MathF.Sqrt(2f);
        ModelParts.Part(root, "Canvas", MeshShape.Box, new Vector3(0f, 0f, 0f), new Vector3(side, side, s.Z), palette.Sandbag, euler: new Vector3(0f, 0f, 45f));
        ModelParts.Part(root, "Opening", MeshShape.Box, new Vector3(0f, 0f, (s.Z * 0.5f) + 0.02f), new Vector3(side * 0.45f, side * 0.45f, 0.04f), ModelParts.Shade(palette.Sandbag, 0.4f), euler: new Vector3(0f, 0f, 45f));
    }
}
