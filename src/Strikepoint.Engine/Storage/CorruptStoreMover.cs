using System.Globalization;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Moves store files aside under dated names instead of deleting them, so the user keeps every
/// byte: an unreadable store with its journals, and journals whose store is gone (SQLite would
/// delete those when it creates a new store). The journals move first and the store file last,
/// so a copy killed in the middle leaves the store in its place, judged again at the next start,
/// and <see cref="FinishInterruptedMove"/> puts it beside the journals already moved.
/// </summary>
internal static class CorruptStoreMover
{
    private const string CorruptMark = ".corrupt-";
    private const string OrphanMark = ".orphan-";
    private const string DamagedJournalMark = ".damaged-journal-";

    /// <returns>The path the store file now has.</returns>
    public static string MoveAside(string databasePath, DateTimeOffset localNow)
    {
        var aside = FreeName(databasePath + CorruptMark, localNow);
        MoveCompanions(databasePath, aside);
        File.Move(databasePath, aside);
        return aside;
    }

    /// <summary>
    /// Journals whose store file is missing or empty would be deleted by SQLite when it starts a
    /// new store, and with them the newest commits; they are moved aside instead.
    /// </summary>
    /// <returns>The dated name the journals now carry (each with its suffix), or null when there were none.</returns>
    public static string? MoveOrphansAside(string databasePath, DateTimeOffset localNow)
    {
        var file = new FileInfo(databasePath);
        if ((file.Exists && file.Length > 0) || !StoreFiles.AnyCompanionExists(databasePath))
        {
            return null;
        }

        var aside = FreeName(databasePath + OrphanMark, localNow);
        MoveCompanions(databasePath, aside);
        return aside;
    }

    /// <summary>
    /// Finds journals moved aside by a start that was killed before it moved the store file, and
    /// moves the store file (and any journal still in place) to join them.
    /// </summary>
    /// <returns>The path the store file now has, or null when no move was left unfinished.</returns>
    public static string? FinishInterruptedMove(string databasePath)
    {
        if (!File.Exists(databasePath))
        {
            return null;
        }

        var folder = Path.GetDirectoryName(databasePath)!;
        var pattern = Path.GetFileName(databasePath) + CorruptMark + "*";
        foreach (var suffix in StoreFiles.Companions)
        {
            foreach (var journal in Directory.EnumerateFiles(folder, pattern + suffix))
            {
                var aside = journal[..^suffix.Length];
                if (!File.Exists(aside))
                {
                    MoveCompanions(databasePath, aside);
                    File.Move(databasePath, aside);
                    return aside;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Copies a store whose single rows are damaged, with its log, under a dated name: the store
    /// itself stays and is repaired, the user keeps every byte it had.
    /// </summary>
    /// <returns>The path of the copy.</returns>
    public static string CopyAside(string databasePath, DateTimeOffset localNow)
    {
        // The store first: a lone log under a moved-aside name would read as a move left unfinished.
        var aside = FreeName(databasePath + CorruptMark, localNow);
        File.Copy(databasePath, aside);
        if (File.Exists(databasePath + "-wal"))
        {
            File.Copy(databasePath + "-wal", aside + "-wal");
        }

        return aside;
    }

    /// <summary>Copies a log whose commits are damaged past some point; the store keeps the ones before it.</summary>
    /// <returns>The path of the copy.</returns>
    public static string CopyJournalAside(string databasePath, DateTimeOffset localNow)
    {
        // Not a journal's name: SQLite and the move above never take it for one.
        var aside = FreeName(databasePath + DamagedJournalMark, localNow);
        File.Copy(databasePath + "-wal", aside);
        return aside;
    }

    private static void MoveCompanions(string databasePath, string aside)
    {
        foreach (var suffix in StoreFiles.Companions)
        {
            if (File.Exists(databasePath + suffix) && !File.Exists(aside + suffix))
            {
                File.Move(databasePath + suffix, aside + suffix);
            }
        }
    }

    private static string FreeName(string prefix, DateTimeOffset localNow)
    {
        var stamp = localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = prefix + stamp;
        for (var n = 2; IsTaken(aside); n++)
        {
            aside = $"{prefix}{stamp}-{n}";
        }

        return aside;
    }

    private static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || StoreFiles.AnyCompanionExists(path);
}
