using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The menu's settings: music on and off, the control layout editor, keyboard or phone mode,
/// and the developer's way into the ad and store test panel.
/// </summary>
internal static class SettingsPanelBuilder
{
    private static readonly Vector2 Choice = new(150f, 56f);
    private static readonly Vector2 Wide = new(310f, 56f);

    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var (settings, card) = UiFactory.Popup(menu.Canvas, "settingPanel", menu.World.Tr(Texts.SettingsTitle), new Vector2(640f, 540f));

        Row(card, "MusicLabel", menu.World.Tr(Texts.SettingsMusic), 150f);
        UiFactory.Button(card, "SoundOn", menu.World.Tr(Texts.On), UiFactory.Center, new Vector2(60f, 150f), Choice, Palette.Success, ui.SoundOn, 24f);
        UiFactory.Button(card, "SoundOff", menu.World.Tr(Texts.Off), UiFactory.Center, new Vector2(220f, 150f), Choice, Palette.Muted, ui.SoundOff, 24f);

        Row(card, "ControlsLabel", menu.World.Tr(Texts.SettingsControls), 70f);
        UiFactory.Button(card, "CustomizationOn", menu.World.Tr(Texts.SettingsControlLayout), UiFactory.Center, new Vector2(140f, 70f), Wide, Palette.Primary, ui.CustomizationOn, 24f);

        Row(card, "InputLabel", menu.World.Tr(Texts.SettingsInput), -10f);
        var modes = new SceneObject(menu.World, "ControlModeSwitch").AddComponent<ControlModeSwitch>();
        modes.KeyboardSelected = ModeButton(card, "KeyboardMode", menu.World.Tr(Texts.SettingsKeyboard), 60f, modes.KeyboardMode);
        modes.PhoneSelected = ModeButton(card, "PhoneMode", menu.World.Tr(Texts.SettingsPhone), 220f, modes.PhoneMode);

        Row(card, "DeveloperLabel", menu.World.Tr(Texts.SettingsDeveloper), -90f);
        var world = menu.World;
        UiFactory.Button(card, "SdkTest", menu.World.Tr(Texts.SettingsSdkTest), UiFactory.Center, new Vector2(140f, -90f), Wide, Palette.PanelLight, () => world.Scenes.Load(SceneNames.SdkTest), 24f);

        Widgets.Quiet(UiFactory.Button(card, "SetingBack", menu.World.Tr(Texts.Back), UiFactory.Bottom, new Vector2(0f, 50f), new Vector2(240f, 60f), Palette.PanelLight, ui.SetingBack, 24f));
        ui.settingPanel = Widgets.Hidden(settings);
    }

    private static void Row(SceneObject card, string name, string caption, float y) =>
        UiFactory.Label(card, name, caption, 24f, UiFactory.Center, new Vector2(-190f, y), new Vector2(200f, 40f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);

    /// <summary>One mode button; its "Selected" fill lies under the caption and shows while that mode is in force.</summary>
    private static SceneObject ModeButton(SceneObject card, string name, string caption, float x, Action onClick)
    {
        var button = UiFactory.Button(card, name, string.Empty, UiFactory.Center, new Vector2(x, -10f), Choice, Palette.Muted, onClick);
        var selected = UiFactory.Panel(button.Object, "Selected", Palette.Primary, UiFactory.Center, Vector2.Zero, Choice, 10f);
        selected.RaycastTarget = false;
        UiFactory.Label(button.Object, "Text", caption, 24f, UiFactory.Center, Vector2.Zero, Choice - new Vector2(12f, 6f), Palette.Text, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        return Widgets.Hidden(selected.Object);
    }
}
