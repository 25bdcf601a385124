using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>
/// The game's text catalogue (Texts.resx and its language files): <c>world.Tr(Texts.Shop)</c> is
/// the text of a key in the player's language (<see cref="LanguageOf"/>). A third language is
/// one more Texts.xx.resx file and one more row of <see cref="Languages"/>; whatever it lacks
/// (texts, level texts, lettered pictures, voices) shows in English.
/// </summary>
public static class GameTexts
{
    public static PlayerLanguage Chinese { get; } = new("zh", "中文");

    /// <summary>The languages of the catalogue, one row per text file; English (the neutral file) first.</summary>
    public static IReadOnlyList<PlayerLanguage> Languages { get; } = [PlayerLanguage.English, Chinese];

    public const int EnglishColumn = 0;
    public const int ChineseColumn = 1;

    /// <summary>The catalogue with its languages; the domestic editions speak Chinese.</summary>
    public static LanguageCatalogue Table { get; } = LanguageCatalogue.Read(Texts.ResourceManager, Languages, Chinese);

    public static TextCatalogue Catalogue => Table.Texts;

    /// <summary>The catalogue a world reads: the one registered in its services (the game registers its own), else the game's.</summary>
    public static LanguageCatalogue CatalogueOf(World world) => world.Services.Get<LanguageCatalogue>() ?? Table;

    /// <summary>
    /// The player's language: the one chosen in the settings (or registered for the run), else the
    /// build's: the domestic language on a domestic build, else English.
    /// </summary>
    public static PlayerLanguage LanguageOf(World world)
    {
        var catalogue = CatalogueOf(world);
        return catalogue.ChosenIn(world) ?? (LanguageManager.LanguageTypeFor(world) == 1 ? catalogue.Domestic : PlayerLanguage.English);
    }

    public static string Tr(this World world, string key) => CatalogueOf(world).Get(key, LanguageOf(world));

    public static string Tr(this SceneObject o, string key) => o.World.Tr(key);

    /// <summary>A text with placeholders, such as "LEVEL {0}"; the numbers are passed as text already made.</summary>
    public static string Tr(this World world, string key, params object?[] arguments) =>
        CatalogueOf(world).Format(key, LanguageOf(world), arguments);

    public static string Tr(this SceneObject o, string key, params object?[] arguments) => o.World.Tr(key, arguments);
}
