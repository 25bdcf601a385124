using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One loaded font file: its glyph atlas and which characters it really has.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly Dictionary<int, int> _glyphs = new();
    private Font _font;

    public FontFace(string path, int baseSize, int[] codepoints)
    {
        Path = path;
        _font = Raylib.LoadFontEx(path, baseSize, codepoints, codepoints.Length);
        if (_font.Glyphs == null || _font.Texture.Id == 0 || _font.BaseSize <= 0)
        {
            throw new InvalidDataException("The font could not be read.");
        }

        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var g = _font.Glyphs[i];
            // A character the file lacks still gets an entry, with nothing to draw and no advance.
            if (g.AdvanceX > 0 || _font.Recs[i].Width > 0)
            {
                _glyphs.TryAdd(g.Value, i);
            }
        }

        Raylib.GenTextureMipmaps(ref _font.Texture);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        BaseSize = _font.BaseSize;
    }

    public string Path { get; }

    public float BaseSize { get; }

    public int GlyphCount => _glyphs.Count;

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    public int CountWhere(Func<int, bool> predicate)
    {
        var n = 0;
        foreach (var cp in _glyphs.Keys)
        {
            if (predicate(cp))
            {
                n++;
            }
        }

        return n;
    }

    public bool TryGlyph(int codepoint, out int index) => _glyphs.TryGetValue(codepoint, out index);

    /// <summary>The advance of a glyph at a font size of 1.</summary>
    public float Advance(int index)
    {
        var advance = _font.Glyphs[index].AdvanceX;
        return (advance > 0 ? advance : _font.Recs[index].Width) / BaseSize;
    }

    /// <summary>Draws a glyph with the pen at <paramref name="pen"/> (top of the line box, window pixels).</summary>
    public void Draw(int index, Vector2 pen, float size, Color tint)
    {
        var rec = _font.Recs[index];
        if (rec.Width <= 0f || rec.Height <= 0f)
        {
            return;
        }

        var glyph = _font.Glyphs[index];
        var scale = size / BaseSize;
        var pad = (float)_font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2f * pad), rec.Height + (2f * pad));
        var target = new Rectangle(
            pen.X + ((glyph.OffsetX - pad) * scale),
            pen.Y + ((glyph.OffsetY - pad) * scale),
            source.Width * scale,
            source.Height * scale);
        Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
    }

    public void Dispose()
    {
        if (_font.Texture.Id != 0)
        {
            Raylib.UnloadFont(_font);
            _font = default;
        }
    }
}
