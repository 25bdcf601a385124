using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The gamepad buttons the player chose, one per action that has a button (the triggers and
/// sticks stay where they are), kept in the store under "settings.pad.ACTION". A button is never
/// cleared, only moved: every action keeps a button.
/// </summary>
public sealed class PadBindingTable : BindingTable<PadButton>
{
    public PadBindingTable(KeyValueStore? store)
        : base(store, "settings.pad", PadBindings.Actions, 1)
    {
        Reload();
    }

    /// <summary>The world's table, made from its store at the first question.</summary>
    public static PadBindingTable For(World world) => Shared(world, store => new PadBindingTable(store));

    /// <summary>The action's button; null for an action no button stands for.</summary>
    public PadButton? ButtonFor(PlayerAction action) => Covers(action) ? Get(action, 0) : null;

    protected override PadButton Default(PlayerAction action, int slot) => PadBindings.Default(action);
}
