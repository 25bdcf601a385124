using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key badge's text: the first key bound to the action now (its pad button while the pad is in use), again whenever that changes.</summary>
public sealed class KeyBadgeText : Component
{
    public PlayerAction action;
    public Text? text;

    private KeyBindingTable? _bindings;
    private int _shownVersion = -1;
    private bool _padShown;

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
        text.Content = KeyLabels.OfAction(World, _bindings, action);
    }
}
