using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Levels;

/// <summary>
/// The mode packs in order, and which levels each holds, as the level files say (each file names
/// its pack). Every level count and pack range is read from here.
/// </summary>
public static class LevelPacks
{
    public static readonly LevelPackEntry EliteMission = Entry(LevelPack.EliteMission, StoreKeys.EliteMissionPanel, remembersProgress: false);
    public static readonly LevelPackEntry RoyaleBattle = Entry(LevelPack.RoyaleBattle, StoreKeys.RoyaleBattlePanel, remembersProgress: true);
    public static readonly LevelPackEntry CombatField = Entry(LevelPack.CombatField, StoreKeys.CombatFieldPanel, remembersProgress: true);

    /// <summary>In pack order; each pack starts one level after the one before it ends.</summary>
    public static IReadOnlyList<LevelPackEntry> All { get; } = [EliteMission, RoyaleBattle, CombatField];

    /// <summary>Every level of every pack: 1 to this.</summary>
    public static int LevelCount => LevelTable.LevelCount;

    public static LevelPackEntry Get(LevelPack pack) => All[(int)pack];

    /// <summary>The pack holding the level; levels out of range count as the nearest end.</summary>
    public static LevelPackEntry Of(int level) => Find(Math.Clamp(level, 1, LevelCount)) ?? All[^1];

    /// <summary>The pack holding the level, or none when the level is outside every pack.</summary>
    public static LevelPackEntry? Find(int level)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Contains(level))
            {
                return All[i];
            }
        }

        return null;
    }

    private static LevelPackEntry Entry(LevelPack pack, string panelKey, bool remembersProgress)
    {
        var (first, last) = LevelTable.RangeOf(pack);
        return new LevelPackEntry(pack, first, last, panelKey, remembersProgress);
    }
}
