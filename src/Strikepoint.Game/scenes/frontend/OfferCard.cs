/*
 * Builds one shop card under a page and returns its buy button, so a caller can reach the card
 * through the button's parent. The picture overload does the layout: panel, optional icon, title,
 * text, button, then the optional coin sign and ribbon. The wallet-item overload calls it without
 * a picture and adds a wallet icon afterwards. Nothing is kept between calls; a click runs the
 * caller's onClick.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>A shop offer: icon, name, a line of text and the button that buys it.</summary>
internal static class OfferCard
{
    /// <summary>
    /// ShopPanelBuilder sets its rows of cards 270 apart, so a width of 250 leaves a gap of 20; a
    /// wider card needs new x values there.
    /// </summary>
    public static readonly Vector2 Size = new(250f, 330f);

    /// <summary>An offer whose icon is a wallet item.</summary>
    public static Button Build(SceneObject page, string name, float x, string title, string text, WalletItem item, string buttonCaption, Color buttonColor, Action onClick, bool priceInCoins, string ribbon = "")
    {
        // The empty picture name makes the other overload skip its icon, which leaves the slot at
        // y -80 free for the wallet icon.
        var button = Build(page, name, x, title, text, string.Empty, buttonCaption, buttonColor, onClick, priceInCoins, ribbon);
        Widgets.WalletIcon(button.Object.Parent!, item, UiFactory.Top, new Vector2(0f, -80f), 96f);
        return button;
    }

    /// <summary>An offer with a picture of its own (an empty name for none).</summary>
    public static Button Build(SceneObject page, string name, float x, string title, string text, string picture, string buttonCaption, Color buttonColor, Action onClick, bool priceInCoins, string ribbon = "")
    {
        var card = UiFactory.Panel(page, name, Palette.PanelLight, UiFactory.Center, new Vector2(x, -50f), Size, 16f);
        card.RaycastTarget = false;
        if (picture.Length > 0)
        {
            Widgets.Icon(card.Object, "Icon", picture, UiFactory.Top, new Vector2(0f, -80f), 110f);
        }

        UiFactory.Label(card.Object, "Name", title, 24f, UiFactory.Top, new Vector2(0f, -160f), new Vector2(230f, 34f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        Widgets.Body(card.Object, "Text", text, UiFactory.Top, new Vector2(0f, -212f), new Vector2(220f, 60f), 17f, TextAnchor.UpperCenter);
        var buy = UiFactory.Button(card.Object, "Buy", buttonCaption, UiFactory.Bottom, new Vector2(0f, 40f), new Vector2(200f, 54f), buttonColor, onClick, 24f);
        // Adds the coin sign only: the amount shown is whatever the caller wrote in buttonCaption.
        if (priceInCoins)
        {
            Widgets.WalletIcon(buy.Object, WalletItem.Coins, UiFactory.Left, new Vector2(26f, 0f), 34f);
        }

        if (ribbon.Length > 0)
        {
            Widgets.Badge(card.Object, "Ribbon", ribbon, Palette.Danger, UiFactory.TopRight, new Vector2(-60f, -18f), new Vector2(120f, 28f));
        }

        return buy;
    }
}
