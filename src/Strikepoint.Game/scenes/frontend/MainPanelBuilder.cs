/*
 * Lays out the menu's front page and wires its buttons to handlers on the shared controllers.
 * Build creates one group under the canvas, then fills a left column, a right column and the
 * soldier models, storing the panel and models on MainMenuUI so that the controller can switch
 * them later. Side and Pack fix the position and size each column shares and pass their buttons
 * through Clicking, which swaps the click sound. The MenuScene must already carry its controllers,
 * because handlers are taken from them while the buttons are made.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The main panel: the way to every other screen around the soldier on show.</summary>
internal static class MainPanelBuilder
{
    /// <summary>
    /// At 62 high, rows spaced 78 apart keep a gap of 16. The rows sit at 150, 72, -6 and -84, so
    /// one more step lands on -162, the height of GameCentrePosition.
    /// </summary>
    public static readonly Vector2 SideButton = new(270f, 62f);

    /// <summary>The left column's slot under the daily bonus, for the game-centre entry.</summary>
    public static readonly Vector2 GameCentrePosition = new(190f, -162f);

    /// <summary>The row of small link buttons under the game-centre slot; it moves up into the slot when the entry hides.</summary>
    public const float LinkRowY = -236f;

    /// <summary>
    /// The two link buttons stand at x 110 and 270, so a width of 150 leaves 10 between them. Their
    /// midpoint, 190, is the x of the column above.
    /// </summary>
    public static readonly Vector2 LinkButton = new(150f, 48f);
    private static readonly Vector2 PackButton = new(300f, 56f);

    /// <summary>
    /// Run once per menu scene: a second call would add another panel and overwrite the references
    /// held by ui.
    /// </summary>
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var panel = UiFactory.Group(menu.Canvas, "MainmenuPanel");
        ui.MainmenuPanel = panel;

        Widgets.Heading(panel, "Title", menu.World.Tr(Texts.Title), UiFactory.Top, new Vector2(0f, -126f), 600f, 66f);
        UiFactory.Label(panel, "Subtitle", PackTexts.MenuSubtitle(panel.World), 20f, UiFactory.Top, new Vector2(0f, -190f), new Vector2(560f, 30f), Palette.TextDim);

        Side(ui, panel, "ShopPan", menu.World.Tr(Texts.Shop), 150f, Palette.Primary, ui.ShopPan);
        Side(ui, panel, "InventoryPan", menu.World.Tr(Texts.Armory), 72f, Palette.Primary, ui.InventoryPan);
        Side(ui, panel, "SelectTeamPan", menu.World.Tr(Texts.Soldiers), -6f, Palette.Primary, ui.SelectTeamPan);
        Side(ui, panel, "DailyBonusPan", menu.World.Tr(Texts.DailyBonus), -84f, Palette.Accent, ui.DailyBonusPan);
        // The two link buttons are silenced but, unlike those made by Side, get no ui.PlaySound
        // listener here.
        Widgets.Quiet(UiFactory.Button(panel, "btn_More_Fun", menu.World.Tr(Texts.MoreGames), UiFactory.Left, new Vector2(110f, LinkRowY), LinkButton, Palette.Muted, ui.btn_More_Fun, 18f));
        Widgets.Quiet(UiFactory.Button(panel, "btn_rate_Now", menu.World.Tr(Texts.RateUs), UiFactory.Left, new Vector2(270f, LinkRowY), LinkButton, Palette.Muted, ui.btn_rate_Now, 18f));

        // The play button is a lettered picture; a Chinese build swaps in the Chinese lettering.
        Widgets.Quiet(UiFactory.PictureButton(panel, "btn_Play", SpriteNames.PlayButton, SpriteNames.PlayButtonHover, SpriteNames.PlayButtonPressed, UiFactory.Right, new Vector2(-190f, 150f), new Vector2(300f, 96f), ui.btn_Play));
        UiFactory.Label(panel, "PacksLabel", menu.World.Tr(Texts.ModePacks), 20f, UiFactory.Right, new Vector2(-190f, 86f), new Vector2(300f, 28f), Palette.TextDim, TextAnchor.MiddleCenter, bold: true);
        // Pack rows step down by 64 with buttons 56 high, which leaves 8 between them.
        Pack(ui, panel, "EliteMissionPan", menu.World.Tr(Texts.PackElite), 40f, FrontStyle.Elite, ui.EliteMissionPan);
        Pack(ui, panel, "RoyaleBattlePan", menu.World.Tr(Texts.PackRoyale), -24f, FrontStyle.Royale, ui.RoyaleBattlePan);
        Pack(ui, panel, "CombatFieldPan", menu.World.Tr(Texts.PackCombat), -88f, FrontStyle.Combat, ui.CombatFieldPan);
        UiFactory.Button(panel, "btnOpenBriefing", menu.World.Tr(Texts.Briefing), UiFactory.Right, new Vector2(-190f, -160f), new Vector2(300f, 52f), Palette.PanelLight, menu.Briefing.btnOpenBriefing, 22f);
        UiFactory.Button(panel, "Exit", menu.World.Tr(Texts.Exit), UiFactory.BottomRight, new Vector2(-110f, 46f), new Vector2(170f, 50f), Palette.Danger, ui.Exit, 22f);

        // The first soldier starts visible and the other two hidden, so one model is on show until
        // the controller changes it. The three occupy the same place in the panel's hierarchy.
        ui.MainMenuCharacter1 = SoldierModels.Soldier(panel, "MainMenuCharacter1", SoldierModels.Desert);
        ui.MainMenuCharacter2 = Widgets.Hidden(SoldierModels.Soldier(panel, "MainMenuCharacter2", SoldierModels.Forest));
        ui.MainMenuCharacter3 = Widgets.Hidden(SoldierModels.Soldier(panel, "MainMenuCharacter3", SoldierModels.Urban));
        // Hidden models are turned as well, so switching soldiers does not change the viewing
        // angle.
        TurnToCamera(ui.MainMenuCharacter1, ui.MainMenuCharacter2, ui.MainMenuCharacter3);
    }

    private static void Side(MainMenuUI ui, SceneObject panel, string name, string caption, float y, Color color, Action onClick) =>
        Clicking(ui, UiFactory.Button(panel, name, caption, UiFactory.Left, new Vector2(190f, y), SideButton, color, onClick, 26f));

    private static void Pack(MainMenuUI ui, SceneObject panel, string name, string caption, float y, Color color, Action onClick) =>
        Clicking(ui, UiFactory.Button(panel, name, caption, UiFactory.Right, new Vector2(-190f, y), PackButton, color, onClick, 24f));

    /// <summary>The menu's own click sound instead of the engine's.</summary>
    private static void Clicking(MainMenuUI ui, Button button) => Widgets.Quiet(button).AddListener(ui.PlaySound);

    /// <summary>
    /// Sets an absolute local yaw of -18 degrees, replacing any rotation the model had, so calling
    /// it twice gives the same result.
    /// </summary>
    private static void TurnToCamera(params SceneObject[] models)
    {
        foreach (var model in models)
        {
            model.Transform.LocalEulerAngles = new Vector3(0f, -18f, 0f);
        }
    }
}
