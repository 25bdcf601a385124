/*
 * Creates the about dialog and the mission briefing as popups on the menu canvas, both hidden at
 * first. Their text comes from the localisation table, their buttons call the shared controllers,
 * and the finished objects are stored on those controllers, which can then show them.
 */
using System.Linq;
using System.Numerics;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The menu's dialogs: the info panel and the mission briefing.</summary>
internal static class MenuDialogsBuilder
{
    /// <summary>
    /// Needs Ui, Briefing and Consent on the menu, since handlers and fields of all three are used.
    /// </summary>
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var canvas = menu.Canvas;

        var (info, infoCard) = UiFactory.Popup(canvas, "iInfoPanel", menu.World.Tr(Texts.AboutTitle), new Vector2(800f, 440f));
        Widgets.Body(infoCard, "Text", menu.World.Tr(Texts.AboutText), UiFactory.Center, new Vector2(0f, 20f), new Vector2(700f, 220f), 22f, TextAnchor.UpperLeft, Palette.Text);
        UiFactory.Button(infoCard, "PolicyLink", menu.World.Tr(Texts.PrivacyTitle), UiFactory.Bottom, new Vector2(-140f, 50f), new Vector2(260f, 60f), Palette.PanelLight, menu.Consent.btn_Policy, 22f);
        // Relies on Popup having put a PointerPanel on the object; without one this assignment
        // throws.
        info.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(infoCard, "iInfoPanOff", menu.World.Tr(Texts.Close), UiFactory.Bottom, new Vector2(140f, 50f), new Vector2(240f, 60f), Palette.Accent, ui.iInfoPanOff, 24f);
        ui.iInfoPanel = Widgets.Hidden(info);

        var briefing = menu.Briefing;
        var (mission, missionCard) = UiFactory.Popup(canvas, "panelMission", menu.World.Tr(Texts.BriefingTitle), new Vector2(760f, 420f));
        // Starts empty, and the label is kept on the controller so its text can be set later.
        briefing.txtMission = Widgets.Body(missionCard, "txtMission", string.Empty, UiFactory.Center, new Vector2(0f, 10f), new Vector2(660f, 220f), 26f, TextAnchor.UpperLeft, Palette.Text);
        mission.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(missionCard, "btnCloseBriefing", menu.World.Tr(Texts.Close), UiFactory.Bottom, new Vector2(0f, 46f), new Vector2(240f, 60f), Palette.Accent, briefing.btnCloseBriefing, 24f);
        briefing.panelMission = Widgets.Hidden(mission);
        // Hands over the whole set of briefings, already built for this world.
        briefing.missions = LevelBriefings.All(menu.World);
    }
}
