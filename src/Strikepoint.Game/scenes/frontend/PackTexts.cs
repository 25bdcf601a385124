using Strikepoint.Game.Levels;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The texts that name level numbers and counts, made from the pack table so they always match it.</summary>
internal static class PackTexts
{
    public static string Range(int first, int last) => MapTexts.LevelsPrefix + NumberText.Of(first) + MapTexts.RangeDash + NumberText.Of(last);

    public static string Range(LevelPackEntry pack) => Range(pack.FirstLevel, pack.LastLevel);

    /// <summary>A pack's range, then a few words on its look.</summary>
    public static string Subtitle(LevelPackEntry pack, string look) => Range(pack) + MapTexts.Separator + look;

    /// <summary>A challenge covers half of its pack: the first half for the first challenge.</summary>
    public static string Challenge(LevelPackEntry pack, string name, bool secondHalf)
    {
        var split = pack.FirstLevel + (pack.LevelCount / 2);
        var range = secondHalf ? Range(split, pack.LastLevel) : Range(pack.FirstLevel, split - 1);
        return name + MapTexts.Separator + range;
    }

    public static string UnlockAll(LevelPackEntry pack) => MapTexts.UnlockAllPrefix + NumberText.Of(pack.LevelCount) + MapTexts.UnlockAllSuffix;

    /// <summary>"30 LEVELS · 3 MODE PACKS · 300 SECONDS EACH".</summary>
    public static string MenuSubtitle() =>
        NumberText.Of(LevelPacks.LevelCount) + MenuTexts.SubtitleLevels + NumberText.Of(LevelPacks.All.Count) + MenuTexts.SubtitlePacks;
}
