using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Score;

/// <summary>
/// How one kill is paid, shared by the score keeper and the first kind of enemy, each with its
/// own fields: a reward mark drawn at random replaces the last one shown, then 100 to 199 coins
/// go into the stored wallet.
/// </summary>
public static class KillReward
{
    public const int MinCoins = 100;
    public const int MaxCoinsExclusive = 200;

    /// <summary>Hides the mark shown last and shows one drawn at random (it may be the same one again).</summary>
    public static void ShowRandomMark(World world, List<SceneObject> marks, ref int shownIndex)
    {
        if (marks.Count == 0)
        {
            return;
        }

        var i = world.Random.Range(0, marks.Count);
        if (shownIndex >= 0 && shownIndex < marks.Count)
        {
            marks[shownIndex]?.SetActive(false);
        }

        shownIndex = i;
        var mark = marks[i];
        if (mark == null)
        {
            return;
        }

        mark.SetActive(true);
        mark.GetComponent<RewardMark>()?.Replay();
    }

    /// <summary>Adds the coins of one kill to the wallet as stored now, shows and stores it; returns the new wallet.</summary>
    public static int PayCoins(World world, Text? walletText, ref ShownNumber shown, out int coins)
    {
        coins = world.Random.Range(MinCoins, MaxCoinsExclusive);
        var score = StoredCounts.Add(world.Store, StoreKeys.Score, coins);
        shown.Show(walletText, score);
        return score;
    }
}
