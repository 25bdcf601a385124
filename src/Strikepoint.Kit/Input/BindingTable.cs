using Strikepoint.Engine;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The player's own controls of one device: for each action it covers, a fixed number of slots
/// holding a key or button, kept in the store under "PREFIX.ACTION" (one slot) or
/// "PREFIX.ACTION.N" (the value's name) and read at the start. A value given to a second slot is
/// taken from the slot that had it, which gets this slot's old value: no value ever does two things.
/// </summary>
public abstract class BindingTable<T>
    where T : struct, Enum
{
    private readonly PlayerAction[] _actions;
    private readonly int[] _rowOf;
    private readonly int _slots;
    private readonly T[] _values;
    private readonly string[] _storeKeys;
    private readonly KeyValueStore? _store;

    protected BindingTable(KeyValueStore? store, string prefix, PlayerAction[] actions, int slots)
    {
        _store = store;
        _actions = actions;
        _slots = slots;
        _rowOf = new int[Enum.GetValues<PlayerAction>().Length];
        Array.Fill(_rowOf, -1);
        for (var i = 0; i < actions.Length; i++)
        {
            _rowOf[(int)actions[i]] = i;
        }

        _values = new T[actions.Length * slots];
        _storeKeys = new string[_values.Length];
        for (var i = 0; i < _values.Length; i++)
        {
            _storeKeys[i] = prefix + "." + actions[i / slots] + (slots > 1 ? "." + ((i % slots) + 1) : string.Empty);
        }
    }

    /// <summary>The world's table of this kind, made from its store at the first question.</summary>
    protected static TTable Shared<TTable>(World world, Func<KeyValueStore?, TTable> make)
        where TTable : BindingTable<T>
    {
        var table = world.Services.Get<TTable>();
        if (table == null)
        {
            table = make(world.Store);
            world.Services.Register(table);
        }

        return table;
    }

    /// <summary>Rises by one at every change, so that what shows a binding can tell it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the table holds a slot for the action.</summary>
    public bool Covers(PlayerAction action) => _rowOf[(int)action] >= 0;

    public T Get(PlayerAction action, int slot) => _values[Index(action, slot)];

    /// <summary>The action's slots, in order; empty for an action the table does not cover.</summary>
    public ReadOnlySpan<T> ValuesFor(PlayerAction action) =>
        Covers(action) ? _values.AsSpan(_rowOf[(int)action] * _slots, _slots) : ReadOnlySpan<T>.Empty;

    /// <summary>
    /// Binds the value to the action's slot. Where another slot held it, that slot gets the one this
    /// slot had (swapped) and its action is returned; null when nothing else changed.
    /// </summary>
    public PlayerAction? Bind(PlayerAction action, int slot, T value)
    {
        var index = Index(action, slot);
        var old = _values[index];
        PlayerAction? swapped = null;
        if (!IsEmpty(value))
        {
            for (var i = 0; i < _values.Length; i++)
            {
                if (i != index && EqualityComparer<T>.Default.Equals(_values[i], value))
                {
                    Write(i, old);
                    swapped = _actions[i / _slots];
                }
            }
        }

        Write(index, value);
        return swapped;
    }

    /// <summary>Every action back on its factory values.</summary>
    public void ResetAll()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            Write(i, Default(_actions[i / _slots], i % _slots));
        }
    }

    /// <summary>Reads the values from the store again (a scene starting): what was written there meanwhile takes effect.</summary>
    public void Reload()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            var value = Read(i);
            if (!EqualityComparer<T>.Default.Equals(_values[i], value))
            {
                _values[i] = value;
                Version++;
            }
        }
    }

    /// <summary>The factory value of the action's slot.</summary>
    protected abstract T Default(PlayerAction action, int slot);

    /// <summary>Whether the value stands for no binding at all (which never swaps).</summary>
    protected virtual bool IsEmpty(T value) => false;

    private int Index(PlayerAction action, int slot)
    {
        var row = _rowOf[(int)action];
        if (row < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(action), action, "no slot for this action");
        }

        return (row * _slots) + Math.Clamp(slot, 0, _slots - 1);
    }

    private T Read(int index)
    {
        var fallback = Default(_actions[index / _slots], index % _slots);
        var stored = _store?.GetString(_storeKeys[index]);
        return !string.IsNullOrEmpty(stored) && Enum.TryParse<T>(stored, ignoreCase: false, out var value) && Enum.IsDefined(value) ? value : fallback;
    }

    private void Write(int index, T value)
    {
        if (EqualityComparer<T>.Default.Equals(_values[index], value))
        {
            return;
        }

        _values[index] = value;
        _store?.SetString(_storeKeys[index], value.ToString());
        Version++;
    }
}
