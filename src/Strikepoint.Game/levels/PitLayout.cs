using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A pit sunk below its base point, to its depth (the size's height): terraces one inside the
/// other, each a drop of at most <see cref="LevelChecks.FallDepth"/> below the one around it, the
/// innermost the floor. On the east side a ramp leads from each level down to the next, rising
/// to the north, so a body walks down to the floor and back out. It sits in a hole of its own
/// footprint in the ground; the hole's sides are the pit's outer wall.
/// </summary>
public static class PitLayout
{
    /// <summary>How steep the ramps are (rise over run): about 22 degrees.</summary>
    public const float RampSlope = 0.4f;

    private const float BaseDepth = 0.5f;
    private const float RampWidth = 2f;

    public static int Levels(Vector3 size) => Math.Max(1, (int)MathF.Ceiling((size.Y / LevelChecks.FallDepth) - 0.001f));

    /// <summary>The drop from one level to the next.</summary>
    public static float Drop(Vector3 size) => size.Y / Levels(size);

    /// <summary>How far in each terrace steps from the one around it.</summary>
    public static float TerraceWidth(Vector3 size) => Math.Clamp(MathF.Min(size.X, size.Z) / ((2 * Levels(size)) + 2), 1.2f, 4f);

    /// <summary>The floor height of level <paramref name="k"/> (0 the outermost terrace), below the base point.</summary>
    public static float FloorOf(Vector3 size, int k) => -(k + 1) * Drop(size);

    /// <summary>Level k's inset from the pit's edge on every side.</summary>
    public static float InsetOf(Vector3 size, int k) => k * TerraceWidth(size);

    /// <summary>The terrace boxes, one ring of four per level (the floor in one piece), from under the floor up to each level's top.</summary>
    public static void AddTerraces(List<PropBox> boxes, Vector3 size)
    {
        var n = Levels(size);
        var w = TerraceWidth(size);
        var bottom = -size.Y - BaseDepth;
        for (var k = 0; k < n; k++)
        {
            var top = FloorOf(size, k);
            var inset = InsetOf(size, k);
            var sx = size.X - (2f * inset);
            var sz = size.Z - (2f * inset);
            if (k == n - 1 || sx <= 2f * w || sz <= 2f * w)
            {
                boxes.Add(PropBox.Span(0f, 0f, sx, sz, bottom, top));
                return;
            }

            var innerZ = sz - (2f * w);
            boxes.Add(PropBox.Span(0f, (sz - w) * 0.5f, sx, w, bottom, top));
            boxes.Add(PropBox.Span(0f, -(sz - w) * 0.5f, sx, w, bottom, top));
            boxes.Add(PropBox.Span((sx - w) * 0.5f, 0f, w, innerZ, bottom, top));
            boxes.Add(PropBox.Span(-(sx - w) * 0.5f, 0f, w, innerZ, bottom, top));
        }
    }

    /// <summary>Ramp k's footprint and the heights of its low and high ends: against the east side of level k, its top at the north edge.</summary>
    public static (float X, float Z, float Width, float Length, float Low, float High) Ramp(Vector3 size, int k)
    {
        var inset = InsetOf(size, k);
        var width = MathF.Min(RampWidth, TerraceWidth(size) * 0.8f);
        var room = size.Z - (2f * inset) - 0.5f;
        var drop = Drop(size);
        var length = MathF.Min(drop / RampSlope, room);
        var x = (size.X * 0.5f) - inset - (width * 0.5f);
        var z = (size.Z * 0.5f) - inset - (length * 0.5f);
        return (x, z, width, length, FloorOf(size, k), k == 0 ? 0f : FloorOf(size, k - 1));
    }

    /// <summary>The hidden steps under every ramp.</summary>
    public static void AddRamps(List<PropBox> boxes, Vector3 size)
    {
        for (var k = 0; k < Levels(size); k++)
        {
            var r = Ramp(size, k);
            StepLayout.Add(boxes, new Vector3(r.Width, r.High - r.Low, r.Length), StepLayout.RampRise, onSlope: true, bottom: r.Low, x: r.X, zCentre: r.Z);
        }
    }
}
