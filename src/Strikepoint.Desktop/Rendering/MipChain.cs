using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// An RGBA picture with room for its whole mipmap chain in one block from the library's
/// allocator (so that unloading the image frees it), each level the 2x2 average of the one
/// above, worked out row by row on every core.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>A picture of that size with every texel set to <paramref name="fill"/> and room for its mipmaps.</summary>
    public static Image Allocate(int width, int height, Color fill)
    {
        var levels = Levels(width, height);
        var bytes = 0L;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            bytes += (long)w * h * 4;
        }

        var data = Raylib.MemAlloc((uint)bytes);
        new Span<Color>(data, width * height).Fill(fill);
        return new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Fills every level below the first from the one above it.</summary>
    public static void Build(Image image)
    {
        var source = (byte*)image.Data;
        int w = image.Width, h = image.Height;
        for (var level = 1; level < image.Mipmaps; level++)
        {
            var target = source + ((long)w * h * 4);
            int tw = Math.Max(1, w / 2), th = Math.Max(1, h / 2);
            var (src, dst, sw, sh) = ((nint)source, (nint)target, w, h);
            Parallel.For(0, th, y => Row((byte*)src, sw, sh, (byte*)dst, tw, y));
            source = target;
            (w, h) = (tw, th);
        }
    }

    private static int Levels(int width, int height)
    {
        var levels = 1;
        for (var size = Math.Max(width, height); size > 1; size /= 2)
        {
            levels++;
        }

        return levels;
    }

    private static void Row(byte* source, int sw, int sh, byte* target, int tw, int y)
    {
        var y0 = Math.Min(2 * y, sh - 1);
        var y1 = Math.Min((2 * y) + 1, sh - 1);
        var top = source + ((long)y0 * sw * 4);
        var bottom = source + ((long)y1 * sw * 4);
        var output = target + ((long)y * tw * 4);
        for (var x = 0; x < tw; x++)
        {
            var x0 = Math.Min(2 * x, sw - 1) * 4;
            var x1 = Math.Min((2 * x) + 1, sw - 1) * 4;
            for (var c = 0; c < 4; c++)
            {
                output[(x * 4) + c] = (byte)((top[x0 + c] + top[x1 + c] + bottom[x0 + c] + bottom[x1 + c] + 2) >> 2);
            }
        }
    }
}
