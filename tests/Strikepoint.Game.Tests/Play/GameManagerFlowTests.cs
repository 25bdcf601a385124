/*
 * Follows a level through GameManager from start to end: winning, losing, the countdown, pausing,
 * moving on to the next level and skipping by video. Most tests seed the store through
 * PlayWorld.Start, call a GameManager method or change the player's state, step the world, and
 * then read panels, time scale, counted messages and stored values. The store carries progress
 * between levels, so many checks end there and not on the screen. Game time stands still at time
 * scale 0, which decides what stepping the world can still change.
 */
using System.Reflection;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Tests.Play;

public sealed class GameManagerFlowTests
{
    /// <summary>
    /// Taken from the level table, so the rows for the end of the game follow its length.
    /// </summary>
    private static int Last => LevelTable.LevelCount;

    /// <summary>
    /// Each row holds the level played, the highest level unlocked before, and the one expected
    /// after. Winning level 5 with 5 unlocked gives 6, with 8 unlocked it stays 8, and the last
    /// level has nothing beyond it to unlock.
    /// </summary>
    public static TheoryData<int, int, int> Wins => new()
    {
        { 5, 5, 6 },
        { 5, 8, 8 },
        { Last - 1, Last - 1, Last },
        { Last, Last, Last },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Winning_unlocks_the_next_level_only_from_the_highest_unlocked_one(int level, int unlocked, int expected)
    {
        var w = PlayWorld.Start(level, s => s.SetInt(StoreKeys.LevelUnlock, unlocked));
        w.KillAllEnemies();
        // A win by killing everyone shows its panel after about two seconds: not yet at 1.9 s, but
        // open by 2.2 s.
        w.Seconds(1.9f);
        Assert.False(w.GameManager.pnLevelComplete!.ActiveSelf);
        w.Seconds(0.3f);
        Assert.True(w.GameManager.pnLevelComplete!.ActiveSelf);
        Assert.False(w.GameManager.pnGamePlay!.ActiveSelf);
        Assert.Equal(expected, w.World.Store.GetInt(StoreKeys.LevelUnlock));
        Assert.Equal(1, w.Count("Level Complete Fun"));
        Assert.Equal(1, w.Count("关卡胜利"));
    }

    [Fact]
    public void Winning_the_last_level_shows_the_all_levels_title_instead_of_next()
    {
        var w = PlayWorld.Start(Last, s => s.SetInt(StoreKeys.LevelUnlock, Last));
        // Calling LevelComplete directly skips the delay that follows the last kill, so one frame
        // is enough for the panel.
        w.GameManager.LevelComplete();
        w.Frames(1);
        Assert.True(w.GameManager.pnLevelComplete!.ActiveSelf);
        Assert.Equal(Last, w.World.Store.GetInt(StoreKeys.LevelUnlock));
        Assert.False(w.GameManager.nextButton!.ActiveSelf);
        Assert.True(w.GameManager.GameComp!.ActiveSelf);
        Assert.False(w.GameManager.levelComp!.ActiveSelf);
        Assert.Equal(1, w.Count("关卡完成"));
        Assert.Equal(1f, w.World.Time.TimeScale);
        // Winning leaves the time scale at 1, and the sound pauses only about two seconds later.
        w.Seconds(2.1f);
        Assert.True(w.World.Audio.Paused);
    }

    [Fact]
    public void Two_wins_in_one_frame_count_once()
    {
        var w = PlayWorld.Start(5, s => s.SetInt(StoreKeys.LevelUnlock, 5));
        w.GameManager.LevelComplete();
        // The second call must change nothing: a repeated win would count the message twice or
        // unlock level 7 instead of 6.
        w.GameManager.LevelComplete();
        w.Frames(1);
        Assert.Equal(1, w.Count("Level Complete Fun"));
        Assert.Equal(6, w.World.Store.GetInt(StoreKeys.LevelUnlock));
    }

    [Fact]
    public void Dying_loses_the_level_and_stops_the_game()
    {
        var w = PlayWorld.Start(1);
        w.Find<FPSPlayer>().health = 0f;
        w.Frames(2);
        Assert.True(w.GameManager.pnGameOver!.ActiveSelf);
        Assert.False(w.GameManager.pnGamePlay!.ActiveSelf);
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.Equal(1, w.Count("Game Over Fun"));
        Assert.Equal(1, w.Count("游戏结束"));
    }

    [Fact]
    public void Health_of_exactly_one_loses_the_level()
    {
        var w = PlayWorld.Start(1);
        // The limit for losing lies at 1 and not at 0, so a player with exactly 1 health left is
        // already dead.
        w.Find<FPSPlayer>().health = 1f;
        w.Frames(1);
        Assert.True(w.GameManager.IsOver);
    }

    [Fact]
    public void Dying_after_the_win_marks_the_loss_but_shows_no_game_over_panel()
    {
        var w = PlayWorld.Start(3, s => s.SetInt(StoreKeys.LevelUnlock, 3));
        w.GameManager.LevelComplete();
        w.Frames(1);
        // A loss after a win still sets IsOver and is counted, but the win keeps the screen: no
        // game over panel opens and the time scale stays at 1.
        w.GameManager.GameOver();
        w.Frames(1);
        Assert.True(w.GameManager.IsOver);
        Assert.Equal(1, w.Count("Game Over Fun"));
        Assert.False(w.GameManager.pnGameOver!.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
    }

    [Fact]
    public void The_countdown_shows_the_seconds_left_and_loses_the_level_at_zero()
    {
        var w = PlayWorld.Start(1);
        var text = w.GameManager.CountdownTime!.GetComponent<Engine.UI.Text>()!;
        Assert.Equal("Time: 300", text.Content);
        // The extra 0.05 s puts every later check just past a tick. From 2, the steps of one
        // second then read 1 and 0, and the level is lost on reaching 0.
        w.Seconds(1.05f);
        Assert.Equal("Time: 299", text.Content);
        typeof(GameManager).GetField("time", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(w.GameManager, 2);
        w.Seconds(1.0f);
        Assert.Equal("Time: 1", text.Content);
        Assert.False(w.GameManager.IsOver);
        w.Seconds(1.0f);
        Assert.Equal("Time: 0", text.Content);
        Assert.True(w.GameManager.pnGameOver!.ActiveSelf);
    }

    [Fact]
    public void Pausing_stops_the_countdown_and_resuming_continues_from_the_same_second()
    {
        var w = PlayWorld.Start(1);
        w.Seconds(1.05f);
        w.GameManager.btn_pause();
        Assert.True(w.GameManager.pnPause!.ActiveSelf);
        Assert.Equal(0f, w.World.Time.TimeScale);
        // These five seconds pass at time scale 0, so the countdown stays at 299. After resuming,
        // one more second completes the next tick and gives 298.
        w.Seconds(5f);
        Assert.Equal(299, w.GameManager.TimeLeft);
        w.GameManager.btn_resume();
        w.Seconds(1.0f);
        Assert.Equal(298, w.GameManager.TimeLeft);
        Assert.Equal(1, w.Count("点击设置"));
    }

    [Fact]
    public void The_pause_key_opens_and_closes_the_pause_panel()
    {
        var w = PlayWorld.Start(1);
        w.World.Input.TapKey(Engine.Input.Key.Escape);
        w.Frames(2);
        Assert.True(w.GameManager.pnPause!.ActiveSelf);
        w.World.Input.TapKey(Engine.Input.Key.Escape);
        w.Frames(2);
        Assert.False(w.GameManager.pnPause!.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
    }

    /// <summary>
    /// Each row holds the level played, the level stored next, the pack flag set, and the level
    /// flag set, or null if none is. Level 13 leads to 14 and sets both the pack flag and
    /// "level14", while 20 leads to 21 with the pack flag alone. The last level stores itself
    /// again.
    /// </summary>
    public static TheoryData<int, int, string, string?> Nexts => new()
    {
        { 10, 11, StoreKeys.RoyaleBattlePanel, null },
        { 13, 14, StoreKeys.RoyaleBattlePanel, "level14" },
        { 20, 21, StoreKeys.CombatFieldPanel, null },
        { 3, 4, StoreKeys.EliteMissionPanel, null },
        { Last, Last, StoreKeys.CombatFieldPanel, StoreKeys.LevelOpen(Last) },
    };

    [Theory]
    [MemberData(nameof(Nexts))]
    public void Next_stores_the_next_level_and_the_pack_flags_and_goes_to_the_main_menu(int level, int next, string packKey, string? levelKey)
    {
        var w = PlayWorld.Start(level);
        w.GameManager.btn_Next();
        var store = w.World.Store;
        Assert.Equal(next, store.GetInt(StoreKeys.Level));
        Assert.Equal(1, store.GetInt(packKey));
        // Walks through all the level flags from 12 up, so a flag set for a wrong level fails as
        // well as a missing one.
        for (var n = 12; n <= Last; n++)
        {
            var key = StoreKeys.LevelOpen(n);
            Assert.Equal(key == levelKey ? 1 : 0, store.GetInt(key));
        }

        // The expected scene depends on whether this world knows "MainMenu"; without it no load
        // may be pending.
        Assert.Equal(w.World.Scenes.Exists("MainMenu") ? "MainMenu" : null, w.World.Scenes.PendingLoad?.SceneName);
    }

    [Fact]
    public void Negative_grenades_are_stored_as_none_and_the_grenade_weapon_follows_the_store()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.Grenade, -3));
        w.Frames(1);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.Grenade));
        var grenade = w.GameManager.Grenade!.GetComponent<FPSWeapon>()!;
        Assert.Equal(0, grenade.ammo);
        // The store is the source and the weapon's ammunition the copy: a value written to the
        // store reaches the weapon and the HUD text within a frame.
        w.World.Store.SetInt(StoreKeys.Grenade, 4);
        w.Frames(1);
        Assert.Equal(4, grenade.ammo);
        Assert.Equal("4", w.GameManager.TotalGrenadeLeft!.Content);
    }

    [Fact]
    public void A_weapon_bought_during_play_is_owned_from_the_next_frame()
    {
        var w = PlayWorld.Start(1);
        var sniper = w.GameManager.SniperGun!.GetComponent<FPSWeapon>()!;
        Assert.False(sniper.owned);
        w.World.Store.SetInt(StoreKeys.Sniper, 1);
        w.Frames(1);
        Assert.True(sniper.owned);
    }

    [Fact]
    public void Main_menu_waits_half_a_second_of_game_time_before_loading()
    {
        var w = PlayWorld.Start(1);
        w.GameManager.btn_pause();
        w.GameManager.btn_MainMenu();
        // Pausing had set the time scale to 0. It must return to 1 here, or the half second of
        // game time before the load would never pass.
        Assert.Equal(1f, w.World.Time.TimeScale);
        w.Seconds(0.3f);
        Assert.Null(w.World.Scenes.PendingLoad);
        Assert.Equal("GamePlay", w.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Level_skip_without_a_network_shows_the_no_video_panel()
    {
        var w = PlayWorld.Start(1);
        // Registered after the start, so LevelSkip has to ask for the network status when it is
        // called.
        w.World.Services.Register<Engine.Services.INetworkStatus>(new Offline());
        w.GameManager.LevelSkip();
        Assert.True(w.GameManager.AdsNotAvailable!.ActiveSelf);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.SkipLevel));
        w.GameManager.AdsNotAvai();
        Assert.False(w.GameManager.AdsNotAvailable!.ActiveSelf);
    }

    [Fact]
    public void The_level_skip_reward_wins_the_level_gives_a_grenade_and_stops_the_game()
    {
        var w = PlayWorld.Start(2, s => s.SetInt(StoreKeys.LevelUnlock, 2));
        w.GameManager.LevelSkip();
        // LevelSkip only marks the request in the store. The reward arrives with
        // CompleteMethod(true), which clears the mark, wins the level and raises the grenades from
        // 0 to 1.
        Assert.Equal(1, w.World.Store.GetInt(StoreKeys.SkipLevel));
        AdsManagers.For(w.World)!.CompleteMethod(true);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.SkipLevel));
        Assert.Equal(1, w.World.Store.GetInt(StoreKeys.Grenade));
        Assert.True(w.GameManager.IsCompleted);
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.True(w.GameManager.pnLevelComplete!.ActiveSelf);
    }

    [Fact]
    public void The_start_popup_opens_half_a_second_after_the_start()
    {
        var w = PlayWorld.Start(7);
        Assert.False(w.GameManager.StartPopup!.ActiveSelf);
        w.Seconds(0.5f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.Equal("LEVEL 7", w.GameManager.StartPopup.FindChild("Title")!.GetComponent<Engine.UI.Text>()!.Content);
    }

    [Fact]
    public void An_unlocked_auto_fire_hides_its_cover_at_start()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.AutoFireCoverUnlock, 1));
        // No frame is stepped, so the cover must already be hidden when the start is done.
        Assert.False(w.GameManager.AutoFireCover!.ActiveSelf);
    }

    /// <summary>
    /// A network that is never reachable, used to drive LevelSkip down its refusal path.
    /// </summary>
    private sealed class Offline : Engine.Services.INetworkStatus
    {
        public bool Reachable => false;
    }
}
