namespace Strikepoint.Desktop.Platform.X11;

/// <summary>
/// Finds out, before the window library is touched, whether there is a display to open a window
/// on: without one the library would fail deep inside with a message that helps nobody, or crash.
/// </summary>
internal static class DisplayCheck
{
    public static string NoDisplayMessage { get; } =
        "No display found (neither DISPLAY nor WAYLAND_DISPLAY is set), so the game window cannot open.\n" + HowElse("Run it");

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
                + HowElse("Start XWayland or run it");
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
                + HowElse("Check DISPLAY, run it");
    }

    private static string HowElse(string start) =>
        $"{start} under a virtual display with `xvfb-run -a {LaunchCommand.Name}`, or without a window with `{LaunchCommand.Name} --headless --script FILE`.";
}
