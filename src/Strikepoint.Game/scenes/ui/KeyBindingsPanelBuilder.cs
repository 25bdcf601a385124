/*
 * Builds the hidden Controls page, and with it the gamepad page that opens from it. Rows drives
 * the layout: each action gets a name label and one button per key slot, and every button is
 * registered as a BindingRow in the KeyBindingPage on the root, whose Listen takes that row's
 * index. An OptionsPanel on the same root serves the hold or toggle choices and the pad look
 * settings. The gamepad page borrows the action names through NameKeyOf, so both pages word them
 * alike.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Localization;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>
/// The Controls page, in the menu's settings and the level's: two columns of actions, each with
/// its primary and secondary key, a note line, Reset and Back. Built hidden, over what came before.
/// </summary>
public static class KeyBindingsPanelBuilder
{
    public const string PanelName = "keyBindingPanel";

    private const float RowHeight = 30f;
    private static readonly Vector2 KeySize = new(120f, 28f);

    /// <summary>The actions in the page's order, each with the text key of its name.</summary>
    private static readonly (PlayerAction Action, string Name)[] Rows =
    [
        (PlayerAction.MoveForward, Texts.BindForward), (PlayerAction.MoveBack, Texts.BindBack),
        (PlayerAction.MoveLeft, Texts.BindLeft), (PlayerAction.MoveRight, Texts.BindRight),
        (PlayerAction.LookLeft, Texts.BindLookLeft), (PlayerAction.LookRight, Texts.BindLookRight),
        (PlayerAction.LookUp, Texts.BindLookUp), (PlayerAction.LookDown, Texts.BindLookDown),
        (PlayerAction.Fire, Texts.BindFire), (PlayerAction.Zoom, Texts.BindZoom),
        (PlayerAction.Reload, Texts.BindReload), (PlayerAction.SwitchWeapon, Texts.BindNextWeapon),
        (PlayerAction.PreviousWeapon, Texts.BindPreviousWeapon), (PlayerAction.Use, Texts.BindUse),
        (PlayerAction.Drop, Texts.BindDrop), (PlayerAction.Jump, Texts.BindJump),
        (PlayerAction.Crouch, Texts.BindCrouch), (PlayerAction.Run, Texts.BindRun),
        (PlayerAction.Grenade, Texts.BindGrenade), (PlayerAction.HealthPack, Texts.BindHealthPack),
        (PlayerAction.Pause, Texts.BindPause), (PlayerAction.FreeCursor, Texts.BindFreeCursor),
        (PlayerAction.Settings, Texts.BindSettings), (PlayerAction.AutoFire, Texts.BindAutoFire),
        (PlayerAction.Skip, Texts.BindSkip),
    ];

    /// <summary><paramref name="applier"/> puts the hold / toggle choices and the zoomed look speed into force in the scene.</summary>
    public static SceneObject Build(SceneObject canvas, OptionsApplier applier)
    {
        var (root, card) = UiFactory.Popup(canvas, PanelName, canvas.Tr(Texts.BindTitle), new Vector2(1180f, 600f));
        var page = root.AddComponent<KeyBindingPage>();
        page.waitingText = canvas.Tr(Texts.BindWaiting);
        page.swappedFormat = canvas.Tr(Texts.BindSwapped);
        // Indexed by the action's numeric value, so the enum's values must run from 0 without
        // gaps. An action with no entry in Rows keeps a null name here.
        page.actionNames = new string[Enum.GetValues<PlayerAction>().Length];

        // Rounds up, so the left column takes the odd row: 25 actions give 13 on the left and 12
        // on the right. That leaves the right column's 13th place, at height -138, for the pad
        // settings. With 26 actions that row would move down to -168 and run into the hold and
        // toggle row at -188.
        var perColumn = (Rows.Length + 1) / 2;
        for (var i = 0; i < Rows.Length; i++)
        {
            var (action, name) = Rows[i];
            page.actionNames[(int)action] = canvas.Tr(name);
            var column = i / perColumn;
            // Dividing i by perColumn picks the column and the remainder picks the place in it.
            // With 13 per column, i = 15 lands in the right column, third from the top, at height
            // 222 - 60 = 162.
            var at = new Vector2(column == 0 ? -560f : 20f, 222f - ((i % perColumn) * RowHeight));
            UiFactory.Label(card, "Bind" + action, canvas.Tr(name), 20f, UiFactory.Center, at + new Vector2(140f, 0f), new Vector2(280f, KeySize.Y), Palette.Text, TextAnchor.MiddleLeft, bold: true);
            for (var slot = 0; slot < KeyBindings.SlotCount; slot++)
            {
                // Read before the row is added below, so it is the index that row is about to
                // take. Being declared inside the loop, it is also a separate variable for each
                // button's lambda.
                var index = page.rows.Count;
                // The caption starts as the default key of the slot, not a key the player has
                // chosen. Slots count from 0 but object names from 1, so Fire's first key is
                // "BindFire1", while "BindFire" is its label.
                var button = UiFactory.Button(card, "Bind" + action + (slot + 1), KeyLabels.Of(canvas.World, KeyBindings.Default(action, slot)), UiFactory.Center, at + new Vector2(350f + (slot * 130f), 0f), KeySize, slot == 0 ? Palette.Primary : Palette.PanelLight, () => page.Listen(index), 18f);
                // The row keeps the button's own Text, so the caption can be changed later without
                // searching for the button.
                page.rows.Add(new BindingRow { action = action, slot = slot, caption = button.Object.GetComponentInChildren<Text>(includeInactive: true) });
            }
        }

        var options = root.AddComponent<OptionsPanel>();
        options.applier = applier;
        OptionsRowsBuilder.KeyModes(card, options, new Vector2(-560f, -188f));

        // The right column's last place, under its actions.
        OptionsRowsBuilder.Pad(card, options, new Vector2(20f, 222f - ((Rows.Length - perColumn) * RowHeight)));
        // Comes after KeyModes and Pad because those two calls fill in the panel's buttons and
        // sliders; the applier is set before it as well.
        options.Bind();

        page.note = UiFactory.Label(card, "BindNote", string.Empty, 20f, UiFactory.Bottom, new Vector2(0f, 78f), new Vector2(1000f, 30f), Palette.Gold);
        UiFactory.Button(card, "BindReset", canvas.Tr(Texts.BindReset), UiFactory.Bottom, new Vector2(-170f, 40f), new Vector2(260f, 52f), Palette.Muted, page.ResetAll, 22f);
        // Relies on Popup having put a PointerPanel on the root; without one this line throws
        // while the page is being built.
        root.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(card, "BindBack", canvas.Tr(Texts.Back), UiFactory.Bottom, new Vector2(170f, 40f), new Vector2(260f, 52f), Palette.PanelLight, () => root.SetActive(false), 22f);
        root.SetActive(false);

        // Built after the Controls page, so it draws over it.
        var padPage = PadBindingsPanelBuilder.Build(canvas, NameKeyOf);
        // Opening the pad page leaves this one active underneath, so the pad page's Back, which
        // hides only its own root, returns the player here.
        UiFactory.Button(card, "PadBindingsOn", canvas.Tr(Texts.PadBindOpen), UiFactory.Bottom, new Vector2(450f, 40f), new Vector2(220f, 52f), Palette.Primary, () => padPage.SetActive(true), 20f);
        return root;
    }

    /// <summary>The text key of the action's name on the page.</summary>
    private static string NameKeyOf(PlayerAction action)
    {
        // A plain scan of Rows that returns the first match; it runs only while the pad page is
        // being built.
        foreach (var (a, name) in Rows)
        {
            if (a == action)
            {
                return name;
            }
        }

        // Every action the pad page lists therefore needs an entry in Rows. One without it stops
        // the build of the Controls page here, rather than leaving a nameless row.
        throw new InvalidOperationException("the Controls page has no row for " + action);
    }
}
