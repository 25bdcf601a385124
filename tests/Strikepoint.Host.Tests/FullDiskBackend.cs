using Strikepoint.Engine.Storage;

namespace Strikepoint.Host.Tests;

/// <summary>A store in memory whose commits fail as on a full disk while <see cref="Full"/> is set.</summary>
internal sealed class FullDiskBackend : IStoreBackend
{
    private readonly MemoryStoreBackend _inner = new();

    public bool Full { get; set; }

    public IReadOnlyDictionary<string, StoredValue> LoadAll() => _inner.LoadAll();

    public void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes, bool waitForLock = false)
    {
        if (Full)
        {
            throw new StoreCommitException("database or disk is full", isBusy: false);
        }

        _inner.Commit(deleteAllFirst, changes, waitForLock);
    }

    public void Dispose() => _inner.Dispose();
}
