using System.Globalization;

namespace Strikepoint.Game.Levels;

/// <summary>
/// One mode pack: its levels, the store key of its menu panel, and the flag a rewarded video
/// sets to open the whole pack. Packs after the first also remember, level by level, how far
/// the player has come inside them ("levelN").
/// </summary>
public sealed record LevelPackEntry(LevelPack Pack, int FirstLevel, int LastLevel, string PanelStoreKey, bool RemembersProgress)
{
    public int Index => (int)Pack;

    public int LevelCount => LastLevel - FirstLevel + 1;

    /// <summary>"level10", "level20", "level30": set once the pack has been bought with a video.</summary>
    public string UnlockFlag => "level" + LastLevel.ToString(CultureInfo.InvariantCulture);

    public bool Contains(int level) => level >= FirstLevel && level <= LastLevel;
}
