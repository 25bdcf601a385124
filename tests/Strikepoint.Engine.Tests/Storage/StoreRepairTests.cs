/*
 * Damages a saved store in different ways, opens it through ProgressStoreOpener and compares the
 * loaded values and the repair report with what was saved. Most tests start from Saved, a
 * database, its backup and their values built once, and write those bytes into a temporary folder
 * of their own. Whether the backup is written beside the database decides where a lost value can
 * come back from. Several tests reopen the store afterwards, to show that the repaired file takes
 * writes and keeps them.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

/// <summary>
/// Damage inside the store file never loads as changed data: every row carries its own check, a
/// row that fails is never used, and what it held comes back from the last good copy.
/// </summary>
public sealed class StoreRepairTests : IDisposable
{
    private static readonly DateTimeOffset Moment = new(2026, 1, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Built on first use and shared by the tests, so a test that changes bytes must clone the
    /// array first; an edit in place would spoil the other cases.
    /// </summary>
    private static readonly Lazy<(byte[] Db, byte[] Backup, Dictionary<string, StoredValue> Values)> Saved = new(MakeSaved);

    private readonly TempFolder _folder = new();

    private string Db => _folder.File(ProgressStoreOpener.DatabaseFileName);

    public static TheoryData<int, int> Flips
    {
        get
        {
            var data = new TheoryData<int, int>();
            // The fixed seed gives the same offsets and bits on each run for a given file length,
            // so a failing case can be repeated.
            var random = new Random(24);
            for (var i = 0; i < 150; i++)
            {
                data.Add(random.Next(Saved.Value.Db.Length), random.Next(8));
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_flipped_bit_anywhere_in_the_store_loads_every_value_as_it_was_saved(int at, int bit)
    {
        var (db, backup, values) = Saved.Value;
        var damaged = (byte[])db.Clone();
        // XOR with a one-bit mask flips that bit alone: bit 3 gives mask 8, so a byte of 2 becomes
        // 10.
        damaged[at] ^= (byte)(1 << bit);
        File.WriteAllBytes(Db, damaged);
        File.WriteAllBytes(Db + StoreBackup.Suffix, backup);

        using (var opened = Open())
        {
            // Assert.Equal compares sequences in order, so both sides are sorted by key first.
            Assert.Equal(values.OrderBy(v => v.Key, StringComparer.Ordinal), opened.Store.Entries.OrderBy(v => v.Key, StringComparer.Ordinal));
            // A null Repair is accepted, since a flip may land where it affects no stored value.
            // When a repair is reported, the copy it kept must still contain the flipped bit.
            if (opened.Repair is { } repair)
            {
                Assert.Equal(damaged, File.ReadAllBytes(repair.DamagedCopy!));
            }

            opened.Store.SetInt("score", 5);
        }

        using var reopened = Open();
        // No second repair means the first one was written to disk and not just applied in memory.
        Assert.Null(reopened.Repair);
        Assert.Equal(5, reopened.Store.GetInt("score"));
        Assert.Equal(values["GiveHealth"], reopened.Store.Entries.Single(e => e.Key == "GiveHealth").Value);
    }

    [Fact]
    public void A_damaged_table_list_that_hides_the_progress_table_is_restored_not_taken_for_a_new_store()
    {
        var damaged = (byte[])Saved.Value.Db.Clone();
        // SQLite stores the type, name and table name of a schema row back to back, so the entry
        // for table kv reads "tablekvkv".
        var at = damaged.AsSpan().IndexOf("tablekvkv"u8);
        Assert.True(at > 0, "the schema row is in the file");
        // Offset 2 is the letter b (0x62); flipping bit 5 makes it B (0x42), so the row's type
        // reads "taBle".
        damaged[at + 2] ^= 1 << 5;
        File.WriteAllBytes(Db, damaged);
        File.WriteAllBytes(Db + StoreBackup.Suffix, Saved.Value.Backup);

        using var opened = Open();

        Assert.True(opened.Repair!.WholeFile);
        Assert.Equal(Saved.Value.Values.Count, opened.Store.Count);
    }

    /// <summary>
    /// Bytes 18 and 19 of an SQLite header are the write and read format versions, both 2 in
    /// write-ahead log mode. These flips turn them into 10, 18 and 6, which are higher than SQLite
    /// supports; too high a write version alone makes a file read-only.
    /// </summary>
    [Theory]
    [InlineData(18, 3)]
    [InlineData(18, 4)]
    [InlineData(19, 2)]
    public void A_damaged_format_version_never_leaves_the_store_read_only_for_good(int at, int bit)
    {
        var damaged = (byte[])Saved.Value.Db.Clone();
        damaged[at] ^= (byte)(1 << bit);
        // No backup is placed beside it, so the full count below has to come from the rows of the
        // damaged file itself.
        File.WriteAllBytes(Db, damaged);

        using (var opened = Open())
        {
            Assert.True(opened.Repair!.WholeFile);
            Assert.Equal(Saved.Value.Values.Count, opened.Store.Count);
            opened.Store.SetInt("score", 6);
        }

        using var reopened = Open();
        Assert.Equal(6, reopened.Store.GetInt("score"));
    }

    [Fact]
    public void A_damaged_row_is_restored_from_the_last_good_copy_and_the_player_is_told_which()
    {
        var (db, backup, values) = Saved.Value;
        File.WriteAllBytes(Db, db);
        File.WriteAllBytes(Db + StoreBackup.Suffix, backup);
        // Plain SQL changes the value but not the row's check, so the two no longer match when the
        // store is opened.
        RunSql(Db, "UPDATE kv SET ival = 0 WHERE key = 'GiveHealth'");

        using var opened = Open();

        Assert.Equal(1, opened.Store.GetInt("GiveHealth"));
        Assert.Equal(["GiveHealth"], opened.Repair!.Restored);
        Assert.Empty(opened.Repair.Dropped);
        Assert.False(opened.Repair.WholeFile);
        Assert.Equal(values.Count, opened.Store.Count);
    }

    [Fact]
    public void Without_a_good_copy_a_damaged_row_is_dropped_and_named_never_used()
    {
        // The backup is left out on purpose, which leaves nothing to restore the row from.
        File.WriteAllBytes(Db, Saved.Value.Db);
        RunSql(Db, "UPDATE kv SET ival = 4021 WHERE key = 'counter'");

        using var opened = Open();

        Assert.False(opened.Store.HasKey("counter"));
        Assert.Equal(["counter"], opened.Repair!.Dropped);
        Assert.Equal(Saved.Value.Values.Count - 1, opened.Store.Count);
    }

    [Fact]
    public void An_unreadable_store_is_moved_aside_and_rebuilt_from_the_last_good_copy()
    {
        File.WriteAllText(Db, "not a store");
        File.WriteAllBytes(Db + StoreBackup.Suffix, Saved.Value.Backup);

        using var opened = Open();

        Assert.True(opened.Repair!.WholeFile);
        // Moving the old file aside does not count as a fresh start when the backup supplied the
        // values.
        Assert.False(opened.StartedAfresh);
        Assert.Equal("not a store", File.ReadAllText(opened.MovedAsidePath!));
        Assert.Equal(Saved.Value.Values.Count, opened.Store.Count);
        Assert.Equal(1973, opened.Store.GetInt("counter"));
    }

    [Fact]
    public void A_store_from_an_older_game_keeps_its_values_and_gets_a_check_on_every_row()
    {
        // This table has no check column. Kinds 1, 2 and 3 keep their value in ival, fval and
        // sval.
        RunSql(Db, "CREATE TABLE kv (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT) WITHOUT ROWID;"
            + "INSERT INTO kv VALUES ('score', 1, 1973, NULL, NULL), ('FireX', 2, NULL, 0.25, NULL), ('Customized1', 3, NULL, NULL, 'true');");

        using (var opened = Open())
        {
            // Rows without checks in the old layout are taken as an upgrade, not reported as
            // damage.
            Assert.Null(opened.Repair);
            Assert.Equal(1973, opened.Store.GetInt("score"));
            Assert.Equal(0.25f, opened.Store.GetFloat("FireX"));
            Assert.Equal("true", opened.Store.GetString("Customized1"));
        }

        // Now checked, a changed value is caught where the older game's store would have taken it.
        RunSql(Db, "UPDATE kv SET ival = 4021 WHERE key = 'score'");
        using var reopened = Open();
        // Either outcome passes, dropped or restored, as long as score is the one key named.
        Assert.Equal(["score"], reopened.Repair!.Dropped.Concat(reopened.Repair.Restored).Distinct().ToArray());
        Assert.NotEqual(4021, reopened.Store.GetInt("score"));
        Assert.Equal("true", reopened.Store.GetString("Customized1"));
    }

    [Fact]
    public void A_rollback_journal_left_by_another_program_is_rolled_back_and_the_store_opens()
    {
        File.WriteAllBytes(Db, Saved.Value.Db);
        // Leaves write-ahead logging, so the next writer uses a rollback journal. The bytes are
        // read after this because the switch itself changes the file.
        RunSql(Db, "PRAGMA journal_mode = DELETE");
        var before = File.ReadAllBytes(Db);
        using (var other = new SqliteConnection($"Data Source={Db};Pooling=False"))
        {
            other.Open();
            using var write = other.CreateCommand();
            // A two-page cache cannot hold 300 rows of 3000 characters, so SQLite spills changed
            // pages into the database before any commit. The transaction is left open on purpose.
            write.CommandText = "PRAGMA cache_size = 2; BEGIN; UPDATE kv SET sval = 'changed' WHERE kind = 3; "
                + "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300) "
                + "INSERT INTO kv(key, kind, sval) SELECT 'junk' || i, 3, hex(randomblob(1500)) FROM n;";
            write.ExecuteNonQuery();
            // The other program dies here: its journal is hot, the file half written.
            File.Copy(Db + "-journal", _folder.File("hot-journal"));
            File.Copy(Db, _folder.File("half-written"));
        }

        // Closing the connection rolled its transaction back, so the copies taken during it are
        // put back to recreate the crash.
        File.Copy(_folder.File("half-written"), Db, overwrite: true);
        File.Copy(_folder.File("hot-journal"), Db + "-journal", overwrite: true);
        // Proves that uncommitted pages reached the file; without that, the test could pass with
        // nothing to roll back.
        Assert.NotEqual(before, File.ReadAllBytes(Db));

        using var opened = Open();

        Assert.Null(opened.MovedAsidePath);
        Assert.Equal(Saved.Value.Values.OrderBy(v => v.Key, StringComparer.Ordinal), opened.Store.Entries.OrderBy(v => v.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void The_commit_log_of_a_small_store_stays_small_however_long_the_run()
    {
        using var opened = Open();
        long largest = 0;
        for (var frame = 0; frame < 2000; frame++)
        {
            opened.Store.SetInt("frame", frame);
            // The length runs from 0 to 499 and starts over, so the row keeps changing size.
            opened.Store.SetString("s", new string('x', frame % 500));
            opened.Store.EndFrame();
            // Sampled after each frame, because a size read at the end would miss a log that grew
            // and was then cut back.
            largest = Math.Max(largest, new FileInfo(Db + "-wal").Length);
        }

        Assert.True(largest <= 400 * 1024, $"the log grew to {largest} bytes");
        Assert.Null(opened.Store.Maintain());
        // Length throws for a missing file, so the log must still exist, emptied, while the store
        // is open.
        Assert.Equal(0, new FileInfo(Db + "-wal").Length);
        Assert.True(File.Exists(Db + StoreBackup.Suffix));
    }

    private OpenedStore Open() => ProgressStoreOpener.Open(_folder.Path, new FixedClock(Moment));

    // What a player's store holds: counts, a wallet, a layout float, flags and a date.
    private static (byte[] Db, byte[] Backup, Dictionary<string, StoredValue> Values) MakeSaved()
    {
        using var folder = new TempFolder();
        Dictionary<string, StoredValue> values;
        using (var opened = ProgressStoreOpener.Open(folder.Path))
        {
            var store = opened.Store;
            store.SetInt("GiveHealth", 1);
            store.SetInt("counter", 1973);
            store.SetInt("score", 48210);
            store.SetInt("levelUnlock", 17);
            store.SetString("LastChestOpen", "639041184000000000");
            for (var i = 1; i <= 11; i++)
            {
                store.SetString($"Customized{i}", "true");
                store.SetFloat($"Control{i}X", i * 31.5f);
            }

            // Taken while the store is open; the file bytes are read after it closes, when the
            // database and backup are complete. There are 27 values: five single ones and eleven
            // pairs.
            values = store.Entries.ToDictionary(e => e.Key, e => e.Value, StringComparer.Ordinal);
        }

        var db = StoreCorpus.Db(folder.Path);
        return (File.ReadAllBytes(db), File.ReadAllBytes(db + StoreBackup.Suffix), values);
    }

    private static void RunSql(string path, string sql) => StoreFixtures.RunSql(path, sql);

    public void Dispose() => _folder.Dispose();
}
