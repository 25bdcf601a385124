using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Launch;

/// <summary>A fresh folder of its own for a scenario or bench run: an empty store and the run's log.</summary>
internal static class ScratchFolder
{
    public const string Prefix = "strikepoint-run-";

    /// <summary>A folder younger than this may belong to a run that has not taken its lock yet.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(10);

    /// <summary>Makes the run's folder, first removing the folders of runs that were killed (see <see cref="RemoveAbandoned"/>).</summary>
    public static string Create()
    {
#pragma warning disable RS0030 // Set against the file system's own times, which follow the wall clock, not the game's.
        RemoveAbandoned(Path.GetTempPath(), DateTime.UtcNow - StaleAfter);
#pragma warning restore RS0030
        return Directory.CreateTempSubdirectory(Prefix).FullName;
    }

    /// <summary>
    /// A run that was killed leaves its folder behind. A folder of ours (it holds the store's lock
    /// file) that is older than <paramref name="before"/> and whose lock nobody holds is such a
    /// leftover; a live run keeps its folder locked.
    /// </summary>
    public static void RemoveAbandoned(string tempFolder, DateTime before)
    {
        try
        {
            foreach (var folder in Directory.EnumerateDirectories(tempFolder, Prefix + "*"))
            {
                if (File.Exists(Path.Combine(folder, StoreLock.FileName)) && Directory.GetLastWriteTimeUtc(folder) < before && IsFree(folder))
                {
                    Delete(folder);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Cleaning up after others is a courtesy; the run goes on without it.
        }
    }

    /// <summary>Removes the folder; a file that cannot go (held open elsewhere) stays, which harms nothing.</summary>
    public static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left for the system's temporary-file cleaning.
        }
    }

    private static bool IsFree(string folder)
    {
        try
        {
            StoreLock.Acquire(folder).Dispose();
            return true;
        }
        catch (Exception ex) when (ex is StoreInUseException or DataFolderException)
        {
            return false;
        }
    }
}
