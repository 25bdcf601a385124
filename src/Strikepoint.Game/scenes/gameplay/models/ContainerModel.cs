/*
 * Builds the container around a shell sized by PropShapes.Container, with its doors on the +z end.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A ribbed shipping container, 2.4 wide, 2.6 high and 6 long, in steel or rust.</summary>
public static class ContainerModel
{
    /// <summary>
    /// Heights and depths below follow this size, but the doors' and bars' x places and widths are
    /// fixed numbers, so a change of width needs those changed too.
    /// </summary>
    private static readonly Vector3 Size = PropShapes.Container;

    public static void Build(SceneObject root, LevelPalette palette, bool rusty)
    {
        var paint = rusty ? palette.Accent : palette.Metal;
        ModelParts.Box(root, "Shell", new Vector3(0f, Size.Y * 0.5f, 0f), Size, paint, SurfacePattern.Stripes);
        ModelParts.Box(root, "Roof", new Vector3(0f, Size.Y, 0f), new Vector3(Size.X + 0.06f, 0.08f, Size.Z + 0.06f), ModelParts.Shade(paint, 0.8f));
        // Each leaf covers x 0.025 to 1.175 on its side, leaving a 0.05 slit between them and
        // staying within the half width of 1.2.
        ModelParts.Box(root, "DoorLeft", new Vector3(-0.6f, Size.Y * 0.5f, Size.Z * 0.5f), new Vector3(1.15f, Size.Y * 0.92f, 0.05f), ModelParts.Shade(paint, 0.9f));
        ModelParts.Box(root, "DoorRight", new Vector3(0.6f, Size.Y * 0.5f, Size.Z * 0.5f), new Vector3(1.15f, Size.Y * 0.92f, 0.05f), ModelParts.Shade(paint, 0.85f));
        // Pushed out 0.04 so the bar's face lies at 0.06, beyond the door's at 0.025.
        ModelParts.Box(root, "Bar", new Vector3(-0.2f, Size.Y * 0.5f, (Size.Z * 0.5f) + 0.04f), new Vector3(0.06f, Size.Y * 0.85f, 0.04f), ModelParts.Shade(paint, 0.5f));
        ModelParts.Box(root, "Bar", new Vector3(0.2f, Size.Y * 0.5f, (Size.Z * 0.5f) + 0.04f), new Vector3(0.06f, Size.Y * 0.85f, 0.04f), ModelParts.Shade(paint, 0.5f));
    }
}
