/*
 * Validates the index and outline tables of a TrueType font, returning a phrase for the first
 * problem met or null if there is none. FindProblem first makes sure the index is long enough, so
 * Offset can read it without further tests. Check then bounds one glyph's bytes and passes them to
 * Simple or Composite, and Composite calls Check again for each part with the depth raised by one.
 * Nothing is remembered between glyphs, so a shared part is walked again for each glyph that uses
 * it.
 */
using System.Buffers.Binary;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Walks a TrueType glyph index and every outline it points to, as the rasteriser will: each
/// outline's points, flags and coordinates inside its own bytes, each composite glyph's parts
/// real glyphs, nested only a few deep (a loop would recurse without end).
/// </summary>
internal readonly ref struct GlyphOutlineCheck
{
    /// <summary>
    /// Composites are accepted at depths 0 to 7; a simple or empty glyph at depth 8 still passes.
    /// </summary>
    private const int MaxCompositeDepth = 8;

    private readonly ReadOnlySpan<byte> _loca;
    private readonly ReadOnlySpan<byte> _glyf;
    private readonly int _glyphs;
    private readonly bool _shortIndex;

    public GlyphOutlineCheck(ReadOnlySpan<byte> loca, ReadOnlySpan<byte> glyf, int glyphs, bool shortIndex)
    {
        _loca = loca;
        _glyf = glyf;
        _glyphs = glyphs;
        _shortIndex = shortIndex;
    }

    public string? FindProblem()
    {
        // One offset more than there are glyphs, since each glyph ends where the next starts: 3
        // glyphs need 8 bytes in the short form.
        if (_loca.Length < (_glyphs + 1) * (_shortIndex ? 2 : 4))
        {
            return "its glyph index is cut short";
        }

        for (var i = 0; i < _glyphs; i++)
        {
            if (Check(i, 0) is { } problem)
            {
                return $"glyph {i}: {problem}";
            }
        }

        return null;
    }

    /// <summary>
    /// The short form stores half the byte offset, so a stored 100 means byte 200. A long holds the
    /// full unsigned range of the other form.
    /// </summary>
    private long Offset(int i) => _shortIndex ? BinaryPrimitives.ReadUInt16BigEndian(_loca[(i * 2)..]) * 2L : BinaryPrimitives.ReadUInt32BigEndian(_loca[(i * 4)..]);

    private string? Check(int index, int depth)
    {
        long start = Offset(index), end = Offset(index + 1);
        if (end < start || end > _glyf.Length)
        {
            return "its outline lies outside the glyph table";
        }

        // Equal offsets are how the format marks a glyph with nothing to draw, such as a space.
        if (end == start)
        {
            return null;
        }

        var data = _glyf[(int)start..(int)end];
        if (data.Length < 10)
        {
            return "its outline is cut short";
        }

        // The count is signed, and a negative one marks a composite.
        var contours = BinaryPrimitives.ReadInt16BigEndian(data);
        return contours >= 0 ? Simple(data, contours) : Composite(data, depth);
    }

    private static string? Simple(ReadOnlySpan<byte> data, int contours)
    {
        var at = 10 + (contours * 2);
        if (at + 2 > data.Length)
        {
            return "its contours are cut short";
        }

        var points = 0;
        for (var c = 0; c < contours; c++)
        {
            // The table stores each contour's last point index, so stored values 3 and 7 give
            // running totals of 4 and 8 points.
            var last = BinaryPrimitives.ReadUInt16BigEndian(data[(10 + (c * 2))..]) + 1;
            if (last < points)
            {
                return "its contours run backwards";
            }

            points = last;
        }

        // This can step past the end; the flag loop or, with no points, the final sum catches it.
        at += 2 + BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
        long xBytes = 0, yBytes = 0;
        for (var p = 0; p < points;)
        {
            if (at >= data.Length)
            {
                return "its point flags are cut short";
            }

            var flag = data[at++];
            var run = 1;
            if ((flag & 8) != 0)
            {
                if (at >= data.Length)
                {
                    return "its point flags are cut short";
                }

                run += data[at++];
            }

            // A repeat running beyond the last point is clipped, so it adds no coordinate bytes.
            run = Math.Min(run, points - p);
            // One byte if short, none if the value repeats, otherwise two: three points with flag
            // 0 need 6 bytes for x.
            xBytes += run * ((flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2);
            yBytes += run * ((flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2);
            p += run;
        }

        return at + xBytes + yBytes <= data.Length ? null : "its coordinates are cut short";
    }

    private string? Composite(ReadOnlySpan<byte> data, int depth)
    {
        if (depth >= MaxCompositeDepth)
        {
            return "its parts nest too deep (a glyph made of itself?)";
        }

        var at = 10;
        while (true)
        {
            if (at + 4 > data.Length)
            {
                return "its parts are cut short";
            }

            var flags = BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
            int part = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 2)..]);
            if (part >= _glyphs)
            {
                return "a part names a glyph the font does not have";
            }

            // Skips flags and glyph number, then the two arguments as words or bytes, then one
            // scale, two scales or a 2x2 matrix.
            at += 4 + ((flags & 1) != 0 ? 4 : 2) + ((flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0);
            if (at > data.Length)
            {
                return "its parts are cut short";
            }

            if (Check(part, depth + 1) is { } problem)
            {
                return problem;
            }

            if ((flags & 0x20) == 0)
            {
                return null;
            }
        }
    }
}
