/*
 * Checks the reward chest of the main menu: when it can be opened, what it gives and what its
 * countdown shows. Two waits are involved: a short one read from the ad controller's
 * remainSetTime, and a long one after the third chest, measured from the stored opening time to
 * the world's clock. The cycle position is kept in the store under RemainTime, so tests prepare
 * the store before loading the menu and then move the timer or the clock by hand.
 */
using System.Globalization;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class DailyChestTests
{
    [Fact]
    public void On_a_fresh_installation_the_chest_opens_at_once_and_gives_the_whole_reward()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var chest = game.Find<DailyReward>();
        Assert.True(chest.ChestButton!.Interactable);
        game.World.Store.SetInt(StoreKeys.Score, 50);
        game.Menu.DailyBonusPan();

        Assert.True(chest.ChestButton.Click());

        Assert.False(chest.ChestButton.Interactable);
        Assert.Equal(Ticks(game.Clock.Now), game.World.Store.GetString(StoreKeys.LastChestOpen));
        // The reward is added to the balance: 50 + 1000 = 1050. Opening also restarts the short
        // wait at 300 seconds.
        Assert.Equal(1050, game.Store(StoreKeys.Score));
        Assert.Equal(1, game.Store(StoreKeys.Grenade));
        Assert.Equal(1, game.Store(StoreKeys.GiveHealth));
        Assert.Equal(300f, game.Ads.remainSetTime);
    }

    /// <summary>
    /// The total is rounded before it is split: 59.6 becomes 60 and reads 1 minute 0 seconds, and
    /// 3725.4 becomes 3725 = 3600 + 2 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(299.2f, "0h 04m 59s")]
    [InlineData(59.6f, "0h 01m 00s")]
    [InlineData(3599.7f, "1h 00m 00s")]
    [InlineData(3725.4f, "1h 02m 05s")]
    [InlineData(0.3f, "0h 00m 00s")]
    public void The_countdown_rounds_to_the_whole_second_so_the_seconds_never_read_60(float secondsLeft, string text)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var chest = game.Find<DailyReward>();
        // The countdown text is tested on a chest that has been opened, since a ready chest shows
        // "Ready!" instead.
        chest.ChestClick();

        // The ad scheduler counts its timer down by one frame before the chest reads it.
        game.Ads.remainSetTime = secondsLeft + FrontendWorld.Frame;
        game.World.Step(FrontendWorld.Frame);

        Assert.Equal(text, chest.ChestTimer!.Content);
    }

    [Fact]
    public void After_the_third_chest_the_long_wait_runs_on_the_device_clock()
    {
        var game = ChestAtPosition(2);
        var chest = game.Find<DailyReward>();
        // A negative value means the short wait is over, so the next frame makes the chest ready
        // and moves the position from 2 to 3.
        game.Ads.remainSetTime = -1f;
        game.Frames(1);
        Assert.True(chest.ChestButton!.Interactable);
        Assert.Equal("Ready!  3/3", chest.ChestTimer!.Content);
        Assert.Equal(3, game.Store(StoreKeys.RemainTime));

        chest.ChestClick();
        // The two advances bracket the end of the long wait: still locked at 4.2 seconds after
        // opening, ready at 5.1, when the position also wraps to 0.
        game.Clock.Advance(4.2);
        game.Frames(1);
        Assert.False(chest.ChestButton.Interactable);
        Assert.Equal("0h 00m 01s", chest.ChestTimer.Content);

        game.Clock.Advance(0.9);
        game.Frames(1);
        Assert.True(chest.ChestButton.Interactable);
        Assert.Equal("Ready!  0/3", chest.ChestTimer.Content);
        Assert.Equal(0, game.Store(StoreKeys.RemainTime));
    }

    [Fact]
    public void A_clock_set_back_before_the_last_opening_ends_the_long_wait_at_once()
    {
        var game = ChestAtPosition(2);
        var chest = game.Find<DailyReward>();
        game.Ads.remainSetTime = -1f;
        game.Frames(1);
        chest.ChestClick();

        // The opening time now lies an hour in the future. The wait must end here, or the player
        // would stay locked out until the clock caught up.
        game.Clock.Advance(-3600);
        game.Frames(1);

        Assert.True(chest.ChestButton!.Interactable);
        Assert.Equal("Ready!  0/3", chest.ChestTimer!.Content);
    }

    [Fact]
    public void A_start_with_the_third_position_stored_goes_back_to_the_five_minute_countdown()
    {
        var game = new FrontendWorld();
        game.World.Store.SetString(StoreKeys.LastChestOpen, Ticks(game.Clock.Now.AddDays(-3)));
        game.World.Store.SetInt(StoreKeys.RemainTime, 3);

        game.Load("MainMenu");

        // Loading drops position 3 to 0 before the long wait is looked at, so the short countdown
        // applies although three days have passed.
        Assert.Equal(0, game.Store(StoreKeys.RemainTime));
        Assert.False(game.Find<DailyReward>().ChestButton!.Interactable, "the long wait is long over, but the position is back at 0");
    }

    [Fact]
    public void A_ready_chest_left_unopened_moves_the_cycle_again_on_every_load()
    {
        var game = new FrontendWorld();
        game.World.Store.SetString(StoreKeys.LastChestOpen, Ticks(game.Clock.Now));
        game.World.Store.SetInt(StoreKeys.RemainTime, 1);
        // An earlier scene is loaded so that the ad timer can be set before the menu's first frame
        // reads it.
        game.Load("Splash");
        game.Ads.remainSetTime = -5f;

        game.Load("MainMenu");
        Assert.Equal(2, game.Store(StoreKeys.RemainTime));
        Assert.Equal("Ready!  2/3", game.Find<DailyReward>().ChestTimer!.Content);

        game.Load("MainMenu");
        Assert.Equal(3, game.Store(StoreKeys.RemainTime));

        game.Load("MainMenu");
        // The third position first goes back to 0 as on any menu start, and the ready chest then
        // moves it on to 1.
        Assert.Equal(1, game.Store(StoreKeys.RemainTime));
    }

    /// <summary>
    /// Opening times are written as unsigned tick counts, so "-5" is as unreadable as plain words.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    [InlineData("-5")]
    public void A_missing_or_unreadable_opening_time_leaves_the_chest_to_take(string stored)
    {
        var game = new FrontendWorld();
        game.World.Store.SetString(StoreKeys.LastChestOpen, stored);
        game.World.Store.SetInt(StoreKeys.RemainTime, 2);

        game.Load("MainMenu");

        Assert.True(game.Find<DailyReward>().ChestButton!.Interactable);
        // A chest that is ready for want of a valid time does not move the cycle, unlike one whose
        // countdown ran out.
        Assert.Equal(2, game.Store(StoreKeys.RemainTime));
    }

    /// <summary>A main menu whose chest was opened just now at cycle position <paramref name="position"/>.</summary>
    private static FrontendWorld ChestAtPosition(int position)
    {
        // The store is filled before the load because the chest takes its position and opening
        // time from it when the menu starts.
        var game = new FrontendWorld();
        game.World.Store.SetString(StoreKeys.LastChestOpen, Ticks(game.Clock.Now));
        game.World.Store.SetInt(StoreKeys.RemainTime, position);
        game.Load("MainMenu");
        return game;
    }

    /// <summary>
    /// Same form as the game stores: unsigned decimal ticks, written without regard to the
    /// machine's culture.
    /// </summary>
    private static string Ticks(DateTime time) => ((ulong)time.Ticks).ToString(CultureInfo.InvariantCulture);
}
