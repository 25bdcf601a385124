using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The message shown, over everything, when the chosen level's file could not be read, with the way back to the level map.</summary>
public static class LevelErrorPanelBuilder
{
    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var (root, card) = U.Popup(canvas, "pnLevelError", canvas.Tr(Texts.LevelUnavailable), new Vector2(760f, 420f));
        var message = U.Label(card, "Message", string.Empty, 24f, U.Center, new Vector2(0f, 10f), new Vector2(680f, 220f), Palette.Text, TextAnchor.MiddleCenter);
        var errorPanel = root.AddComponent<LevelErrorPanel>();
        errorPanel.panel = root;
        errorPanel.message = message;
        // Esc does what the button does.
        root.GetComponent<PointerPanel>()!.closeButton = U.Button(card, "BackToMapButton", canvas.Tr(Texts.LevelMapButton), U.Bottom, new Vector2(0f, 60f), new Vector2(260f, 64f), Palette.Primary, errorPanel.btn_BackToMap);
        root.SetActive(false);
        refs.LevelManager.levelError = errorPanel;
    }
}
