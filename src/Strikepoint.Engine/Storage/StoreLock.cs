namespace Strikepoint.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder, and off the store file it really opens
/// (a folder's progress.db may be a link to another folder's). Each lock is an open lock file
/// (exclusive share, which .NET backs with an advisory file lock on Linux), so the system drops
/// it when the process ends in any way; a lock file left behind by a killed copy never blocks.
/// </summary>
public sealed class StoreLock : IDisposable
{
    public const string FileName = "progress.lock";

    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;
    private const int SharingViolationWindows = unchecked((int)0x80070020);
    private const int LockViolationWindows = unchecked((int)0x80070021);

    /// <summary>Beside the store file: its name with this added.</summary>
    public const string StoreFileSuffix = ".lock";

    private readonly FileStream _stream;
    private FileStream? _storeStream;

    private StoreLock(FileStream stream, string folder)
    {
        _stream = stream;
        Folder = folder;
    }

    public string Folder { get; }

    /// <exception cref="StoreInUseException">Another process holds the folder.</exception>
    /// <exception cref="DataFolderException">The lock file cannot be opened for another reason.</exception>
    public static StoreLock Acquire(string dataFolder)
    {
        var folder = Path.GetFullPath(dataFolder);
        return new StoreLock(Take(Path.Combine(folder, FileName), folder, folder, "the data folder " + folder), folder);
    }

    /// <summary>
    /// Also locks the store file that is really opened (the one a link in the folder names), so
    /// two copies on two folders that share one store through a link cannot both run.
    /// </summary>
    /// <exception cref="StoreInUseException">Another process uses that store file.</exception>
    public void AcquireStore(string databasePath)
    {
        _storeStream ??= Take(databasePath + StoreFileSuffix, Folder, databasePath, "the progress store " + databasePath);
    }

    private static FileStream Take(string lockPath, string folder, string inUse, string what)
    {
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            throw new StoreInUseException(inUse, ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot lock {what}: {ex.Message}", ex);
        }
    }

    // Only the "locked by someone else" answers count; a disk error is not another copy.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.GetType() == typeof(IOException)
        && ex.HResult is WouldBlockLinux or WouldBlockMac or SharingViolationWindows or LockViolationWindows;

    // The file stays on disk: deleting it on release would let a starting copy lock a file that
    // is about to vanish while a third one creates a fresh one beside it.
    public void Dispose()
    {
        _storeStream?.Dispose();
        _stream.Dispose();
    }
}
