/*
 * Checks what a kill pays and records: coins in the stored wallet, the level score, the kill
 * counter and the texts on the HUD and end panels. SoldierAI and EnemyDamage enemies take
 * different paths; both pay coins, but the kill statistic counts soldiers. Tests kill with one
 * large hit, step a frame, then compare the store with Statistics, ScoreScript and the texts.
 * Helpers gather enemies from the current level group and find the panel a text belongs to.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Tests.Play.Hooks;

public sealed class ScoreAndStatisticsTests
{
    [Fact]
    public void The_first_soldier_kill_counts_scores_pays_and_overwrites_the_stored_level_score()
    {
        var w = PlayWorld.Start(3, s =>
        {
            s.SetInt(StoreKeys.Score, 500);
            // A high old value shows that the level score replaces what was stored; it is neither
            // added to it nor kept as a best result.
            s.SetInt(StoreKeys.Diamond, 99999);
        });
        var stats = w.Statistics;

        Soldiers(w)[0].ApplyHit(1000f);
        w.Frames(1);

        Assert.Equal(1, stats.KillEnemyCount);
        // The level score and the wallet have separate ranges: a soldier adds 100 to 149 to the
        // score and 100 to 199 coins.
        Assert.InRange(stats.LevelScore, 100, 149);
        Assert.Equal(stats.LevelScore, w.World.Store.GetInt(StoreKeys.Diamond));
        var wallet = w.World.Store.GetInt(StoreKeys.Score);
        Assert.InRange(wallet - 500, 100, 199);
        Assert.Equal(wallet.ToString(), w.ScoreScript.textScore!.Content);
        // These texts show the wallet as it was before this kill, 500, while the HUD text above
        // already has the new sum.
        Assert.All(Texts(stats.scores, stats.scores1, stats.scores2), t => Assert.Equal("500", t));
        Assert.All(Texts(stats.KilledEnemies, stats.KilledEnemies1, stats.KilledEnemies2), t => Assert.Equal("1", t));
        var level = stats.LevelScore.ToString();
        Assert.All(Texts(stats.LevellScore, stats.LevellScore1, stats.LevellScore2), t => Assert.Equal(level, t));
        Assert.Single(w.ScoreScript.scoreobjects, m => m.ActiveSelf);
        Assert.Equal(0, stats.Levelcurrentscore);
        Assert.Equal(0, w.ScoreScript.currentscore);
    }

    [Fact]
    public void A_second_kill_adds_to_the_level_score_and_the_wallet_texts_catch_up_with_the_first_kill()
    {
        var w = PlayWorld.Start(3);
        var stats = w.Statistics;
        var soldiers = Soldiers(w);
        soldiers[0].ApplyHit(1000f);
        w.Frames(1);
        var afterFirst = w.World.Store.GetInt(StoreKeys.Score);
        var firstPoints = stats.LevelScore;
        soldiers[1].ApplyHit(1000f);
        w.Frames(1);

        Assert.Equal(2, stats.KillEnemyCount);
        Assert.InRange(stats.LevelScore - firstPoints, 100, 149);
        Assert.Equal(stats.LevelScore, w.World.Store.GetInt(StoreKeys.Diamond));
        // The wallet texts stay one payment behind: after the second kill they show the sum
        // reached with the first.
        Assert.Equal(afterFirst.ToString(), stats.scores1!.Content);
        Assert.Equal(afterFirst, stats.myscore);
    }

    [Fact]
    public void A_first_kind_kill_pays_lowers_the_counter_and_drops_its_icon_but_is_not_a_kill_statistic()
    {
        // Starting with 40 coins lets the payment be taken as a difference, so it cannot be
        // mistaken for the whole wallet.
        var w = PlayWorld.Start(3, s => s.SetInt(StoreKeys.Score, 40));
        var rusher = Rushers(w)[0];
        var icon = rusher.Object.GetComponent<MinimapIcon>()!;
        Assert.True(icon.IsShown);
        var left = w.Counter.myenemiesleft;
        rusher.ApplyDamage(1000f);
        w.Frames(1);

        var wallet = w.World.Store.GetInt(StoreKeys.Score);
        Assert.InRange(wallet - 40, 100, 199);
        Assert.Equal(left - 1, w.Counter.myenemiesleft);
        Assert.True(icon.IsRemoved);
        Assert.False(icon.IsShown);
        Assert.False(rusher.Enabled);
        // The enemy counter goes down, but this kind of enemy leaves the kill statistic and its
        // text at 0.
        Assert.Equal(0, w.Statistics.KillEnemyCount);
        Assert.Equal("0", w.Statistics.KilledEnemies!.Content);
        Assert.Equal(wallet.ToString(), w.ScoreScript.textScore!.Content);
        Assert.Contains(w.ScoreScript.scoreobjects, m => m.ActiveSelf);

        // Ten more frames show that the death is handled once, without further coins or another
        // step of the counter.
        w.Frames(10);
        Assert.Equal(wallet, w.World.Store.GetInt(StoreKeys.Score));
        Assert.Equal(left - 1, w.Counter.myenemiesleft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_kill_of_either_kind_pays_100_to_199_coins_and_a_run_with_the_same_seed_pays_the_same(bool soldiers)
    {
        // Two fresh worlds kill the same enemies in the same order. The lists are compared item by
        // item, so an extra random draw in one run would show.
        var first = KillAllOfOneKind(soldiers);
        var second = KillAllOfOneKind(soldiers);
        Assert.NotEmpty(first);
        Assert.All(first, coins => Assert.InRange(coins, 100, 199));
        Assert.Equal(first, second);
    }

    [Fact]
    public void With_a_single_reward_mark_every_kill_shows_that_same_mark()
    {
        var w = PlayWorld.Start(1);
        var score = w.ScoreScript;
        var only = score.scoreobjects[2];
        // With one mark left, a choice that had to differ from the last one would have nothing to
        // pick. The same mark must show again after each call.
        score.scoreobjects = [only];
        for (var i = 0; i < 3; i++)
        {
            score.NewRandomObject();
            Assert.True(only.ActiveSelf);
        }

        Assert.Equal(1, w.World.Hierarchy.Find("RewardMarks")!.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void Statistics_texts_keep_their_scene_text_until_the_first_event_of_their_kind()
    {
        var w = PlayWorld.Start(3);
        var stats = w.Statistics;
        foreach (var t in new[] { stats.BulletCount1!, stats.BulletCount2!, stats.BulletCount3!, stats.GrenadeCount1!, stats.GrenadeCount2!, stats.GrenadeCount3! })
        {
            // A marker text that no counter would write, so any text still holding it has not been
            // touched.
            t.Content = "scene";
        }

        Soldiers(w)[0].ApplyHit(1000f);
        w.Frames(1);
        Assert.All(Texts(stats.BulletCount1, stats.BulletCount2, stats.BulletCount3), t => Assert.Equal("scene", t));

        // The first bullet writes the three bullet texts and leaves the grenade texts alone; the
        // first grenade then fills its own.
        stats.TotalBullets();
        Assert.All(Texts(stats.BulletCount1, stats.BulletCount2, stats.BulletCount3), t => Assert.Equal("1", t));
        Assert.All(Texts(stats.GrenadeCount1, stats.GrenadeCount2, stats.GrenadeCount3), t => Assert.Equal("scene", t));
        stats.TotalGrenades();
        Assert.All(Texts(stats.GrenadeCount1, stats.GrenadeCount2, stats.GrenadeCount3), t => Assert.Equal("1", t));
    }

    [Fact]
    public void The_three_copies_sit_on_the_level_complete_game_over_and_pause_panels()
    {
        var w = PlayWorld.Start(1);
        var stats = w.Statistics;
        var gm = w.GameManager;
        Assert.Same(gm.pnLevelComplete, PanelOf(stats.KilledEnemies!, gm.pnLevelComplete!));
        Assert.Same(gm.pnGameOver, PanelOf(stats.KilledEnemies1!, gm.pnGameOver!));
        Assert.Same(gm.pnPause, PanelOf(stats.KilledEnemies2!, gm.pnPause!));
        // The endings differ between groups of texts: the pause copy is number 2 for killed
        // enemies but number 3 for grenades. Mixing them up would put a text on the wrong panel.
        Assert.Same(gm.pnGameOver, PanelOf(stats.Scores1!, gm.pnGameOver!));
        Assert.Same(gm.pnPause, PanelOf(stats.GrenadeCount3!, gm.pnPause!));
    }

    [Fact]
    public void The_hud_wallet_follows_any_change_of_the_stored_wallet_within_a_frame()
    {
        var w = PlayWorld.Start(1);
        // Written straight to the store, past the scoring methods, so the HUD must read the wallet
        // itself while frames run.
        w.World.Store.SetInt(StoreKeys.Score, 12345);
        w.Frames(1);
        Assert.Equal("12345", w.ScoreScript.textScore!.Content);
        Assert.Equal(12345, w.ScoreScript.score);
    }

    [Fact]
    public void A_new_load_of_the_level_starts_the_counters_again_and_keeps_the_stored_level_score()
    {
        var w = PlayWorld.Start(3);
        Soldiers(w)[0].ApplyHit(1000f);
        w.Frames(1);
        // Saved before the load, because the counters start again at 0 while the stored score must
        // stay until another kill overwrites it.
        var diamond = w.World.Store.GetInt(StoreKeys.Diamond);
        w.World.Scenes.Load("GamePlay");
        w.Frames(3);

        Assert.Equal(0, w.Statistics.KillEnemyCount);
        Assert.Equal(0, w.Statistics.LevelScore);
        Assert.Equal(diamond, w.World.Store.GetInt(StoreKeys.Diamond));
    }

    [Fact]
    public void A_wallet_at_the_top_of_the_range_stays_there_instead_of_wrapping()
    {
        // Leaves room for 50 coins, less than the 100 a kill pays at least. A plain int sum would
        // wrap to a negative wallet; the payment must stop at the top instead.
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.Score, int.MaxValue - 50));
        w.ScoreScript.Coinsadd();
        Assert.Equal(int.MaxValue, w.World.Store.GetInt(StoreKeys.Score));
    }

    /// <summary>
    /// Collects the soldiers below the current level's group. Two are required because one test
    /// kills the first and then the second.
    /// </summary>
    internal static List<SoldierAI> Soldiers(PlayWorld w)
    {
        var list = new List<SoldierAI>();
        w.LevelManager.CurrentGroup!.GetComponentsInChildren(list);
        Assert.True(list.Count >= 2, "the level has soldiers");
        return list;
    }

    /// <summary>
    /// Does the same for enemies with EnemyDamage, where callers need at least one.
    /// </summary>
    internal static List<EnemyDamage> Rushers(PlayWorld w)
    {
        var list = new List<EnemyDamage>();
        w.LevelManager.CurrentGroup!.GetComponentsInChildren(list);
        Assert.NotEmpty(list);
        return list;
    }

    /// <summary>
    /// Kills the enemies one at a time and steps a frame after each, so every difference in the
    /// wallet belongs to a single kill. The list is complete before the first kill and does not
    /// change as enemies die.
    /// </summary>
    private static List<int> KillAllOfOneKind(bool soldiers)
    {
        var w = PlayWorld.Start(3);
        var paid = new List<int>();
        var enemies = soldiers ? Soldiers(w).Cast<Component>().ToList() : Rushers(w).Cast<Component>().ToList();
        foreach (var e in enemies)
        {
            var before = w.World.Store.GetInt(StoreKeys.Score);
            if (e is SoldierAI s)
            {
                s.ApplyHit(1000f);
            }
            else
            {
                ((EnemyDamage)e).ApplyDamage(1000f);
            }

            w.Frames(1);
            paid.Add(w.World.Store.GetInt(StoreKeys.Score) - before);
        }

        return paid;
    }

    /// <summary>
    /// A text missing from the scene throws here, so it fails the test instead of being skipped.
    /// </summary>
    private static string[] Texts(params Text?[] texts) => texts.Select(t => t!.Content).ToArray();

    /// <summary>
    /// Walks up from the text through its parents and returns the panel on meeting it, or null at
    /// the top. Null makes Assert.Same fail for a text that sits elsewhere.
    /// </summary>
    private static SceneObject? PanelOf(Text text, SceneObject panel)
    {
        for (var o = text.Object; o != null; o = o.Parent)
        {
            if (o == panel)
            {
                return o;
            }
        }

        return null;
    }
}
