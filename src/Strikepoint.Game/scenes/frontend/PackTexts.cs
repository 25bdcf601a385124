using Strikepoint.Engine;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The texts that name level numbers and counts, made from the pack table so they always match it.</summary>
internal static class PackTexts
{
    /// <summary>Between a name and what follows it, in either language.</summary>
    private const string Separator = " · ";

    public static string Range(World world, int first, int last) => world.Tr(Texts.LevelRange, NumberText.Of(first), NumberText.Of(last));

    public static string Range(World world, LevelPackEntry pack) => Range(world, pack.FirstLevel, pack.LastLevel);

    /// <summary>A pack's range, then a few words on its look (a catalogue key).</summary>
    public static string Subtitle(World world, LevelPackEntry pack, string lookKey) => Range(world, pack) + Separator + world.Tr(lookKey);

    /// <summary>A challenge covers half of its pack: the first half for the first challenge.</summary>
    public static string Challenge(World world, LevelPackEntry pack, string nameKey, bool secondHalf)
    {
        var split = pack.FirstLevel + (pack.LevelCount / 2);
        var range = secondHalf ? Range(world, split, pack.LastLevel) : Range(world, pack.FirstLevel, split - 1);
        return world.Tr(nameKey) + Separator + range;
    }

    public static string UnlockAll(World world, LevelPackEntry pack) => world.Tr(Texts.MapUnlockAll, NumberText.Of(pack.LevelCount));

    /// <summary>"30 LEVELS · 3 MODE PACKS · 300 SECONDS EACH".</summary>
    public static string MenuSubtitle(World world) =>
        world.Tr(Texts.MenuSubtitle, NumberText.Of(LevelPacks.LevelCount), NumberText.Of(LevelPacks.All.Count));
}
