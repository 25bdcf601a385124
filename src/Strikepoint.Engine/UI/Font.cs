namespace Strikepoint.Engine.UI;

/// <summary>
/// A font a text can ask for. The desktop draws every text from the shipped fonts; one that asks
/// for a font with Chinese glyphs draws all its characters from the Chinese font first.
/// </summary>
public sealed record Font(string Name, bool HasChineseGlyphs)
{
    /// <summary>The shipped Chinese UI font (assets/fonts/NotoSansSC-*).</summary>
    public static Font Chinese { get; } = new("NotoSansSC", HasChineseGlyphs: true);
}
