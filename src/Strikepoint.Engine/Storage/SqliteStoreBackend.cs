using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// The progress store on disk: one SQLite file with one row per key. The connection stays open
/// for the run and every commit reuses the same prepared statements, so the end-of-frame
/// write-behind stays cheap.
/// </summary>
public sealed class SqliteStoreBackend : IStoreBackend
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly object IntKind = (long)StoredKind.Int;
    private static readonly object FloatKind = (long)StoredKind.Float;
    private static readonly object StringKind = (long)StoredKind.String;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly SqliteCommand _deleteAll;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertInt;
    private readonly SqliteParameter _upsertFloat;
    private readonly SqliteParameter _upsertString;
    private readonly SqliteParameter _deleteKey;
    private Dictionary<string, StoredValue>? _loaded;
    private bool _disposed;

    private SqliteStoreBackend(SqliteConnection connection, Dictionary<string, StoredValue> loaded)
    {
        _connection = connection;
        _loaded = loaded;
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
        _deleteAll = Prepare("DELETE FROM kv");

        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO kv(key, kind, ival, fval, sval) VALUES ($key, $kind, $ival, $fval, $sval) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, fval = excluded.fval, sval = excluded.sval";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _upsertInt = _upsert.Parameters.Add("$ival", SqliteType.Integer);
        _upsertFloat = _upsert.Parameters.Add("$fval", SqliteType.Real);
        _upsertString = _upsert.Parameters.Add("$sval", SqliteType.Text);
        _upsert.Prepare();

        _delete = connection.CreateCommand();
        _delete.CommandText = "DELETE FROM kv WHERE key = $key";
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _delete.Prepare();
    }

    public string DatabasePath => _connection.DataSource;

    /// <summary>
    /// Opens (or creates) the store file, checks it and reads every value.
    /// </summary>
    /// <exception cref="StoreFileUnreadableException">The file is corrupt or not a progress store; it and its log are left as they were.</exception>
    /// <exception cref="SqliteException">The file cannot be opened for another reason (permissions, disk).</exception>
    public static SqliteStoreBackend Open(string databasePath)
    {
        var loaded = CheckAndRead(databasePath);
        var connection = Connect(databasePath, SqliteOpenMode.ReadWriteCreate);
        try
        {
            StoreSchema.UseWriteAheadLog(connection);
            StoreSchema.CreateIfMissing(connection);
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

    public void Commit(bool deleteAllFirst, IReadOnlyList<KeyValuePair<string, StoredValue?>> changes)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _begin.ExecuteNonQuery();
        try
        {
            if (deleteAllFirst)
            {
                _deleteAll.ExecuteNonQuery();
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
                    _deleteKey.Value = change.Key;
                    _delete.ExecuteNonQuery();
                }
            }

            _commit.ExecuteNonQuery();
        }
        catch
        {
            RollBack();
            throw;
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
        _upsertKey.Value = key;
        _upsertInt.Value = DBNull.Value;
        _upsertFloat.Value = DBNull.Value;
        _upsertString.Value = DBNull.Value;
        switch (value.Kind)
        {
            case StoredKind.Int:
                _upsertKind.Value = IntKind;
                _upsertInt.Value = (long)value.IntValue;
                break;
            case StoredKind.Float:
                _upsertKind.Value = FloatKind;
                // SQLite keeps NaN as NULL; reading NULL back as NaN keeps the value.
                _upsertFloat.Value = float.IsNaN(value.FloatValue) ? DBNull.Value : (double)value.FloatValue;
                break;
            default:
                _upsertKind.Value = StringKind;
                _upsertString.Value = (object?)value.StringValue ?? DBNull.Value;
                break;
        }

        _upsert.ExecuteNonQuery();
    }

    private void RollBack()
    {
        try
        {
            _rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // SQLite has already rolled the transaction back after some errors; nothing is left to undo.
        }
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    // All checks run before the file is opened for writing, and the read-only connection never
    // writes the file or its log, so a bad file is moved aside exactly as it was found.
    private static Dictionary<string, StoredValue> CheckAndRead(string databasePath)
    {
        var problem = StoreSchema.FindHeaderProblem(databasePath, out var isNew);
        if (problem is not null)
        {
            throw new StoreFileUnreadableException(databasePath, problem);
        }

        if (isNew)
        {
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        try
        {
            using var probe = Connect(databasePath, SqliteOpenMode.ReadOnly);
            problem = StoreSchema.FindProblem(probe, out var hasTable);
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
