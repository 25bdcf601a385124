/*
 * Builds the hidden page that assigns gamepad buttons, using the same KeyBindingPage component as
 * the keyboard page but with its gamepad flag set. PadBindings.Actions decides which actions
 * appear and in what order, and the caller's nameKeyOf supplies the text key of each name. Each
 * action gets one button, registered as a BindingRow whose index is what a click passes to Listen.
 * The caller shows the returned root, and Back hides it again.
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
/// The gamepad's page of the Controls: the actions a pad button stands for, each with its button,
/// a note line, Reset and Back. The triggers and sticks are fixed and named in the title line.
/// Built hidden, over the Controls page.
/// </summary>
public static class PadBindingsPanelBuilder
{
    public const string PanelName = "padBindingPanel";

    private const float RowHeight = 44f;
    private static readonly Vector2 ButtonSize = new(150f, 38f);

    public static SceneObject Build(SceneObject canvas, Func<PlayerAction, string> nameKeyOf)
    {
        var (root, card) = UiFactory.Popup(canvas, PanelName, canvas.Tr(Texts.PadBindTitle), new Vector2(900f, 560f));
        var page = root.AddComponent<KeyBindingPage>();
        page.gamepad = true;
        page.waitingText = canvas.Tr(Texts.PadBindWaiting);
        page.swappedFormat = canvas.Tr(Texts.BindSwapped);
        // Sized for the whole enum because it is indexed by the action's value, though only the
        // actions listed on this page get a name; the other entries stay null.
        page.actionNames = new string[Enum.GetValues<PlayerAction>().Length];
        UiFactory.Label(card, "PadFixed", canvas.Tr(Texts.PadBindFixed), 18f, UiFactory.Top, new Vector2(0f, -84f), new Vector2(840f, 28f), Palette.TextDim);

        var actions = PadBindings.Actions;
        // Rounds up so that an odd count puts the extra row on the left: 5 actions would split
        // into 3 and 2.
        var perColumn = (actions.Length + 1) / 2;
        for (var i = 0; i < actions.Length; i++)
        {
            var action = actions[i];
            var name = canvas.Tr(nameKeyOf(action));
            page.actionNames[(int)action] = name;
            // The row's left end, from the card's centre. The label covers the first 240 units and
            // the button spans 245 to 395, so the left column ends at -25, clear of the right one
            // starting at 20.
            var at = new Vector2(i / perColumn == 0 ? -420f : 20f, 150f - ((i % perColumn) * RowHeight));
            UiFactory.Label(card, "PadBind" + action + "Label", name, 20f, UiFactory.Center, at + new Vector2(120f, 0f), new Vector2(240f, ButtonSize.Y), Palette.Text, TextAnchor.MiddleLeft, bold: true);
            // Taken before the Add below, so it matches the row that this button belongs to.
            var index = page.rows.Count;
            var button = UiFactory.Button(card, "PadBind" + action, KeyLabels.OfPad(canvas.World, PadBindings.Default(action)), UiFactory.Center, at + new Vector2(320f, 0f), ButtonSize, Palette.Primary, () => page.Listen(index), 18f);
            // The slot is 0 throughout, as an action has a single pad button here and no secondary
            // one.
            page.rows.Add(new BindingRow { action = action, slot = 0, caption = button.Object.GetComponentInChildren<Text>(includeInactive: true) });
        }

        page.note = UiFactory.Label(card, "PadBindNote", string.Empty, 20f, UiFactory.Bottom, new Vector2(0f, 100f), new Vector2(840f, 30f), Palette.Gold);
        UiFactory.Button(card, "PadBindReset", canvas.Tr(Texts.BindReset), UiFactory.Bottom, new Vector2(-170f, 44f), new Vector2(260f, 52f), Palette.Muted, page.ResetAll, 22f);
        // The PointerPanel must already be on the root that Popup returned. Back closes only this
        // page and leaves whatever lies beneath it as it was.
        root.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(card, "PadBindBack", canvas.Tr(Texts.Back), UiFactory.Bottom, new Vector2(170f, 44f), new Vector2(260f, 52f), Palette.PanelLight, () => root.SetActive(false), 22f);
        root.SetActive(false);
        return root;
    }
}
