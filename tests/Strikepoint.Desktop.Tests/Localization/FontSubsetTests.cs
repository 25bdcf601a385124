/*
 * Gathers the texts from the catalogue and the language table and looks up their characters one by
 * one. Chinese characters are sought in the list kept in the fonts folder, others among the code
 * points that FontLibrary reports. Whatever is missing is collected first, so one failure names
 * many gaps.
 */
using System.Text;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Tests.Localization;

/// <summary>Every character the game can show has a glyph in the shipped fonts (tools/make-fonts.sh makes the Chinese subset).</summary>
public sealed class FontSubsetTests
{
    [Fact]
    public void Every_character_of_the_catalogue_and_the_table_is_in_the_shipped_fonts()
    {
        var fonts = Path.Combine(RepoPaths.Root, "assets", "fonts");
        var subset = new HashSet<int>(FontLibrary.Codepoints(fonts));
        var chinese = new HashSet<int>();
        foreach (var rune in File.ReadAllText(Path.Combine(fonts, FontLibrary.CodepointsFile), Encoding.UTF8).EnumerateRunes())
        {
            chinese.Add(rune.Value);
        }

        // The set drops repeats and sorts the rest, so the first 20 shown are the same on each
        // run.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var text in ShowableTexts())
        {
            foreach (var rune in text.EnumerateRunes())
            {
                var c = rune.Value;
                var known = CharacterClass.IsCjk(c) ? chinese.Contains(c) : subset.Contains(c);
                // Codes below 0x20 are control characters, which need no glyph; a tab (9) is
                // passed over, a space (32) is checked.
                if (c >= 0x20 && !known)
                {
                    missing.Add(rune + " (U+" + c.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + ") in \"" + text + "\"");
                }
            }
        }

        Assert.True(missing.Count == 0, "Run tools/make-fonts.sh; missing: " + string.Join("; ", missing.Take(20)));
    }

    private static IEnumerable<string> ShowableTexts()
    {
        var catalogue = GameTexts.Catalogue;
        foreach (var key in catalogue.Keys)
        {
            for (var column = 0; column < catalogue.ColumnCount; column++)
            {
                yield return catalogue.Get(key, column).Replace("\n", string.Empty, StringComparison.Ordinal);
            }
        }

        var table = LanguageConfig.languageArray;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            // Only columns 1 and 2 are checked; column 0 is left out.
            yield return table[row, 1];
            yield return table[row, 2];
        }
    }
}
