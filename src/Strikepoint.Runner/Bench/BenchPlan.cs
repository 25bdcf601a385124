using System.Globalization;
using Strikepoint.Engine;
using Strikepoint.Game;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;

namespace Strikepoint.Runner.Bench;

/// <summary>
/// What the bench measures: the first scene, then every other scene by name; the gameplay scene
/// on the busiest level of each mode pack, as played and under a full-screen cover.
/// </summary>
internal static class BenchPlan
{
    public static List<BenchCase> Cases(World world, bool withCovers)
    {
        var names = new List<string>();
        foreach (var name in world.Scenes.Names)
        {
            if (name != GameSetup.FirstScene)
            {
                names.Add(name);
            }
        }

        names.Sort(StringComparer.Ordinal);
        if (world.Scenes.Exists(GameSetup.FirstScene))
        {
            names.Insert(0, GameSetup.FirstScene);
        }

        var cases = new List<BenchCase>();
        foreach (var name in names)
        {
            if (name != SceneNames.GamePlay)
            {
                cases.Add(new BenchCase(name));
                continue;
            }

            var busiest = BusiestLevels();
            foreach (var level in busiest)
            {
                cases.Add(new BenchCase(name, level));
                if (withCovers)
                {
                    cases.Add(new BenchCase(name, level, BenchCover.Interstitial));
                }
            }

            if (busiest.Count > 0)
            {
                cases.Add(new BenchCase(name, busiest[^1], BenchCover.Crowd));
            }
        }

        return cases;
    }

    /// <summary>
    /// Keeps the one case <paramref name="only"/> names (see <see cref="BenchCase.Key"/>; a crowd
    /// case may end in :N, the enemies it holds), or all of them when it is null; false with a
    /// problem naming the cases there are when none matches.
    /// </summary>
    public static bool TrySelect(List<BenchCase> cases, string? only, out List<BenchCase> selected, out string? problem)
    {
        problem = null;
        selected = cases;
        if (only == null)
        {
            return true;
        }

        selected = cases.FindAll(c => string.Equals(c.Key, only, StringComparison.OrdinalIgnoreCase));
        if (selected.Count > 0)
        {
            return true;
        }

        var cut = only.LastIndexOf(':');
        var crowd = cut > 0 ? cases.Find(c => c.Cover == BenchCover.Crowd && string.Equals(c.Key, only[..cut], StringComparison.OrdinalIgnoreCase)) : null;
        if (crowd != null)
        {
            var size = only[(cut + 1)..];
            if (int.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= BenchCrowd.MaxSize)
            {
                selected = [crowd with { CrowdSize = n }];
                return true;
            }

            problem = "--bench-case: " + crowd.Key + ":N takes a whole number of enemies from 0 to "
                + BenchCrowd.MaxSize.ToString(CultureInfo.InvariantCulture) + ", not '" + size + "'.";
            return false;
        }

        problem = "--bench-case: no case " + only + "; the cases are " + string.Join(", ", cases.ConvertAll(c => c.Key)) + ".";
        return false;
    }

    /// <summary>The level with the most enemies of all (the later one on a tie); null without levels.</summary>
    public static int? BusiestLevel()
    {
        LevelDefinition? best = null;
        foreach (var level in LevelTable.Levels)
        {
            if (best == null || level.EnemyTotal >= best.EnemyTotal)
            {
                best = level;
            }
        }

        return best?.Number;
    }

    /// <summary>The level with the most enemies in each pack (the later one on a tie).</summary>
    public static List<int> BusiestLevels()
    {
        var best = new Dictionary<LevelPack, LevelDefinition>();
        foreach (var level in LevelTable.Levels)
        {
            if (!best.TryGetValue(level.Pack, out var current) || level.EnemyTotal >= current.EnemyTotal)
            {
                best[level.Pack] = level;
            }
        }

        var levels = new List<int>();
        foreach (var pack in Enum.GetValues<LevelPack>())
        {
            if (best.TryGetValue(pack, out var level))
            {
                levels.Add(level.Number);
            }
        }

        return levels;
    }
}
