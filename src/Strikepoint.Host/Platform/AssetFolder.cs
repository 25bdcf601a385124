namespace Strikepoint.Host.Platform;

/// <summary>The folder "assets" beside the executable or the nearest one above it (the repository root in a build).</summary>
internal static class AssetFolder
{
    public static string? Find() => Find(AppContext.BaseDirectory);

    public static string? Find(string startFolder)
    {
        for (var dir = new DirectoryInfo(startFolder); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
