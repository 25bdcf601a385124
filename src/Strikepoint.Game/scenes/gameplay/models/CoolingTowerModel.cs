/*
 * Builds a cooling tower under the given root, scaled from the size passed in, with y = 0 as the
 * ground. The bottom 6% of the height is left for the columns and basin, and the shell fills the
 * rest up to size.Y. Vapour puffs are stacked above that, so the model rises higher than its size.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A concrete cooling tower: a waisted shell on a ring of slanted columns, its foot open between
/// them, a dark basin inside and a plume of vapour over the lip.
/// </summary>
public static class CoolingTowerModel
{
    private const int Columns = 16;
    private static readonly Color Concrete = new(0.74f, 0.72f, 0.68f);
    private static readonly Color Vapour = new(0.95f, 0.95f, 0.96f, 0.45f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var concrete = Blend(palette.Wall, Concrete, 0.6f);
        var foot = size.Y * 0.06f;
        var shell = size.Y - foot;
        ModelParts.Part(root, "Shell", MeshShape.Hyperboloid, new Vector3(0f, foot + (shell * 0.5f), 0f), new Vector3(size.X, shell, size.Z), concrete, SurfacePattern.Noise);
        ModelParts.Part(root, "Basin", MeshShape.Cylinder, new Vector3(0f, foot * 0.4f, 0f), new Vector3(size.X * 0.97f, foot * 0.8f, size.Z * 0.97f), ModelParts.Shade(concrete, 0.35f));
        var rx = size.X * 0.49f;
        var rz = size.Z * 0.49f;
        for (var i = 0; i < Columns; i++)
        {
            var a = i * MathF.Tau / Columns;
            // Each column's top is turned half a step past its foot, which gives the slant: with
            // 16 columns the step is 22.5 degrees and the lean 11.25.
            var b = a + (MathF.Tau / Columns * 0.5f);
            var bottom = new Vector3(MathF.Cos(a) * rx, 0f, MathF.Sin(a) * rz);
            // The extra 0.2 pushes the column tops into the shell so no gap shows at its rim.
            var top = new Vector3(MathF.Cos(b) * rx, foot + 0.2f, MathF.Sin(b) * rz);
            ModelParts.Beam(root, "Column", bottom, top, MathF.Max(0.4f, size.X * 0.02f), ModelParts.Shade(concrete, 0.85f));
        }

        for (var i = 0; i < 3; i++)
        {
            // Each puff is wider, higher and further along +x than the last: widths are 0.55, 0.7
            // and 0.85 of size.X.
            var s = size.X * (0.55f + (i * 0.15f));
            ModelParts.Part(root, "Vapour", MeshShape.Sphere, new Vector3(i * size.X * 0.06f, size.Y + (s * 0.25f) + (i * s * 0.2f), 0f), new Vector3(s, s * 0.45f, s), Vapour, unlit: true);
        }
    }

    private static Color Blend(Color a, Color b, float t) => new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t));
}
