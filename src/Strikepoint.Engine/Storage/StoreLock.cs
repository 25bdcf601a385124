namespace Strikepoint.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder. The lock is the open lock file itself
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

    private readonly FileStream _stream;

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
        var path = Path.Combine(folder, FileName);
        try
        {
            return new StoreLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), folder);
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            throw new StoreInUseException(folder, ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot lock the data folder {folder}: {ex.Message}", ex);
        }
    }

    // Only the "locked by someone else" answers count; a disk error is not another copy.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.GetType() == typeof(IOException)
        && ex.HResult is WouldBlockLinux or WouldBlockMac or SharingViolationWindows or LockViolationWindows;

    // The file stays on disk: deleting it on release would let a starting copy lock a file that
    // is about to vanish while a third one creates a fresh one beside it.
    public void Dispose() => _stream.Dispose();
}
