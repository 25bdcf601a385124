using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One loaded font file: its glyphs (drawn from the UI atlas) and which characters it really has.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>The largest font file read (the Chinese subset is a few MB).</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    // Texels of the glyph's transparent surround drawn with it, so its edges filter smoothly.
    private const float Margin = 2f;

    private readonly Dictionary<int, int> _glyphs = new();
    private readonly int[] _pieces;
    private readonly Rectangle[] _sources;
    private Font _font;
    private Texture2D _atlas;

    // How far below the reference font's ascent line this face's glyphs were rasterised, in load pixels.
    private readonly float _drop;

    /// <summary>
    /// Loads the font's glyphs and hands their pictures to the atlas being built. Touches no
    /// graphics state, so it may run before the window is open and off the main thread: every
    /// glyph is drawn from the shared atlas, never from a texture of the font's own.
    /// </summary>
    public FontFace(string path, int baseSize, int[] codepoints, AtlasBuilder atlas)
    {
        Path = path;
        var bytes = AssetFiles.ReadAll(path, MaxFileBytes);
        if (FontFileCheck.FindProblem(bytes) is { } problem)
        {
            throw new InvalidDataException(problem);
        }

        // Rasterised so that one em matches the reference font's at the same size, and set on its baseline.
        var metrics = FontMetrics.Read(bytes) ?? FontMetrics.Reference;
        var reference = FontMetrics.Reference;
        var loadSize = (int)MathF.Round(baseSize * metrics.LinePerEm / reference.LinePerEm);
        _font = Load(bytes, Math.Max(1, loadSize), codepoints);
        _drop = (metrics.AscentPerLine * loadSize) - (reference.AscentPerLine * baseSize);

        _pieces = new int[_font.GlyphCount];
        _sources = new Rectangle[_font.GlyphCount];
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var g = _font.Glyphs[i];
            _pieces[i] = -1;
            if (g.Image.Width > 0 && g.Image.Height > 0 && g.Image.Data != null)
            {
                _pieces[i] = atlas.AddCoverage(g.Image);
            }

            // A character the file lacks still gets an entry, with nothing to draw and no advance.
            if (g.AdvanceX > 0 || _pieces[i] >= 0)
            {
                _glyphs.TryAdd(g.Value, i);
            }
        }

        BaseSize = baseSize;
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

    /// <summary>Takes the glyphs' places in the finished atlas.</summary>
    public void Bind(UiAtlas atlas)
    {
        _atlas = atlas.Texture;
        for (var i = 0; i < _pieces.Length; i++)
        {
            if (_pieces[i] >= 0)
            {
                var r = atlas.Region(_pieces[i]);
                _sources[i] = new Rectangle(r.X - Margin, r.Y - Margin, r.Width + (2f * Margin), r.Height + (2f * Margin));
            }
        }
    }

    public bool TryGlyph(int codepoint, out int index) => _glyphs.TryGetValue(codepoint, out index);

    /// <summary>The advance of a glyph at a font size of 1.</summary>
    public float Advance(int index)
    {
        var advance = _font.Glyphs[index].AdvanceX;
        return (advance > 0 ? advance : _font.Glyphs[index].Image.Width) / BaseSize;
    }

    /// <summary>Draws a glyph with the pen at <paramref name="pen"/> (top of the line box, window pixels).</summary>
    public void Draw(int index, Vector2 pen, float size, Color tint)
    {
        if (_pieces[index] < 0)
        {
            return;
        }

        var glyph = _font.Glyphs[index];
        var scale = size / BaseSize;
        var source = _sources[index];
        var target = new Rectangle(
            pen.X + ((glyph.OffsetX - Margin) * scale),
            pen.Y + ((glyph.OffsetY - _drop - Margin) * scale),
            source.Width * scale,
            source.Height * scale);
        Raylib.DrawTexturePro(_atlas, source, target, Vector2.Zero, 0f, tint);
    }

    public void Dispose()
    {
        if (_font.Glyphs != null)
        {
            Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
            _font = default;
        }
    }

    /// <summary>One entry per code point asked for; one the file lacks has no picture and no advance.</summary>
    private static Font Load(byte[] bytes, int baseSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, bytes.Length, baseSize, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs == null || bytes.Length == 0)
        {
            throw new InvalidDataException("The font could not be read.");
        }

        return new Font { BaseSize = baseSize, GlyphCount = codepoints.Length, Glyphs = glyphs };
    }
}
