namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Finds out, before the window library is touched, whether there is a display to open a window
/// on: without one the library would fail deep inside with a message that helps nobody.
/// </summary>
internal static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found (neither DISPLAY nor WAYLAND_DISPLAY is set), so the game window cannot open.\n"
        + "Run it under a virtual display with `xvfb-run -a ./run`, or without a window with `./run --headless --script FILE`.";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>Only X11 and Wayland desktops announce their display in the environment.</summary>
    public static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || HasDisplay(Environment.GetEnvironmentVariable);
}
