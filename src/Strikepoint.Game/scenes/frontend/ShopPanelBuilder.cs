using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The shop: coin, health and grenade tabs (the weapon tab leads to the armory).</summary>
internal static class ShopPanelBuilder
{
    private static readonly Vector2 TabSize = new(230f, 56f);

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var money = menu.Money;
        var shop = Widgets.Hidden(Widgets.Page(menu.Canvas, "ShopPanel", Palette.Panel));
        ui.ShopPanel = shop;
        money.ShopPanel = shop;

        Widgets.Back(shop, "ShopBacktoMainMenuPan1", MenuTexts.Back, ui.ShopBacktoMainMenuPan1);
        Widgets.Heading(shop, "Title", MenuTexts.ShopTitle, UiFactory.Top, new Vector2(0f, -44f), 400f);
        Tab(shop, "CoinPanNoAD", MenuTexts.TabCoins, -360f, Palette.Gold, ui.CoinPanNoAD);
        Tab(shop, "HealthPanNoAD", MenuTexts.TabHealth, -120f, FrontStyle.Health, ui.HealthPanNoAD);
        Tab(shop, "GrenadePanNoAD", MenuTexts.TabGrenades, 120f, FrontStyle.GrenadeGreen, ui.GrenadePanNoAD);
        Tab(shop, "WeaponsTab", MenuTexts.TabWeapons, 360f, Palette.Primary, ui.InventoryPan);

        // The coins tab is made last so that it draws on top if another tab was left open under it.
        var health = Widgets.Hidden(UiFactory.Group(shop, "HealthPanel"));
        ui.HealthPanel = health;
        money.HealthPanel = health;
        Header(health, MenuTexts.HealthHeader);
        MarkTab(health, -120f, FrontStyle.Health);
        OfferCard.Build(health, "Health3", -405f, MenuTexts.HealthPacks3, MenuTexts.HealthOfferText, WalletItem.Health, MenuTexts.Price5000, Palette.Primary, () => money.DeductCoin(5000), priceInCoins: true);
        OfferCard.Build(health, "Health7", -135f, MenuTexts.HealthPacks7, MenuTexts.HealthOfferText, WalletItem.Health, MenuTexts.Price7000, Palette.Primary, () => money.DeductCoin(7000), priceInCoins: true);
        OfferCard.Build(health, "Health10", 135f, MenuTexts.HealthPacks10, MenuTexts.HealthOfferText, WalletItem.Health, MenuTexts.Price10000, Palette.Primary, () => money.DeductCoin(10000), priceInCoins: true, MenuTexts.BestValue);
        OfferCard.Build(health, "WatchAddforHealth", 405f, MenuTexts.HealthPack1, MenuTexts.FreeHealthText, WalletItem.Health, MenuTexts.Watch, Palette.Success, money.WatchAddforHealth, priceInCoins: false);

        var grenades = Widgets.Hidden(UiFactory.Group(shop, "GrenadePanel"));
        ui.GrenadePanel = grenades;
        money.GrenadesPanel = grenades;
        Header(grenades, MenuTexts.GrenadesHeader);
        MarkTab(grenades, 120f, FrontStyle.GrenadeGreen);
        OfferCard.Build(grenades, "Grenades3", -405f, MenuTexts.Grenades3, MenuTexts.GrenadeOfferText, WalletItem.Grenades, MenuTexts.Price5000, Palette.Primary, () => money.DeductCoin(5000), priceInCoins: true);
        OfferCard.Build(grenades, "Grenades7", -135f, MenuTexts.Grenades7, MenuTexts.GrenadeOfferText, WalletItem.Grenades, MenuTexts.Price7000, Palette.Primary, () => money.DeductCoin(7000), priceInCoins: true);
        OfferCard.Build(grenades, "Grenades10", 135f, MenuTexts.Grenades10, MenuTexts.GrenadeOfferText, WalletItem.Grenades, MenuTexts.Price10000, Palette.Primary, () => money.DeductCoin(10000), priceInCoins: true, MenuTexts.BestValue);
        OfferCard.Build(grenades, "WatchAddforGrendae", 405f, MenuTexts.Grenade1, MenuTexts.FreeGrenadeText, WalletItem.Grenades, MenuTexts.Watch, Palette.Success, money.WatchAddforGrendae, priceInCoins: false);

        var coins = UiFactory.Group(shop, "CoinPanel");
        ui.CoinPanel = coins;
        money.CoinPanel = coins;
        Header(coins, MenuTexts.CoinsHeader);
        MarkTab(coins, -360f, Palette.Gold);
        OfferCard.Build(coins, "WatchAddforCoin", -150f, MenuTexts.VideoCoinsTitle, MenuTexts.VideoCoinsText, WalletItem.Coins, MenuTexts.Watch, Palette.Success, money.WatchAddforCoin, priceInCoins: false);
        OfferCard.Build(coins, "ChestOffer", 150f, MenuTexts.ChestOfferTitle, MenuTexts.ChestOfferText, SpriteNames.ChestClosed, MenuTexts.ChestOfferButton, Palette.Accent, ui.DailyBonusPan, priceInCoins: false);
    }

    private static void Tab(SceneObject shop, string name, string caption, float x, Engine.Rendering.Color color, Action onClick)
    {
        var tab = UiFactory.Button(shop, name, caption, UiFactory.Top, new Vector2(x, -118f), TabSize, Palette.PanelLight, onClick, 24f);
        var stripe = UiFactory.Panel(tab.Object, "Stripe", color with { A = 0.35f }, UiFactory.Bottom, new Vector2(0f, 4f), new Vector2(TabSize.X - 24f, 6f), 3f);
        stripe.RaycastTarget = false;
    }

    /// <summary>A page lights up its own tab, so the open tab is plain to see.</summary>
    private static void MarkTab(SceneObject page, float x, Engine.Rendering.Color color)
    {
        var frame = UiFactory.Panel(page, "TabMarker", color with { A = 0.22f }, UiFactory.Top, new Vector2(x, -118f), TabSize, 10f);
        frame.RaycastTarget = false;
        var stripe = UiFactory.Panel(page, "TabStripe", color, UiFactory.Top, new Vector2(x, -141f), new Vector2(TabSize.X - 24f, 8f), 4f);
        stripe.RaycastTarget = false;
    }

    private static void Header(SceneObject page, string text) =>
        UiFactory.Label(page, "Header", text, 22f, UiFactory.Top, new Vector2(0f, -176f), new Vector2(1000f, 32f), Palette.TextDim);
}
