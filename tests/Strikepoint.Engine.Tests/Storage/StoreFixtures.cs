using Microsoft.Data.Sqlite;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

/// <summary>Store files as runs of the game leave them.</summary>
internal static class StoreFixtures
{
    public static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Writes <paramref name="values"/> into a store in <paramref name="folder"/> and copies its file
    /// with the log and index beside it while it is still open: what a killed copy leaves.
    /// The log holds every value: the file itself is still empty.
    /// </summary>
    public static void WriteAsKilled(string folder, params (string Key, int Value)[] values)
    {
        var scratch = Path.Combine(folder, "live");
        Directory.CreateDirectory(scratch);
        using (var opened = ProgressStoreOpener.Open(scratch))
        {
            foreach (var (key, value) in values)
            {
                opened.Store.SetInt(key, value);
            }

            opened.Store.Flush();
            var live = Path.Combine(scratch, ProgressStoreOpener.DatabaseFileName);
            var copy = Path.Combine(folder, ProgressStoreOpener.DatabaseFileName);
            File.Copy(live, copy);
            foreach (var suffix in Companions)
            {
                File.Copy(live + suffix, copy + suffix);
            }
        }

        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>What another program (or an older game) does to the file with plain SQL.</summary>
    public static void RunSql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
