/*
 * Checks which folders PlatformFolders picks for progress and for the log on each desktop system,
 * and the error raised when Windows cannot name its folder. The system, the environment variables
 * and the shell folders are all passed in, so every case runs on any machine.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class PlatformFoldersTests
{
    private static readonly Dictionary<Environment.SpecialFolder, string> WindowsShell = new()
    {
        [Environment.SpecialFolder.ApplicationData] = @"C:\Users\ann\AppData\Roaming",
        [Environment.SpecialFolder.LocalApplicationData] = @"C:\Users\ann\AppData\Local",
        [Environment.SpecialFolder.UserProfile] = @"C:\Users\ann",
    };

    /// <summary>
    /// Variable gives the same answers in all rows, so the macOS row also shows that the XDG
    /// variables do not move its folders away from HOME.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Windows, @"C:\Users\ann\AppData\Roaming", @"C:\Users\ann\AppData\Local", "Strikepoint")]
    [InlineData(DesktopSystem.MacOs, "/Users/ann/Library/Application Support", "/Users/ann/Library/Logs", "Strikepoint")]
    [InlineData(DesktopSystem.Unix, "/xdg/data", "/xdg/state", "strikepoint")]
    public void Progress_and_log_are_kept_where_the_system_keeps_programs_files(DesktopSystem system, string dataParent, string stateParent, string name)
    {
        // Path.Combine uses the separator of the machine running the test, so the expected path is
        // built with it and not written out.
        Assert.Equal(Path.Combine(dataParent, name), PlatformFolders.Data(system, Variable, Shell));
        Assert.Equal(Path.Combine(stateParent, name), PlatformFolders.State(system, Variable, Shell));
    }

    [Fact]
    public void A_windows_account_without_its_folders_is_told_which_folder_is_missing()
    {
        // An empty string is how the system reports a special folder that does not exist.
        var ex = Assert.Throws<DataFolderException>(() => PlatformFolders.Data(DesktopSystem.Windows, Variable, _ => string.Empty));

        Assert.StartsWith(@"Cannot find the folder %APPDATA%\Strikepoint", ex.Message, StringComparison.Ordinal);
    }

    // The Windows shell's folders are asked of the system, never taken from HOME or XDG variables.
    private static string? Variable(string name) => name switch
    {
        "HOME" => "/Users/ann",
        "XDG_DATA_HOME" => "/xdg/data",
        "XDG_STATE_HOME" => "/xdg/state",
        _ => null,
    };

    /// <summary>
    /// A folder missing from the table gives an empty string, as Environment.GetFolderPath does.
    /// </summary>
    private static string Shell(Environment.SpecialFolder folder) => WindowsShell.GetValueOrDefault(folder, string.Empty);
}
