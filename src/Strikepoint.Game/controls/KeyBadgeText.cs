using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key badge's text: the first key bound to the action now (the pad's button while the pad is in use), again whenever that changes.</summary>
public sealed class KeyBadgeText : Component
{
    public PlayerAction action;
    public Text? text;

    private KeyBindingTable? _bindings;

    /// <summary>The badge's width for a caption: room for three letters at least.</summary>
    public static float WidthFor(string caption) => 14f + (Math.Max(caption.Length, 3) * 10f);
    private int _shownVersion = -1;

    protected override void OnFrame()
    {
        _bindings ??= KeyBindingTable.For(World);
        var version = ActionLabels.Version(World, _bindings);
        if (text == null || version == _shownVersion)
        {
            return;
        }

        _shownVersion = version;
        var caption = ActionLabels.Of(World, _bindings, action);
        text.Content = caption;

        // A pad glyph ("D-Right") is longer than most key names: the badge grows with it.
        if (text.Object.Parent?.GetComponent<UIRect>() is { } frame && text.Object.GetComponent<UIRect>() is { } line)
        {
            frame.SizeDelta = new System.Numerics.Vector2(WidthFor(caption), frame.SizeDelta.Y);
            line.SizeDelta = new System.Numerics.Vector2(WidthFor(caption) - 4f, line.SizeDelta.Y);
        }
    }
}
