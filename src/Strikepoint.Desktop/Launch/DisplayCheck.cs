namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Finds out, before the window library is touched, whether there is a display to open a window
/// on: without one the library would fail deep inside with a message that helps nobody, or crash.
/// </summary>
internal static class DisplayCheck
{
    public const string NoDisplayMessage =
        "No display found (neither DISPLAY nor WAYLAND_DISPLAY is set), so the game window cannot open.\n"
        + "Run it under a virtual display with `xvfb-run -a ./run`, or without a window with `./run --headless --script FILE`.";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>The line to print when the window cannot open here, or null when it can.</summary>
    /// <param name="askX11">Asks the X server named by DISPLAY.</param>
    public static string? Problem(Func<string, string?> environment, Func<X11Answer> askX11)
    {
        if (!HasDisplay(environment))
        {
            return NoDisplayMessage;
        }

        // The window library speaks X11 only; on a Wayland desktop XWayland sets DISPLAY.
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "WAYLAND_DISPLAY is set but DISPLAY is not: the game window needs an X display (a Wayland desktop provides one through XWayland).\n"
                + "Start XWayland or run it under a virtual display with `xvfb-run -a ./run`, or without a window with `./run --headless --script FILE`.";
        }

        var why = askX11() switch
        {
            X11Answer.NoServer => "cannot be opened (no X server answers there)",
            X11Answer.NoOpenGl => "has no OpenGL (the X server offers no GLX)",
            _ => null,
        };
        return why == null
            ? null
            : $"The display DISPLAY={display} {why}, so the game window cannot open.\n"
                + "Check DISPLAY, run it under a virtual display with `xvfb-run -a ./run`, or without a window with `./run --headless --script FILE`.";
    }

    /// <summary>Only X11 and Wayland desktops announce their display in the environment.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Problem(Environment.GetEnvironmentVariable, X11Display.Ask)
            : null;
}
