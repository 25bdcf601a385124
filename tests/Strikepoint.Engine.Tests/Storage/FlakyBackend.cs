using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

/// <summary>A store in memory whose commits fail while told to: as a full disk, or as a file another program has locked.</summary>
internal sealed class FlakyBackend : IStoreBackend
{
    private readonly MemoryStoreBackend _inner = new();

    /// <summary>The reason each commit fails with; null lets commits through.</summary>
    public string? FailWith { get; set; }

    public bool FailAsBusy { get; set; }

    public int Attempts { get; private set; }

    public List<bool> LockWaits { get; } = new();

    public IReadOnlyDictionary<string, StoredValue> Committed => _inner.LoadAll();

    public IReadOnlyDictionary<string, StoredValue> LoadAll() => _inner.LoadAll();

    public void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes, bool waitForLock = false)
    {
        Attempts++;
        LockWaits.Add(waitForLock);
        if (FailWith != null)
        {
            throw new StoreCommitException(FailWith, FailAsBusy);
        }

        _inner.Commit(deleteAllFirst, changes, waitForLock);
    }

    public void Dispose()
    {
    }
}
