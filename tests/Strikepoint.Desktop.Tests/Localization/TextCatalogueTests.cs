using System.Text.RegularExpressions;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Tests.Localization;

/// <summary>The text catalogue is complete: every key in every language, every key in use, no use of a missing key.</summary>
public sealed partial class TextCatalogueTests
{
    [Fact]
    public void Every_key_has_a_text_in_every_language()
    {
        var catalogue = GameTexts.Catalogue;
        Assert.NotEmpty(catalogue.Keys);
        var incomplete = new List<string>();
        foreach (var key in catalogue.Keys)
        {
            for (var column = 0; column < catalogue.ColumnCount; column++)
            {
                if (!catalogue.Has(key, column) || string.IsNullOrWhiteSpace(catalogue.Get(key, column)))
                {
                    incomplete.Add(key + " (column " + column + ")");
                }
            }
        }

        Assert.True(incomplete.Count == 0, "Keys without a text: " + string.Join(", ", incomplete));
    }

    [Fact]
    public void The_chinese_column_is_chinese_where_the_english_has_words()
    {
        // A text copied across untranslated is the usual slip; names such as M416 are alike on purpose.
        var catalogue = GameTexts.Catalogue;
        var untranslated = catalogue.Keys
            .Where(k => LongWord().IsMatch(catalogue.Get(k, GameTexts.EnglishColumn)))
            .Where(k => catalogue.Get(k, GameTexts.ChineseColumn) == catalogue.Get(k, GameTexts.EnglishColumn))
            .ToList();
        Assert.True(untranslated.Count == 0, "Not translated: " + string.Join(", ", untranslated));
    }

    [Fact]
    public void Every_key_is_used_and_every_key_used_exists()
    {
        var catalogue = GameTexts.Catalogue;
        var used = new HashSet<string>(StringComparer.Ordinal);
        var missing = new List<string>();
        foreach (var path in Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }

            var source = File.ReadAllText(path);
            foreach (Match m in GameKey().Matches(source))
            {
                used.Add(m.Groups[1].Value);
            }

            // The host reads its keys by name, looked up at once or kept in a list first ("Host..." names,
            // which object names share, so these only count as uses).
            if (path.Contains("Strikepoint.Host", StringComparison.Ordinal))
            {
                foreach (Match m in HostKeyName().Matches(source))
                {
                    used.Add(m.Groups[1].Value);
                }
            }

            foreach (Match m in HostKey().Matches(source))
            {
                var key = m.Groups[1].Value;
                used.Add(key);
                if (!catalogue.Keys.Contains(key))
                {
                    missing.Add(Path.GetFileName(path) + ": " + key);
                }
            }
        }

        // Voice lines are named by the level files that speak them.
        foreach (var path in Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, "assets", "levels"), "*.json"))
        {
            foreach (Match m in LevelVoiceKey().Matches(File.ReadAllText(path)))
            {
                used.Add(m.Groups[1].Value);
            }
        }

        Assert.True(missing.Count == 0, "Keys used but not in the catalogue: " + string.Join(", ", missing));
        var unused = catalogue.Keys.Where(k => !used.Contains(k)).ToList();
        Assert.True(unused.Count == 0, "Keys nobody uses: " + string.Join(", ", unused));
    }

    [GeneratedRegex(@"\bTexts\.([A-Z]\w*)\b")]
    private static partial Regex GameKey();

    [GeneratedRegex(@"texts(?:\[|\.Format\()""(\w+)""")]
    private static partial Regex HostKey();

    [GeneratedRegex(@"""line"":\s*""(\w+)""")]
    private static partial Regex LevelVoiceKey();

    [GeneratedRegex(@"""(Host[A-Z]\w*)""")]
    private static partial Regex HostKeyName();

    [GeneratedRegex(@"[A-Za-z]{3,}")]
    private static partial Regex LongWord();
}
