using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A length of track along z: a ballast bed, sleepers across it and two steel rails on top, the
/// size's height in all. Bodies step over it; trains stand on its base point too.
/// </summary>
public static class RailsModel
{
    public const float SleeperGap = 0.9f;

    /// <summary>The rails lie this far either side of the track's middle.</summary>
    public const float Gauge = 0.72f;

    private static readonly Color Steel = new(0.42f, 0.4f, 0.38f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var h = size.Y;
        ModelParts.Box(root, "Ballast", new Vector3(0f, h * 0.15f, 0f), new Vector3(size.X, h * 0.3f, size.Z), ModelParts.Shade(palette.Rock, 0.8f), SurfacePattern.Noise);
        var sleeper = ModelParts.Shade(palette.Trunk, 0.75f);
        var count = Math.Max(2, (int)(size.Z / SleeperGap));
        var gap = size.Z / count;
        for (var i = 0; i < count; i++)
        {
            var z = (-size.Z * 0.5f) + ((i + 0.5f) * gap);
            ModelParts.Box(root, "Sleeper", new Vector3(0f, h * 0.4f, z), new Vector3(size.X * 0.9f, h * 0.3f, 0.24f), sleeper, SurfacePattern.Planks);
        }

        var railX = MathF.Min(Gauge, size.X * 0.35f);
        ModelParts.Box(root, "Rail", new Vector3(-railX, h * 0.77f, 0f), new Vector3(0.08f, h * 0.45f, size.Z), Steel);
        ModelParts.Box(root, "Rail", new Vector3(railX, h * 0.77f, 0f), new Vector3(0.08f, h * 0.45f, size.Z), Steel);
    }
}
