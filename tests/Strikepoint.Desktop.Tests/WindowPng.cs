/*
 * Turns a PNG file into RGBA bytes that a test can probe by pixel. Read walks the chunks, takes
 * size and format from IHDR, joins and inflates the IDAT data, and hands it to Unfilter, which
 * undoes the row filters and widens RGB to RGBA. Chunk checksums are not checked, and an
 * unsupported format or row filter throws InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Strikepoint.Desktop.Tests;

/// <summary>A decoded 8-bit RGB or RGBA PNG (not interlaced), enough to check the window's screenshots.</summary>
internal sealed class WindowPng
{
    /// <summary>
    /// Four bytes a pixel, rows from top to bottom without padding, so its length is Width * Height
    /// * 4.
    /// </summary>
    private readonly byte[] _rgba;

    private WindowPng(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at (x, y) from the top-left corner.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
        }
    }

    /// <summary>
    /// Packs red, green and blue into one integer for the set. Alpha is left out, so pixels that
    /// differ only in transparency count as one colour.
    /// </summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            seen.Add((_rgba[i] << 16) | (_rgba[i + 1] << 8) | _rgba[i + 2]);
        }

        return seen.Count;
    }

    public static WindowPng Read(string path)
    {
        var file = File.ReadAllBytes(path);
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (!file.AsSpan(0, 8).SequenceEqual(signature))
        {
            throw new InvalidDataException("not a PNG file");
        }

        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of one zlib stream, cut at any byte, so they are joined
        // before inflating.
        using var compressed = new MemoryStream();
        var at = 8;
        while (at + 8 <= file.Length)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            var kind = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (kind == "IHDR")
            {
                width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                var depth = data[8];
                var colourType = data[9];
                var interlace = data[12];
                if (depth != 8 || interlace != 0 || (colourType != 2 && colourType != 6))
                {
                    throw new InvalidDataException($"unsupported PNG: depth {depth}, colour type {colourType}, interlace {interlace}");
                }

                channels = colourType == 6 ? 4 : 3;
            }
            else if (kind == "IDAT")
            {
                compressed.Write(data);
            }
            else if (kind == "IEND")
            {
                break;
            }

            // Length, type and checksum take 4 bytes each around the data: the 13-byte IHDR at 8
            // puts the next chunk at 8 + 12 + 13 = 33.
            at += 12 + length;
        }

        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new WindowPng(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each stored byte is a difference from a prediction made of decoded neighbours, so rows must
    /// be worked from top to bottom and bytes from left to right.
    /// </summary>
    private static byte[] Unfilter(byte[] data, int width, int height, int channels)
    {
        var stride = width * channels;
        var current = new byte[stride];
        // The row above the first one counts as zeros, which a new array already holds.
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // One filter byte stands ahead of each row's pixels: with two RGB pixels a row, the
            // second row starts at 7.
            var row = y * (stride + 1);
            var filter = data[row];
            for (var x = 0; x < stride; x++)
            {
                // The neighbour is the same channel one pixel back, not the byte before; for the
                // first pixel it counts as zero.
                var left = x >= channels ? current[x - channels] : 0;
                var up = previous[x];
                var upLeft = x >= channels ? previous[x - channels] : 0;
                var value = data[row + 1 + x];
                // The sums are made as int and cut to a byte, which gives the wrap modulo 256 that
                // the filters need: 250 + 10 becomes 4.
                current[x] = filter switch
                {
                    0 => value,
                    1 => (byte)(value + left),
                    2 => (byte)(value + up),
                    3 => (byte)(value + ((left + up) / 2)),
                    4 => (byte)(value + Paeth(left, up, upLeft)),
                    _ => throw new InvalidDataException($"bad PNG row filter {filter}"),
                };
            }

            for (var x = 0; x < width; x++)
            {
                var o = ((y * width) + x) * 4;
                rgba[o] = current[x * channels];
                rgba[o + 1] = current[(x * channels) + 1];
                rgba[o + 2] = current[(x * channels) + 2];
                rgba[o + 3] = channels == 4 ? current[(x * channels) + 3] : (byte)255;
            }

            (previous, current) = (current, previous);
        }

        return rgba;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18 and the distances are 8, 2 and 6, so the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
