/*
 * Holds the hand-written briefings against the level data, using word tables for both languages.
 * Named turns a briefing into the kinds of place it mentions, and the first test requires each of
 * them among the level's places. The second looks for the words of the level's own mission and
 * rejects those of other missions and orders to clear the level. The last test checks Named itself
 * on short sentences, since the first is only as good as that search.
 */
using System.Text.RegularExpressions;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Tests.Play;

/// <summary>A briefing names only what its level holds: its places and its mission's objective, in both languages.</summary>
public sealed class BriefingPlaceTests
{
    /// <summary>The words that name a kind of place, longest first (a "cooling tower" is not a "tower"): English words, Chinese ones.</summary>
    private static readonly (PropKind Kind, string[] English, string[] Chinese)[] PlaceWords =
    [
        (PropKind.CoolingTower, ["cooling tower"], ["冷却塔"]),
        (PropKind.RoadBridge, ["road bridge"], ["公路桥"]),
        (PropKind.RadarMast, ["radar mast", "radar"], ["雷达"]),
        (PropKind.RadioMast, ["radio mast"], ["无线电塔", "电台天线"]),
        (PropKind.GantryCrane, ["gantry crane", "crane"], ["起重机", "龙门吊", "吊车"]),
        (PropKind.Rails, ["rail", "siding", "track"], ["铁轨", "轨道"]),
        (PropKind.Train, ["train", "wagon"], ["火车", "列车", "车厢"]),
        (PropKind.JunkPile, ["junk", "scrap heap", "crushed car"], ["废料", "废车"]),
        (PropKind.Pit, ["pit", "quarry"], ["坑", "采石场"]),
        (PropKind.Quay, ["quay", "berth"], ["码头"]),
        (PropKind.Townhouse, ["two-storey house", "townhouse"], ["两层楼房", "楼房"]),
        (PropKind.House, ["house", "farmhouse"], ["房屋", "农舍"]),
        (PropKind.Ramp, ["ramp"], ["坡道"]),
        (PropKind.Stairs, ["stairs", "staircase"], ["楼梯"]),
        (PropKind.Bridge, ["footbridge", "bridge"], ["桥"]),
        (PropKind.Stack, ["chimney", "stack"], ["烟囱"]),
        (PropKind.Tower, ["tower"], ["塔"]),
        (PropKind.Tank, ["tank"], ["罐"]),
        (PropKind.Tent, ["tent"], ["帐篷"]),
        (PropKind.Container, ["container"], ["集装箱"]),
        (PropKind.Sandbags, ["sandbag"], ["沙袋"]),
        (PropKind.Log, ["log pile"], ["原木"]),
    ];

    /// <summary>The words that name each mission's objective (one of each language must stand in its briefing).</summary>
    private static readonly (Mission Kind, string[] English, string[] Chinese)[] ObjectiveWords =
    [
        (Mission.Mission2, ["stay with it"], ["跟着它"]),
        (Mission.Mission3, ["marked"], ["标记"]),
        (Mission.Mission4, ["two minutes"], ["两分钟"]),
        (Mission.Mission5, ["bomb"], ["炸弹"]),
        (Mission.Mission6, ["marked"], ["标记"]),
    ];

    /// <summary>Orders to clear the level, wrong in a briefing whose mission is won some other way.</summary>
    private static readonly string[] ClearWordsEnglish = ["defeat them all", "clear it", "clear the", "leave no resistance", "secure the crossing", "take the docks"];
    /// <summary>
    /// These are matched as plain substrings, so a short entry also hits inside longer phrases.
    /// </summary>
    private static readonly string[] ClearWordsChinese = ["消灭他们所有人", "清理", "不留"];

    [Theory]
    [MemberData(nameof(LevelContentTests.AllLevels), MemberType = typeof(LevelContentTests))]
    public void Every_place_a_briefing_names_in_either_language_is_a_place_the_level_lists(int number)
    {
        var level = LevelTable.Get(number);
        // The check runs one way: a listed place may go unmentioned, but a mentioned one must be
        // listed. Only the English is lowered, because its table words are lower case.
        var missing = Named(level.Briefing.English.ToLowerInvariant(), level.Briefing.Chinese).Where(k => !level.Places.Contains(k)).Distinct().ToList();
        Assert.True(missing.Count == 0, $"level {number} names {string.Join(", ", missing)} but lists only {string.Join(", ", level.Places)}");
    }

