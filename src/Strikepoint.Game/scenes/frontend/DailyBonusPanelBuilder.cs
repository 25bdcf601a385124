/*
 * Builds the hidden daily bonus page and wires it to two scripts: the menu's UI gets the panel and
 * supplies the back handler, and the chest script gets its button, wait time and timer label. The
 * page is made first because everything else is its child. Reward adds the chips along the bottom,
 * which only display fixed amounts and grant nothing.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The daily bonus panel: the chest, its timer text and what it gives.</summary>
internal static class DailyBonusPanelBuilder
{
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var chest = menu.Chest;
        var panel = Widgets.Hidden(Widgets.Page(menu.Canvas, "DaiyBonusPanel", Palette.Panel));
        ui.DaiyBonusPanel = panel;

        Widgets.Back(panel, "BacktoMainMenuPan1", menu.World.Tr(Texts.Back), ui.BacktoMainMenuPan1);
        Widgets.Heading(panel, "Title", menu.World.Tr(Texts.DailyBonus), UiFactory.Top, new Vector2(0f, -44f), 500f);
        Widgets.Body(panel, "Text", menu.World.Tr(Texts.DailyText), UiFactory.Top, new Vector2(0f, -104f), new Vector2(760f, 56f), 20f, TextAnchor.UpperCenter);

        // The caption is empty and the corners are square because the chest sprite is the button's
        // whole face.
        var button = UiFactory.Button(panel, "ChestButton", string.Empty, UiFactory.Center, new Vector2(0f, 50f), new Vector2(230f, 230f), Color.White, chest.ChestClick);
        var body = button.Object.GetComponent<Image>()!;
        body.Sprite = SpriteNames.ChestClosed;
        body.PreserveAspect = true;
        body.CornerRadius = 0f;
        // The open chest is the button's disabled sprite, so the picture follows the button's
        // state: closed while it can be clicked, open once it is disabled. No separate picture
        // change is needed.
        button.Transition = ButtonTransition.SpriteSwap;
        button.DisabledSprite = SpriteNames.ChestOpen;
        chest.ChestButton = button;
        chest.MsToWait = 5000f;

        chest.ChestTimer = UiFactory.Label(panel, "ChestTimer", menu.World.Tr(Texts.ChestReady), 40f, UiFactory.Center, new Vector2(0f, -96f), new Vector2(500f, 56f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);

        Reward(panel, "RewardCoins", -200f, WalletItem.Coins, "1000");
        Reward(panel, "RewardGrenade", 0f, WalletItem.Grenades, "1");
        Reward(panel, "RewardHealth", 200f, WalletItem.Health, "1");
    }

    /// <summary>
    /// Chips are 170 wide and placed 200 apart, which leaves gaps of 30. The radius of 32 is half
    /// the height of 64, giving round ends, and the chip is no raycast target, so it does not take
    /// clicks.
    /// </summary>
    private static void Reward(SceneObject panel, string name, float x, WalletItem item, string amount)
    {
        var chip = UiFactory.Panel(panel, name, Palette.PanelLight, UiFactory.Center, new Vector2(x, -180f), new Vector2(170f, 64f), 32f);
        chip.RaycastTarget = false;
        Widgets.WalletIcon(chip.Object, item, UiFactory.Left, new Vector2(34f, 0f), 48f);
        UiFactory.Label(chip.Object, "Amount", amount, 30f, UiFactory.Center, new Vector2(24f, 0f), new Vector2(100f, 50f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
    }
}
