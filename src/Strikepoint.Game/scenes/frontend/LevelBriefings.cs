using Strikepoint.Engine;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The mission briefing of every level, shown on the menu and the level map (texts in the catalogue).</summary>
internal static class LevelBriefings
{
    /// <summary>The catalogue key of level n's briefing at n - 1.</summary>
    private static readonly string[] Keys =
    [
        Texts.Briefing1,
        Texts.Briefing2,
        Texts.Briefing3,
        Texts.Briefing4,
        Texts.Briefing5,
        Texts.Briefing6,
        Texts.Briefing7,
        Texts.Briefing8,
        Texts.Briefing9,
        Texts.Briefing10,
        Texts.Briefing11,
        Texts.Briefing12,
        Texts.Briefing13,
        Texts.Briefing14,
        Texts.Briefing15,
        Texts.Briefing16,
        Texts.Briefing17,
        Texts.Briefing18,
        Texts.Briefing19,
        Texts.Briefing20,
        Texts.Briefing21,
        Texts.Briefing22,
        Texts.Briefing23,
        Texts.Briefing24,
        Texts.Briefing25,
        Texts.Briefing26,
        Texts.Briefing27,
        Texts.Briefing28,
        Texts.Briefing29,
        Texts.Briefing30,
    ];

    public static int Count => Keys.Length;

    public static string Of(World world, int level) => world.Tr(Keys[level - 1]);

    /// <summary>Every briefing in order, in the build's language.</summary>
    public static List<string> All(World world)
    {
        var all = new List<string>(Keys.Length);
        foreach (var key in Keys)
        {
            all.Add(world.Tr(key));
        }

        return all;
    }
}
