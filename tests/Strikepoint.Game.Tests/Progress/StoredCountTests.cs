/*
 * Checks that stored counts of coins, grenades and health stay between 0 and the largest int. The
 * first test calls StoredCounts.Sum directly. The others go through the loaded main menu, where
 * Grant triggers a reward the way the game does and the test reads the store or the menu's texts
 * afterwards.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Tests.Frontend;

namespace Strikepoint.Game.Tests.Progress;

public sealed class StoredCountTests
{
    private const int Top = int.MaxValue;

    /// <summary>
    /// Plain int addition would turn Top - 10 + 1000 into a negative number; the sum stops at Top.
    /// Likewise 5 - 10 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(Top - 10, 1000, Top)]
    [InlineData(Top, 1, Top)]
    [InlineData(5, -10, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, 0)]
    [InlineData(40, 2, 42)]
    public void Sums_stop_at_the_ends_of_a_count_instead_of_wrapping(int count, int amount, int expected) =>
        Assert.Equal(expected, StoredCounts.Sum(count, amount));

    /// <summary>
    /// Each row pairs a reward, whose text picks the branch in Grant, with one count it raises. The
    /// daily chest raises three, so it has three rows.
    /// </summary>
    public static TheoryData<string, string> Rewards => new()
    {
        { "the daily chest", StoreKeys.Score },
        { "the daily chest", StoreKeys.Grenade },
        { "the daily chest", StoreKeys.GiveHealth },
        { "a coin video", StoreKeys.Score },
        { "a grenade video", StoreKeys.Grenade },
        { "a health video", StoreKeys.GiveHealth },
        { "ten grenades bought", StoreKeys.Grenade },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_on_a_count_at_the_top_keeps_it_there_instead_of_wrapping_to_a_debt_the_menu_wipes(string reward, string key)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var store = game.World.Store;
        store.SetInt(key, Top);
        // Buying grenades needs coins, and 20000 covers the 10000 it passes on. When the score
        // itself is under test it must stay at Top.
        if (key != StoreKeys.Score)
        {
            store.SetInt(StoreKeys.Score, 20000);
        }

        Grant(game, reward);
        game.Frames(2);

        Assert.Equal(Top, game.Store(key));
    }

    [Fact]
    public void Negative_counts_of_a_damaged_store_show_as_0()
    {
        var game = new FrontendWorld();
        var store = game.World.Store;
        // Stored before the menu loads, so the menu meets the damaged counts at its start.
        store.SetInt(StoreKeys.Grenade, -7);
        store.SetInt(StoreKeys.GiveHealth, int.MinValue);
        game.Load("MainMenu");
        game.Frames(1);

        Assert.Equal("0", game.Menu.TotalGrenades!.Content);
        Assert.Equal("0", game.Menu.TotalHealth!.Content);

        // The next grenade makes one grenade, not a debt paid off.
        game.Find<DeductionMoney>().GiveGrenade(1);
        Assert.Equal(1, game.Store(StoreKeys.Grenade));
    }

    private static void Grant(FrontendWorld game, string reward)
    {
        var money = game.Find<DeductionMoney>();
        switch (reward)
        {
            case "the daily chest":
                game.Menu.DailyBonusPan();
                // The click is asserted because a chest that refused it would also leave the count
                // at Top and let the test pass.
                Assert.True(game.Find<DailyReward>().ChestButton!.Click());
                break;
            case "a coin video":
                money.WatchAddforCoin();
                break;
            case "a grenade video":
                money.WatchAddforGrendae();
                break;
            case "a health video":
                money.WatchAddforHealth();
                break;
            case "ten grenades bought":
                // DeductCoin receives only an amount, so the grenade panel is opened first, as a
                // player would do.
                game.Menu.GrenadePan();
                money.DeductCoin(10000);
                break;
            default:
                // A misspelt reward in a row fails here instead of granting nothing.
                throw new ArgumentOutOfRangeException(nameof(reward), reward, null);
        }
    }
}
