using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// A rollback journal left by a program killed while it wrote the store (one that switched the
/// store to that journal mode; the game itself uses it where WAL cannot be had). SQLite rolls
/// such a journal back when a connection that may write opens the file; a read-only connection
/// cannot, and would refuse the store for good. The game's lock is held here, so no one else is
/// writing: the roll-back SQLite would do is done before the store is checked.
/// </summary>
internal static class HotJournal
{
    public static void RollBack(string databasePath)
    {
        var journal = new FileInfo(databasePath + "-journal");
        if (!journal.Exists || journal.Length == 0)
        {
            return;
        }

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The first read of the schema finds the hot journal and rolls it back.
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            command.ExecuteScalar();
        }
        catch (SqliteException)
        {
            // A file SQLite cannot read this way is judged by the checks that follow.
        }
    }
}
