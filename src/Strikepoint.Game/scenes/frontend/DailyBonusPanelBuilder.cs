using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The daily bonus panel: the chest, its timer text and what it gives.</summary>
internal static class DailyBonusPanelBuilder
{
    private static readonly Color ChestWood = new(0.55f, 0.32f, 0.14f);
    private static readonly Color ChestLid = new(0.42f, 0.23f, 0.1f);

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var chest = menu.Chest;
        var panel = Widgets.Hidden(Widgets.Page(menu.Canvas, "DaiyBonusPanel", Palette.Panel));
        ui.DaiyBonusPanel = panel;

        Widgets.Back(panel, "BacktoMainMenuPan1", MenuTexts.Back, ui.BacktoMainMenuPan1);
        Widgets.Heading(panel, "Title", MenuTexts.DailyTitle, UiFactory.Top, new Vector2(0f, -44f), 500f);
        Widgets.Body(panel, "Text", MenuTexts.DailyText, UiFactory.Top, new Vector2(0f, -104f), new Vector2(760f, 56f), 20f, TextAnchor.UpperCenter);

        var button = UiFactory.Button(panel, "ChestButton", string.Empty, UiFactory.Center, new Vector2(0f, 40f), new Vector2(300f, 190f), ChestWood, chest.ChestClick);
        var body = button.Object.GetComponent<Image>()!;
        body.CornerRadius = 18f;
        Decorate(button.Object);
        chest.ChestButton = button;
        chest.MsToWait = 5000f;

        chest.ChestTimer = UiFactory.Label(panel, "ChestTimer", MenuTexts.ChestReady, 40f, UiFactory.Center, new Vector2(0f, -90f), new Vector2(500f, 56f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);

        Reward(panel, "RewardCoins", -200f, Palette.Gold, "$", MenuTexts.Reward1000);
        Reward(panel, "RewardGrenade", 0f, FrontStyle.GrenadeGreen, "●", MenuTexts.RewardOne);
        Reward(panel, "RewardHealth", 200f, FrontStyle.Health, "+", MenuTexts.RewardOne);
    }

    /// <summary>The lid, bands and clasp drawn over the chest's body.</summary>
    private static void Decorate(SceneObject chest)
    {
        Part(chest, "Lid", ChestLid, new Vector2(0f, 52f), new Vector2(300f, 86f), 18f);
        Part(chest, "BandLeft", Palette.Gold, new Vector2(-96f, 0f), new Vector2(22f, 190f), 4f);
        Part(chest, "BandRight", Palette.Gold, new Vector2(96f, 0f), new Vector2(22f, 190f), 4f);
        Part(chest, "Rim", Palette.AccentDark, new Vector2(0f, 8f), new Vector2(300f, 12f), 2f);
        Part(chest, "Clasp", Palette.Gold, new Vector2(0f, 4f), new Vector2(46f, 54f), 8f);
        Part(chest, "Keyhole", Palette.Panel, new Vector2(0f, -2f), new Vector2(10f, 20f), 4f);
    }

    private static void Part(SceneObject chest, string name, Color color, Vector2 position, Vector2 size, float corner)
    {
        var image = UiFactory.Panel(chest, name, color, UiFactory.Center, position, size, corner);
        image.RaycastTarget = false;
    }

    private static void Reward(SceneObject panel, string name, float x, Color color, string glyph, string amount)
    {
        var chip = UiFactory.Panel(panel, name, Palette.PanelLight, UiFactory.Center, new Vector2(x, -180f), new Vector2(170f, 64f), 32f);
        chip.RaycastTarget = false;
        Widgets.Disc(chip.Object, "Icon", color, glyph, UiFactory.Left, new Vector2(34f, 0f), 48f);
        UiFactory.Label(chip.Object, "Amount", amount, 30f, UiFactory.Center, new Vector2(24f, 0f), new Vector2(100f, 50f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
    }
}
