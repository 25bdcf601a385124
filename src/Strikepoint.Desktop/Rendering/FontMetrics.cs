using System.Buffers.Binary;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// A font file's vertical metrics (the hhea ascender and descender, the head table's units per
/// em), read to draw fonts of different line spacing at one em size: the renderer sizes a glyph
/// by its line height, so a font with a tall line (the Chinese one) would otherwise look small.
/// </summary>
internal readonly record struct FontMetrics(int Ascender, int Descender, int UnitsPerEm)
{
    /// <summary>DejaVu Sans, the Latin UI font the layouts are made for: line height 1.164 em, ascent 0.928 em.</summary>
    public static readonly FontMetrics Reference = new(1901, -483, 2048);

    public float LinePerEm => (Ascender - Descender) / (float)UnitsPerEm;

    public float AscentPerLine => Ascender / (float)(Ascender - Descender);

    /// <summary>The metrics of a TrueType or OpenType file; null when its tables cannot be read.</summary>
    public static FontMetrics? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            return null;
        }

        int? head = null, hhea = null;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (i * 16);
            if (record + 16 > file.Length)
            {
                return null;
            }

            var tag = file.Slice(record, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            if (tag.SequenceEqual("head"u8))
            {
                head = offset;
            }
            else if (tag.SequenceEqual("hhea"u8))
            {
                hhea = offset;
            }
        }

        if (head is not { } h || hhea is not { } v || h + 20 > file.Length || v + 8 > file.Length)
        {
            return null;
        }

        var metrics = new FontMetrics(
            BinaryPrimitives.ReadInt16BigEndian(file[(v + 4)..]),
            BinaryPrimitives.ReadInt16BigEndian(file[(v + 6)..]),
            BinaryPrimitives.ReadUInt16BigEndian(file[(h + 18)..]));
        return metrics.UnitsPerEm > 0 && metrics.Ascender > metrics.Descender ? metrics : null;
    }
}
