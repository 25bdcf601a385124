namespace Strikepoint.Engine.Storage;

/// <summary>
/// Puts a damaged store back together at open: the rows that verify are kept, and every key
/// they lack is taken from the last good copy. The repaired values are written at the first
/// commit; what was restored and what was lost is reported for the player.
/// </summary>
internal static class StoreRepairer
{
    /// <summary>Repairs single damaged rows, or reports a journal whose latest commits were set aside.</summary>
    public static StoreRepair? RepairRows(SqliteStoreBackend backend)
    {
        var rows = backend.Rows;
        if (!rows.IsDamaged)
        {
            return backend.JournalDamage is null
                ? null
                : new StoreRepair(backend.JournalDamage, backend.DamagedJournalCopy, [], [], null, wholeFile: false) { JournalOnly = true };
        }

        var problem = rows.ReadError ?? $"{rows.Failed.Count} of its entries failed their check";
        return Merge(backend, rows.Values, rows.Failed, problem, backend.DamagedCopy, wholeFile: false);
    }

    /// <summary>Rebuilds an unreadable store, moved aside to <paramref name="movedAside"/>, from its sound rows and the last good copy.</summary>
    /// <returns>Null when nothing could be recovered (the game starts empty).</returns>
    public static StoreRepair? RestoreWhole(SqliteStoreBackend fresh, string movedAside, string reason)
    {
        var salvaged = MainFileReader.TryRead(movedAside);
        var repair = Merge(fresh, salvaged?.Values ?? [], salvaged?.Failed ?? [], reason, movedAside, wholeFile: true);
        return repair.Restored.Count == 0 && (salvaged?.Values.Count ?? 0) == 0 ? null : repair;
    }

    private static StoreRepair Merge(SqliteStoreBackend backend, IReadOnlyDictionary<string, StoredValue> sound, IReadOnlyList<string> failed, string problem, string? damagedCopy, bool wholeFile)
    {
        var values = new Dictionary<string, StoredValue>(sound, StringComparer.Ordinal);
        var restored = new List<string>();
        var backup = backend.Backup.TryRead();
        if (backup is { } copy)
        {
            foreach (var (key, value) in copy.Rows.Values)
            {
                if (values.TryAdd(key, value))
                {
                    restored.Add(key);
                }
            }
        }

        var dropped = new List<string>();
        foreach (var key in failed)
        {
            if (!values.ContainsKey(key) && !dropped.Contains(key))
            {
                dropped.Add(key);
            }
        }

        restored.Sort(StringComparer.Ordinal);
        backend.UseRepairedValues(values);
        return new StoreRepair(problem, damagedCopy, restored, dropped, backup?.Made, wholeFile);
    }
}
