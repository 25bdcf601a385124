/*
 * Tests the wallet and the shop: purchases, the message for too few coins, video rewards and the
 * panels the menu opens. OpenShop loads the main menu and opens a panel, because DeductCoin takes
 * only a price and the open panel decides what is bought. Tests set the coins after that, act
 * through DeductionMoney or the menu, and then read the store and the panels. Coins, grenades,
 * health and weapon flags all live in the store, so it is the place where results are checked.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class WalletTests
{
    /// <summary>
    /// A purchase needs an open panel, a price that panel knows and enough coins. With grenades
    /// open, 20000 coins and a price of 7000 leave 13000 and give 7 grenades, while 1234 is no
    /// known price and changes nothing. The amounts are not proportional: 5000 buys 3 health and
    /// 10000 buys 10. With no panel open, even a covered price is not charged.
    /// </summary>
    [Theory]
    [InlineData(ShopTab.Grenades, 10000, 10000, 0, 10, 0, null)]
    [InlineData(ShopTab.Grenades, 9999, 10000, 9999, 0, 0, null)]
    [InlineData(ShopTab.Grenades, 20000, 7000, 13000, 7, 0, null)]
    [InlineData(ShopTab.Grenades, 20000, 1234, 20000, 0, 0, null)]
    [InlineData(ShopTab.Health, 5000, 5000, 0, 0, 3, null)]
    [InlineData(ShopTab.Health, 10000, 10000, 0, 0, 10, null)]
    [InlineData(ShopTab.Health, 6999, 7000, 6999, 0, 0, null)]
    [InlineData(ShopTab.Weapons, 1000, 1000, 0, 0, 0, StoreKeys.Pistol)]
    [InlineData(ShopTab.Weapons, 2500, 2000, 500, 0, 0, StoreKeys.M416)]
    [InlineData(ShopTab.Weapons, 4000, 4000, 0, 0, 0, StoreKeys.Mp5)]
    [InlineData(ShopTab.Weapons, 6000, 6000, 0, 0, 0, StoreKeys.Sniper)]
    [InlineData(ShopTab.Weapons, 5000, 1234, 5000, 0, 0, null)]
    [InlineData(ShopTab.None, 10000, 10000, 10000, 0, 0, null)]
    public void A_purchase_charges_the_price_on_the_open_panel_only_when_the_wallet_holds_it(ShopTab tab, int coins, int price, int coinsAfter, int grenades, int health, string? weaponFlag)
    {
        var game = OpenShop(tab);
        // Written after the shop is open, so nothing done during loading or opening can alter the
        // amount the purchase starts from.
        game.World.Store.SetInt(StoreKeys.Score, coins);

        game.Find<DeductionMoney>().DeductCoin(price);

        Assert.Equal(coinsAfter, game.Store(StoreKeys.Score));
        Assert.Equal(grenades, game.Store(StoreKeys.Grenade));
        Assert.Equal(health, game.Store(StoreKeys.GiveHealth));
        // All four flags are compared in each case, so a purchase that unlocks the wrong weapon,
        // or an additional one, fails. A null weaponFlag expects every flag to be 0.
        foreach (var flag in new[] { StoreKeys.Pistol, StoreKeys.M416, StoreKeys.Mp5, StoreKeys.Sniper })
        {
            Assert.Equal(flag == weaponFlag ? 1 : 0, game.Store(flag));
        }

        // The message stays hidden even in the grenade and health cases that are one coin short;
        // the next test shows it for weapons.
        Assert.False(Shown(game.Find<DeductionMoney>().MoneyNotEnough));
    }

    [Fact]
    public void Too_few_coins_for_a_weapon_shows_the_message_over_the_weapon()
    {
        var game = OpenShop(ShopTab.Weapons);
        // One coin below the price of 1000 that unlocks the pistol.
        game.World.Store.SetInt(StoreKeys.Score, 999);
        var money = game.Find<DeductionMoney>();

        money.DeductCoin(1000);

        Assert.True(Shown(money.MoneyNotEnough));
        Assert.False(Shown(money.GunObject));
        Assert.Equal(0, game.Store(StoreKeys.Pistol));
        Assert.Equal(999, game.Store(StoreKeys.Score));

        money.GoToShopPanel();

        Assert.False(Shown(money.MoneyNotEnough));
        // ActiveSelf reads the weapon's own switch, whatever the state of its parents. That
        // matters here because the inventory panel is closed by now, as asserted below.
        Assert.True(money.GunObject!.ActiveSelf);
        Assert.True(Shown(money.ShopPanel) && Shown(money.CoinPanel));
        Assert.False(Shown(money.InventoryPanel));
    }

    [Fact]
    public void Get_coins_from_the_armory_opens_the_coins_tab_alone_after_another_tab_was_visited()
    {
        var game = OpenShop(ShopTab.Grenades);
        var menu = game.Menu;
        var money = game.Find<DeductionMoney>();
        // Grenades were opened first and the armory second, so a grenade page left switched on
        // would reappear beside the coins when the shop panel returns.
        menu.InventoryPan();

        money.GoToShopPanel();

        Assert.True(Shown(menu.ShopPanel) && Shown(menu.CoinPanel));
        Assert.False(Shown(menu.GrenadePanel) || Shown(menu.HealthPanel));
    }

    [Fact]
    public void Switching_from_grenades_to_health_and_buying_charges_health_only()
    {
        var game = OpenShop(ShopTab.Grenades);
        game.World.Store.SetInt(StoreKeys.Score, 5000);

        // The health tab must replace grenades as the target of the purchase. 5000 is a price on
        // the health panel, and the grenade count below shows that the earlier tab no longer takes
        // part.
        game.Menu.HealthPanNoAD();
        game.Find<DeductionMoney>().DeductCoin(5000);

        Assert.Equal(0, game.Store(StoreKeys.Score));
        Assert.Equal(3, game.Store(StoreKeys.GiveHealth));
        Assert.Equal(0, game.Store(StoreKeys.Grenade));
    }

    [Fact]
    public void A_negative_wallet_reads_zero_one_frame_later()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        // Set after the load, so it is the running menu that has to raise the value to 0 during
        // the next frame.
        game.World.Store.SetInt(StoreKeys.Score, -50);

        game.Frames(1);

        Assert.Equal(0, game.Store(StoreKeys.Score));
    }

    /// <summary>
    /// Each button sets its own flag to 1 and grants one kind of reward: 1000 coins, 1 health or 1
    /// grenade. The zeros make sure that the other two stay untouched.
    /// </summary>
    [Theory]
    [InlineData("WatchAddforCoin", StoreKeys.WatchaddCoin, 1000, 0, 0)]
    [InlineData("WatchAddforHealth", StoreKeys.WatchaddHealth, 0, 1, 0)]
    [InlineData("WatchAddforGrendae", StoreKeys.WatchaddGrenade, 0, 0, 1)]
    public void With_ads_off_a_video_button_grants_its_reward_at_once(string button, string flag, int coins, int health, int grenades)
    {
        var game = OpenShop(ShopTab.None);

        // The handler is looked up by its exact name, so renaming one of these methods breaks the
        // test at run time, not at compile time.
        typeof(DeductionMoney).GetMethod(button)!.Invoke(game.Find<DeductionMoney>(), null);

        Assert.Equal(1, game.Store(flag));
        Assert.Equal(coins, game.Store(StoreKeys.Score));
        Assert.Equal(health, game.Store(StoreKeys.GiveHealth));
        Assert.Equal(grenades, game.Store(StoreKeys.Grenade));
    }

    [Fact]
    public void The_wallet_operations_keep_working_after_the_menu_is_left()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        // The instance is taken while the menu is loaded and used after the scene has changed, so
        // these operations must not depend on the menu's panels still being there.
        var wallet = DeductionMoney.instance!;
        game.Load("LevelSelection");

        wallet.GiveGrenade(2);
        wallet.TransferHealth(1);
        wallet.GiveCoin();

        Assert.Equal(2, game.Store(StoreKeys.Grenade));
        Assert.Equal(1, game.Store(StoreKeys.GiveHealth));
        Assert.Equal(1000, game.Store(StoreKeys.Score));
    }

    [Fact]
    public void The_shop_tabs_each_show_their_own_page()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;

        menu.GrenadePan();
        Assert.True(Shown(menu.ShopPanel) && Shown(menu.GrenadePanel));
        Assert.False(Shown(menu.CoinPanel) || Shown(menu.HealthPanel) || Shown(menu.MainmenuPanel));
        // This log line belongs to the coins tab: opening grenades must not write it, and opening
        // coins once must bring the count to exactly 1.
        Assert.Equal(0, game.LogCount("金币弹窗"));

        menu.CoinPan();
        Assert.True(Shown(menu.CoinPanel));
        Assert.False(Shown(menu.GrenadePanel));
        Assert.Equal(1, game.LogCount("金币弹窗"));

        menu.ShopBacktoMainMenuPan1();
        Assert.True(Shown(menu.MainmenuPanel));
        Assert.False(Shown(menu.ShopPanel));
    }

    private static FrontendWorld OpenShop(ShopTab tab)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        // None has no case and leaves the main panel showing. Weapons are bought from the
        // inventory panel, which is separate from the shop panel.
        switch (tab)
        {
            case ShopTab.Grenades:
                menu.GrenadePanNoAD();
                break;
            case ShopTab.Health:
                menu.HealthPanNoAD();
                break;
            case ShopTab.Weapons:
                menu.InventoryPan();
                break;
        }

        game.Frames(1);
        return game;
    }
}