    [Theory]
    [MemberData(nameof(LevelContentTests.AllLevels), MemberType = typeof(LevelContentTests))]
    public void Every_mission_briefing_names_its_objective_in_both_languages_and_no_order_to_clear_the_level(int number)
    {
        var level = LevelTable.Get(number);
        var en = level.Briefing.English.ToLowerInvariant();
        var zh = level.Briefing.Chinese;
        // Null stands for a level without a named mission or with a tutorial; such a briefing may
        // use none of the objective words, but may order the level cleared.
        var kind = MissionTexts.IsNamed(level.Mission) && !level.Mission!.IsTutorial ? level.Mission.Kind : (Mission?)null;
        // Missions can share a word: Mission3 and Mission6 both use "marked". On a Mission3 level
        // this set holds "marked", so the Mission6 row is skipped below instead of failing the
        // briefing for its own word.
        var own = ObjectiveWords.Where(o => o.Kind == kind).SelectMany(o => o.English).ToHashSet();
        foreach (var (mission, english, chinese) in ObjectiveWords)
        {
            if (mission == kind)
            {
                // One word of each language is enough, but both languages must have one. A mission
                // kind with no row in the table never gets here, so nothing is demanded of it.
                Assert.True(english.Any(en.Contains) && chinese.Any(zh.Contains), $"level {number}'s briefing names its {mission} objective in both languages");
            }
            else if (!english.Any(own.Contains))
            {
                Assert.False(english.Any(en.Contains) || chinese.Any(zh.Contains), $"level {number}'s briefing names a {mission} objective it does not have");
            }
        }

        if (kind != null)
        {
            Assert.DoesNotContain(ClearWordsEnglish, w => en.Contains(w, StringComparison.Ordinal));
            Assert.DoesNotContain(ClearWordsChinese, w => zh.Contains(w, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Both sides are sorted, so the order in which kinds are found does not matter: the first
    /// sentence yields Rails before Train.
    /// </summary>
    [Theory]
    [InlineData("Long trains stand on the sidings.", "", new[] { PropKind.Train, PropKind.Rails })]
    [InlineData("Two huge cooling towers loom over it.", "", new[] { PropKind.CoolingTower })]
    [InlineData("", "一座公路桥和一座人行桥", new[] { PropKind.RoadBridge, PropKind.Bridge })]
    [InlineData("A tall radar mast rises over the sheds.", "", new[] { PropKind.RadarMast })]
    public void The_place_words_find_the_kinds_a_briefing_names(string english, string chinese, PropKind[] kinds) =>
        Assert.Equal(kinds.OrderBy(k => k), Named(english.ToLowerInvariant(), chinese).Distinct().OrderBy(k => k));

    /// <summary>
    /// Yields a kind for each word found and then blanks that word out, so table order matters.
    /// "cooling towers" gives CoolingTower and leaves nothing for "tower"; with the rows swapped it
    /// would count as a Tower too. A kind can come out more than once when several of its words
    /// occur, hence the Distinct in the callers.
    /// </summary>
    private static IEnumerable<PropKind> Named(string english, string chinese)
    {
        foreach (var (kind, words, chineseWords) in PlaceWords)
        {
            foreach (var word in words)
            {
                // Word boundaries keep "pit" from matching inside "pitch", while the optional
                // ending lets "siding" find "sidings".
                var pattern = @"\b" + Regex.Escape(word) + @"(s|es)?\b";
                if (Regex.IsMatch(english, pattern))
                {
                    yield return kind;
                    // A space takes the word's place so that its neighbours do not run together
                    // into a new word.
                    english = Regex.Replace(english, pattern, " ");
                }
            }

            foreach (var word in chineseWords)
            {
                // Chinese puts no spaces between words, so this is a substring search and relies
                // wholly on the blanking: once 公路桥 is gone, only the 桥 of 人行桥 is left to give
                // Bridge.
                if (chinese.Contains(word, StringComparison.Ordinal))
                {
                    yield return kind;
                    chinese = chinese.Replace(word, " ", StringComparison.Ordinal);
                }
            }
        }
    }
}
