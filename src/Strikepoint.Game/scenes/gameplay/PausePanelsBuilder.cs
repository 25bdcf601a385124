/*
 * Builds the panels reached from a paused game and stores them in refs for the code that opens
 * them. Most buttons call the GameManager, while the display and key binding panels are opened
 * straight from the settings panel. The builder reads the player, its input and weapons, the
 * player hooks, the statistics and the gameplay panel from refs, so all of these must be set
 * before Build runs.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Frontend;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Player;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The pause panel (its buttons beside the third copy of the statistics and the health in
/// percent), the settings panel and the control layout panel (the one the menu uses too).
/// </summary>
public static class PausePanelsBuilder
{
    private static readonly Vector2 Wide = new(300f, 64f);

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var gm = refs.GameManager;
        var (pause, card) = U.Popup(canvas, "pnPause", "PAUSE", new Vector2(780f, 420f));

        // The title is the language table's "PAUSE"; it is translated each time the panel opens.
        card.FindChild("Title")!.AddComponent<TranslateObject_enable>();
        // As the popup's close button, Resume is also what Esc does.
        pause.GetComponent<PointerPanel>()!.closeButton = U.Button(card, "ResumeButton", canvas.Tr(Texts.PlayResume), U.Center, new Vector2(-190f, 60f), Wide, Palette.Success, gm.btn_resume);
        U.Button(card, "ReplayButton", canvas.Tr(Texts.PlayRestart), U.Center, new Vector2(-190f, -20f), Wide, Palette.Primary, gm.btn_Replay);
        U.Button(card, "MainMenuButton", canvas.Tr(Texts.PlayMainMenu), U.Center, new Vector2(-190f, -100f), Wide, Palette.Muted, gm.btn_MainMenu);
        // Build returns the height at which the statistics end, and the health row starts from it.
        // The column therefore stays in step when the number of statistics rows changes.
        var below = StatsBuilder.Build(card, refs.Statistics, 2, 180f, 100f);
        var healthRows = U.Group(card, "Health");
        refs.PlayerHooks.TotalHealth2 = StatsBuilder.Row(healthRows, Texts.PlayHealthPercent, "TotalHealth2", 180f, ref below, 24f, "100");
        KeyHintBuilder.Legend(pause, U.Center, new Vector2(0f, 262f), 900f);
        pause.AddComponent<InertEnable>();
        pause.SetActive(false);
        refs.PnPause = pause;

        var (settings, sCard) = U.Popup(canvas, "settingPanel", canvas.Tr(Texts.SettingsTitle), new Vector2(1040f, 556f));
        var options = settings.AddComponent<OptionsPanel>();
        // The applier sits on the GameManager's object rather than on the panel, so hiding the
        // settings does not switch it off. Its input, look and weapons come from the finished
        // player.
        options.applier = gm.Object.AddComponent<OptionsApplier>();
        options.applier.input = refs.Input;
        options.applier.look = refs.Player.GetComponent<PlayerLook>();
        options.applier.weapons = refs.Weapons;
        OptionsRowsBuilder.Sound(sCard, options, new Vector2(-500f, 164f), 68f, "SoundOnButton", "SoundOffButton", gm.SoundOn, gm.SoundOff);
        OptionsRowsBuilder.Look(sCard, options, new Vector2(20f, 164f), 68f);

        // Below the display button, above the bottom row of buttons.
        OptionsRowsBuilder.Language(sCard, new Vector2(-500f, -150f));
        U.Button(sCard, "CustomizeButton", canvas.Tr(Texts.SettingsControls), U.Bottom, new Vector2(-330f, 56f), Wide, Palette.Primary, gm.CustomizationOn);
        // Both panels are made before their buttons, whose handlers capture them. The key bindings
        // work through the same applier as the other options.
        var bindings = KeyBindingsPanelBuilder.Build(canvas, options.applier);
        var display = DisplayPanelBuilder.Build(canvas);
        U.Button(sCard, "DisplayOn", canvas.Tr(Texts.SettingsDisplay), U.Center, new Vector2(0f, -84f), new Vector2(260f, 40f), Palette.Primary, () => display.SetActive(true), 22f);
        U.Button(sCard, "KeyBindingsOn", canvas.Tr(Texts.SettingsKeyBindings), U.Bottom, new Vector2(0f, 56f), Wide, Palette.Primary, () => bindings.SetActive(true));
        // Esc leaves the settings by the same call as the Back button.
        settings.GetComponent<PointerPanel>()!.closeButton = U.Button(sCard, "BackButton", canvas.Tr(Texts.PlayBack), U.Bottom, new Vector2(330f, 56f), Wide, Palette.Muted, gm.SetingBack);
        // Called once the applier has its targets and the sound and look rows have been given the
        // options panel. Keep any new row that uses options above this line.
        options.Bind();
        settings.SetActive(false);
        refs.SettingPanel = settings;

        refs.CustomizationPanel = ControlLayoutPanelBuilder.Build(canvas, gm.CustomizationSave);
        // The target is read from refs now, so the gameplay panel has to exist already; setting
        // refs.PnGamePlay later would not reach this component.
        refs.CustomizationPanel.AddComponent<Play.HideWhileShown>().target = refs.PnGamePlay;
    }
}
