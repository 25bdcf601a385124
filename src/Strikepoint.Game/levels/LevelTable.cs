using Strikepoint.Game.Levels.Layouts;

namespace Strikepoint.Game.Levels;

/// <summary>The 30 levels: three mode packs of ten, each on its pack's map, with more enemies level by level.</summary>
public static class LevelTable
{
    public const int LevelCount = 30;
    public const int LevelsPerPack = 10;

    private static readonly LevelLayout[] Layouts = [new DesertCompoundLayout(), new ForestRiverLayout(), new IndustrialYardLayout()];

    private static readonly Lazy<LevelDefinition[]> All = new(Build);

    public static IReadOnlyList<LevelDefinition> Levels => All.Value;

    /// <summary>Level 1 to 30.</summary>
    public static LevelDefinition Get(int number) => All.Value[Math.Clamp(number, 1, LevelCount) - 1];

    public static LevelPack PackOf(int number) => (LevelPack)((Math.Clamp(number, 1, LevelCount) - 1) / LevelsPerPack);

    /// <summary>Enemies of a level: 4 to 13 in the first pack, 8 to 17 in the second, 12 to 30 in the third.</summary>
    public static int EnemyCountFor(int number)
    {
        var k = ((number - 1) % LevelsPerPack) + 1;
        return PackOf(number) switch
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
            var layout = Layouts[(int)PackOf(n)];
            levels[n - 1] = layout.Create(n, (n - 1) % LevelsPerPack, EnemyCountFor(n));
        }

        return levels;
    }
}
