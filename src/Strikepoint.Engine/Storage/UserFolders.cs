namespace Strikepoint.Engine.Storage;

/// <summary>
/// The per-user folders of the game, where the system keeps them (<see cref="PlatformFolders"/>): the data folder holds
/// the progress store, the state folder the log file. Each is created on first use and checked
/// for writing, so a start-up problem is reported once, clearly, before anything is opened.
/// </summary>
public static class UserFolders
{
    public const string AppFolderName = "strikepoint";

    /// <summary>The data folder: <paramref name="overridePath"/> (from --data-dir) when given, else the system's default.</summary>
    /// <exception cref="DataFolderException">The folder cannot be found, created or written.</exception>
    public static string ResolveData(string? overridePath = null) =>
        Prepare("data", overridePath ?? PlatformFolders.Data());

    /// <summary>The state folder for the log file: the override when given, else the system's default.</summary>
    /// <exception cref="DataFolderException">The folder cannot be found, created or written.</exception>
    public static string ResolveState(string? overridePath = null) =>
        Prepare("state", overridePath ?? PlatformFolders.State());

    /// <summary>
    /// The XDG rule: the variable's folder when it is set to an absolute path (a relative one is
    /// to be ignored), else the fallback under the home folder.
    /// </summary>
    internal static string DefaultFolder(string? xdgValue, string? home, string fallbackUnderHome)
    {
        if (!string.IsNullOrEmpty(xdgValue) && Path.IsPathRooted(xdgValue))
        {
            return Path.Combine(xdgValue, AppFolderName);
        }

        if (string.IsNullOrEmpty(home))
        {
            var folder = Path.Combine("~", fallbackUnderHome, AppFolderName);
            throw new DataFolderException(folder, $"Cannot find the folder {folder}: the home folder is not known (HOME is not set).");
        }

        return Path.Combine(home, fallbackUnderHome, AppFolderName);
    }

    /// <summary>
    /// A folder variable as the system gave it: bytes that are not UTF-8 arrive as U+FFFD, and a
    /// folder by another name would be used in silence, so such a value is refused as --data-dir's is.
    /// </summary>
    internal static string? Variable(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        if (value != null && value.Contains('\uFFFD', StringComparison.Ordinal))
        {
            throw new DataFolderException(value, $"{name} is not valid UTF-8 text; set it to a folder whose name is, or give --data-dir.");
        }

        return value;
    }

    private static string Prepare(string role, string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
        {
            throw new DataFolderException(folder, $"Cannot use an empty path as the {role} folder.");
        }

        string fullPath;
        try
        {
            fullPath = Path.GetFullPath(folder);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException(folder, $"Cannot use the {role} folder {folder}: {ex.Message}", ex);
        }

        try
        {
            Directory.CreateDirectory(fullPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(fullPath, $"Cannot create the {role} folder {fullPath}: {ex.Message}", ex);
        }

        CheckWritable(role, fullPath);
        return fullPath;
    }

    // Creating the folder succeeds on a read-only mount or a folder we may not write; finding out
    // here gives one clear message instead of a failure deep inside the store.
    private static void CheckWritable(string role, string folder)
    {
        var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
        try
        {
            using var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
            stream.Flush();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot write in the {role} folder {folder}: {ex.Message}", ex);
        }
    }
}
