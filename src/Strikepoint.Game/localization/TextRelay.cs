using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>
/// Lays the texts of the scenes in force out again in another language: a label that shows a
/// catalogue text (or a name of the two-language table) in the old language shows the same text
/// in the new one. Texts made up as the game runs (counts, timers) are rewritten by their owners.
/// </summary>
public static class TextRelay
{
    public static void Relay(World world, PlayerLanguage from, PlayerLanguage to)
    {
        var catalogue = GameTexts.CatalogueOf(world);

        // A label holds the very string the catalogue gave for its key, which tells apart two keys
        // of the same text (Chinese has one word for "Settings" and "SETTINGS"); a label whose text
        // was copied takes the first key of its text.
        var laid = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var key in catalogue.Texts.Keys)
        {
            var text = catalogue.Get(key, from);
            laid.TryAdd(text, key);
            keys.TryAdd(text, key);
        }

        var table = LanguageConfig.languageArray;
        var (fromColumn, toColumn) = (TableColumn(catalogue, from), TableColumn(catalogue, to));
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var row = 0; row < table.GetLength(0); row++)
        {
            names.TryAdd(table[row, fromColumn], table[row, toColumn]);
        }

        var labels = new List<Text>();
        world.Hierarchy.FindComponents(labels, includeInactive: true);
        foreach (var label in labels)
        {
            if (laid.TryGetValue(label.Content, out var key) || keys.TryGetValue(label.Content, out key))
            {
                label.Content = catalogue.Get(key, to);
            }
            else if (names.TryGetValue(label.Content, out var name))
            {
                label.Content = name;
            }
        }
    }

    // The table has the domestic language and English; any other language reads English there.
    private static int TableColumn(LanguageCatalogue catalogue, PlayerLanguage language) => language == catalogue.Domestic ? 1 : 2;
}
