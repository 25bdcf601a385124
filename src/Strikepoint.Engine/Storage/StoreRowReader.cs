using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Reads every row of the progress table and keeps only those that verify: a row whose check
/// fails, whose kind is unknown or whose number is out of range is never used. Rows without a
/// check are taken (after the type and range checks) only from a store that has never had checks.
/// </summary>
internal static class StoreRowReader
{
    public static StoreRows ReadAll(SqliteConnection connection)
    {
        var rows = new StoreRows();
        var checkedFormat = StoreSchema.HasCheckedFormat(connection);
        var withChecks = StoreSchema.HasCheckColumn(connection);
        using var command = connection.CreateCommand();
        command.CommandText = withChecks
            ? "SELECT key, kind, ival, fval, sval, chk FROM kv"
            : "SELECT key, kind, ival, fval, sval, NULL FROM kv";
        try
        {
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                Take(reader, rows, checkedFormat);
            }
        }
        catch (SqliteException ex)
        {
            rows.ReadError = ex.Message;
        }

        return rows;
    }

    private static void Take(SqliteDataReader reader, StoreRows rows, bool checkedFormat)
    {
        var key = reader.IsDBNull(0) ? null : reader.GetValue(0) as string;
        if (key is null)
        {
            rows.Failed.Add("(a row without a key)");
            return;
        }

        if (Parse(reader) is not { } value)
        {
            rows.Failed.Add(key);
            return;
        }

        if (reader.IsDBNull(5))
        {
            if (checkedFormat)
            {
                rows.Failed.Add(key);
                return;
            }

            rows.Unchecked++;
        }
        else if (reader.GetValue(5) is not long check || check != RowCheck.Of(key, value))
        {
            rows.Failed.Add(key);
            return;
        }

        // A damaged tree can show one key twice; with two different values neither can be trusted.
        if (rows.Values.TryGetValue(key, out var seen) && !seen.Equals(value))
        {
            rows.Values.Remove(key);
            rows.Failed.Add(key);
            return;
        }

        rows.Values[key] = value;
    }

    private static StoredValue? Parse(SqliteDataReader reader)
    {
        var kind = reader.GetValue(1) is long k ? k : 0;
        switch (kind)
        {
            case (long)StoredKind.Int:
                return reader.GetValue(2) is long number && number is >= int.MinValue and <= int.MaxValue
                    ? StoredValue.Of((int)number)
                    : null;
            case (long)StoredKind.Float:
                // SQLite stores NaN as NULL.
                return reader.GetValue(3) switch
                {
                    DBNull => StoredValue.Of(float.NaN),
                    double d => StoredValue.Of((float)d),
                    _ => null,
                };
            case (long)StoredKind.String:
                return reader.GetValue(4) switch
                {
                    DBNull => new StoredValue(StoredKind.String, 0, 0f, null),
                    string s => StoredValue.Of(s),
                    _ => null,
                };
            default:
                return null;
        }
    }
}
