namespace Strikepoint.Engine.Services;

/// <summary>
/// A language the player can read the game in: its culture name (the suffix of its text files,
/// "zh" for Texts.zh.resx; empty for English, the neutral files) and its name in itself. The
/// game's table of languages lists one per text file; what a language lacks shows in English.
/// </summary>
public sealed record PlayerLanguage(string Culture, string DisplayName)
{
    public static PlayerLanguage English { get; } = new(string.Empty, "English");

    public bool IsEnglish => Culture.Length == 0;
}
