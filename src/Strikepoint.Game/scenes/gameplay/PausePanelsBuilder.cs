using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The pause panel, the settings panel and the control layout panel of the gameplay scene.</summary>
public static class PausePanelsBuilder
{
    private static readonly Vector2 Wide = new(300f, 64f);

    private static readonly string[] ControlNames = ["Fire", "Zoom", "GunChange", "GunPickup", "GunDrop", "Jump", "Movement", "Reload", "Run", "Crouch", "Gernade"];

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var gm = refs.GameManager;
        var (pause, card) = U.Popup(canvas, "pnPause", "PAUSED", new Vector2(440f, 420f));
        U.Button(card, "ResumeButton", "RESUME", U.Center, new Vector2(0f, 70f), Wide, Palette.Success, gm.btn_resume);
        U.Button(card, "ReplayButton", "RESTART", U.Center, new Vector2(0f, -10f), Wide, Palette.Primary, gm.btn_Replay);
        U.Button(card, "MainMenuButton", "MAIN MENU", U.Center, new Vector2(0f, -90f), Wide, Palette.Muted, gm.btn_MainMenu);
        pause.SetActive(false);
        refs.PnPause = pause;

        var (settings, sCard) = U.Popup(canvas, "settingPanel", "SETTINGS", new Vector2(480f, 440f));
        U.Label(sCard, "MusicLabel", "Music", 26f, U.Center, new Vector2(-120f, 80f), new Vector2(160f, 40f), Palette.TextDim);
        U.Button(sCard, "SoundOnButton", "ON", U.Center, new Vector2(40f, 80f), new Vector2(100f, 54f), Palette.Success, gm.SoundOn);
        U.Button(sCard, "SoundOffButton", "OFF", U.Center, new Vector2(160f, 80f), new Vector2(100f, 54f), Palette.Danger, gm.SoundOff);
        U.Button(sCard, "CustomizeButton", "CONTROLS", U.Center, new Vector2(0f, -10f), Wide, Palette.Primary, gm.CustomizationOn);
        U.Button(sCard, "BackButton", "BACK", U.Center, new Vector2(0f, -100f), Wide, Palette.Muted, gm.SetingBack);
        settings.SetActive(false);
        refs.SettingPanel = settings;

        refs.CustomizationPanel = Customization(canvas, refs);
    }

    /// <summary>The layout editor's panel: one copy of each live control, to be dragged where the player likes.</summary>
    private static SceneObject Customization(SceneObject canvas, GamePlayRefs refs)
    {
        var panel = U.Panel(canvas, "customizationPanel", new Color(0.04f, 0.06f, 0.09f, 0.88f));
        U.Label(panel.Object, "Title", "DRAG THE CONTROLS WHERE YOU LIKE THEM", 30f, U.Top, new Vector2(0f, -50f), new Vector2(900f, 50f), Palette.Gold, bold: true);
        var copies = U.Group(panel.Object, "Controls");
        var live = refs.PnGamePlay.FindChild("Controls")!;
        foreach (var name in ControlNames)
        {
            var source = live.FindChild(name);
            var rect = source?.GetComponent<Engine.UI.UIRect>();
            if (rect == null)
            {
                continue;
            }

            var copy = U.Panel(copies, name, new Color(0.2f, 0.4f, 0.7f, 0.55f), rect.AnchorMin, rect.AnchoredPosition, rect.SizeDelta, rect.SizeDelta.X * 0.5f);
            U.Label(copy.Object, "Name", name, 16f, U.Center, Vector2.Zero, rect.SizeDelta, Palette.Text, bold: true).RaycastTarget = false;
        }

        U.Button(panel.Object, "SaveButton", "SAVE", U.Top, new Vector2(0f, -120f), new Vector2(220f, 60f), Palette.Success, refs.GameManager.CustomizationSave);
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
