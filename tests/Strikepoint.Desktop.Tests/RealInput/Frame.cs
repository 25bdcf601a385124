/*
 * Holds one captured picture as a flat, row-by-row array and gives colours, a measure of change,
 * and a PNG copy of it. Both the comparison and the encoder read pixels through the indexer.
 * SavePng compresses the rows in memory first, because a PNG chunk states its length ahead of its
 * data. Chunk then writes each block and closes it with the checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>One picture of the screen, 0xRRGGBB per pixel from the top-left corner.</summary>
internal sealed class Frame(int width, int height, int[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            // Keep x below Width: in a picture 1280 wide, (1280, 0) reads pixel (0, 1) instead of
            // throwing.
            var p = pixels[(y * Width) + x];
            return ((p >> 16) & 0xFF, (p >> 8) & 0xFF, p & 0xFF);
        }
    }

    /// <summary>The share of the points of a grid over the rectangle whose colour differs clearly from the other picture's.</summary>
    public double ChangedShare(Frame other, int left, int top, int width, int height, int step = 8)
    {
        var changed = 0;
        var all = 0;
        for (var y = top; y < top + height; y += step)
        {
            for (var x = left; x < left + width; x += step)
            {
                var (r1, g1, b1) = this[x, y];
                var (r2, g2, b2) = other[x, y];
                all++;
                // The three channel differences are summed, so 20 in each channel makes 60 and
                // does not count, while 61 does.
                if (Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 60)
                {
                    changed++;
                }
            }
        }

        // An empty rectangle has no grid points and counts as unchanged.
        return all == 0 ? 0d : (double)changed / all;
    }

    /// <summary>Writes the picture as a PNG (8-bit RGB, unfiltered rows), for a person to look at.</summary>
    public void SavePng(string path)
    {
        using var raw = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so this block must end before raw is
        // read; leaveOpen keeps raw usable afterwards.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Byte 0 of the row is the PNG filter type and stays 0 (none), so colours start at
            // offset 1.
            var row = new byte[1 + (Width * 3)];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var (r, g, b) = this[x, y];
                    row[1 + (x * 3)] = (byte)r;
                    row[2 + (x * 3)] = (byte)g;
                    row[3 + (x * 3)] = (byte)b;
                }

                zlib.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        // Bit depth 8 with colour type 2 means RGB; the remaining three bytes stay 0 for deflate,
        // standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 2;
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        // The length counts the data alone, whereas the checksum covers the kind and the data but
        // not the length.
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(kind, head.AsSpan(4));
        file.Write(head);
        file.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(head.AsSpan(4), data));
        file.Write(crc);
    }

    private static uint Crc32(ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        crc = Crc32Add(crc, kind);
        crc = Crc32Add(crc, data);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint Crc32Add(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            // Bitwise CRC-32, lowest bit first; the running value is passed in, so kind and data
            // are summed as one sequence.
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return crc;
    }
}
