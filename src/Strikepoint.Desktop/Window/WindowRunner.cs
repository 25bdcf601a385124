using Strikepoint.Desktop.Launch;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Window;

/// <summary>Runs a world in the native window until it quits or the window closes.</summary>
internal static class WindowRunner
{
    public static int Run(World world, LaunchOptions options)
    {
        _ = world;
        _ = options;
        Console.Error.WriteLine("The window is not available in this build yet; use --headless.");
        return 1;
    }
}
