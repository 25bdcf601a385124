using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Input;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// What keyboard mode shows in place of the phone's controls: a key badge on the HUD buttons a
/// mouse player still uses (with the key doing what the button does), and the key legend.
/// </summary>
public static class KeyHintBuilder
{
    private static readonly Color BadgeBack = new(0.05f, 0.07f, 0.1f, 0.88f);

    /// <summary>A badge with the key's name on the button's top-right corner; with a shortcut, the key presses the button.</summary>
    public static void Badge(SceneObject holder, PlayerAction action, Button? press = null, Toggle? flip = null)
    {
        var table = KeyBindingTable.For(holder.World);
        var caption = KeyLabels.Of(holder.World, table.First(action));
        var badge = U.Panel(holder, "KeyHint", BadgeBack, U.TopRight, new Vector2(-2f, -2f), new Vector2(KeyBadgeText.WidthFor(caption), 22f), 8f);
        badge.RaycastTarget = false;
        var text = U.Label(badge.Object, "Key", caption, 15f, U.Center, Vector2.Zero, new Vector2(60f, 20f), Palette.Gold, bold: true);
        text.RaycastTarget = false;
        var shown = badge.Object.AddComponent<KeyBadgeText>();
        shown.action = action;
        shown.text = text;
        badge.Object.AddComponent<InputModeView>().phoneMode = false;
        if (press != null || flip != null)
        {
            var shortcut = holder.AddComponent<KeyShortcut>();
            shortcut.action = action;
            shortcut.button = press;
            shortcut.toggle = flip;
        }
    }

    /// <summary>The keyboard mode's key legend, a strip under a card (the start popup, the pause panel).</summary>
    public static void Legend(SceneObject parent, Vector2 anchor, Vector2 position, float width)
    {
        var strip = U.Panel(parent, "KeyLegend", BadgeBack, anchor, position, new Vector2(width, 84f), 12f);
        strip.RaycastTarget = false;
        var text = U.Label(strip.Object, "Text", string.Empty, 19f, U.Center, Vector2.Zero, new Vector2(width - 24f, 80f), Palette.TextDim);
        text.RaycastTarget = false;
        var keys = strip.Object.AddComponent<BoundKeysText>();
        keys.text = text;
        keys.format = parent.Tr(Texts.KeyLegend);
        keys.padFormat = parent.Tr(Texts.KeyLegendPad);
        keys.actions = BoundKeysText.LegendActions;
        strip.Object.AddComponent<InputModeView>().phoneMode = false;
    }
}
