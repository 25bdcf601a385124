using System.Text.RegularExpressions;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Tests.Localization;

/// <summary>
/// Every label of every scene the player sees shows a text of the catalogue in the build's
/// language, or of the language table, or no words at all (numbers, symbols, key names).
/// </summary>
public sealed partial class SceneLabelTests
{
    public static TheoryData<string, string> Scenes()
    {
        var data = new TheoryData<string, string>();
        foreach (var region in new[] { "EN", "CN" })
        {
            foreach (var scene in new[] { SceneNames.Splash, SceneNames.MainMenu, SceneNames.LevelSelection, SceneNames.LoadingScene, SceneNames.GamePlay, "SdkTest" })
            {
                data.Add(region, scene);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_label_shows_a_text_of_the_catalogue_or_the_table(string region, string scene)
    {
        var world = TestWorlds.Create(region);
        world.Scenes.Load(scene);
        for (var i = 0; i < 5; i++)
        {
            world.Step(1f / 60f);
        }

        var column = region == "CN" ? GameTexts.ChineseColumn : GameTexts.EnglishColumn;
        var known = KnownTexts(column);
        var labels = new List<Text>();
        world.Hierarchy.FindComponents(labels, includeInactive: true);
        Assert.NotEmpty(labels);
        var strays = labels
            .Where(l => !IsHostScreen(l) && !Shows(l.Content, known))
            .Select(l => l.Object.Name + ": \"" + l.Content + "\"")
            .Distinct()
            .ToList();
        Assert.True(strays.Count == 0, "Texts from nowhere: " + string.Join("; ", strays));
    }

    /// <summary>The host's own screens stand in for the phone's; their words are the host's (checked by key in the catalogue tests).</summary>
    private static bool IsHostScreen(Text label)
    {
        for (var o = label.Object; o != null; o = o.Parent)
        {
            if (o.Name.StartsWith("Host", StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Shows(string content, List<Regex> known)
    {
        if (IsKnown(content, known))
        {
            return true;
        }

        // A text may be made of catalogue texts joined by a separator ("Levels 1–10 · sand and concrete")
        // or set on lines of their own.
        foreach (var part in content.Split([" · ", "\n"], StringSplitOptions.None))
        {
            if (!IsKnown(part, known))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsKnown(string text, List<Regex> known) => NoWords().IsMatch(text) || known.Exists(k => k.IsMatch(text));

    private static List<Regex> KnownTexts(int column)
    {
        var texts = new List<string>();
        var catalogue = GameTexts.Catalogue;
        foreach (var key in catalogue.Keys)
        {
            texts.Add(catalogue.Get(key, column));
        }

        var table = LanguageConfig.languageArray;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            texts.Add(table[row, 1]);
            texts.Add(table[row, 2]);
        }

        // The levels' names and briefings are level data, in both languages.
        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            if (LevelTable.Entry(n).Level is { } level)
            {
                texts.Add(level.Name.For(GameTexts.Languages[column]));
                texts.Add(level.Briefing.For(GameTexts.Languages[column]));
            }
        }

        // The settings name each language in itself.
        texts.AddRange(GameTexts.Languages.Select(l => l.DisplayName));

        // Texts the game's rules give as they stand, in either edition.
        texts.Add("时间: {0}");
        texts.Add("Time: {0}");
        texts.Add("Ready!  {0}/3");
        texts.Add("查看更多");

        var patterns = new List<Regex>();
        foreach (var text in texts)
        {
            // A placeholder stands for a number or a name made elsewhere.
            patterns.Add(new Regex("^" + Placeholder().Replace(Regex.Escape(text), ".+") + "$", RegexOptions.Singleline));
        }

        return patterns;
    }

    /// <summary>Numbers, symbols and key names of up to three letters ("H", "Esc", "II").</summary>
    [GeneratedRegex(@"^[^\p{L}]*(\p{L}{1,3}[^\p{L}]*)?$")]
    private static partial Regex NoWords();

    [GeneratedRegex(@"\\\{\d\}")]
    private static partial Regex Placeholder();
}
