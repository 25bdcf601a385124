using System.Text;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Breaks a text into lines that fit a width: at newlines, at spaces, beside Chinese characters,
/// and inside a word only when the word alone is too wide. With best fit, the size shrinks until
/// the lines fit the box. Kept per text widget and redone only when the text or its box changes.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Distance between baselines, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>Best fit never goes below this size in pixels.</summary>
    public const float MinFitSize = 6f;

    private readonly List<TextLine> _lines = new();
    private string? _text;
    private float _width;
    private float _height;
    private float _requestedSize;
    private bool _bestFit;
    private object? _metrics;

    public float FontSize { get; private set; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>From the top of the first line to the bottom of the last one's glyph box.</summary>
    public float BlockHeight => _lines.Count == 0 ? 0f : FontSize + ((_lines.Count - 1) * LineHeight);

    /// <summary>Whatever the painter keeps with this layout (the font stack it was measured with).</summary>
    public object? Tag { get; set; }

    public bool IsFor(string text, float width, float height, float size, bool bestFit, IGlyphMetrics metrics) =>
        ReferenceEquals(text, _text) && width == _width && height == _height && size == _requestedSize && bestFit == _bestFit && ReferenceEquals(metrics, _metrics);

    public void Compute(string text, float width, float height, float size, bool bestFit, IGlyphMetrics metrics)
    {
        _text = text;
        _width = width;
        _height = height;
        _requestedSize = size;
        _bestFit = bestFit;
        _metrics = metrics;

        FontSize = Math.Max(0f, size);
        for (var attempt = 0; attempt < 40; attempt++)
        {
            Wrap(text, width, FontSize, metrics);
            if (!bestFit || Fits(width, height) || FontSize <= MinFitSize)
            {
                break;
            }

            FontSize = Math.Max(MinFitSize, FontSize * 0.92f);
        }
    }

    /// <summary>The width of characters [start, end) at a size, trailing spaces left out.</summary>
    public static float Measure(string text, int start, int end, float size, IGlyphMetrics metrics)
    {
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }

        var width = 0f;
        var i = start;
        while (i < end)
        {
            var cp = Next(text, i, out var length);
            width += metrics.Advance(cp) * size;
            i += length;
        }

        return width;
    }

    /// <summary>The character at <paramref name="index"/> (a whole surrogate pair) and how many chars it takes.</summary>
    public static int Next(string text, int index, out int length)
    {
        if (Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length) != System.Buffers.OperationStatus.Done)
        {
            length = 1;
            return 0xFFFD;
        }

        return rune.Value;
    }

    private bool Fits(float width, float height)
    {
        if (BlockHeight > height + 0.5f)
        {
            return false;
        }

        for (var i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Width > width + 0.5f)
            {
                return false;
            }
        }

        return true;
    }

    private void Wrap(string text, float width, float size, IGlyphMetrics metrics)
    {
        _lines.Clear();
        var wraps = width > 1f;
        var lineStart = 0;
        var breakEnd = -1;
        var breakResume = -1;

        // The opportunity before the last one, for closing punctuation that may not start a line.
        var earlierEnd = -1;
        var earlierResume = -1;
        var x = 0f;
        var i = 0;
        while (i < text.Length)
        {
            var cp = Next(text, i, out var length);
            if (cp == '\n')
            {
                AddLine(text, lineStart, i, size, metrics);
                i += length;
                lineStart = i;
                breakEnd = earlierEnd = -1;
                x = 0f;
                continue;
            }

            if (CharacterClass.ClosesPhrase(cp))
            {
                // "。" and its kind stay with the character before them.
                if (breakResume == i)
                {
                    breakEnd = earlierEnd;
                    breakResume = earlierResume;
                }
            }
            else if (CharacterClass.IsCjk(cp) && i > lineStart && breakResume != i)
            {
                (earlierEnd, earlierResume) = (breakEnd, breakResume);
                breakEnd = i;
                breakResume = i;
            }

            var advance = metrics.Advance(cp) * size;
            if (wraps && cp != ' ' && i > lineStart && x + advance > width + 0.01f)
            {
                if (breakEnd > lineStart)
                {
                    AddLine(text, lineStart, breakEnd, size, metrics);
                    lineStart = breakResume;
                }
                else
                {
                    AddLine(text, lineStart, i, size, metrics);
                    lineStart = i;
                }

                breakEnd = earlierEnd = -1;
                x = Measure(text, lineStart, i, size, metrics);
            }

            x += advance;
            i += length;
            if (cp == ' ')
            {
                (earlierEnd, earlierResume) = (breakEnd, breakResume);
                breakEnd = i - length;
                breakResume = i;
            }
            else if (CharacterClass.IsCjk(cp))
            {
                (earlierEnd, earlierResume) = (breakEnd, breakResume);
                breakEnd = i;
                breakResume = i;
            }
        }

        AddLine(text, lineStart, text.Length, size, metrics);
    }

    private void AddLine(string text, int start, int end, float size, IGlyphMetrics metrics)
    {
        if (end > start && text[end - 1] == '\r')
        {
            end--;
        }

        _lines.Add(new TextLine(start, end, Measure(text, start, end, size, metrics)));
    }
}
