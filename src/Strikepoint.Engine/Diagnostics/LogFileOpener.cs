using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Diagnostics;

/// <summary>
/// Opens the log file of this run. The file is locked for the run: a second copy of the game
/// (on another data folder) writes its own file instead of cutting the first one's short, and
/// so does a run that may not write the usual file (one left by a run as another user).
/// </summary>
internal static class LogFileOpener
{
    /// <summary>Opens <paramref name="fileName"/> in the folder, keeping its previous content as ".1", or the run's own file beside it.</summary>
    /// <exception cref="IOException">Neither file can be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">Neither file may be written.</exception>
    public static FileStream Open(string folder, string fileName, out string path)
    {
        path = Path.Combine(folder, fileName);
        var stream = TryLock(path);
        if (stream != null)
        {
            KeepPrevious(stream, path);
            return stream;
        }

        path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(fileName)}.{Environment.ProcessId}{Path.GetExtension(fileName)}");
        if (!IsPlainOrMissing(path))
        {
            throw new IOException($"{path} is not a plain file; no log is written through it.");
        }

        return new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
    }

    private static bool IsPlainOrMissing(string path) =>
        FileKinds.Of(path, followLinks: false) is FileKind.Regular or FileKind.Missing;

    // Exclusive sharing makes .NET hold an advisory lock on the open file for as long as it is open.
    // Only a plain file is taken: the log is emptied at the start, and through a link that would
    // empty whatever file the link names.
    private static FileStream? TryLock(string path)
    {
        if (!IsPlainOrMissing(path))
        {
            return null;
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The previous run's log is copied only while this run holds the file, so no other run can
    // be writing it; a ".1" this run may not replace costs only that copy.
    private static void KeepPrevious(FileStream stream, string path)
    {
        if (stream.Length > 0 && IsPlainOrMissing(path + ".1"))
        {
            try
            {
                using var previous = new FileStream(path + ".1", FileMode.Create, FileAccess.Write, FileShare.None);
                stream.CopyTo(previous);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // The old log is lost; the new one matters more.
            }
        }

        stream.SetLength(0);
        stream.Position = 0;
    }
}
