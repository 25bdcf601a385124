using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key badge's text: the first key bound to the action now (its pad button while the pad is in use), again whenever that changes.</summary>
public sealed class KeyBadgeText : Component
{
    public PlayerAction action;
    public Text? text;

    /// <summary>The text sits on a badge of its own (not on the button itself), whose width follows the text.</summary>
    public bool fitBadge = true;

    private KeyBindingTable? _bindings;

    private int _shownVersion = -1;
    private bool _padShown;

    /// <summary>The badge's width for a caption: room for three letters at least.</summary>
    public static float WidthFor(string caption) => 14f + (Math.Max(caption.Length, 3) * 10f);

    protected override void OnFrame()
    {
        _bindings ??= KeyBindingTable.For(World);
        var pad = World.Input.Pad.LastUsed;
        if (text == null || (_bindings.Version == _shownVersion && pad == _padShown))
        {
            return;
        }

        _shownVersion = _bindings.Version;
        _padShown = pad;
        var caption = KeyLabels.OfAction(World, _bindings, action);
        text.Content = caption;

        // A pad glyph ("D-pad →") is longer than most key names: the badge grows with it, to the
        // left, so that one on a button at the screen's right edge stays on the screen.
        if (fitBadge && text.Object.Parent?.GetComponent<UIRect>() is { } frame && text.Object.GetComponent<UIRect>() is { } line)
        {
            var width = WidthFor(caption);
            frame.AnchoredPosition -= new System.Numerics.Vector2((width - frame.SizeDelta.X) * 0.5f, 0f);
            frame.SizeDelta = new System.Numerics.Vector2(width, frame.SizeDelta.Y);
            line.SizeDelta = new System.Numerics.Vector2(width - 4f, line.SizeDelta.Y);
        }
    }
}
