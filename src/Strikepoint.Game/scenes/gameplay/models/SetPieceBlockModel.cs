using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A plain block in the piece's size, for a set piece whose own model is not built yet.</summary>
public static class SetPieceBlockModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size) =>
        ModelParts.Box(root, "Block", new Vector3(0f, size.Y * 0.5f, 0f), size, palette.Wall);
}
