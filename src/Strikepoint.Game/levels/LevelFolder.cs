namespace Strikepoint.Game.Levels;

/// <summary>Finds the shipped level files: "assets/levels" beside the game or in the nearest folder above it.</summary>
public static class LevelFolder
{
    public const string Name = "levels";

    public static string? Find() => Find(AppContext.BaseDirectory);

    public static string? Find(string startFolder)
    {
        for (var dir = new DirectoryInfo(startFolder); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", Name);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
