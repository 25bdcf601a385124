/*
 * Builds the strip along the top of the menu and stores its parts in the menu's ui fields. Strip
 * makes the full-width bar, and Chip makes a wallet readout whose text is returned so that the
 * balance can be written into it later. This has to run before StoreHooksBuilder.Build, which adds
 * two more buttons to ui.UpperPannel.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The menu's top bar: the wallet (coins, health packs, grenades) with shop shortcuts, info and settings.</summary>
internal static class TopBarBuilder
{
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var bar = Strip(menu.Canvas, "UpperPannel", Palette.Panel with { A = 0.92f });
        ui.UpperPannel = bar;

        // Shares its place and its handler with BackBTForMainMenu1. Both start hidden, and if both
        // were shown they would lie on top of each other.
        ui.BackBTForMainMenu = Widgets.Hidden(UiFactory.Button(bar, "BackBTForMainMenu", "←", UiFactory.TopLeft, new Vector2(58f, -38f), new Vector2(84f, 52f), Palette.PanelLight, ui.BacktoMainMenuPan1, 30f)).Object;
        ui.BackBTForMainMenu1 = Widgets.Hidden(UiFactory.Button(bar, "BackBTForMainMenu1", "←", UiFactory.TopLeft, new Vector2(58f, -38f), new Vector2(84f, 52f), Palette.PanelLight, ui.BacktoMainMenuPan1, 30f)).Object;

        // Chips sit 220 apart and are 200 wide, which leaves gaps of 20. The last one ends at 690
        // + 100 = 790, and the first button from StoreHooksBuilder starts at 852 - 52 = 800, so
        // there is little room to widen them.
        ui.TotalCoins = Chip(bar, "CoinsChip", 250f, WalletItem.Coins, ui.CoinPan, "CoinPan");
        ui.TotalHealth = Chip(bar, "HealthChip", 470f, WalletItem.Health, ui.HealthPan, "HealthPan");
        ui.TotalGrenades = Chip(bar, "GrenadesChip", 690f, WalletItem.Grenades, ui.GrenadePan, "GrenadePan");

        ui.iInfoButton = Widgets.GlyphButton(bar, "iInfoButton", SpriteNames.Info, UiFactory.TopRight, new Vector2(-232f, -38f), 52f, Palette.Primary, ui.iInfoPanOn).Object;
        var settings = Widgets.Quiet(UiFactory.Button(bar, "SettingButton", menu.World.Tr(Texts.SettingsTitle), UiFactory.TopRight, new Vector2(-108f, -38f), new Vector2(176f, 52f), Palette.PanelLight, ui.SettingOn, 22f));
        // Moves the caption 16 to the right to make room for the gear. It relies on the button
        // having a child named "Text" and throws if there is none.
        settings.Object.FindChild("Text")!.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(16f, 0f);
        Widgets.Icon(settings.Object, "Gear", SpriteNames.Settings, UiFactory.Left, new Vector2(24f, 0f), 30f);
        ui.SettingButton = settings.Object;
    }

    /// <summary>A bar across the top of its parent, as wide as the screen.</summary>
    public static SceneObject Strip(SceneObject parent, string name, Color color)
    {
        var image = UiFactory.Panel(parent, name, color);
        var rect = image.Rect;
        // The anchors span the parent's full width, so the zero in SizeDelta below means no width
        // beyond the parent's. With the pivot on the top edge, the height extends downwards from
        // the screen's edge.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, FrontStyle.TopBarHeight);
        return image.Object;
    }

    /// <summary>A wallet chip: icon, balance and a "+" that opens the matching shop tab.</summary>
    public static Text Chip(SceneObject bar, string name, float x, WalletItem item, Action? onPlus, string plusName)
    {
        var chip = UiFactory.Panel(bar, name, Palette.PanelLight, UiFactory.TopLeft, new Vector2(x, -38f), new Vector2(200f, 50f), 25f);
        chip.RaycastTarget = false;
        Widgets.WalletIcon(chip.Object, item, UiFactory.Left, new Vector2(26f, 0f), 40f);
        // The "0" is a placeholder until a balance is written through the returned text.
        var value = UiFactory.Label(chip.Object, "Value", "0", 26f, UiFactory.Center, new Vector2(-4f, 0f), new Vector2(100f, 40f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        // A null handler gives a chip that only shows the balance, without the plus button.
        if (onPlus != null)
        {
            UiFactory.Button(chip.Object, plusName, "+", UiFactory.Right, new Vector2(-25f, 0f), new Vector2(40f, 40f), Palette.Success, onPlus, 28f).Object.GetComponent<Image>()!.CornerRadius = 10f;
        }

        return value;
    }
}
