/*
 * Runs when the test assembly is loaded, ahead of its other code, and points three XDG variables
 * at folders named after the process id, so that runs side by side keep apart and child processes
 * inherit the same folders.
 */
using System.Runtime.CompilerServices;

namespace Strikepoint.Desktop.Tests.Support;

/// <summary>The tests keep their data, state and log files out of the user's folders.</summary>
internal static class TestAssemblySetup
{
    public static string Root { get; } = Path.Combine(Path.GetTempPath(), "strikepoint-desktop-tests", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [ModuleInitializer]
    internal static void UseOwnFolders()
    {
        foreach (var (variable, folder) in new[] { ("XDG_DATA_HOME", "data"), ("XDG_STATE_HOME", "state"), ("XDG_CONFIG_HOME", "config") })
        {
            var path = Path.Combine(Root, folder);
            Directory.CreateDirectory(path);
            Environment.SetEnvironmentVariable(variable, path);
        }
    }
}
