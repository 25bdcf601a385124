using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A slender guyed radio mast in red and white bays with a warning light on top, held by three
/// fans of guy wires down to concrete anchors a third of its height out from its foot.
/// </summary>
public static class RadioMastModel
{
    /// <summary>How far out the anchors lie, as a share of the mast's height.</summary>
    public const float AnchorReach = 0.33f;

    private const int Fans = 3;
    private static readonly Color Red = new(0.78f, 0.16f, 0.12f);
    private static readonly Color White = new(0.92f, 0.92f, 0.9f);
    private static readonly Color Wire = new(0.15f, 0.15f, 0.15f);
    private static readonly Color Beacon = new(1f, 0.25f, 0.15f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var width = MathF.Min(size.X, size.Z) * 0.6f;
        LatticeMast.Build(root, new Vector3(width, size.Y, width), 1f, size.Y / 14f, Red, White);
        ModelParts.Box(root, "Footing", new Vector3(0f, 0.2f, 0f), new Vector3(size.X, 0.4f, size.Z), ModelParts.Shade(palette.Wall, 0.9f), SurfacePattern.Noise);
        ModelParts.Part(root, "Beacon", MeshShape.Sphere, new Vector3(0f, size.Y + 0.25f, 0f), new Vector3(0.5f, 0.5f, 0.5f), Beacon, unlit: true);
        var reach = size.Y * AnchorReach;
        for (var fan = 0; fan < Fans; fan++)
        {
            var a = (fan * MathF.Tau / Fans) + 0.5f;
            var anchor = new Vector3(MathF.Cos(a) * reach, 0.3f, MathF.Sin(a) * reach);
            ModelParts.Box(root, "Anchor", anchor with { Y = 0.3f }, new Vector3(1.2f, 0.6f, 1.2f), ModelParts.Shade(palette.Wall, 0.8f), SurfacePattern.Noise);
            for (var level = 1; level <= 3; level++)
            {
                var at = new Vector3(MathF.Cos(a) * width * 0.5f, size.Y * level / 3.4f, MathF.Sin(a) * width * 0.5f);
                ModelParts.Beam(root, "Guy", anchor + new Vector3(0f, 0.3f, 0f), at, 0.04f, Wire);
            }
        }
    }
}
