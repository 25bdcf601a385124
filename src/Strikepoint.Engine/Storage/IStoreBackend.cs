namespace Strikepoint.Engine.Storage;

/// <summary>
/// Where the key/value store keeps its values between runs. The store calls it from the main
/// thread only: once to load everything, then with batches of changed keys.
/// </summary>
public interface IStoreBackend : IDisposable
{
    /// <summary>Every key with its value, as last committed.</summary>
    IReadOnlyDictionary<string, StoredValue> LoadAll();

    /// <summary>
    /// Commits one batch atomically: when <paramref name="deleteAllFirst"/> is set every key is
    /// removed first, then each change is written (a null value deletes that key).
    /// </summary>
    /// <param name="waitForLock">
    /// Whether to wait a little for a lock another program holds; the end-of-frame commit never
    /// waits, the last one before exit does.
    /// </param>
    /// <exception cref="StoreCommitException">Nothing of the batch was committed.</exception>
    void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes, bool waitForLock = false);

    /// <summary>Whether the first commit must write every key anew (a repaired or older store); it comes with every key and the delete-all flag.</summary>
    bool NeedsFullRewrite => false;

    /// <summary>Gives back the space of the commit log; null when done, else why not.</summary>
    string? Checkpoint() => null;

    /// <summary>Renews the last good copy of what is committed; null when done, else why not.</summary>
    string? RefreshBackup() => null;
}
