/*
 * Builds the hidden soldier selection panel and hands its parts to the menu's ui, whose handlers
 * do the browsing and selecting. Each soldier is a set of three objects with the same number: a
 * figure and a ring from SoldierModels, and an info card from Card. Set 1 starts visible and sets
 * 2 and 3 hidden, so a change of soldier has to switch all three objects together. The objects are
 * children of the panel and so are shown and hidden along with it.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The character selection: a carousel of three soldiers on their glowing rings, with a card for each.</summary>
internal static class SoldierPanelBuilder
{

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var panel = Widgets.Hidden(UiFactory.Group(menu.Canvas, "SelectTeamPanel"));
        ui.SelectTeamPanel = panel;

        Widgets.Heading(panel, "Title", menu.World.Tr(Texts.SoldiersTitle), MenuStage.ViewAnchor(0.5f, 1f), new Vector2(0f, -112f), 640f, 36f);
        var back = Widgets.Back(panel, "BacktoMainMenuPan1", menu.World.Tr(Texts.Back), ui.BacktoMainMenuPan1);
        // Overrides the place Widgets.Back chose, to bring the button level with the title at y
        // -112.
        back.Object.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(105f, -112f);

        // A corner radius of 35 is half the 70 by 70 size, which makes the button round. The same
        // holds for the forward arrow.
        UiFactory.Button(panel, "BackwardCharacterCheck", "◀", MenuStage.ViewAnchor(0.08f), Vector2.Zero, new Vector2(70f, 70f), Palette.PanelLight, () => ui.BackwardCharacterCheck(1), 30f).Object.GetComponent<Image>()!.CornerRadius = 35f;
        UiFactory.Button(panel, "ForwareCharacterCheck", "▶", MenuStage.ViewAnchor(0.92f), Vector2.Zero, new Vector2(70f, 70f), Palette.PanelLight, () => ui.ForwareCharacterCheck(1), 30f).Object.GetComponent<Image>()!.CornerRadius = 35f;
        UiFactory.Button(panel, "CharacterSelect", menu.World.Tr(Texts.Select), UiFactory.Right, new Vector2(-168f, -262f), new Vector2(300f, 70f), Palette.Accent, ui.CharacterSelect, 32f);

        // The visible set here must be the one ui treats as current at the start, or the first
        // step would leave two soldiers showing.
        ui.Character1 = SoldierModels.Soldier(panel, "Character1", SoldierModels.Desert);
        ui.Character2 = Widgets.Hidden(SoldierModels.Soldier(panel, "Character2", SoldierModels.Forest));
        ui.Character3 = Widgets.Hidden(SoldierModels.Soldier(panel, "Character3", SoldierModels.Urban));
        ui.GreenHole1 = SoldierModels.GreenHole(panel, "GreenHole1");
        ui.GreenHole2 = Widgets.Hidden(SoldierModels.GreenHole(panel, "GreenHole2"));
        ui.GreenHole3 = Widgets.Hidden(SoldierModels.GreenHole(panel, "GreenHole3"));

        ui.InfoPanel1 = Card(panel, "InfoPanel1", menu.World.Tr(Texts.Soldier1Name), menu.World.Tr(Texts.Soldier1Text), 0.8f, 0.5f, 0.6f);
        ui.InfoPanel2 = Widgets.Hidden(Card(panel, "InfoPanel2", menu.World.Tr(Texts.Soldier2Name), menu.World.Tr(Texts.Soldier2Text), 0.55f, 0.8f, 0.7f));
        ui.InfoPanel3 = Widgets.Hidden(Card(panel, "InfoPanel3", menu.World.Tr(Texts.Soldier3Name), menu.World.Tr(Texts.Soldier3Text), 0.6f, 0.65f, 0.9f));
    }

    /// <summary>
    /// The three stats are fractions of a full bar, such as 0.8 for armor, and not points.
    /// </summary>
    private static SceneObject Card(SceneObject panel, string name, string soldier, string text, float armor, float speed, float stealth)
    {
        // Shares its x and width with the select button below. The card ends at -30 - 190 = -220
        // and the button starts at -262 + 35 = -227, so a taller card would soon run into it.
        var card = UiFactory.Panel(panel, name, Palette.Panel with { A = 0.94f }, UiFactory.Right, new Vector2(-168f, -30f), new Vector2(300f, 380f), 18f);
        Widgets.Heading(card.Object, "Name", soldier, UiFactory.Top, new Vector2(0f, -50f), 270f, 38f, Palette.Text);
        Widgets.Body(card.Object, "Text", text, UiFactory.Top, new Vector2(0f, -130f), new Vector2(260f, 90f), 20f, TextAnchor.UpperCenter);
        Widgets.StatBar(card.Object, panel.Tr(Texts.SoldierArmor), armor, UiFactory.Top, new Vector2(0f, -230f), 260f, Palette.Primary);
        Widgets.StatBar(card.Object, panel.Tr(Texts.SoldierSpeed), speed, UiFactory.Top, new Vector2(0f, -270f), 260f, Palette.Accent);
        Widgets.StatBar(card.Object, panel.Tr(Texts.SoldierStealth), stealth, UiFactory.Top, new Vector2(0f, -310f), 260f, Palette.Success);
        return card.Object;
    }
}
