using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls.Options;

/// <summary>One key button of the Controls page: the action, which of its two keys, and the caption showing it.</summary>
public sealed class BindingRow
{
    public PlayerAction action;
    public int slot;
    public Text? caption;
}
