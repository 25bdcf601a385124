/*
 * Builds five message popups on the menu canvas and stores their roots, hidden, in the menu's ui
 * fields. Popup makes the shared frame and text and calls back to Glyph or Item for the icon. One
 * OK button serves all five: it is stored hidden in ui.Backbt and registered as the close button
 * of each. It is a child of the canvas and not of a popup, so showing a popup does not show the
 * button with it.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The five popups that tell the outcome of a rewarded video, and their common back button.</summary>
internal static class RewardPopupsBuilder
{
    private static readonly Vector2 Size = new(600f, 360f);

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var canvas = menu.Canvas;
        ui.ADSNotAvailable = Popup(canvas, "ADSNotAvailable", menu.World.Tr(Texts.NoAdsTitle), menu.World.Tr(Texts.NoAdsText), card => Glyph(card, SpriteNames.Video, Palette.Muted));
        ui.InternetNotConnected = Popup(canvas, "InternetNotConnected", menu.World.Tr(Texts.NoInternetTitle), menu.World.Tr(Texts.NoInternetText), card => Glyph(card, SpriteNames.Close, Palette.Danger));
        ui.ThousandCoinsGets = Popup(canvas, "ThousandCoinsGets", menu.World.Tr(Texts.RewardCoinsTitle), menu.World.Tr(Texts.RewardCoinsText), card => Item(card, WalletItem.Coins));
        ui.OneHealthGets = Popup(canvas, "OneHealthGets", menu.World.Tr(Texts.RewardHealthTitle), menu.World.Tr(Texts.RewardHealthText), card => Item(card, WalletItem.Health));
        ui.OneGrenadeGets = Popup(canvas, "OneGrenadeGets", menu.World.Tr(Texts.RewardGrenadeTitle), menu.World.Tr(Texts.RewardGrenadeText), card => Item(card, WalletItem.Grenades));

        // Made after the popups so that it lies on top of whichever is open.
        var ok = UiFactory.Button(canvas, "Backbt", menu.World.Tr(Texts.Ok), UiFactory.Center, new Vector2(0f, -118f), new Vector2(240f, 64f), Palette.Accent, ui.backOffromPanel, 28f);
        ui.Backbt = Widgets.Hidden(ok).Object;
        // Reads the fields filled above, so it has to follow the Popup calls. A sixth popup must
        // be added here too, or it gets no close button.
        foreach (var popup in new[] { ui.ADSNotAvailable, ui.InternetNotConnected, ui.ThousandCoinsGets, ui.OneHealthGets, ui.OneGrenadeGets })
        {
            // The popup's root must carry a PointerPanel, or this throws.
            popup.GetComponent<PointerPanel>()!.closeButton = ok;
        }
    }

    /// <summary>
    /// An icon 84 high centred at 58 ends at 16, clear of the message, whose box tops out at -36 +
    /// 35 = -1.
    /// </summary>
    private static readonly Vector2 IconPosition = new(0f, 58f);

    private static void Glyph(SceneObject card, string sprite, Color color)
    {
        var disc = Widgets.Disc(card, "Icon", color, string.Empty, UiFactory.Center, IconPosition, 84f);
        Widgets.Icon(disc.Object, "Glyph", sprite, UiFactory.Center, Vector2.Zero, 52f);
    }

    private static void Item(SceneObject card, WalletItem item) => Widgets.WalletIcon(card, item, UiFactory.Center, IconPosition, 84f);

    /// <summary>
    /// The icon callback draws into the card, but the root is what is hidden and returned, so
    /// showing it brings back the whole popup.
    /// </summary>
    private static SceneObject Popup(SceneObject canvas, string name, string title, string message, Action<SceneObject> icon)
    {
        var (root, card) = UiFactory.Popup(canvas, name, title, Size);
        icon(card);
        Widgets.Body(card, "Message", message, UiFactory.Center, new Vector2(0f, -36f), new Vector2(520f, 70f), 22f, TextAnchor.MiddleCenter, Palette.Text);
        return Widgets.Hidden(root);
    }
}
