using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The menu's settings: the sound, the look, the language, the control layout editor, keyboard or phone mode,
/// and the developer's way into the ad and store test panel.
/// </summary>
internal static class SettingsPanelBuilder
{
    // Six rows and the Back button within the height the banner leaves free.
    private const float RowStep = 62f;

    /// <summary>Where a wide button's centre lies from its row's left end: beside the caption.</summary>
    private const float WideX = 340f;

    private static readonly Vector2 Wide = new(270f, 52f);

    /// <summary>Two columns: the sound, the control layout and the language on the left; the look and the input mode and the developer's entry on the right.</summary>
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var w = menu.World;
        var (settings, card) = UiFactory.Popup(menu.Canvas, "settingPanel", w.Tr(Texts.SettingsTitle), new Vector2(1040f, 590f));
        var options = settings.AddComponent<OptionsPanel>();
        options.applier = ui.Object.AddComponent<OptionsApplier>();
        options.applier.music = ui.Music;

        var left = new Vector2(-500f, 170f);
        var right = new Vector2(20f, 170f);
        var step = new Vector2(0f, RowStep);
        OptionsRowsBuilder.Sound(card, options, left, RowStep, "SoundOn", "SoundOff", ui.SoundOn, ui.SoundOff);
        OptionsRowsBuilder.Look(card, options, right, RowStep);

        var controls = left - (3f * step);
        OptionsRowsBuilder.Caption(card, "ControlsLabel", w.Tr(Texts.SettingsControls), controls);
        UiFactory.Button(card, "CustomizationOn", w.Tr(Texts.SettingsControlLayout), UiFactory.Center, controls + new Vector2(WideX, 0f), Wide, Palette.Primary, ui.CustomizationOn, 22f);

        // The ad and store test panel is the developer's, not the player's: shown only with the developer's option.
        OptionsRowsBuilder.MuteAway(card, options, left - (4f * step));
        OptionsRowsBuilder.Language(card, left - (5f * step));

        var developer = right - (5f * step);
        var label = OptionsRowsBuilder.Caption(card, "DeveloperLabel", w.Tr(Texts.SettingsDeveloper), developer);
        var sdk = UiFactory.Button(card, "SdkTest", w.Tr(Texts.SettingsSdkTest), UiFactory.Center, developer + new Vector2(WideX, 0f), Wide, Palette.PanelLight, () => w.Scenes.Load(SceneNames.SdkTest), 22f);
        if (w.Services.Get<PlatformSettings>()?.DeveloperTools != true)
        {
            Widgets.Hidden(label.Object);
            Widgets.Hidden(sdk.Object);
        }

        var input = right - (3f * step);
        OptionsRowsBuilder.Caption(card, "InputLabel", w.Tr(Texts.SettingsInput), input);
        var modes = new SceneObject(w, "ControlModeSwitch").AddComponent<ControlModeSwitch>();
        modes.KeyboardSelected = OptionsRowsBuilder.ChoiceButton(card, "KeyboardMode", w.Tr(Texts.SettingsKeyboard), input + new Vector2(265f, 0f), modes.KeyboardMode);
        modes.PhoneSelected = OptionsRowsBuilder.ChoiceButton(card, "PhoneMode", w.Tr(Texts.SettingsPhone), input + new Vector2(405f, 0f), modes.PhoneMode);

        var keys = right - (4f * step);
        OptionsRowsBuilder.Caption(card, "KeysLabel", w.Tr(Texts.SettingsKeys), keys);
        var bindings = KeyBindingsPanelBuilder.Build(menu.Canvas, options.applier);
        UiFactory.Button(card, "KeyBindingsOn", w.Tr(Texts.SettingsKeyBindings), UiFactory.Center, keys + new Vector2(295f, 0f), new Vector2(165f, 52f), Palette.Primary, () => bindings.SetActive(true), 20f);
        var display = DisplayPanelBuilder.Build(menu.Canvas);
        UiFactory.Button(card, "DisplayOn", w.Tr(Texts.SettingsDisplay), UiFactory.Center, keys + new Vector2(450f, 0f), new Vector2(135f, 52f), Palette.Primary, () => display.SetActive(true), 20f);

        settings.GetComponent<PointerPanel>()!.closeButton = Widgets.Quiet(UiFactory.Button(card, "SetingBack", w.Tr(Texts.Back), UiFactory.Bottom, new Vector2(0f, 46f), new Vector2(240f, 60f), Palette.PanelLight, ui.SetingBack, 24f));
        options.Bind();
        ui.settingPanel = Widgets.Hidden(settings);
    }
}
