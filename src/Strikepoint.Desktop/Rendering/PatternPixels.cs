/*
 * Fills a 64 x 64 grid by running one formula per pixel, picked by the pattern. The brick, plank
 * and noise looks take their variation from SmoothNoise, which blends Hash values between lattice
 * points. Nothing is stored or random, so a pattern gives the same pixels on each call. The tile
 * stays seamless because the feature sizes divide Size evenly; keep that when changing one.
 */
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The generated surface patterns as grey levels (multiplied by the mesh colour), one tile per
/// metre of surface. Every pattern wraps seamlessly.
/// </summary>
internal static class PatternPixels
{
    public const int Size = 64;

    /// <summary>Grey levels 0-1, row by row.</summary>
    public static float[] Generate(SurfacePattern pattern)
    {
        var pixels = new float[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                pixels[(y * Size) + x] = pattern switch
                {
                    SurfacePattern.Checker => Checker(x, y),
                    SurfacePattern.Bricks => Bricks(x, y),
                    SurfacePattern.Planks => Planks(x, y),
                    SurfacePattern.Noise => 0.8f + (0.2f * SmoothNoise(x, y, 8)),
                    SurfacePattern.Stripes => Stripes(x, y),
                    _ => 1f,
                };
            }
        }

        return pixels;
    }

    private static float Checker(int x, int y) => ((x / (Size / 2)) + (y / (Size / 2))) % 2 == 0 ? 1f : 0.78f;

    private static float Bricks(int x, int y)
    {
        const int rowHeight = Size / 4;
        const int brickWidth = Size / 2;
        var row = y / rowHeight;
        // Odd rows slide by half a brick, 16 pixels, and the modulo carries the overhang round: at
        // x = 50 in row 1, (50 + 16) % 64 = 2, which is brick 0 again. The even number of rows
        // keeps the alternation going from one tile to the next.
        var shifted = (x + (row % 2 == 1 ? brickWidth / 2 : 0)) % Size;
        var brick = shifted / brickWidth;
        var mortar = y % rowHeight < 2 || shifted % brickWidth < 2;
        if (mortar)
        {
            return 0.6f;
        }

        var tone = 0.86f + (0.1f * Hash(brick + (row * 7), row));
        return tone + (0.04f * SmoothNoise(x, y, 16));
    }

    private static float Planks(int x, int y)
    {
        const int plankWidth = Size / 4;
        var plank = x / plankWidth;
        if (x % plankWidth < 1)
        {
            return 0.55f;
        }

        // The sine restarts at each plank, and the dark seam column hides the jump. The noise term
        // bends the grain along y.
        var grain = 0.5f + (0.5f * MathF.Sin(((x % plankWidth) * 0.9f) + (SmoothNoise(x, y, 4) * 3f)));
        return 0.8f + (0.08f * Hash(plank, 3)) + (0.1f * grain);
    }

    private static float Stripes(int x, int y) => ((x + y) / (Size / 8)) % 2 == 0 ? 1f : 0.76f;

    /// <summary>Value noise that wraps at the tile edge; <paramref name="cells"/> lattice cells across.</summary>
    private static float SmoothNoise(int x, int y, int cells)
    {
        var cell = Size / (float)cells;
        var fx = x / cell;
        var fy = y / cell;
        var x0 = (int)fx;
        var y0 = (int)fy;
        var tx = Smooth(fx - x0);
        var ty = Smooth(fy - y0);
        // The modulo joins the last cell to the first: with 8 cells, x = 60 gives fx = 7.5, so the
        // right-hand corner is 8 % 8 = 0, the column the next tile starts with.
        var a = Hash(x0 % cells, y0 % cells);
        var b = Hash((x0 + 1) % cells, y0 % cells);
        var c = Hash(x0 % cells, (y0 + 1) % cells);
        var d = Hash((x0 + 1) % cells, (y0 + 1) % cells);
        var top = a + ((b - a) * tx);
        var bottom = c + ((d - c) * tx);
        return top + ((bottom - top) * ty);
    }

    private static float Smooth(float t) => t * t * (3f - (2f * t));

    private static float Hash(int x, int y)
    {
        unchecked
        {
            // The products exceed int from x = 6 or y = 4 on and have to wrap, not throw. The
            // result lies between 0 and 1.
            var h = (uint)((x * 374761393) + (y * 668265263));
            h = (h ^ (h >> 13)) * 1274126177u;
            return (h ^ (h >> 16)) / (float)uint.MaxValue;
        }
    }
}
