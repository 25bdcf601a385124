namespace Strikepoint.Desktop.Tests.Support;

/// <summary>Where the repository's files are, found from the test's own folder.</summary>
internal static class RepoPaths
{
    public static string Root { get; } = FindRoot();

    public static string Scenarios => Path.Combine(Root, "tests", "scenarios");

    /// <summary>The built game next to the test's output (the project reference copies it), else in its own output folder.</summary>
    public static string GameDll
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "strikepoint.dll");
            if (File.Exists(beside))
            {
                return beside;
            }

            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Debug";
            return Path.Combine(Root, "src", "Strikepoint.Desktop", "bin", configuration, "net10.0", "strikepoint.dll");
        }
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Strikepoint.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException($"No Strikepoint.slnx above {AppContext.BaseDirectory}");
    }
}
