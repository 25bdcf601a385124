namespace Strikepoint.Desktop.Rendering;

/// <summary>Value noise on a square tile that wraps at its edges, for the generated surfaces.</summary>
internal static class SurfaceNoise
{
    /// <summary>Smooth noise 0-1 at tile coordinates <paramref name="u"/>, <paramref name="v"/> (0-1), <paramref name="cells"/> lattice cells across.</summary>
    public static float Value(float u, float v, int cells, int seed) => Value(u, v, cells, cells, seed);

    /// <summary>Smooth noise stretched along one axis: <paramref name="across"/> cells in U, <paramref name="up"/> in V.</summary>
    public static float Value(float u, float v, int across, int up, int seed)
    {
        var fx = Wrap(u) * across;
        var fy = Wrap(v) * up;
        var x0 = (int)fx;
        var y0 = (int)fy;
        var tx = Smooth(fx - x0);
        var ty = Smooth(fy - y0);
        x0 %= across;
        y0 %= up;
        var x1 = (x0 + 1) % across;
        var y1 = (y0 + 1) % up;
        var a = Hash(x0, y0, seed);
        var b = Hash(x1, y0, seed);
        var c = Hash(x0, y1, seed);
        var d = Hash(x1, y1, seed);
        var top = a + ((b - a) * tx);
        var bottom = c + ((d - c) * tx);
        return top + ((bottom - top) * ty);
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong; 0-1.</summary>
    public static float Fractal(float u, float v, int cells, int octaves, int seed)
    {
        var sum = 0f;
        var weight = 0.5f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(u, v, cells << i, seed + (i * 131)) * weight;
            total += weight;
            weight *= 0.5f;
        }

        return sum / total;
    }

    /// <summary>A stable pseudo-random 0-1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 982451653));
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xffffff) / (float)0xffffff;
        }
    }

    /// <summary>Which of <paramref name="cells"/> equal cells across the tile a coordinate falls in, wrapping with the tile.</summary>
    public static int Cell(float t, int cells)
    {
        var i = (int)MathF.Floor(t * cells) % cells;
        return i < 0 ? i + cells : i;
    }

    public static float Smooth(float t) => t * t * (3f - (2f * t));

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    public static float Step(float from, float to, float x) => Smooth(Math.Clamp((x - from) / (to - from), 0f, 1f));

    private static float Wrap(float t) => t - MathF.Floor(t);
}
