namespace Strikepoint.Engine.Storage;

/// <summary>What the start found damaged in the store and what it did about it, to tell the player.</summary>
public sealed class StoreRepair
{
    internal StoreRepair(string problem, string? damagedCopy, IReadOnlyList<string> restored, IReadOnlyList<string> dropped, DateTime? backupMade, bool wholeFile)
    {
        Problem = problem;
        DamagedCopy = damagedCopy;
        Restored = restored;
        Dropped = dropped;
        BackupMade = backupMade;
        WholeFile = wholeFile;
    }

    /// <summary>What was wrong, in words for the log.</summary>
    public string Problem { get; }

    /// <summary>Where the damaged bytes were kept for the user; null when nothing was copied.</summary>
    public string? DamagedCopy { get; }

    /// <summary>The keys whose values came from the last good copy.</summary>
    public IReadOnlyList<string> Restored { get; }

    /// <summary>The keys, as read, of damaged rows that no copy could replace (a damaged key may read oddly).</summary>
    public IReadOnlyList<string> Dropped { get; }

    /// <summary>When the copy used was made; null when there was none.</summary>
    public DateTime? BackupMade { get; }

    /// <summary>Whether the whole file was unreadable (else single rows or the journal's tail were damaged).</summary>
    public bool WholeFile { get; }

    /// <summary>Whether only the journal's latest commits were damaged and set aside.</summary>
    public bool JournalOnly { get; internal init; }
}
