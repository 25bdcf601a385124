/*
 * Builds the shop page: a row of four tabs and three pages of offer cards, for coins, health and
 * grenades. Tab clicks go to handlers on the menu's ui, which also receives the page objects;
 * menu.Money gets the same objects, and its methods run the purchases and rewarded videos. Cards
 * come from OfferCard, while MarkTab paints a highlight inside a page, so it comes and goes with
 * that page. The shop itself and the health and grenade pages are built hidden, and the coins page
 * is left on as the starting tab.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The shop: coin, health and grenade tabs (the weapon tab leads to the armory).</summary>
internal static class ShopPanelBuilder
{
    /// <summary>
    /// Tabs sit 240 apart, so a width of 230 leaves a gap of 10. MarkTab uses the same size to
    /// cover a tab exactly.
    /// </summary>
    private static readonly Vector2 TabSize = new(230f, 56f);

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var money = menu.Money;
        var shop = Widgets.Hidden(Widgets.Page(menu.Canvas, "ShopPanel", Palette.Panel));
        // Both ui and money hold this object, as they do the three pages below, so swapping one
        // for another means setting both.
        ui.ShopPanel = shop;
        money.ShopPanel = shop;

        Widgets.Back(shop, "ShopBacktoMainMenuPan1", menu.World.Tr(Texts.Back), ui.ShopBacktoMainMenuPan1);
        Widgets.Heading(shop, "Title", menu.World.Tr(Texts.Shop), UiFactory.Top, new Vector2(0f, -44f), 400f);
        Tab(shop, "CoinPanNoAD", menu.World.Tr(Texts.ShopTabCoins), -360f, Palette.Gold, ui.CoinPanNoAD);
        Tab(shop, "HealthPanNoAD", menu.World.Tr(Texts.ShopTabHealth), -120f, FrontStyle.Health, ui.HealthPanNoAD);
        Tab(shop, "GrenadePanNoAD", menu.World.Tr(Texts.ShopTabGrenades), 120f, FrontStyle.GrenadeGreen, ui.GrenadePanNoAD);
        // Has no page here: the click goes to ui.InventoryPan, which is why no MarkTab call uses x
        // 360.
        Tab(shop, "WeaponsTab", menu.World.Tr(Texts.ShopTabWeapons), 360f, Palette.Primary, ui.InventoryPan);

        // The coins tab is made last so that it draws on top if another tab was left open under it.
        var health = Widgets.Hidden(UiFactory.Group(shop, "HealthPanel"));
        ui.HealthPanel = health;
        money.HealthPanel = health;
        Header(health, menu.World.Tr(Texts.ShopHealthHeader));
        // The x and colour must repeat those given to Tab for this page, or the highlight lands on
        // the wrong tab.
        MarkTab(health, -120f, FrontStyle.Health);
        // The price stands twice, in the caption and in the DeductCoin argument, and the two must
        // change together. Only the amount is passed: the grenade cards send the same 5000, 7000
        // and 10000, so the argument alone does not tell which item was bought.
        OfferCard.Build(health, "Health3", -405f, menu.World.Tr(Texts.ShopHealthPacks3), menu.World.Tr(Texts.ShopHealthOfferText), WalletItem.Health, "5000", Palette.Primary, () => money.DeductCoin(5000), priceInCoins: true);
        OfferCard.Build(health, "Health7", -135f, menu.World.Tr(Texts.ShopHealthPacks7), menu.World.Tr(Texts.ShopHealthOfferText), WalletItem.Health, "7000", Palette.Primary, () => money.DeductCoin(7000), priceInCoins: true);
        OfferCard.Build(health, "Health10", 135f, menu.World.Tr(Texts.ShopHealthPacks10), menu.World.Tr(Texts.ShopHealthOfferText), WalletItem.Health, "10000", Palette.Primary, () => money.DeductCoin(10000), priceInCoins: true, menu.World.Tr(Texts.ShopBestValue));
        OfferCard.Build(health, "WatchAddforHealth", 405f, menu.World.Tr(Texts.ShopHealthPack1), menu.World.Tr(Texts.ShopFreeHealthText), WalletItem.Health, menu.World.Tr(Texts.Watch), Palette.Success, money.WatchAddforHealth, priceInCoins: false);

        var grenades = Widgets.Hidden(UiFactory.Group(shop, "GrenadePanel"));
        ui.GrenadePanel = grenades;
        money.GrenadesPanel = grenades;
        Header(grenades, menu.World.Tr(Texts.ShopGrenadesHeader));
        MarkTab(grenades, 120f, FrontStyle.GrenadeGreen);
        OfferCard.Build(grenades, "Grenades3", -405f, menu.World.Tr(Texts.ShopGrenades3), menu.World.Tr(Texts.ShopGrenadeOfferText), WalletItem.Grenades, "5000", Palette.Primary, () => money.DeductCoin(5000), priceInCoins: true);
        OfferCard.Build(grenades, "Grenades7", -135f, menu.World.Tr(Texts.ShopGrenades7), menu.World.Tr(Texts.ShopGrenadeOfferText), WalletItem.Grenades, "7000", Palette.Primary, () => money.DeductCoin(7000), priceInCoins: true);
        OfferCard.Build(grenades, "Grenades10", 135f, menu.World.Tr(Texts.ShopGrenades10), menu.World.Tr(Texts.ShopGrenadeOfferText), WalletItem.Grenades, "10000", Palette.Primary, () => money.DeductCoin(10000), priceInCoins: true, menu.World.Tr(Texts.ShopBestValue));
        OfferCard.Build(grenades, "WatchAddforGrendae", 405f, menu.World.Tr(Texts.ShopGrenade1), menu.World.Tr(Texts.ShopFreeGrenadeText), WalletItem.Grenades, menu.World.Tr(Texts.Watch), Palette.Success, money.WatchAddforGrendae, priceInCoins: false);

        var coins = UiFactory.Group(shop, "CoinPanel");
        ui.CoinPanel = coins;
        money.CoinPanel = coins;
        Header(coins, menu.World.Tr(Texts.ShopCoinsHeader));
        MarkTab(coins, -360f, Palette.Gold);
        OfferCard.Build(coins, "WatchAddforCoin", -150f, menu.World.Tr(Texts.ShopVideoCoinsTitle), menu.World.Tr(Texts.ShopVideoCoinsText), WalletItem.Coins, menu.World.Tr(Texts.Watch), Palette.Success, money.WatchAddforCoin, priceInCoins: false);
        // Takes the string overload of OfferCard.Build, as the chest is a sprite and not a wallet
        // item.
        OfferCard.Build(coins, "ChestOffer", 150f, menu.World.Tr(Texts.ShopChestOfferTitle), menu.World.Tr(Texts.ShopChestOfferText), SpriteNames.ChestClosed, menu.World.Tr(Texts.ShopChestOfferButton), Palette.Accent, ui.DailyBonusPan, priceInCoins: false);
    }

    private static void Tab(SceneObject shop, string name, string caption, float x, Engine.Rendering.Color color, Action onClick)
    {
        var tab = UiFactory.Button(shop, name, caption, UiFactory.Top, new Vector2(x, -118f), TabSize, Palette.PanelLight, onClick, 24f);
        // The width is 230 - 24 = 206, which leaves 12 free on each side. At alpha 0.35 this is
        // the faint form of the stripe that MarkTab draws in full colour.
        var stripe = UiFactory.Panel(tab.Object, "Stripe", color with { A = 0.35f }, UiFactory.Bottom, new Vector2(0f, 4f), new Vector2(TabSize.X - 24f, 6f), 3f);
        // Keeps the stripe from catching clicks meant for the tab button under it.
        stripe.RaycastTarget = false;
    }

    /// <summary>A page lights up its own tab, so the open tab is plain to see.</summary>
    private static void MarkTab(SceneObject page, float x, Engine.Rendering.Color color)
    {
        var frame = UiFactory.Panel(page, "TabMarker", color with { A = 0.22f }, UiFactory.Top, new Vector2(x, -118f), TabSize, 10f);
        // The marker lies over the tab button, so it must let clicks through.
        frame.RaycastTarget = false;
        // With positions as centres, the tab's lower edge is at -118 - 28 = -146. This stripe
        // spans -145 to -137 and so covers the faint one, which spans -145 to -139.
        var stripe = UiFactory.Panel(page, "TabStripe", color, UiFactory.Top, new Vector2(x, -141f), new Vector2(TabSize.X - 24f, 8f), 4f);
        stripe.RaycastTarget = false;
    }

    private static void Header(SceneObject page, string text) =>
        UiFactory.Label(page, "Header", text, 22f, UiFactory.Top, new Vector2(0f, -174f), new Vector2(1000f, 28f), Palette.TextDim);
}
