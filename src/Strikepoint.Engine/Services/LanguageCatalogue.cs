using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;

namespace Strikepoint.Engine.Services;

/// <summary>
/// The game's text catalogue with its table of languages, one row per text file (English, the
/// neutral file, first), and the one rule from the build's region to a language: a domestic
/// build reads <see cref="Domestic"/>, the overseas build English. The game registers it in the
/// world's services, so the host's screens read the same texts in the same language.
/// </summary>
public sealed class LanguageCatalogue
{
    private readonly PlayerLanguage[] _languages;

    /// <param name="texts">the catalogue, its columns after the neutral one in the order of <paramref name="languages"/></param>
    public LanguageCatalogue(TextCatalogue texts, IReadOnlyList<PlayerLanguage> languages, PlayerLanguage domestic)
    {
        if (languages.Count != texts.ColumnCount || !languages[0].IsEnglish || !languages.Contains(domestic))
        {
            throw new ArgumentException("one language per column of the catalogue, English first, the domestic one among them", nameof(languages));
        }

        Texts = texts;
        _languages = [.. languages];
        Domestic = domestic;
    }

    /// <summary>The rows of <paramref name="languages"/> with their catalogue read from <paramref name="resources"/>.</summary>
    public static LanguageCatalogue Read(System.Resources.ResourceManager resources, IReadOnlyList<PlayerLanguage> languages, PlayerLanguage domestic) =>
        new(new TextCatalogue(resources, [.. languages.Skip(1).Select(l => l.Culture)]), languages, domestic);

    public TextCatalogue Texts { get; }

    public IReadOnlyList<PlayerLanguage> Languages => _languages;

    /// <summary>The language of the domestic editions.</summary>
    public PlayerLanguage Domestic { get; }

    /// <summary>The store key of the player's own choice of language: its culture name, "en" for English.</summary>
    public const string ChoiceKey = "settings.language";

    private const string EnglishName = "en";

    /// <summary>The language a build of the region speaks.</summary>
    public PlayerLanguage ForRegion(string? region) => Regions.IsDomestic(region) ? Domestic : PlayerLanguage.English;

    /// <summary>The catalogue column of a language; English for one the table lacks.</summary>
    public int ColumnOf(PlayerLanguage language)
    {
        for (var i = 0; i < _languages.Length; i++)
        {
            if (_languages[i] == language)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>A key's text in a language; what the language's file lacks shows in English.</summary>
    public string Get(string key, PlayerLanguage language) => Texts.Get(key, ColumnOf(language));

    public string Format(string key, PlayerLanguage language, params object?[] arguments) => Texts.Format(key, ColumnOf(language), arguments);

    /// <summary>The row of a culture name ("en" or empty for English), or null when the table lacks it.</summary>
    public PlayerLanguage? Find(string culture)
    {
        var name = culture == EnglishName ? string.Empty : culture;
        foreach (var language in _languages)
        {
            if (string.Equals(language.Culture, name, StringComparison.Ordinal))
            {
                return language;
            }
        }

        return null;
    }

    /// <summary>
    /// The language the player chose: one registered for the run, else the one the settings stored
    /// (a stored name the table lacks counts as no choice), else null and the build's language holds.
    /// </summary>
    public PlayerLanguage? ChosenIn(World world) =>
        world.Services.Get<PlayerLanguage>() ?? (world.Store.GetString(ChoiceKey) is { Length: > 0 } stored ? Find(stored) : null);

    /// <summary>Keeps the choice for the next start.</summary>
    public static void StoreChoice(KeyValueStore store, PlayerLanguage language) =>
        store.SetString(ChoiceKey, language.IsEnglish ? EnglishName : language.Culture);
}
