using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A closed block of a building of the given size: walls, a roof with a parapet, a door on its
/// front (+z) and bands of windows on its lower floors. Far scenery gets one band: from beyond
/// the boundary more would only cost drawing.
/// </summary>
public static class BuildingModel
{
    private const int MostWindowBands = 3;

    private static readonly Color Window = new(0.16f, 0.2f, 0.24f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size, bool scenery)
    {
        ModelParts.Box(root, "Walls", new Vector3(0f, size.Y * 0.5f, 0f), size, palette.Wall, palette.WallPattern);
        var roof = ModelParts.Shade(palette.Wall, 0.75f);
        ModelParts.Box(root, "Roof", new Vector3(0f, size.Y + 0.15f, 0f), new Vector3(size.X + 0.3f, 0.3f, size.Z + 0.3f), roof);
        ModelParts.Box(root, "Door", new Vector3(0f, 1.1f, (size.Z * 0.5f) + 0.03f), new Vector3(1.4f, 2.2f, 0.06f), ModelParts.Shade(palette.Accent, 0.7f));
        var rows = scenery ? 1 : Math.Clamp((int)(size.Y / 3.2f), 1, MostWindowBands);
        for (var row = 0; row < rows; row++)
        {
            var y = 2.2f + (row * 3.2f);
            if (y + 0.6f > size.Y)
            {
                break;
            }

            ModelParts.Box(root, "WindowsFront", new Vector3(0f, y, (size.Z * 0.5f) + 0.03f), new Vector3(size.X * 0.7f, 0.7f, 0.06f), Window);
            ModelParts.Box(root, "WindowsBack", new Vector3(0f, y, (-size.Z * 0.5f) - 0.03f), new Vector3(size.X * 0.7f, 0.7f, 0.06f), Window);
            ModelParts.Box(root, "WindowsSide", new Vector3((size.X * 0.5f) + 0.03f, y, 0f), new Vector3(0.06f, 0.7f, size.Z * 0.6f), Window);
            ModelParts.Box(root, "WindowsSide", new Vector3((-size.X * 0.5f) - 0.03f, y, 0f), new Vector3(0.06f, 0.7f, size.Z * 0.6f), Window);
        }
    }
}
