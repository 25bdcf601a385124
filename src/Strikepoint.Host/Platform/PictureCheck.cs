using System.Buffers.Binary;

namespace Strikepoint.Host.Platform;

/// <summary>
/// Tells pictures from other bytes by their first bytes (PNG and JPEG are the kinds ads use) and
/// reads a picture's size from its header, so that an oversized one is refused before anything
/// decodes it: a small file can claim a size whose pixels would fill gigabytes.
/// </summary>
public static class PictureCheck
{
    public const int MaxSide = 4096;

    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF];

    public static bool IsPicture(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Png) || bytes.StartsWith(Jpeg);

    /// <summary>Why the bytes are not a picture the game shows, or null when they are one.</summary>
    public static string? FindProblem(ReadOnlySpan<byte> bytes)
    {
        if (!IsPicture(bytes))
        {
            return "not a PNG or JPEG picture";
        }

        if (!TryReadSize(bytes, out var width, out var height) || width <= 0 || height <= 0)
        {
            return "a picture without a readable size";
        }

        return width > MaxSide || height > MaxSide
            ? $"{width}x{height} pixels, more than {MaxSide} on a side"
            : null;
    }

    /// <summary>The width and height a PNG or JPEG header gives.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        return bytes.StartsWith(Png) ? TryReadPngSize(bytes, ref width, ref height) : TryReadJpegSize(bytes, ref width, ref height);
    }

    // The first chunk of every PNG is IHDR: its first eight bytes are the width and the height.
    private static bool TryReadPngSize(ReadOnlySpan<byte> bytes, ref int width, ref int height)
    {
        if (bytes.Length < 24 || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }

        var w = BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]);
        width = (int)Math.Min(w, int.MaxValue);
        height = (int)Math.Min(h, int.MaxValue);
        return true;
    }

    // A JPEG is a run of marked segments; the frame header (one of the SOF markers) holds the size.
    private static bool TryReadJpegSize(ReadOnlySpan<byte> bytes, ref int width, ref int height)
    {
        var i = 2;
        while (i + 3 < bytes.Length)
        {
            if (bytes[i] != 0xFF)
            {
                return false;
            }

            var marker = bytes[i + 1];
            if (marker == 0xFF)
            {
                i++;
                continue;
            }

            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                i += 2;
                continue;
            }

            if (marker is 0xD9 or 0xDA)
            {
                // The image data starts (or ends) before any frame header.
                return false;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(i + 2)..]);
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (i + 9 > bytes.Length)
                {
                    return false;
                }

                height = BinaryPrimitives.ReadUInt16BigEndian(bytes[(i + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(bytes[(i + 7)..]);
                return true;
            }

            if (length < 2)
            {
                return false;
            }

            i += 2 + length;
        }

        return false;
    }
}
