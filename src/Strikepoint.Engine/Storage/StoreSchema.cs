using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>The layout of the progress file: checking it, creating it and reading it whole.</summary>
internal static class StoreSchema
{
    private const int HeaderLength = 100;

    private const int WriteVersionOffset = 18;

    // Where SQLite keeps the "user version" in the file header, big-endian.
    private const int IdentityOffset = 60;

    /// <summary>The header's application id of a store whose every row carries its check.</summary>
    public const int CheckedFormat = 0x53504B31;

    private static readonly string[] Columns = ["key", "kind", "ival", "fval", "sval"];

    // Every SQLite file starts with these 16 bytes.
    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    /// <summary>
    /// Looks at the file's first bytes without SQLite: a file that is not an SQLite file at all
    /// is recognised before SQLite could touch the journal files beside it (it deletes them).
    /// </summary>
    /// <param name="identity">The store's identity as the file itself holds it (0 when it has none yet).</param>
    /// <returns>Why the file is no SQLite file, or null when it is one or is missing or empty (a new store).</returns>
    public static string? FindHeaderProblem(string path, out bool isNew, out int identity)
    {
        identity = 0;
        var file = new FileInfo(path);
        isNew = !file.Exists || file.Length == 0;
        if (isNew)
        {
            return null;
        }

        if (file.Length < HeaderLength)
        {
            return $"it is only {file.Length} bytes long";
        }

        Span<byte> header = stackalloc byte[HeaderLength];
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            stream.ReadExactly(header);
        }

        identity = BinaryPrimitives.ReadInt32BigEndian(header[IdentityOffset..]);
        if (!header[..Magic.Length].SequenceEqual(Magic))
        {
            return "it is not an SQLite file";
        }

        // The format versions: 1 (rollback journal) or 2 (write-ahead log). A damaged one makes
        // SQLite open the file read-only for good, and the game could never save again.
        return header[WriteVersionOffset] is 1 or 2 && header[WriteVersionOffset + 1] is 1 or 2 ? null : "its header is damaged (unknown format version)";
    }

    /// <summary>Whether the bytes start as every SQLite file does.</summary>
    public static bool HasMagic(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Magic);

    /// <summary>
    /// SQLite lays a journal over whatever file it finds beside it; one left from another store
    /// would mix that store's pages into this one and overwrite it at the next checkpoint. The
    /// identity each store keeps in its header tells them apart whenever the journal carries the
    /// first page. A file without an identity yet (new, or from an older game) accepts any.
    /// </summary>
    public static string? FindForeignJournal(SqliteConnection connection, int fileIdentity)
    {
        if (fileIdentity == 0)
        {
            return null;
        }

        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA user_version";
        var seen = Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        return seen == fileIdentity ? null : "its journal file belongs to another store";
    }

    /// <summary>
    /// Gives a store without an identity one of its own (kept in the header's user version). The
    /// write does not wait: while another program holds the lock it is left to the next start.
    /// </summary>
    public static void EnsureIdentity(SqliteConnection connection)
    {
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA user_version";
            if (Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) != 0)
            {
                return;
            }
        }

        using var write = new StoreStatement(connection.Handle!, $"PRAGMA user_version = {Random.Shared.Next(1, int.MaxValue)}");
        _ = write.TryRun();
    }

    /// <summary>Why the open file is not a progress store, or null when it is one.</summary>
    /// <param name="hasTable">Whether the file has the progress table (a file with no tables at all is a new store).</param>
    /// <exception cref="SqliteException">SQLite finds the file corrupt or not a database at all.</exception>
    public static string? FindProblem(SqliteConnection connection, out bool hasTable)
    {
        hasTable = false;
        // integrity_check, not quick_check: a single flipped bit can leave keys out of order,
        // which only the full check sees, and a lookup in such a table misses values that are
        // there. The store is small, so the full check costs little at start-up.
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check(1)";
            var verdict = check.ExecuteScalar() as string;
            if (!string.Equals(verdict, "ok", StringComparison.Ordinal))
            {
                return $"the integrity check failed ({verdict ?? "no answer"})";
            }
        }

        using var tables = connection.CreateCommand();
        tables.CommandText = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'";
        if ((long)tables.ExecuteScalar()! == 0)
        {
            // A store killed before its table was made has its header page and nothing else; a
            // schema entry of another kind, or more pages, is a damaged schema hiding the table.
            tables.CommandText = "SELECT (SELECT count(*) FROM sqlite_schema) + (SELECT page_count FROM pragma_page_count) - 1";
            return (long)tables.ExecuteScalar()! == 0 ? null : "its list of tables is damaged (the progress table is not in it)";
        }

        using var info = connection.CreateCommand();
        info.CommandText = "SELECT name, pk FROM pragma_table_info('kv')";
        var found = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        using (var reader = info.ExecuteReader())
        {
            while (reader.Read())
            {
                found[reader.GetString(0)] = reader.GetInt64(1);
            }
        }

        if (found.Count == 0)
        {
            return "it is an SQLite file without the progress table";
        }

        hasTable = true;

        foreach (var column in Columns)
        {
            if (!found.ContainsKey(column))
            {
                return $"the progress table has no column '{column}'";
            }
        }

        return found["key"] == 1 ? null : "the progress table is not keyed by 'key'";
    }

    /// <summary>
    /// WAL keeps every committed transaction through a killed process with synchronous=NORMAL
    /// (only a power cut can lose the last ones) and commits without waiting for the disk.
    /// Where WAL is not available, the rollback journal with FULL sync keeps the same promise.
    /// </summary>
    public static void UseWriteAheadLog(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL";
        var mode = command.ExecuteScalar() as string;
        command.CommandText = string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase)
            ? "PRAGMA synchronous = NORMAL"
            : "PRAGMA synchronous = FULL";
        command.ExecuteNonQuery();
    }

    /// <param name="checkpointPages">How many pages the log may gather before they are folded into the file.</param>
    /// <param name="sizeLimitBytes">What the log is cut back to after a fold.</param>
    public static void LimitLog(SqliteConnection connection, int checkpointPages, long sizeLimitBytes)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA wal_autocheckpoint = {checkpointPages}; PRAGMA journal_size_limit = {sizeLimitBytes}";
        command.ExecuteNonQuery();
    }

    public static void CreateIfMissing(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText =
            "CREATE TABLE IF NOT EXISTS kv (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT, chk INTEGER) WITHOUT ROWID";
        command.ExecuteNonQuery();
    }

    public static bool HasCheckColumn(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM pragma_table_info('kv') WHERE name = 'chk'";
        return (long)command.ExecuteScalar()! > 0;
    }

    /// <summary>
    /// Whether every row of the store carries its check: the header's application id is set in the
    /// transaction that first writes all rows with checks. Any value but 0 counts, so no single
    /// damaged bit can make a checked store pass for an old one.
    /// </summary>
    public static bool HasCheckedFormat(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA application_id";
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) != 0;
    }
}
