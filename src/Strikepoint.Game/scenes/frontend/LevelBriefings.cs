using System.Globalization;
using Strikepoint.Engine;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The name, briefing and time limit of every level, from its level file, as the menu and the level map show them.</summary>
internal static class LevelBriefings
{
    /// <summary>Entry n - 1 for level n.</summary>
    public static List<string> All(World world)
    {
        var all = new List<string>(LevelTable.LevelCount);
        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            all.Add(For(world, n));
        }

        return all;
    }

    /// <summary>"LEVEL 4 · Dry Wash" and the briefing below; for a broken file, what is wrong with it.</summary>
    public static string For(World world, int level)
    {
        var entry = LevelTable.Entry(level);
        var language = GameTexts.LanguageOf(world);
        var heading = world.Tr(Texts.MapLevel, entry.Number.ToString(CultureInfo.InvariantCulture));
        if (entry.Level is not { } l)
        {
            return heading + "\n" + world.Tr(Texts.LevelFileFault) + "\n" + entry.Error;
        }

        var briefing = heading + " · " + l.Name.For(language) + "\n" + l.Briefing.For(language);
        return MissionTexts.IsNamed(l.Mission)
            ? briefing + "\n" + world.Tr(Texts.MissionBriefingLine, world.Tr(MissionTexts.NameKey(l.Mission!)))
            : briefing;
    }

    /// <summary>The level map's card, which has the level number as its heading: the level's name, then its briefing.</summary>
    public static string Card(World world, int level)
    {
        var entry = LevelTable.Entry(level);
        var language = GameTexts.LanguageOf(world);
        return entry.Level is { } l
            ? l.Name.For(language) + "\n" + l.Briefing.For(language)
            : world.Tr(Texts.LevelFileFault) + "\n" + entry.Error;
    }

    /// <summary>The level's mission goal for the level map's card ("MISSION: reach the goal in time"); empty without one.</summary>
    public static string MissionLine(World world, int level) =>
        LevelTable.Entry(level).Level?.Mission is { } m && MissionTexts.IsNamed(m) ? world.Tr(MissionTexts.GoalKey(m)) : string.Empty;

    /// <summary>"Time limit 5:00".</summary>
    public static string TimeLimit(World world, int level)
    {
        if (LevelTable.Entry(level).Level is not { } playable)
        {
            return string.Empty;
        }

        var seconds = playable.TimeLimit;
        return world.Tr(Texts.MapTimeLimit, (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture));
    }
}
