using System.Linq;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The menu's dialogs: settings, the control layout panel, the info panel and the mission briefing.</summary>
internal static class MenuDialogsBuilder
{
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var canvas = menu.Canvas;

        var (settings, settingsCard) = UiFactory.Popup(canvas, "settingPanel", MenuTexts.SettingsTitle, new Vector2(640f, 440f));
        Row(settingsCard, "MusicLabel", MenuTexts.Music, 60f);
        UiFactory.Button(settingsCard, "SoundOn", MenuTexts.On, UiFactory.Center, new Vector2(60f, 60f), new Vector2(150f, 56f), Palette.Success, ui.SoundOn, 24f);
        UiFactory.Button(settingsCard, "SoundOff", MenuTexts.Off, UiFactory.Center, new Vector2(220f, 60f), new Vector2(150f, 56f), Palette.Muted, ui.SoundOff, 24f);
        Row(settingsCard, "ControlsLabel", MenuTexts.Controls, -30f);
        UiFactory.Button(settingsCard, "CustomizationOn", MenuTexts.ControlLayout, UiFactory.Center, new Vector2(140f, -30f), new Vector2(310f, 56f), Palette.Primary, ui.CustomizationOn, 24f);
        Widgets.Quiet(UiFactory.Button(settingsCard, "SetingBack", MenuTexts.Back, UiFactory.Bottom, new Vector2(0f, 50f), new Vector2(240f, 60f), Palette.PanelLight, ui.SetingBack, 24f));
        ui.settingPanel = Widgets.Hidden(settings);

        ui.customizationPanel = Widgets.Hidden(LayoutPanel(canvas, ui));

        var (info, infoCard) = UiFactory.Popup(canvas, "iInfoPanel", MenuTexts.AboutTitle, new Vector2(800f, 440f));
        Widgets.Body(infoCard, "Text", MenuTexts.AboutText, UiFactory.Center, new Vector2(0f, 20f), new Vector2(700f, 220f), 22f, TextAnchor.UpperLeft, Palette.Text);
        UiFactory.Button(infoCard, "PolicyLink", MenuTexts.PrivacyTitle, UiFactory.Bottom, new Vector2(-140f, 50f), new Vector2(260f, 60f), Palette.PanelLight, menu.Consent.btn_Policy, 22f);
        UiFactory.Button(infoCard, "iInfoPanOff", MenuTexts.Close, UiFactory.Bottom, new Vector2(140f, 50f), new Vector2(240f, 60f), Palette.Accent, ui.iInfoPanOff, 24f);
        ui.iInfoPanel = Widgets.Hidden(info);

        var briefing = menu.Briefing;
        var (mission, missionCard) = UiFactory.Popup(canvas, "panelMission", MenuTexts.BriefingTitle, new Vector2(760f, 420f));
        briefing.txtMission = Widgets.Body(missionCard, "txtMission", string.Empty, UiFactory.Center, new Vector2(0f, 10f), new Vector2(660f, 220f), 26f, TextAnchor.UpperLeft, Palette.Text);
        UiFactory.Button(missionCard, "btnCloseBriefing", MenuTexts.Close, UiFactory.Bottom, new Vector2(0f, 46f), new Vector2(240f, 60f), Palette.Accent, briefing.btnCloseBriefing, 24f);
        briefing.panelMission = Widgets.Hidden(mission);
        briefing.missions = LevelBriefings.All.ToList();
    }

    private static void Row(SceneObject card, string name, string caption, float y) =>
        UiFactory.Label(card, name, caption, 24f, UiFactory.Center, new Vector2(-190f, y), new Vector2(200f, 40f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);

    /// <summary>The control layout panel: a full-screen area in which the layout editor places the controls.</summary>
    private static SceneObject LayoutPanel(SceneObject canvas, MainMenuUI ui)
    {
        var panel = UiFactory.Panel(canvas, "customizationPanel", Palette.Backdrop with { A = 0.96f });
        var bar = TopBarBuilder.Strip(panel.Object, "TitleBar", Palette.Panel);
        Widgets.Heading(bar, "Title", MenuTexts.LayoutTitle, UiFactory.Top, new Vector2(0f, -38f), 600f, 36f);
        Widgets.Quiet(UiFactory.Button(bar, "CustomizationSave", MenuTexts.SaveAndBack, UiFactory.TopLeft, new Vector2(105f, -38f), FrontStyle.BackSize, Palette.Accent, ui.CustomizationSave, 24f));
        UiFactory.Label(panel.Object, "Hint", MenuTexts.LayoutText, 24f, UiFactory.Top, new Vector2(0f, -120f), new Vector2(900f, 36f), Palette.TextDim);
        UiFactory.Group(panel.Object, "LayoutArea");
        return panel.Object;
    }
}
