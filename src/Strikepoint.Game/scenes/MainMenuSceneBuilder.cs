using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The main menu: the hub with the shop, armory, soldiers, daily chest, mode packs, settings with
/// the control layout editor, info and the store's services, the 3D models behind the panels,
/// and the privacy consent over it all on a first start.
/// </summary>
public sealed class MainMenuSceneBuilder : ISceneBuilder
{
    /// <summary>Above the menu's canvas, below the privacy consent's.</summary>
    private const int LayoutSortOrder = PrivacyPanelBuilder.SortOrder - 10;

    public string Name => SceneNames.MainMenu;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        KeepAlive.Place(world);

        // The menu's controller is made first: its start step runs before the consent panel's.
        var ui = new SceneObject(world, "MainMenuUI").AddComponent<MainMenuUI>();
        ui.Object.AddComponent<MenuBackKey>();
        var money = new SceneObject(world, "DeductionMoney").AddComponent<DeductionMoney>();
        var chest = new SceneObject(world, "DailyReward").AddComponent<DailyReward>();
        var briefing = new SceneObject(world, "MissionUI").AddComponent<MissionUI>();
        var consent = new SceneObject(world, "PrivacyPolicy").AddComponent<PrivacyPolicy>();
        var canvas = UiFactory.Canvas(world, "Canvas");
        var menu = new MenuScene(world, canvas, ui, money, chest, briefing, consent);
        MenuStage.Build(world, menu);
        yield return 0.15f;

        MainPanelBuilder.Build(menu);
        ShopPanelBuilder.Build(menu);
        yield return 0.35f;

        ArmoryPanelBuilder.Build(menu);
        yield return 0.55f;

        SoldierPanelBuilder.Build(menu);
        DailyBonusPanelBuilder.Build(menu);
        ModePacksBuilder.Build(menu);
        yield return 0.75f;

        TopBarBuilder.Build(menu);
        SettingsPanelBuilder.Build(menu);
        MenuDialogsBuilder.Build(menu);
        StoreHooksBuilder.Build(menu);
        RewardPopupsBuilder.Build(menu);
        LoadingBadge(canvas);
        DomesticNotices(canvas);
        PrivacyPanelBuilder.Build(world, consent);
        LayoutPanel(world, ui);
        yield return 1f;
    }

    /// <summary>
    /// The control layout editor that the gameplay scene opens too, on a canvas of its own above
    /// the menu's panels, so that no panel can cover a control being dragged.
    /// </summary>
    private static void LayoutPanel(World world, MainMenuUI ui)
    {
        var canvas = UiFactory.Canvas(world, "LayoutCanvas", LayoutSortOrder);
        var panel = ControlLayoutPanelBuilder.Build(canvas, ui.CustomizationSave);

        // The level shows its live controls through the panel; here there is only the menu's
        // top bar to see, which would only clutter the copies, so the backdrop is made opaque.
        panel.GetComponent<Image>()!.Color = Palette.Backdrop with { A = 1f };
        // CustomizationSave plays the menu's own click.
        Widgets.Quiet(panel.FindChild(ControlLayoutPanelBuilder.SaveButtonName)!.GetComponent<Button>()!);
        ui.customizationPanel = panel;
    }

    /// <summary>
    /// What a domestic build shows on the menu: the age rating, and on the first visit of a run a
    /// healthy-gaming tip. An overseas build hides both.
    /// </summary>
    private static void DomesticNotices(SceneObject canvas)
    {
        var rating = UiFactory.Panel(canvas, "AgeRating", Palette.Backdrop, UiFactory.BottomLeft, new Vector2(110f, 30f), new Vector2(180f, 40f), 20f);
        rating.RaycastTarget = false;
        UiFactory.Label(rating.Object, "Text", canvas.Tr(Texts.AgeRating), 20f, UiFactory.Center, Vector2.Zero, new Vector2(170f, 36f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);

        // On the hub itself, so it goes with the hub when another panel opens.
        var hub = canvas.FindChild("MainmenuPanel") ?? canvas;
        // In the free corner under the right-hand column, clear of the soldier on his stand.
        var tip = UiFactory.Panel(hub, "HealthTip", Palette.Backdrop, UiFactory.BottomRight, new Vector2(-190f, 122f), new Vector2(300f, 68f), 18f);
        tip.RaycastTarget = false;
        UiFactory.Label(tip.Object, "Text", canvas.Tr(Texts.HealthTip), 20f, UiFactory.Center, Vector2.Zero, new Vector2(280f, 60f), Palette.Text);
        tip.Object.SetActive(false);

        rating.Object.AddComponent<guoneishow>().loading = tip.Object;
    }

    /// <summary>A small "Loading…" badge that hides itself two seconds after the menu starts.</summary>
    private static void LoadingBadge(SceneObject canvas)
    {
        // Above the domestic age rating in the corner, below the link buttons.
        var badge = UiFactory.Panel(canvas, "loadingEnable", Palette.Backdrop, UiFactory.BottomLeft, new Vector2(160f, 76f), new Vector2(240f, 44f), 22f);
        badge.RaycastTarget = false;
        UiFactory.Label(badge.Object, "Text", canvas.Tr(Texts.Loading), 22f, UiFactory.Center, Vector2.Zero, new Vector2(220f, 40f), Palette.TextDim, TextAnchor.MiddleCenter);
        badge.Object.AddComponent<loadingEnable>();
    }
}
