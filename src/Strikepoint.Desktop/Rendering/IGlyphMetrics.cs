namespace Strikepoint.Desktop.Rendering;

/// <summary>How far a character advances the pen, at a font size of 1 (glyphs missing from the fonts included).</summary>
internal interface IGlyphMetrics
{
    float Advance(int codepoint);
}
