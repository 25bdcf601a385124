using System.Runtime.Versioning;

namespace Strikepoint.Desktop.Platform.Windows;

/// <summary>
/// Finds out before the window library is touched whether this Windows session has a desktop a
/// window can show on: a service, or a program started from a remote shell, runs on a window
/// station nobody sees, where the window library fails without saying why.
/// </summary>
internal static class WindowsDesktopCheck
{
    /// <summary>The line to print when the window cannot open here, or null when it can.</summary>
    /// <param name="interactive">Whether the session's window station is one the user sees; null when that cannot be asked.</param>
    public static string? Problem(bool? interactive) =>
        interactive == false
            ? "This Windows session has no desktop to show a window on (the game was started as a service or from a remote shell), so the game window cannot open.\n"
                + $"Start it from the desktop, or without a window with `{LaunchCommand.Name} --headless --script FILE`."
            : null;

    [SupportedOSPlatform("windows")]
    public static bool? AskInteractive()
    {
        try
        {
            var station = Win32Native.GetProcessWindowStation();
            if (station == 0 || !Win32Native.GetUserObjectInformationW(station, Win32Native.UoiFlags, out var flags, sizeof(int) * 3, out _))
            {
                return null;
            }

            return (flags.Flags & Win32Native.WsfVisible) != 0;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
