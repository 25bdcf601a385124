using System.Collections;
using System.Globalization;
using System.Resources;

namespace Strikepoint.Engine.UI;

/// <summary>
/// The on-screen texts of one resource catalogue (a .resx file per language), read once into one
/// table per language column so that a lookup is a dictionary read. Column 0 is the neutral
/// (English) file; a key a later column lacks shows the English text rather than nothing.
/// </summary>
public sealed class TextCatalogue
{
    private readonly Dictionary<string, string>[] _columns;
    private readonly HashSet<string>[] _own;

    /// <param name="resources">the catalogue's resources</param>
    /// <param name="cultures">culture names of the columns after the neutral one, e.g. "zh"</param>
    public TextCatalogue(ResourceManager resources, params string[] cultures)
    {
        _columns = new Dictionary<string, string>[cultures.Length + 1];
        _own = new HashSet<string>[cultures.Length + 1];
        var neutral = Read(resources, CultureInfo.InvariantCulture);
        _columns[0] = neutral;
        _own[0] = [.. neutral.Keys];
        for (var i = 0; i < cultures.Length; i++)
        {
            var own = Read(resources, CultureInfo.GetCultureInfo(cultures[i]));
            var column = new Dictionary<string, string>(neutral, StringComparer.Ordinal);
            foreach (var (key, text) in own)
            {
                column[key] = text;
            }

            _columns[i + 1] = column;
            _own[i + 1] = [.. own.Keys];
        }
    }

    public int ColumnCount => _columns.Length;

    /// <summary>Every key of the neutral column.</summary>
    public IReadOnlyCollection<string> Keys => _columns[0].Keys;

    /// <summary>The text of a key in a column; an unknown key shows as itself, so a slip is visible on screen.</summary>
    public string Get(string key, int column)
    {
        var table = _columns[column >= 0 && column < _columns.Length ? column : 0];
        return table.TryGetValue(key, out var text) ? text : key;
    }

    /// <summary>The key's text in a column with its placeholders ({0}, {1}, ...) filled in.</summary>
    public string Format(string key, int column, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key, column), arguments);

    /// <summary>Whether the column's own file has the key (not only the English fallback).</summary>
    public bool Has(string key, int column) => column >= 0 && column < _own.Length && _own[column].Contains(key);

    private static Dictionary<string, string> Read(ResourceManager resources, CultureInfo culture)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var set = resources.GetResourceSet(culture, createIfNotExists: true, tryParents: false);
        if (set == null)
        {
            return table;
        }

        foreach (DictionaryEntry entry in set)
        {
            if (entry.Key is string key && entry.Value is string text)
            {
                table[key] = text;
            }
        }

        return table;
    }
}
