namespace Strikepoint.Engine.Storage;

/// <summary>
/// The progress store of a run with the data folder's lock. Disposing commits what is pending,
/// closes the file and releases the folder for the next copy of the game.
/// </summary>
public sealed class OpenedStore : IDisposable
{
    private bool _disposed;

    internal OpenedStore(KeyValueStore store, StoreLock folderLock, string databasePath, string? movedAsidePath, string? unreadableReason, string? orphanJournalsPath)
    {
        Store = store;
        Lock = folderLock;
        DatabasePath = databasePath;
        MovedAsidePath = movedAsidePath;
        UnreadableReason = unreadableReason;
        OrphanJournalsPath = orphanJournalsPath;
    }

    public KeyValueStore Store { get; }

    public IDisposable Lock { get; }

    public string DatabasePath { get; }

    /// <summary>Where an unreadable store file was moved before starting afresh; null when the file was fine.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>Why the file moved aside could not be read; null when nothing was moved.</summary>
    public string? UnreadableReason { get; }

    /// <summary>
    /// The dated name that journals found without their store file were moved to (each keeps its
    /// suffix, "-wal" and so on); null when there were none.
    /// </summary>
    public string? OrphanJournalsPath { get; }

    /// <summary>What the start repaired, and from where; null when the store was sound.</summary>
    public StoreRepair? Repair { get; internal init; }

    /// <summary>Whether the store was unreadable and nothing of it could be recovered.</summary>
    public bool StartedAfresh => MovedAsidePath is not null && Repair is null;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        try
        {
            Store.Dispose();
        }
        finally
        {
            Lock.Dispose();
        }
    }
}
