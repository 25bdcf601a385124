using System.Buffers.Binary;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Reads a font file's tables in C# before the native rasteriser sees it: that one trusts every
/// offset and count it finds, so a truncated or random file makes it read outside the file and
/// crash the game. Checked: the table directory, the tables it needs, the glyph index, every
/// glyph's outline data, composite glyphs and the character maps' ranges.
/// </summary>
internal static class FontFileCheck
{
    /// <returns>Why the file cannot be used, or null when it can.</returns>
    public static string? FindProblem(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return "it is too short to be a font";
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F))
        {
            return "it is not a TrueType or OpenType font";
        }

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (count == 0 || 12 + (count * 16) > file.Length)
        {
            return "its table directory is cut short";
        }

        for (var i = 0; i < count; i++)
        {
            var record = file.Slice(12 + (i * 16), 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)file.Length)
            {
                return "a table lies past the end of the file";
            }

            tables[System.Text.Encoding.ASCII.GetString(record[..4])] = ((int)offset, (int)length);
        }

        foreach (var needed in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
        {
            if (!tables.ContainsKey(needed))
            {
                return $"it has no '{needed}' table";
            }
        }

        var head = Table(file, tables["head"]);
        var maxp = Table(file, tables["maxp"]);
        var hhea = Table(file, tables["hhea"]);
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != 0x5F0F3CF5 || maxp.Length < 6 || hhea.Length < 36)
        {
            return "its head, maxp or hhea table is damaged";
        }

        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        if (glyphs == 0 || metrics == 0 || metrics > glyphs || tables["hmtx"].Length < (metrics * 4) + ((glyphs - metrics) * 2))
        {
            return "its glyph count and metrics do not agree";
        }

        if (tables.ContainsKey("glyf") || tables.ContainsKey("loca"))
        {
            if (!tables.ContainsKey("glyf") || !tables.ContainsKey("loca"))
            {
                return "it has a glyph table without its index, or the other way round";
            }

            var shortIndex = BinaryPrimitives.ReadInt16BigEndian(head[50..]);
            if (shortIndex is not (0 or 1))
            {
                return "its glyph index has an unknown format";
            }

            var outlines = new GlyphOutlineCheck(Table(file, tables["loca"]), Table(file, tables["glyf"]), glyphs, shortIndex == 0);
            if (outlines.FindProblem() is { } problem)
            {
                return problem;
            }
        }
        else if (!tables.ContainsKey("CFF "))
        {
            return "it has no glyph outlines";
        }

        return CharacterMapCheck.FindProblem(Table(file, tables["cmap"]));
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, (int Offset, int Length) table) => file.Slice(table.Offset, table.Length);
}
