using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Finds out at open whether the store can be written at all. SQLite quietly opens a read-only
/// file read-only, and a log file it may not write shows only at the first commit; without this
/// check the game would play on and save nothing.
/// </summary>
internal static class StoreWriteCheck
{
    /// <exception cref="StoreCommitException">The file or its log cannot be written.</exception>
    public static void ThrowIfNotWritable(SqliteConnection connection)
    {
        var db = connection.Handle!;
        if (raw.sqlite3_db_readonly(db, "main") == 1)
        {
            throw new StoreCommitException("the file is read-only", isBusy: false);
        }

        // Taking the write lock touches the log and its index; a rolled-back empty transaction
        // changes nothing. A lock held by another program is no reason to refuse: the frame loop
        // tries again later.
        using var begin = new StoreStatement(db, "BEGIN IMMEDIATE");
        var failure = begin.TryRun();
        if (failure is null)
        {
            using var rollback = new StoreStatement(db, "ROLLBACK");
            rollback.TryRun();
        }
        else if (!failure.IsBusy)
        {
            throw failure;
        }
    }
}
