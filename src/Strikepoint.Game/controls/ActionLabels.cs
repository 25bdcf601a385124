using Strikepoint.Engine;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>
/// What the hints name for an action: the pad's glyph while the pad is the device used last, the
/// first key bound to it otherwise.
/// </summary>
public static class ActionLabels
{
    public static string Of(World world, KeyBindingTable bindings, PlayerAction action) =>
        world.Input.Pad.LastUsed ? PadLabels.Of(action) : KeyLabels.Of(world, bindings.First(action));

    /// <summary>Changes whenever a hint may have to be written again: a rebinding, or the other device taking over.</summary>
    public static int Version(World world, KeyBindingTable bindings) => (bindings.Version * 2) + (world.Input.Pad.LastUsed ? 1 : 0);
}
