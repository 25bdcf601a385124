using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;

namespace Strikepoint.Game.Localization;

/// <summary>
/// The game's text catalogue (Texts.resx and its language files): <c>world.Tr(Texts.Shop)</c> is
/// the text of a key in the language of the build, as <see cref="LanguageManager"/> decides it.
/// A third language is one more resx file and one more entry in <see cref="Cultures"/>.
/// </summary>
public static class GameTexts
{
    /// <summary>Culture names of the columns after English; column 1 is Chinese.</summary>
    public static readonly string[] Cultures = ["zh"];

    public const int EnglishColumn = 0;
    public const int ChineseColumn = 1;

    public static TextCatalogue Catalogue { get; } = new(Texts.ResourceManager, Cultures);

    /// <summary>The column for a language type: 1 (Chinese) or anything else (English).</summary>
    public static int ColumnFor(int languageType) => languageType == 1 ? ChineseColumn : EnglishColumn;

    public static string Tr(this World world, string key) => Catalogue.Get(key, ColumnFor(LanguageManager.LanguageTypeFor(world)));

    public static string Tr(this SceneObject o, string key) => o.World.Tr(key);

    /// <summary>A text with placeholders, such as "LEVEL {0}"; the numbers are passed as text already made.</summary>
    public static string Tr(this World world, string key, params object?[] arguments) =>
        Catalogue.Format(key, ColumnFor(LanguageManager.LanguageTypeFor(world)), arguments);

    public static string Tr(this SceneObject o, string key, params object?[] arguments) => o.World.Tr(key, arguments);
}
