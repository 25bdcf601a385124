using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Opens the progress store of a data folder: takes the folder's lock, opens the store file
/// (moving an unreadable one aside and starting empty) and puts the key/value store in front.
/// </summary>
public static class ProgressStoreOpener
{
    public const string DatabaseFileName = "progress.db";

    /// <exception cref="StoreInUseException">Another copy of the game uses the folder; nothing was touched.</exception>
    /// <exception cref="DataFolderException">The store cannot be opened or repaired; nothing was deleted.</exception>
    public static OpenedStore Open(string dataFolder) => Open(dataFolder, TimeProvider.System);

    /// <param name="dataFolder">An existing folder, as from <see cref="UserFolders.ResolveData"/>.</param>
    /// <param name="clock">Dates the name of a file moved aside.</param>
    public static OpenedStore Open(string dataFolder, TimeProvider clock)
    {
        var folderLock = StoreLock.Acquire(dataFolder);
        try
        {
            var folder = folderLock.Folder;
            var path = StoreFiles.Resolve(folder, Path.Combine(folder, DatabaseFileName));
            ThrowIfTooLong(folder, path);
            folderLock.AcquireStore(path);
            var now = clock.GetLocalNow();
            var movedAside = Move(folder, path, () => CorruptStoreMover.FinishInterruptedMove(path));
            var reason = movedAside == null ? null : "an earlier start found it unreadable and was stopped while moving it aside";
            var orphans = Move(folder, path, () => CorruptStoreMover.MoveOrphansAside(path, now));
            SqliteStoreBackend backend;
            StoreRepair? repair;
            try
            {
                backend = OpenBackend(folder, path, now);
                repair = StoreRepairer.RepairRows(backend);
            }
            catch (StoreFileUnreadableException ex)
            {
                reason = ex.Reason;
                var aside = Move(folder, path, () => CorruptStoreMover.MoveAside(path, now))!;
                movedAside = aside;
                backend = OpenBackend(folder, path, now);
                repair = StoreRepairer.RestoreWhole(backend, aside, reason);
            }

            return new OpenedStore(new KeyValueStore(backend), folderLock, path, movedAside, reason, orphans) { Repair = repair };
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    // SQLite opens no path longer than this (in bytes), and says only "unable to open database file".
    private const int SqliteMaxPathBytes = 512;

    private static void ThrowIfTooLong(string folder, string path)
    {
        // The last good copy is first written beside the store under the longest name.
        var bytes = System.Text.Encoding.UTF8.GetByteCount(path + StoreBackup.Suffix + StoreBackup.ScratchSuffix);
        if (bytes > SqliteMaxPathBytes)
        {
            throw new DataFolderException(folder, $"Cannot open the progress store {path}: the path is too long ({bytes} bytes with the names beside it; at most {SqliteMaxPathBytes}). Choose a data folder with a shorter path (--data-dir).");
        }
    }

    private static SqliteStoreBackend OpenBackend(string folder, string path, DateTimeOffset now)
    {
        try
        {
            return SqliteStoreBackend.Open(path, now);
        }
        catch (StoreCommitException ex)
        {
            throw new DataFolderException(folder, $"Cannot write the progress store {path}: {ex.Reason}.", ex);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot open the progress store {path}: {ex.Message}", ex);
        }
    }

    private static string? Move(string folder, string path, Func<string?> move)
    {
        try
        {
            return move();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot move the files of the progress store {path} aside: {ex.Message}", ex);
        }
    }
}
