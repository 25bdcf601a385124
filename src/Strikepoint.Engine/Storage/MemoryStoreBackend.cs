/*
 * Applies batches to a private dictionary; LoadAll returns a copy, so a caller's edits never reach
 * the committed values.
 */
namespace Strikepoint.Engine.Storage;

/// <summary>A backend that keeps nothing past the process: for tests and benchmarks.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);

    public int CommitCount { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> LoadAll() => new Dictionary<string, StoredValue>(_values, StringComparer.Ordinal);

    public void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes, bool waitForLock = false)
    {
        CommitCount++;
        // Clearing after the loop would also wipe the values this batch writes.
        if (deleteAllFirst)
        {
            _values.Clear();
        }

        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            if (change.Value is { } value)
            {
                _values[change.Key] = value;
            }
            else
            {
                // A key set and then deleted between two commits arrives here without ever being
                // stored; Remove then does nothing.
                _values.Remove(change.Key);
            }
        }
    }

    public void Dispose()
    {
    }
}
