namespace Strikepoint.Desktop.Window;

/// <summary>
/// Finds the shipped assets: the folder named "assets" beside the executable, or the nearest one
/// above it (the repository root when the game runs from its build folder).
/// </summary>
internal static class AssetLocator
{
    public static string? FindAssetsFolder() => FindAssetsFolder(AppContext.BaseDirectory);

    public static string? FindAssetsFolder(string startFolder)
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
