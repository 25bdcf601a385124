using Strikepoint.Engine.Services;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Levels;

/// <summary>A text of a level in English and, where given, Chinese (English stands in when it is missing).</summary>
public sealed record LevelText(string English, string Chinese)
{
    /// <summary>The text in a language; a language the file does not write shows the English.</summary>
    public string For(PlayerLanguage language) => language == GameTexts.Chinese && Chinese.Length > 0 ? Chinese : English;
}
