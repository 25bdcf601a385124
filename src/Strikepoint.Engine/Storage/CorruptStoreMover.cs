using System.Globalization;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Moves an unreadable store file aside under a dated name, with the journal files SQLite keeps
/// beside it, so the user keeps the bad copy and the game can start afresh.
/// </summary>
internal static class CorruptStoreMover
{
    // SQLite finds a database's journals by appending these to its name, so the moved set still
    // opens together in a recovery tool.
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <returns>The path the store file now has.</returns>
    public static string MoveAside(string databasePath, DateTimeOffset localNow)
    {
        var stamp = localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{databasePath}.corrupt-{stamp}";
        for (var n = 2; IsTaken(aside); n++)
        {
            aside = $"{databasePath}.corrupt-{stamp}-{n}";
        }

        File.Move(databasePath, aside);
        foreach (var suffix in Companions)
        {
            if (File.Exists(databasePath + suffix))
            {
                File.Move(databasePath + suffix, aside + suffix);
            }
        }

        return aside;
    }

    private static bool IsTaken(string path)
    {
        if (File.Exists(path) || Directory.Exists(path))
        {
            return true;
        }

        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                return true;
            }
        }

        return false;
    }
}
