/*
 * Checks how TextCatalogue looks up a text by key and column, using resources built from
 * dictionaries. Column 0 is the neutral English table and column 1 is "zh". The tables differ on
 * purpose, so that falling back and truly having a key can be told apart.
 */
using System.Collections;
using System.Globalization;
using System.Resources;
using Strikepoint.Engine.UI;

namespace Strikepoint.Engine.Tests.UI;

public sealed class TextCatalogueTests
{
    /// <summary>Resources from tables in memory: the neutral one, and "zh".</summary>
    private sealed class TableResources(Dictionary<string, string> neutral, Dictionary<string, string> chinese) : ResourceManager
    {
        /// <summary>
        /// Both flags are ignored and no parent culture is searched. A key absent from "zh" is thus
        /// simply missing, and the English fallback has to come from the catalogue itself.
        /// </summary>
        public override ResourceSet? GetResourceSet(CultureInfo culture, bool createIfNotExists, bool tryParents) =>
            new(new TableReader(culture.Name == "zh" ? chinese : neutral));
    }

    private sealed class TableReader(Dictionary<string, string> table) : IResourceReader
    {
        /// <summary>
        /// A Hashtable copy is used because its enumerator is the IDictionaryEnumerator this
        /// interface asks for.
        /// </summary>
        public IDictionaryEnumerator GetEnumerator() => new Hashtable(table).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Close()
        {
        }

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// "New" is left out of the second table to exercise the fallback.
    /// </summary>
    private static readonly TextCatalogue Catalogue = new(
        new TableResources(
            new() { ["Shop"] = "SHOP", ["Level"] = "LEVEL {0}", ["New"] = "NEW" },
            new() { ["Shop"] = "商店", ["Level"] = "第 {0} 关" }),
        "zh");

    /// <summary>
    /// A key unknown to both tables comes back as itself, and a column out of range, such as 7,
    /// shows the English text.
    /// </summary>
    [Theory]
    [InlineData("Shop", 0, "SHOP")]
    [InlineData("Shop", 1, "商店")]
    [InlineData("New", 1, "NEW")]
    [InlineData("Missing", 1, "Missing")]
    [InlineData("Shop", 7, "SHOP")]
    public void A_key_shows_its_column_else_the_english_text_else_itself(string key, int column, string shown)
    {
        Assert.Equal(shown, Catalogue.Get(key, column));
    }

    [Fact]
    public void Only_a_column_s_own_file_counts_as_having_a_key()
    {
        Assert.True(Catalogue.Has("New", 0));
        Assert.False(Catalogue.Has("New", 1));
        // The count is the neutral column plus the one named culture.
        Assert.Equal(2, Catalogue.ColumnCount);
        Assert.Equal("第 12 关", Catalogue.Format("Level", 1, "12"));
    }
}
