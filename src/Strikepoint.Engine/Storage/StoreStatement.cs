using SQLitePCL;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// One prepared statement stepped straight through SQLite. The ADO.NET layer retries a locked
/// database in a sleeping loop for its command timeout; the end-of-frame commit must never wait,
/// so it talks to SQLite directly and hears "busy" at once.
/// </summary>
internal sealed class StoreStatement : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _statement;

    public StoreStatement(sqlite3 db, string sql)
    {
        _db = db;
        var rc = raw.sqlite3_prepare_v2(db, sql, out _statement);
        if (rc != raw.SQLITE_OK)
        {
            throw Failure(db, rc);
        }
    }

    public void Bind(int index, string? text)
    {
        if (text is null)
        {
            raw.sqlite3_bind_null(_statement, index);
        }
        else
        {
            raw.sqlite3_bind_text(_statement, index, text);
        }
    }

    public void Bind(int index, long value) => raw.sqlite3_bind_int64(_statement, index, value);

    public void Bind(int index, double value) => raw.sqlite3_bind_double(_statement, index, value);

    public void BindNull(int index) => raw.sqlite3_bind_null(_statement, index);

    /// <summary>Runs the statement to its end.</summary>
    /// <exception cref="StoreCommitException">SQLite refused it (busy, read-only, full...).</exception>
    public void Run()
    {
        if (TryRun() is { } failure)
        {
            throw failure;
        }
    }

    /// <summary>Runs the statement to its end; null when it did, else why not.</summary>
    public StoreCommitException? TryRun()
    {
        var rc = raw.sqlite3_step(_statement);
        // The message goes with the failed step; read it before the reset.
        var failure = rc is raw.SQLITE_DONE or raw.SQLITE_ROW ? null : Failure(_db, rc);
        raw.sqlite3_reset(_statement);
        return failure;
    }

    public void Dispose() => _statement.Dispose();

    public static StoreCommitException Failure(sqlite3 db, int rc)
    {
        var primary = rc & 0xff;
        var message = raw.sqlite3_errmsg(db).utf8_to_string();
        if (string.IsNullOrEmpty(message) || message == "not an error")
        {
            message = raw.sqlite3_errstr(rc).utf8_to_string();
        }

        return new StoreCommitException(message, primary is raw.SQLITE_BUSY or raw.SQLITE_LOCKED);
    }
}
