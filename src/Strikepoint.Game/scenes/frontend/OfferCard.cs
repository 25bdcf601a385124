using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>A shop offer: icon, name, a line of text and the button that buys it.</summary>
internal static class OfferCard
{
    public static readonly Vector2 Size = new(250f, 330f);

    public static Button Build(SceneObject page, string name, float x, string title, string text, Color iconColor, string glyph, string buttonCaption, Color buttonColor, Action onClick, bool priceInCoins, string ribbon = "")
    {
        var card = UiFactory.Panel(page, name, Palette.PanelLight, UiFactory.Center, new Vector2(x, -50f), Size, 16f);
        card.RaycastTarget = false;
        Widgets.Disc(card.Object, "Icon", iconColor, glyph, UiFactory.Top, new Vector2(0f, -80f), 96f);
        UiFactory.Label(card.Object, "Name", title, 24f, UiFactory.Top, new Vector2(0f, -160f), new Vector2(230f, 34f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        Widgets.Body(card.Object, "Text", text, UiFactory.Top, new Vector2(0f, -212f), new Vector2(220f, 60f), 17f, TextAnchor.UpperCenter);
        var button = UiFactory.Button(card.Object, "Buy", buttonCaption, UiFactory.Bottom, new Vector2(0f, 40f), new Vector2(200f, 54f), buttonColor, onClick, 24f);
        if (priceInCoins)
        {
            Widgets.Disc(button.Object, "Coin", Palette.Gold, "$", UiFactory.Left, new Vector2(26f, 0f), 30f);
        }

        if (ribbon.Length > 0)
        {
            Widgets.Badge(card.Object, "Ribbon", ribbon, Palette.Danger, UiFactory.TopRight, new Vector2(-60f, -18f), new Vector2(120f, 28f));
        }

        return button;
    }
}
