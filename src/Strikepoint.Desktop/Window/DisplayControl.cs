using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Puts the player's display settings into force in the window, at once: window, full screen or
/// borderless full screen, the window's size, vsync, the frame cap and the interface scale. The
/// window library gives no list of the monitor's modes, so the sizes offered are the usual ones
/// that fit the monitor, and the monitor's own.
/// </summary>
internal sealed class DisplayControl(World world) : IDisplayControl
{
    private static readonly (int Width, int Height)[] Usual =
        [(800, 600), (1024, 768), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)];

    private List<(int Width, int Height)>? _resolutions;

    public IReadOnlyList<(int Width, int Height)> Resolutions => _resolutions ??= FitMonitor();

    public void Apply(DisplayChoice choice)
    {
        // Before the mode, and only when it changes: the window library's SetWindowState leaves
        // full screen whenever it is called without the full-screen flag, vsync alone included.
        if (choice.VSync != Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            if (choice.VSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        var monitor = Raylib.GetCurrentMonitor();
        var borderless = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        switch (choice.Mode)
        {
            case DisplayMode.FullScreen:
                if (borderless)
                {
                    Raylib.ToggleBorderlessWindowed();
                }

                if (!Raylib.IsWindowFullscreen())
                {
                    Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                    Raylib.ToggleFullscreen();
                }

                break;
            case DisplayMode.Borderless:
                if (Raylib.IsWindowFullscreen())
                {
                    Raylib.ToggleFullscreen();
                }

                if (!borderless)
                {
                    Raylib.ToggleBorderlessWindowed();
                }

                break;
            default:
                if (Raylib.IsWindowFullscreen())
                {
                    Raylib.ToggleFullscreen();
                }

                if (borderless)
                {
                    Raylib.ToggleBorderlessWindowed();
                }

                Raylib.SetWindowSize(choice.Width, choice.Height);
                break;
        }

        Raylib.SetTargetFPS(choice.FrameCap);
        world.Screen.SetUiScale(choice.UiScale);
    }

    private static List<(int Width, int Height)> FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        var sizes = new List<(int Width, int Height)>();
        foreach (var size in Usual)
        {
            if (mw <= 0 || (size.Width <= mw && size.Height <= mh))
            {
                sizes.Add(size);
            }
        }

        if (mw > 0 && !sizes.Contains((mw, mh)))
        {
            sizes.Add((mw, mh));
        }

        return sizes;
    }
}
