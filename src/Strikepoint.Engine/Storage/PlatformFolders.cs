namespace Strikepoint.Engine.Storage;

/// <summary>
/// Where each desktop keeps a game's files by default, so that players find them where their
/// system's other programs keep theirs: Windows under %APPDATA% (progress, which roams with the
/// profile) and %LOCALAPPDATA% (the log, which belongs to this machine), macOS under
/// ~/Library/Application Support and ~/Library/Logs, Linux and the other Unix desktops after the
/// XDG base directory rules.
/// </summary>
public static class PlatformFolders
{
    /// <summary>The folder name on Windows and macOS, whose own folders are capitalised.</summary>
    public const string NamedFolder = "Strikepoint";

    /// <summary>The default data folder of the system the game runs on.</summary>
    /// <exception cref="DataFolderException">The system does not say where the user's folders are, or a folder variable is not UTF-8.</exception>
    public static string Data() => Data(Current, UserFolders.Variable, Environment.GetFolderPath);

    /// <summary>The default state (log) folder of the system the game runs on.</summary>
    /// <exception cref="DataFolderException">The system does not say where the user's folders are, or a folder variable is not UTF-8.</exception>
    public static string State() => State(Current, UserFolders.Variable, Environment.GetFolderPath);

    internal static DesktopSystem Current =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOs
        : DesktopSystem.Unix;

    internal static string Data(DesktopSystem system, Func<string, string?> environment, Func<Environment.SpecialFolder, string> specialFolder) =>
        system switch
        {
            DesktopSystem.Windows => WindowsFolder(specialFolder(Environment.SpecialFolder.ApplicationData), "%APPDATA%"),
            DesktopSystem.MacOs => MacFolder(environment, specialFolder, "Library/Application Support"),
            _ => UserFolders.DefaultFolder(environment("XDG_DATA_HOME"), Home(environment, specialFolder), ".local/share"),
        };

    internal static string State(DesktopSystem system, Func<string, string?> environment, Func<Environment.SpecialFolder, string> specialFolder) =>
        system switch
        {
            DesktopSystem.Windows => WindowsFolder(specialFolder(Environment.SpecialFolder.LocalApplicationData), "%LOCALAPPDATA%"),
            DesktopSystem.MacOs => MacFolder(environment, specialFolder, "Library/Logs"),
            _ => UserFolders.DefaultFolder(environment("XDG_STATE_HOME"), Home(environment, specialFolder), ".local/state"),
        };

    // The shell's folder, not the variable: the system knows it even where the variable is unset.
    private static string WindowsFolder(string known, string variable)
    {
        if (string.IsNullOrEmpty(known))
        {
            var folder = variable + "\\" + NamedFolder;
            throw new DataFolderException(folder, $"Cannot find the folder {folder}: Windows does not say where {variable} is for this user.");
        }

        return Path.Combine(known, NamedFolder);
    }

    private static string MacFolder(Func<string, string?> environment, Func<Environment.SpecialFolder, string> specialFolder, string underHome)
    {
        var home = Home(environment, specialFolder);
        if (string.IsNullOrEmpty(home))
        {
            var folder = Path.Combine("~", underHome, NamedFolder);
            throw new DataFolderException(folder, $"Cannot find the folder {folder}: the home folder is not known (HOME is not set).");
        }

        return Path.Combine(home, underHome, NamedFolder);
    }

    private static string? Home(Func<string, string?> environment, Func<Environment.SpecialFolder, string> specialFolder)
    {
        var home = environment("HOME");
        return string.IsNullOrEmpty(home) ? specialFolder(Environment.SpecialFolder.UserProfile) : home;
    }
}
