using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// The progress store on disk: one SQLite file with one row per key. The connection stays open
/// for the run and every commit reuses the same prepared statements, so the end-of-frame
/// write-behind stays cheap. Commits step those statements straight through SQLite (see
/// <see cref="StoreStatement"/>): a lock another program holds fails the commit at once instead
/// of making the frame wait.
/// </summary>
public sealed class SqliteStoreBackend : IStoreBackend
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // How long the last commit before exit waits for a lock another program holds.
    private const int ExitLockWaitMilliseconds = 2000;

    // Statements the ADO.NET layer runs while opening wait at most this long for a lock, instead
    // of its default of 30 s.
    private const int OpenLockWaitSeconds = 5;

    private readonly SqliteConnection _connection;
    private readonly StoreStatement _begin;
    private readonly StoreStatement _commit;
    private readonly StoreStatement _rollback;
    private readonly StoreStatement _upsert;
    private readonly StoreStatement _delete;
    private readonly StoreStatement _deleteAll;
    private Dictionary<string, StoredValue>? _loaded;
    private bool _disposed;

    private SqliteStoreBackend(SqliteConnection connection, Dictionary<string, StoredValue> loaded)
    {
        _connection = connection;
        _loaded = loaded;
        var db = connection.Handle!;
        _begin = new StoreStatement(db, "BEGIN IMMEDIATE");
        _commit = new StoreStatement(db, "COMMIT");
        _rollback = new StoreStatement(db, "ROLLBACK");
        _deleteAll = new StoreStatement(db, "DELETE FROM kv");
        _upsert = new StoreStatement(
            db,
            "INSERT INTO kv(key, kind, ival, fval, sval) VALUES (?1, ?2, ?3, ?4, ?5) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, fval = excluded.fval, sval = excluded.sval");
        _delete = new StoreStatement(db, "DELETE FROM kv WHERE key = ?1");
        SetLockWait(0);
    }

    public string DatabasePath => _connection.DataSource;

    /// <summary>
    /// Opens (or creates) the store file, checks it and reads every value.
    /// </summary>
    /// <exception cref="StoreFileUnreadableException">The file is corrupt or not a progress store; it and its log are left as they were.</exception>
    /// <exception cref="SqliteException">The file cannot be opened for another reason (permissions, disk).</exception>
    /// <exception cref="StoreCommitException">The file or its log cannot be written.</exception>
    public static SqliteStoreBackend Open(string databasePath)
    {
        var loaded = CheckAndRead(databasePath);
        var connection = Connect(databasePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            StoreWriteCheck.ThrowIfNotWritable(connection);
            StoreSchema.UseWriteAheadLog(connection);
            StoreSchema.CreateIfMissing(connection);
            StoreSchema.EnsureIdentity(connection);
            return new SqliteStoreBackend(connection, loaded);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public IReadOnlyDictionary<string, StoredValue> LoadAll()
    {
        // The values were read while checking the file; hand them over once and let them go.
        var loaded = _loaded ?? StoreSchema.ReadAll(_connection, out _);
        _loaded = null;
        return loaded;
    }

    public void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes, bool waitForLock = false)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (waitForLock)
        {
            SetLockWait(ExitLockWaitMilliseconds);
        }

        try
        {
            _begin.Run();
            try
            {
                if (deleteAllFirst)
                {
                    _deleteAll.Run();
                }

                for (var i = 0; i < changes.Count; i++)
                {
                    var change = changes[i];
                    if (change.Value is { } value)
                    {
                        Write(change.Key, value);
                    }
                    else
                    {
                        _delete.Bind(1, change.Key);
                        _delete.Run();
                    }
                }

                _commit.Run();
            }
            catch
            {
                RollBack();
                throw;
            }
        }
        finally
        {
            if (waitForLock)
            {
                SetLockWait(0);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        // Closing the last connection checkpoints the log into the file and removes it.
        _connection.Dispose();
    }

    private void Write(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _upsert.Bind(1, key);
        _upsert.BindNull(3);
        _upsert.BindNull(4);
        _upsert.BindNull(5);
        switch (value.Kind)
        {
            case StoredKind.Int:
                _upsert.Bind(2, (long)StoredKind.Int);
                _upsert.Bind(3, (long)value.IntValue);
                break;
            case StoredKind.Float:
                _upsert.Bind(2, (long)StoredKind.Float);
                // SQLite keeps NaN as NULL; reading NULL back as NaN keeps the value.
                if (!float.IsNaN(value.FloatValue))
                {
                    _upsert.Bind(4, (double)value.FloatValue);
                }

                break;
            default:
                _upsert.Bind(2, (long)StoredKind.String);
                _upsert.Bind(5, value.StringValue);
                break;
        }

        _upsert.Run();
    }

    // SQLite has already rolled the transaction back after some errors (a full disk among them);
    // then there is nothing left to undo and the answer does not matter.
    private void RollBack() => _ = _rollback.TryRun();

    private void SetLockWait(int milliseconds) => SQLitePCL.raw.sqlite3_busy_timeout(_connection.Handle, milliseconds);

    // All checks run before the file is opened for writing, and the read-only connection never
    // writes the file or its log, so a bad file is moved aside exactly as it was found.
    private static Dictionary<string, StoredValue> CheckAndRead(string databasePath)
    {
        var problem = StoreSchema.FindHeaderProblem(databasePath, out var isNew, out var identity);
        if (problem is not null)
        {
            throw new StoreFileUnreadableException(databasePath, problem);
        }

        if (isNew)
        {
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        problem = JournalCheck.FindDamage(databasePath + "-wal");
        if (problem is not null)
        {
            throw new StoreFileUnreadableException(databasePath, problem);
        }

        try
        {
            using var probe = Connect(databasePath, SqliteOpenMode.ReadOnly);
            problem = StoreSchema.FindProblem(probe, out var hasTable) ?? StoreSchema.FindForeignJournal(probe, identity);
            var loaded = problem is null && hasTable
                ? StoreSchema.ReadAll(probe, out problem)
                : new Dictionary<string, StoredValue>(StringComparer.Ordinal);
            return problem is null ? loaded : throw new StoreFileUnreadableException(databasePath, problem);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new StoreFileUnreadableException(databasePath, ex.Message, ex);
        }
    }

    private static SqliteConnection Connect(string databasePath, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = mode,
            // A pooled connection would keep the file open after a failed check, and the file
            // must be closed before it can be moved aside.
            Pooling = false,
            DefaultTimeout = OpenLockWaitSeconds,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
