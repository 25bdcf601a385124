using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The keys the player chose for keyboard mode, two per action, kept in the store under
/// "settings.key.ACTION.1" and ".2" (a key's name; "None" for no key) and read at the first
/// question. A key given to a second action is taken from the first, which gets the key the
/// second had: no key ever does two things.
/// </summary>
public sealed class KeyBindingTable
{
    private static readonly PlayerAction[] Actions = Enum.GetValues<PlayerAction>();
    private static readonly string[] StoreKeys = BuildStoreKeys();

    private readonly Key[] _keys = new Key[Actions.Length * KeyBindings.SlotCount];
    private readonly KeyValueStore? _store;

    public KeyBindingTable(KeyValueStore? store)
    {
        _store = store;
        for (var i = 0; i < _keys.Length; i++)
        {
            _keys[i] = Read(i);
        }
    }

    /// <summary>The world's table, made from its store at the first question.</summary>
    public static KeyBindingTable For(World world)
    {
        var table = world.Services.Get<KeyBindingTable>();
        if (table == null)
        {
            table = new KeyBindingTable(world.Store);
            world.Services.Register(table);
        }

        return table;
    }

    /// <summary>Reads the keys from the store again (a scene starting): what was written there meanwhile takes effect.</summary>
    public void Reload()
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            var key = Read(i);
            if (_keys[i] != key)
            {
                _keys[i] = key;
                Version++;
            }
        }
    }

    /// <summary>Rises by one at every change, so that what shows a key can tell it is out of date.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Key> KeysFor(PlayerAction action) => _keys.AsSpan((int)action * KeyBindings.SlotCount, KeyBindings.SlotCount);

    public Key Get(PlayerAction action, int slot) => _keys[Index(action, slot)];

    /// <summary>The first key bound to the action, or <see cref="Key.None"/>.</summary>
    public Key First(PlayerAction action)
    {
        var keys = KeysFor(action);
        return keys[0] != Key.None ? keys[0] : keys[1];
    }

    /// <summary>
    /// Binds the key to the action's slot. Where another slot held the key, that slot gets the
    /// one this slot had (swapped) and its action is returned; null when nothing else changed.
    /// </summary>
    public PlayerAction? Bind(PlayerAction action, int slot, Key key)
    {
        var index = Index(action, slot);
        var old = _keys[index];
        PlayerAction? swapped = null;
        if (key != Key.None)
        {
            for (var i = 0; i < _keys.Length; i++)
            {
                if (i != index && _keys[i] == key)
                {
                    Write(i, old);
                    swapped = Actions[i / KeyBindings.SlotCount];
                }
            }
        }

        Write(index, key);
        return swapped;
    }

    /// <summary>Every action back on its factory keys.</summary>
    public void ResetAll()
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            Write(i, KeyBindings.Default(Actions[i / KeyBindings.SlotCount], i % KeyBindings.SlotCount));
        }
    }

    private static int Index(PlayerAction action, int slot) => ((int)action * KeyBindings.SlotCount) + Math.Clamp(slot, 0, KeyBindings.SlotCount - 1);

    private Key Read(int index)
    {
        var fallback = KeyBindings.Default(Actions[index / KeyBindings.SlotCount], index % KeyBindings.SlotCount);
        var stored = _store?.GetString(StoreKeys[index]);
        return !string.IsNullOrEmpty(stored) && Enum.TryParse<Key>(stored, ignoreCase: false, out var key) && Enum.IsDefined(key) ? key : fallback;
    }

    private void Write(int index, Key key)
    {
        if (_keys[index] == key)
        {
            return;
        }

        _keys[index] = key;
        _store?.SetString(StoreKeys[index], key.ToString());
        Version++;
    }

    private static string[] BuildStoreKeys()
    {
        var keys = new string[Actions.Length * KeyBindings.SlotCount];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = "settings.key." + Actions[i / KeyBindings.SlotCount] + "." + ((i % KeyBindings.SlotCount) + 1);
        }

        return keys;
    }
}
