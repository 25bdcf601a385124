using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Platform;

namespace Strikepoint.Desktop;

internal static class Program
{
    // The one place that touches the console: everything else writes to the launcher's writers.
#pragma warning disable RS0030
    private static int Main(string[] args) => Launcher.Run(args, Console.Out, Console.Error, displayProblem: DesktopPlatform.Current.DisplayProblem);
#pragma warning restore RS0030
}
