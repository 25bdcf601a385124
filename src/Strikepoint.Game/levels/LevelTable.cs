using Strikepoint.Game.Levels.Layouts;

namespace Strikepoint.Game.Levels;

/// <summary>Every level of the mode packs, each on its pack's map, with more enemies level by level.</summary>
public static class LevelTable
{
    public static int LevelCount => LevelPacks.LevelCount;

    private static readonly LevelLayout[] Layouts = [new DesertCompoundLayout(), new ForestRiverLayout(), new IndustrialYardLayout()];

    private static readonly Lazy<LevelDefinition[]> All = new(Build);

    public static IReadOnlyList<LevelDefinition> Levels => All.Value;

    /// <summary>Level 1 to <see cref="LevelCount"/>.</summary>
    public static LevelDefinition Get(int number) => All.Value[Math.Clamp(number, 1, LevelCount) - 1];

    public static LevelPack PackOf(int number) => LevelPacks.Of(number).Pack;

    /// <summary>Enemies of a level by its place in its pack: 4 to 13 in the first pack, 8 to 17 in the second, 12 to 30 in the third.</summary>
    public static int EnemyCountFor(int number)
    {
        var pack = LevelPacks.Of(number);
        var k = number - pack.FirstLevel + 1;
        return pack.Pack switch
        {
            LevelPack.EliteMission => 3 + k,
            LevelPack.RoyaleBattle => 7 + k,
            _ => 10 + (2 * k),
        };
    }

    private static LevelDefinition[] Build()
    {
        var levels = new LevelDefinition[LevelCount];
        for (var n = 1; n <= LevelCount; n++)
        {
            var pack = LevelPacks.Of(n);
            levels[n - 1] = Layouts[pack.Index].Create(n, n - pack.FirstLevel, EnemyCountFor(n));
        }

        return levels;
    }
}
