/*
 * Checks the bounds of a font's character map table before anything relies on the offsets and
 * counts inside it. FindProblem walks the list of maps and hands Map the bytes from each map's
 * offset to the table's end; Map picks a length test by format, and Segments does the longer test
 * for format 4. Null means no problem at each level.
 */
using System.Buffers.Binary;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Checks that every character map of a font's cmap table lies inside the table, with every range it names.</summary>
internal static class CharacterMapCheck
{
    public static string? FindProblem(ReadOnlySpan<byte> cmap)
    {
        if (cmap.Length < 4)
        {
            return "its character map is cut short";
        }

        // A table listing zero maps passes, since the loop below then has nothing to check.
        int maps = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        if (4 + (maps * 8) > cmap.Length)
        {
            return "its character map list is cut short";
        }

        for (var i = 0; i < maps; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(cmap[(4 + (i * 8) + 4)..]);
            // Widening to ulong keeps a huge offset from wrapping, and testing it first makes the
            // cast to int valid and leaves Map its two format bytes.
            if ((ulong)offset + 4 > (ulong)cmap.Length || Map(cmap[(int)offset..]) is not null)
            {
                return "a character map lies outside its table";
            }
        }

        return null;
    }

    // Formats the rasteriser reads; the others it passes over.
    private static string? Map(ReadOnlySpan<byte> map)
    {
        var format = BinaryPrimitives.ReadUInt16BigEndian(map);
        return format switch
        {
            0 => map.Length >= 262 ? null : "cut short",
            4 => Segments(map),
            6 => map.Length >= 10 && 10 + (BinaryPrimitives.ReadUInt16BigEndian(map[8..]) * 2) <= map.Length ? null : "cut short",
            12 or 13 => map.Length >= 16 && 16 + (BinaryPrimitives.ReadUInt32BigEndian(map[12..]) * 12UL) <= (ulong)map.Length ? null : "cut short",
            _ => null,
        };
    }

    private static string? Segments(ReadOnlySpan<byte> map)
    {
        if (map.Length < 14)
        {
            return "cut short";
        }

        int doubled = BinaryPrimitives.ReadUInt16BigEndian(map[6..]);
        // Four arrays of this byte size follow: with 4 (two segments) ends start at 14, starts at
        // 20, ranges at 28, so 32 bytes are needed.
        if (doubled == 0 || doubled % 2 != 0 || 16 + (doubled * 4) > map.Length)
        {
            return "cut short";
        }

        for (var s = 0; s < doubled / 2; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(map[(14 + (s * 2))..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(map[(16 + doubled + (s * 2))..]);
            var rangeAt = 16 + (doubled * 3) + (s * 2);
            int range = BinaryPrimitives.ReadUInt16BigEndian(map[rangeAt..]);
            // A range counts from its own position: at 28, with range 4 and codes 65 to 67, the
            // last glyph ends at 28 + 4 + 4 + 2 = 38.
            if (range != 0 && end >= start && (long)rangeAt + range + ((end - start) * 2) + 2 > map.Length)
            {
                return "a range points outside the map";
            }
        }

        return null;
    }
}
