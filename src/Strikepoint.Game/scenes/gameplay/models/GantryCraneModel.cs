/*
 * Builds a gantry crane under the given root, from the ground at y = 0 upwards. The underside of
 * the girders is worked out first, since the legs, braces and cab are all placed from it. Leg
 * positions come from CraneLayout, while the trolley and its hanging load share one x so that they
 * stay in line.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A gantry crane over its footprint: four legs on bogies, braced in pairs, two girders across
/// the span (x) and a trolley with its cab, cables and a container spreader hanging from it.
/// </summary>
public static class GantryCraneModel
{
    private static readonly Color Dark = new(0.18f, 0.18f, 0.19f);
    private static readonly Color Cable = new(0.1f, 0.1f, 0.1f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var paint = palette.Accent;
        var girderBottom = size.Y - CraneLayout.BeamDepth;
        for (var i = 0; i < 4; i++)
        {
            // LegAt gives a ground position in two dimensions, so its Y is used as the model's z.
            var p = CraneLayout.LegAt(size, i);
            ModelParts.Box(root, "Bogie", new Vector3(p.X, 0.45f, p.Y), new Vector3(1.4f, 0.9f, 1.8f), Dark);
            // The leg runs from the bogie's top at 0.9 to the girder's underside, so its centre is
            // the mean of the two heights.
            ModelParts.Box(root, "Leg", new Vector3(p.X, (0.9f + girderBottom) * 0.5f, p.Y), new Vector3(CraneLayout.Leg, girderBottom - 0.9f, CraneLayout.Leg), paint, SurfacePattern.Stripes);
        }

        var z = (size.Z * 0.5f) - CraneLayout.Leg;
        var x = (size.X * 0.5f) - CraneLayout.Leg;
        // One loop serves both directions: side picks the girder along z, and also the end along x
        // that gets a tie and two crossing braces.
        for (var side = -1; side <= 1; side += 2)
        {
            ModelParts.Box(root, "Girder", new Vector3(0f, size.Y - (CraneLayout.BeamDepth * 0.5f), side * z), new Vector3(size.X, CraneLayout.BeamDepth, CraneLayout.Leg * 1.2f), paint, SurfacePattern.Stripes);

            // The legs of each end are tied high up and braced across, above anyone's head.
            var tie = girderBottom * 0.45f;
            ModelParts.Box(root, "Tie", new Vector3(side * x, tie, 0f), new Vector3(0.4f, 0.5f, size.Z - (2f * CraneLayout.Leg)), ModelParts.Shade(paint, 0.85f));
            ModelParts.Beam(root, "Brace", new Vector3(side * x, tie, -z), new Vector3(side * x, girderBottom, z), 0.3f, ModelParts.Shade(paint, 0.8f));
            ModelParts.Beam(root, "Brace", new Vector3(side * x, tie, z), new Vector3(side * x, girderBottom, -z), 0.3f, ModelParts.Shade(paint, 0.8f));
        }

        var trolleyX = size.X * 0.18f;
        // At 1.4 high and centred 0.7 above size.Y, the trolley rests exactly on the girder tops.
        ModelParts.Box(root, "Trolley", new Vector3(trolleyX, size.Y + 0.7f, 0f), new Vector3(3.2f, 1.4f, size.Z - CraneLayout.Leg), ModelParts.Shade(paint, 0.9f), SurfacePattern.Stripes);
        ModelParts.Box(root, "Cab", new Vector3(trolleyX - 1.2f, girderBottom - 1.1f, z - 1.6f), new Vector3(1.8f, 2f, 1.8f), new Color(0.86f, 0.86f, 0.82f));
        // The cab's inner face lies at z - 2.5, so centring the pane 0.01 beyond it makes the
        // glass stand proud instead of sharing a surface.
        ModelParts.Box(root, "CabGlass", new Vector3(trolleyX - 1.2f, girderBottom - 0.9f, z - 2.51f), new Vector3(1.6f, 1f, 0.04f), new Color(0.15f, 0.2f, 0.25f));
        // The spreader hangs at 45% of the height but never below 4: a crane 20 high gives 9, one
        // 8 high gives 4.
        var hookY = MathF.Max(4f, size.Y * 0.45f);
        for (var c = -1; c <= 1; c += 2)
        {
            ModelParts.Box(root, "Cable", new Vector3(trolleyX + (c * 1f), (hookY + size.Y) * 0.5f, 0f), new Vector3(0.06f, size.Y - hookY, 0.06f), Cable);
        }

        ModelParts.Box(root, "Spreader", new Vector3(trolleyX, hookY, 0f), new Vector3(2.6f, 0.4f, MathF.Min(6f, size.Z * 0.6f)), new Color(0.8f, 0.62f, 0.12f));
    }
}
