namespace Strikepoint.Desktop.Launch;

/// <summary>A fresh folder of its own for a scenario or bench run: an empty store and the run's log.</summary>
internal static class ScratchFolder
{
    public static string Create() => Directory.CreateTempSubdirectory("strikepoint-run-").FullName;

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
}
