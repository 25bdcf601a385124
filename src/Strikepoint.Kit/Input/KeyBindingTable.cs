using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The keys the player chose for keyboard mode, two per action, kept in the store under
/// "settings.key.ACTION.1" and ".2" (a key's name; "None" for no key). A key given to a second
/// action is taken from the first, which gets the key the second had.
/// </summary>
public sealed class KeyBindingTable : BindingTable<Key>
{
    private static readonly PlayerAction[] Actions = Enum.GetValues<PlayerAction>();

    public KeyBindingTable(KeyValueStore? store)
        : base(store, "settings.key", Actions, KeyBindings.SlotCount)
    {
        Reload();
    }

    /// <summary>The world's table, made from its store at the first question.</summary>
    public static KeyBindingTable For(World world) => Shared(world, store => new KeyBindingTable(store));

    public ReadOnlySpan<Key> KeysFor(PlayerAction action) => ValuesFor(action);

    /// <summary>The first key bound to the action, or <see cref="Key.None"/>.</summary>
    public Key First(PlayerAction action)
    {
        var keys = KeysFor(action);
        return keys[0] != Key.None ? keys[0] : keys[1];
    }

    protected override Key Default(PlayerAction action, int slot) => KeyBindings.Default(action, slot);

    protected override bool IsEmpty(Key value) => value == Key.None;
}
