using System.Globalization;
using System.Text;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The briefing and time limit of every level, from its level file, as the menu and the level map show them.</summary>
internal static class LevelBriefings
{
    /// <summary>Entry n - 1 for level n.</summary>
    public static IReadOnlyList<string> All { get; } = Build();

    /// <summary>"Level 4 · Elite Mission · Dry Wash" and the briefing below; for a broken file, what is wrong with it.</summary>
    public static string For(int level)
    {
        var entry = LevelTable.Entry(level);
        var heading = "Level " + entry.Number.ToString(CultureInfo.InvariantCulture) + " · " + PackTitle(entry.Pack);
        return entry.Level is { } l
            ? heading + " · " + l.Name.English + "\n" + l.Briefing.English
            : heading + "\nThis level cannot be played: its file has a fault.\n" + entry.Error;
    }

    public static string TimeLimit(int level)
    {
        var seconds = LevelTable.Entry(level).Level?.TimeLimit ?? 0;
        return MapTexts.TimeLimitPrefix + (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>"EliteMission" reads "Elite Mission".</summary>
    private static string PackTitle(LevelPack pack)
    {
        var name = pack.ToString();
        var title = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]))
            {
                title.Append(' ');
            }

            title.Append(name[i]);
        }

        return title.ToString();
    }

    private static string[] Build()
    {
        var all = new string[LevelTable.LevelCount];
        for (var n = 1; n <= all.Length; n++)
        {
            all[n - 1] = For(n);
        }

        return all;
    }
}
