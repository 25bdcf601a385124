using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Input;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The tutorial's nine messages on the HUD and what answers each: the player's moves for the first
/// six (what to press is written for the input mode played), the goal marker for the eighth
/// and an OK button for the mission line and the radar.
/// </summary>
public static class TutorialBuilder
{
    private static readonly (string Keys, string Touch)[] Steps =
    [
        (Texts.TutorialMoveKeys, Texts.TutorialMoveTouch),
        (Texts.TutorialLookKeys, Texts.TutorialLookTouch),
        (Texts.TutorialPickUpKeys, Texts.TutorialPickUpTouch),
        (Texts.TutorialAimKeys, Texts.TutorialAimTouch),
        (Texts.TutorialFireKeys, Texts.TutorialFireTouch),
        (Texts.TutorialHealthKeys, Texts.TutorialHealthTouch),
        (Texts.TutorialHelpText, Texts.TutorialHelpText),
        (Texts.TutorialKeyText, Texts.TutorialKeyText),
        (Texts.TutorialRadarText, Texts.TutorialRadarText),
    ];

    public static void Build(SceneObject root, LevelDefinition level, MissionDefinition mission, GamePlayRefs refs)
    {
        var tutorial = root.AddComponent<Tutorial>();
        var holder = U.Group(refs.PnGamePlay, "Tutorial" + level.Number.ToString(CultureInfo.InvariantCulture));
        refs.UnderStartPopup.Add(holder);
        for (var step = 0; step < Tutorial.StepCount; step++)
        {
            Action? ok = step switch
            {
                6 => tutorial.MissionHelp,
                8 => tutorial.Radar,
                _ => null,
            };
            tutorial.tutorials.Add(Message(holder, step, ok));
        }

        var actions = root.AddComponent<TutorialActions>();
        actions.tutorial = tutorial;
        actions.input = refs.Input;
        actions.healthButton = refs.HealthButton;
        MissionBuilder.Goal(root, mission.TutorialMarker!.Value, 1.5f, "TutorialMarker", once: false, tutorial.MissionKey);
    }

    /// <summary>The actions whose keys a step's keyboard text names, in the order of its placeholders.</summary>
    private static PlayerAction[] KeysOf(int step) => step switch
    {
        0 => [PlayerAction.MoveForward, PlayerAction.MoveLeft, PlayerAction.MoveBack, PlayerAction.MoveRight],
        2 => [PlayerAction.Use],
        3 => [PlayerAction.Zoom],
        4 => [PlayerAction.Fire],
        5 => [PlayerAction.HealthPack],
        _ => [],
    };

    private static SceneObject Message(SceneObject holder, int step, Action? ok)
    {
        var (keys, touch) = Steps[step];
        // Under the mission line and the voice captions, every message's top at the same height;
        // the start popup covers it only until it folds away.
        var height = ok == null ? 100f : 150f;
        var panel = U.Panel(holder, "Tutorial" + step.ToString(CultureInfo.InvariantCulture), Palette.Panel, U.Top, new Vector2(0f, -180f - (height * 0.5f)), new Vector2(860f, height), 16f);
        panel.RaycastTarget = ok != null;
        U.Label(panel.Object, "Step", holder.Tr(Texts.TutorialStep, NumberText.Of(step + 1)), 18f, U.Top, new Vector2(0f, -18f), new Vector2(300f, 26f), Palette.Gold, bold: true);
        var text = U.Label(panel.Object, "Text", holder.Tr(keys), 26f, U.Top, new Vector2(0f, -60f), new Vector2(820f, 50f), Palette.Text, bold: true);
        var mode = panel.Object.AddComponent<ModeText>();
        mode.text = text;
        mode.keyboard = holder.Tr(keys);
        mode.keyboardKeys = KeysOf(step);
        mode.phone = holder.Tr(touch);
        if (ok != null)
        {
            // An OK step frees the pointer to press its button; the back key presses it too.
            var button = U.Button(panel.Object, "Ok", holder.Tr(Texts.TutorialOk), U.Bottom, new Vector2(0f, 34f), new Vector2(220f, 50f), Palette.Accent, ok, 24f);
            panel.Object.AddComponent<PointerPanel>().closeButton = button;
        }

        panel.Object.SetActive(false);
        return panel.Object;
    }
}
