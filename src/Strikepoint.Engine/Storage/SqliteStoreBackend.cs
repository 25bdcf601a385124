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
    // A header damaged into an unknown format version reads as a plain error.
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // How long the last commit before exit waits for a lock another program holds.
    private const int ExitLockWaitMilliseconds = 2000;

    // Statements the ADO.NET layer runs while opening wait at most this long for a lock, instead
    // of its default of 30 s.
    private const int OpenLockWaitSeconds = 5;

    // A store of a few KB needs no log of megabytes: the log is folded into the file every 32
    // pages and cut back to this size, so a nearly full disk is not filled by the log.
    private const int LogCheckpointPages = 32;
    private const long LogSizeLimitBytes = 256 * 1024;

    // The application id stamped with the first commit that writes every row with its check.
    private const string UpsertSql =
        "INSERT INTO kv(key, kind, ival, fval, sval, chk) VALUES (?1, ?2, ?3, ?4, ?5, ?6) "
        + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, fval = excluded.fval, sval = excluded.sval, chk = excluded.chk";

    private static readonly string MarkChecked = $"PRAGMA application_id = {StoreSchema.CheckedFormat}";

    private readonly SqliteConnection _connection;
    private readonly StoreStatement _begin;
    private readonly StoreStatement _commit;
    private readonly StoreStatement _rollback;
    private StoreStatement? _upsert;
    private bool _hasCheckColumn;
    private readonly StoreStatement _delete;
    private readonly StoreStatement _deleteAll;
    private readonly StoreStatement _markChecked;
    private readonly StoreStatement _checkpoint;
    private readonly StoreBackup _backup;
    private Dictionary<string, StoredValue>? _loaded;
    private bool _backupDue;
    private bool _disposed;

    private SqliteStoreBackend(SqliteConnection connection, StoreRows rows, bool checkedFormat)
    {
        _connection = connection;
        Rows = rows;
        _loaded = rows.Values;
        NeedsFullRewrite = !checkedFormat || rows.Unchecked > 0 || rows.IsDamaged;
        _backup = new StoreBackup(connection.DataSource);
        _backupDue = !_backup.Exists;
        var db = connection.Handle!;
        _begin = new StoreStatement(db, "BEGIN IMMEDIATE");
        _commit = new StoreStatement(db, "COMMIT");
        _rollback = new StoreStatement(db, "ROLLBACK");
        _deleteAll = new StoreStatement(db, "DELETE FROM kv");
        _hasCheckColumn = StoreSchema.HasCheckColumn(connection);
        _delete = new StoreStatement(db, "DELETE FROM kv WHERE key = ?1");
        _markChecked = new StoreStatement(db, MarkChecked);
        _checkpoint = new StoreStatement(db, "PRAGMA wal_checkpoint(TRUNCATE)");
        SetLockWait(0);
    }

    public string DatabasePath => _connection.DataSource;

    /// <summary>What the open read, with the rows that failed their checks.</summary>
    internal StoreRows Rows { get; }

    /// <summary>Where the journal was copied because some of its commits were damaged; null when it was sound.</summary>
    internal string? DamagedJournalCopy { get; private set; }

    internal string? JournalDamage { get; private set; }

    /// <summary>Where the file with damaged rows was copied before they were repaired; null when none were.</summary>
    internal string? DamagedCopy { get; private set; }

    internal StoreBackup Backup => _backup;

    /// <summary>
    /// Whether the first commit must write every row anew: rows without checks (a store from an
    /// older game), damaged rows, or values restored from the last good copy.
    /// </summary>
    public bool NeedsFullRewrite { get; private set; }

    /// <summary>Replaces what the store hands over at load with repaired values; the first commit writes them.</summary>
    internal void UseRepairedValues(Dictionary<string, StoredValue> values)
    {
        _loaded = values;
        NeedsFullRewrite = true;
    }

    /// <summary>
    /// Opens (or creates) the store file, checks it and reads every value.
    /// </summary>
    /// <exception cref="StoreFileUnreadableException">The file is corrupt or not a progress store; it and its log are left as they were.</exception>
    /// <exception cref="SqliteException">The file cannot be opened for another reason (permissions, disk).</exception>
    /// <exception cref="StoreCommitException">The file or its log cannot be written.</exception>
    public static SqliteStoreBackend Open(string databasePath) => Open(databasePath, TimeProvider.System.GetLocalNow());

    /// <param name="localNow">Dates the name of a damaged journal copied aside.</param>
    public static SqliteStoreBackend Open(string databasePath, DateTimeOffset localNow)
    {
        var (rows, journalDamage) = CheckAndRead(databasePath);
        string? journalCopy = null;
        if (journalDamage != null)
        {
            // SQLite reads the log up to its first damaged frame; the whole log is kept for the user.
            journalCopy = CorruptStoreMover.CopyJournalAside(databasePath, localNow);
        }

        // Damaged rows are repaired in place; the file as it was found is kept for the user.
        var damagedCopy = rows.IsDamaged ? CorruptStoreMover.CopyAside(databasePath, localNow) : null;

        var connection = Connect(databasePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            StoreWriteCheck.ThrowIfNotWritable(connection);
            StoreSchema.UseWriteAheadLog(connection);
            StoreSchema.LimitLog(connection, LogCheckpointPages, LogSizeLimitBytes);
            StoreSchema.CreateIfMissing(connection);
            StoreSchema.EnsureIdentity(connection);
            var backend = new SqliteStoreBackend(connection, rows, StoreSchema.HasCheckedFormat(connection))
            {
                JournalDamage = journalDamage,
                DamagedJournalCopy = journalCopy,
                DamagedCopy = damagedCopy,
            };
            if (journalDamage != null)
            {
                // Folds the commits that verify into the file and drops the damaged rest.
                _ = backend._checkpoint.TryRun();
            }

            return backend;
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
        var loaded = _loaded ?? StoreRowReader.ReadAll(_connection).Values;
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
                AddCheckColumnIfMissing();
                if (deleteAllFirst)
                {
                    _deleteAll.Run();
                    _markChecked.Run();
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
                // A rolled-back commit takes an added column with it.
                _hasCheckColumn = false;
                throw;
            }

            if (deleteAllFirst)
            {
                NeedsFullRewrite = false;
            }

            if (_backupDue && !NeedsFullRewrite)
            {
                _backupDue = false;
                _ = _backup.Refresh(_connection);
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

    /// <summary>Folds the log into the file and cuts it to nothing, so a full disk gets its space back.</summary>
    public string? Checkpoint()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _checkpoint.TryRun()?.Reason;
    }

    /// <summary>Renews the last good copy from what is committed; not while a repair still waits for its first commit.</summary>
    public string? RefreshBackup()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (NeedsFullRewrite)
        {
            return "the repaired store is not written yet";
        }

        _backupDue = false;
        return _backup.Refresh(_connection);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _markChecked.Dispose();
        _checkpoint.Dispose();
        _upsert?.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        // Closing the last connection checkpoints the log into the file and removes it.
        _connection.Dispose();
    }

    // A store from an older game gets its check column inside the first commit, which holds the
    // write lock already: at open another program may hold it, and the open must not wait.
    private void AddCheckColumnIfMissing()
    {
        if (!_hasCheckColumn && !StoreSchema.HasCheckColumn(_connection))
        {
            using var alter = new StoreStatement(_connection.Handle!, "ALTER TABLE kv ADD COLUMN chk INTEGER");
            alter.Run();
            _upsert?.Dispose();
            _upsert = null;
        }

        _hasCheckColumn = true;
    }

    private void Write(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _upsert ??= new StoreStatement(_connection.Handle!, UpsertSql);
        _upsert.Bind(1, key);
        _upsert.Bind(6, RowCheck.Of(key, value));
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
    private static (StoreRows Rows, string? JournalDamage) CheckAndRead(string databasePath)
    {
        var problem = StoreSchema.FindHeaderProblem(databasePath, out var isNew, out var identity);
        if (problem is not null)
        {
            throw new StoreFileUnreadableException(databasePath, problem);
        }

        if (isNew)
        {
            return (new StoreRows(), null);
        }

        HotJournal.RollBack(databasePath);
        var journalDamage = JournalCheck.FindDamage(databasePath + "-wal");
        try
        {
            using var probe = Connect(databasePath, SqliteOpenMode.ReadOnly);
            problem = StoreSchema.FindProblem(probe, out var hasTable) ?? StoreSchema.FindForeignJournal(probe, identity);
            if (problem is not null)
            {
                throw new StoreFileUnreadableException(databasePath, problem);
            }

            return (hasTable ? StoreRowReader.ReadAll(probe) : new StoreRows(), journalDamage);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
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
