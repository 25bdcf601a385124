using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key badge's text: the first key bound to the action now, again whenever the player rebinds it.</summary>
public sealed class KeyBadgeText : Component
{
    public PlayerAction action;
    public Text? text;

    private KeyBindingTable? _bindings;
    private int _shownVersion = -1;

    protected override void OnFrame()
    {
        _bindings ??= KeyBindingTable.For(World);
        if (text == null || _bindings.Version == _shownVersion)
        {
            return;
        }

        _shownVersion = _bindings.Version;
        text.Content = KeyLabels.Of(World, _bindings.First(action));
    }
}
