using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Every level of the game, read once from the level files: the one source of the level count,
/// the packs and their level ranges (<see cref="LevelPacks"/> is made from it).
/// </summary>
public static class LevelTable
{
    /// <summary>The weapons a level may lay out as pick-ups: every weapon the player can carry.</summary>
    public static readonly IReadOnlyCollection<string> PickupWeapons = [.. Arsenal.InHand.Select(w => w.Name)];

    private static readonly Lazy<IReadOnlyList<LevelEntry>> All = new(() => LevelCatalog.Load(LevelFolder.Find(), PickupWeapons));

    private static readonly Lazy<IReadOnlyList<LevelDefinition>> Playable = new(() => [.. All.Value.Where(e => e.Level != null).Select(e => e.Level!)]);

    public static IReadOnlyList<LevelEntry> Entries => All.Value;

    /// <summary>Numbered files of the level folder that are not levels, each with why it is ignored.</summary>
    public static IReadOnlyList<LevelFileError> Strays => StrayFiles.Value;

    private static readonly Lazy<IReadOnlyList<LevelFileError>> StrayFiles = new(() => LevelCatalog.Strays(LevelFolder.Find()));

    /// <summary>The levels whose files read cleanly, in order.</summary>
    public static IReadOnlyList<LevelDefinition> Levels => Playable.Value;

    // Counted from the file names alone, so that asking for it (the command line does) reads no level.
    private static readonly Lazy<int> Count = new(() => LevelCatalog.CountIn(LevelFolder.Find()));

    public static int LevelCount => All.IsValueCreated ? All.Value.Count : Count.Value;

    /// <summary>Level 1 to <see cref="LevelCount"/>; a number out of range counts as the nearest end.</summary>
    public static LevelEntry Entry(int number) => All.Value[Math.Clamp(number, 1, LevelCount) - 1];

    /// <summary>The level a file makes; throws for a file that does not read (the content check's way in).</summary>
    public static LevelDefinition Get(int number) => Entry(number).Level ?? throw new LevelFileException(Entry(number).Error!);

    public static LevelPack PackOf(int number) => Entry(number).Pack;

    /// <summary>The first and last level of a pack; a pack without levels sits empty after the last level.</summary>
    public static (int First, int Last) RangeOf(LevelPack pack)
    {
        int first = 0, last = -1;
        foreach (var e in All.Value)
        {
            if (e.Pack == pack)
            {
                first = first == 0 ? e.Number : first;
                last = e.Number;
            }
        }

        return first == 0 ? (LevelCount + 1, LevelCount) : (first, last);
    }
}
