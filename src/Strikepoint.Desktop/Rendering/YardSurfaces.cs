using System.Numerics;
using static Strikepoint.Desktop.Rendering.SurfaceNoise;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The loose and laid ground of yards and streets, as colour factors around 1 at tile
/// coordinates 0-1, like the other generated surfaces.
/// </summary>
internal static class YardSurfaces
{
    private const int Stones = 40;

    /// <summary>Track ballast: packed stones a few centimetres across, each its own tone, dark gaps between, rust dust in patches.</summary>
    public static Vector3 Gravel(float u, float v)
    {
        var x = u * Stones;
        var y = v * Stones;
        var cx = (int)MathF.Floor(x);
        var cy = (int)MathF.Floor(y);
        var nearest = 9f;
        var second = 9f;
        var tone = 1f;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var gx = Mod(cx + dx);
                var gy = Mod(cy + dy);
                var px = cx + dx + 0.15f + (0.7f * Hash(gx, gy, 141)) - x;
                var py = cy + dy + 0.15f + (0.7f * Hash(gx, gy, 142)) - y;
                var d = (px * px) + (py * py);
                if (d < nearest)
                {
                    second = nearest;
                    nearest = d;
                    tone = 0.78f + (0.4f * Hash(gx, gy, 143));
                }
                else if (d < second)
                {
                    second = d;
                }
            }
        }

        // Near the line between two stones is the shadowed gap; a stone's middle catches the light.
        var gap = Step(0.02f, 0.25f, MathF.Sqrt(second) - MathF.Sqrt(nearest));
        var round = 1.08f - (0.22f * MathF.Min(1f, nearest * 2.2f));
        var t = tone * round * (0.55f + (0.45f * gap)) * 1.1f;
        var dust = Step(0.5f, 0.75f, Fractal(u, v, 3, 3, 144)) * 0.5f;
        var c = new Vector3(t, t * 0.99f, t * 0.97f);
        return Vector3.Lerp(c, new Vector3(t * 1.15f, t * 0.9f, t * 0.72f), dust);
    }

    /// <summary>Road surface: fine aggregate, darker tar-sealed cracks, worn and patched areas.</summary>
    public static Vector3 Asphalt(float u, float v)
    {
        var grain = 0.9f + (0.2f * Hash(Cell(u, 256), Cell(v, 256), 151));
        var fine = 0.95f + (0.1f * Value(u, v, 64, 152));
        var crackLine = MathF.Abs(Fractal(u, v, 6, 3, 153) - 0.5f);
        var crack = crackLine < 0.005f ? 0.8f : 1f;
        var worn = 1f + (0.14f * Step(0.55f, 0.8f, Fractal(u, v, 3, 3, 154)));
        var patch = Fractal(u, v, 2, 2, 155) > 0.66f ? 0.85f : 1f;
        var t = 1.02f * grain * fine * crack * worn * patch;
        return new Vector3(t, t, t * 1.02f);
    }

    private static int Mod(int i)
    {
        var m = i % Stones;
        return m < 0 ? m + Stones : m;
    }
}
