/*
 * Runs the gameplay scene through its first frames and checks what becomes of the stored level
 * number: the active group, the fog, the player's place, the counter and the countdown, and the
 * outcome when the number or the file cannot be used. Where the stored level alone decides,
 * PlayWorld.Start does the whole run. Tests that must alter the scene before its start steps call
 * PlayWorld.Built, make the change and run the two frames themselves. Levels are numbered from 1
 * but the lists count from 0, so level 12 is Levels[11].
 */
using System.Numerics;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Play;

public sealed class LevelSetUpTests
{
    /// <summary>
    /// Levels 10 and 21 are the neighbours of the pack that runs from 11 to 20, so both of its
    /// borders are covered.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(15, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void The_second_pack_is_played_with_fog_and_a_view_distance_of_70(int level, bool foggy)
    {
        var w = PlayWorld.Start(level);
        Assert.Equal(foggy, w.World.Render.Fog);
        var far = w.LevelManager.cam!.FarClip;
        if (foggy)
        {
            Assert.Equal(70f, far);
        }
        else
        {
            Assert.True(far > 70f);
        }

        Assert.Equal(1, w.Count("level " + level));
    }

    [Fact]
    public void Only_the_chosen_level_group_is_active_and_the_player_stands_on_its_spawn_point()
    {
        var w = PlayWorld.Start(12);
        var lm = w.LevelManager;
        for (var i = 0; i < lm.Levels.Count; i++)
        {
            Assert.Equal(i == 11, lm.Levels[i].ActiveSelf);
        }

        var spawn = lm.playerSpawns[11].Transform.Position;
        Assert.True(Vector3.Distance(spawn, lm.Player!.Transform.Position) < 0.1f);
    }

    [Fact]
    public void A_test_level_is_built_whatever_is_stored_and_is_stored_itself()
    {
        var w = PlayWorld.Built(3);
        // Has to be set before the frames below, in which the level is chosen. The store holds 3,
        // so ending on 7 shows that the test level wins.
        w.LevelManager.testLevel = true;
        w.LevelManager.testLevelNum = 7;
        w.Frames(2);
        Assert.Equal(7, w.LevelManager.CurrentLevel);
        Assert.True(w.LevelManager.Levels[6].ActiveSelf);
        Assert.Equal(7, w.World.Store.GetInt(StoreKeys.Level));
    }

    /// <summary>
    /// Pairs of stored and played level: numbers below the list lead to 1, numbers above it to the
    /// last level. 0 and LevelCount + 1 are the closest misses.
    /// </summary>
    public static TheoryData<int, int> OutsideTheList => new()
    {
        { 0, 1 },
        { LevelTable.LevelCount + 1, LevelTable.LevelCount },
        { LevelTable.LevelCount + 69, LevelTable.LevelCount },
        { -5, 1 },
    };

    [Theory]
    [MemberData(nameof(OutsideTheList))]
    public void A_stored_level_outside_the_list_plays_the_nearest_level_and_says_so_once(int stored, int played)
    {
        var w = PlayWorld.Start(stored);
        Assert.Equal(played, w.LevelManager.CurrentLevel);
        Assert.True(w.LevelManager.Levels[played - 1].ActiveSelf);
        Assert.Single(w.Log, e => e.Level == Engine.Diagnostics.LogLevel.Warning && e.Message.StartsWith("Stored level " + stored, StringComparison.Ordinal));
        Assert.Equal(1, w.Count("level " + stored));
        Assert.Empty(w.Errors);
        // The stored number is left as it was, unlike with a test level, which is written back.
        Assert.Equal(stored, w.World.Store.GetInt(StoreKeys.Level));
    }

    [Fact]
    public void The_counter_of_the_level_starts_at_the_level_total_and_shows_it()
    {
        var w = PlayWorld.Start(4);
        var total = LevelTable.Get(4).EnemyTotal;
        Assert.Equal(total, w.Counter.enterTotalEnimes);
        Assert.Equal(w.Counter.enterTotalEnimes, w.Counter.myenemiesleft);
        Assert.Equal(total + "/" + total, w.Counter.finalEnemyShowText!.Content);
    }

    [Fact]
    public void A_level_whose_file_has_a_fault_says_what_is_wrong_stops_the_clock_and_leads_back_to_the_level_map()
    {
        var w = PlayWorld.Built(3);
        // The failure is planted on the group of level 3 before the start steps run, so no broken
        // file is needed.
        w.LevelManager.Levels[2].AddComponent<LevelLoadFailure>().reason = "03.json line 4, pack: \"Desert\" is not one of EliteMission, RoyaleBattle, CombatField";
        w.Frames(2);
        var panel = w.LevelManager.levelError!;
        Assert.True(panel.IsShown);
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.Contains("Level 3 could not be loaded", panel.message!.Content, StringComparison.Ordinal);
        Assert.Contains("03.json line 4, pack", panel.message.Content, StringComparison.Ordinal);
        Assert.Empty(w.Errors);
        Assert.True(Engine.UI.PointerPanel.Topmost(w.World)!.Close(), "Esc does what the button does");
        // The panel closes although the time scale is 0; the scene change is then given three
        // frames.
        w.Frames(3);
        Assert.Equal("LevelSelection", w.World.Scenes.ActiveScene);
    }

    [Fact]
    public void The_countdown_starts_from_the_time_limit_of_the_level_file()
    {
        var w = PlayWorld.Built(2);
        w.LevelManager.Levels[1].GetComponent<LevelClock>()!.timeLimit = 120;
        w.Frames(2);
        // Two frames last about 0.03 seconds, so the countdown has not yet lost a whole second.
        Assert.Equal(120, w.GameManager.TimeLeft);
    }
}
