/*
 * Checks what ProgressStoreOpener does with a database file it cannot use: the file, with any
 * journals beside it, is renamed with a dated suffix, its bytes unchanged, and an empty store
 * takes its place. WriteBadFile makes the damage, a fixed clock makes the new name predictable,
 * and a store is closed before the next opening of the same folder. An empty file is the exception
 * and simply becomes a new store.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class CorruptStoreTests : IDisposable
{
    /// <summary>
    /// Noon on this day, read in UTC through FixedClock, gives the suffix 20260115-120000 expected
    /// below.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2026, 1, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();

    private string DatabasePath => _folder.File(ProgressStoreOpener.DatabaseFileName);

    // A file cut short or with a row of an unknown kind keeps its sound rows (see StoreRepairTests).
    public static TheoryData<string> BadFiles => ["garbage", "text", "foreign-sqlite", "wrong-columns"];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_store_is_moved_aside_intact_and_the_game_starts_empty(string kind)
    {
        WriteBadFile(kind);
        // Taken before opening, because afterwards this path holds the new store.
        var original = File.ReadAllBytes(DatabasePath);

        using (var opened = ProgressStoreOpener.Open(_folder.Path, new FixedClock(Moment)))
        {
            Assert.Equal(DatabasePath + ".corrupt-20260115-120000", opened.MovedAsidePath);
            Assert.True(opened.StartedAfresh);
            Assert.False(string.IsNullOrWhiteSpace(opened.UnreadableReason));
            Assert.Equal(0, opened.Store.Count);
            // Saving a value shows that the fresh store is usable. The second opening must then
            // find it and have nothing to move aside.
            opened.Store.SetInt("coins", 10);
        }

        Assert.Equal(original, File.ReadAllBytes(DatabasePath + ".corrupt-20260115-120000"));
        using var reopened = ProgressStoreOpener.Open(_folder.Path, new FixedClock(Moment));
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(10, reopened.Store.GetInt("coins"));
    }

    [Fact]
    public void Journal_files_move_aside_with_the_bad_store_and_a_second_bad_copy_gets_its_own_name()
    {
        var wal = new byte[] { 1, 2, 3, 4 };
        var shm = new byte[] { 5, 6, 7 };
        // The file is not empty and has no SQLite header, so it counts as unreadable and not as a
        // new store.
        File.WriteAllBytes(DatabasePath, new byte[4096]);
        File.WriteAllBytes(DatabasePath + "-wal", wal);
        File.WriteAllBytes(DatabasePath + "-shm", shm);
        // Both openings share one moment, so the second bad copy would get the same name as the
        // first. It must take the suffix \"-2\" and leave the first copy alone.
        var clock = new FixedClock(Moment);
        ProgressStoreOpener.Open(_folder.Path, clock).Dispose();
        // Overwrites the new store that the first opening left here; that store has to be closed
        // by now.
        File.WriteAllText(DatabasePath, "again not a store");

        using var opened = ProgressStoreOpener.Open(_folder.Path, clock);

        var first = DatabasePath + ".corrupt-20260115-120000";
        Assert.Equal(wal, File.ReadAllBytes(first + "-wal"));
        Assert.Equal(shm, File.ReadAllBytes(first + "-shm"));
        Assert.Equal(first + "-2", opened.MovedAsidePath);
        Assert.Equal("again not a store", File.ReadAllText(first + "-2"));
    }

    [Fact]
    public void An_empty_file_is_a_new_store_not_a_corrupt_one()
    {
        // SQLite itself treats a file of zero bytes as an empty database, so there is nothing to
        // rescue.
        File.WriteAllBytes(DatabasePath, []);

        using var opened = ProgressStoreOpener.Open(_folder.Path);

        Assert.Null(opened.MovedAsidePath);
        Assert.Equal(0, opened.Store.Count);
    }

    private void WriteBadFile(string kind)
    {
        switch (kind)
        {
            case "truncated":
                WriteValidStore();
                var bytes = File.ReadAllBytes(DatabasePath);
                File.WriteAllBytes(DatabasePath, bytes[..(bytes.Length / 2)]);
                break;
            case "garbage":
                var noise = new byte[8192];
                // The fixed seed gives the same noise on every run, so a failure can be repeated.
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(DatabasePath, noise);
                break;
            case "text":
                File.WriteAllText(DatabasePath, "coins=250\nlevel=4\n");
                break;
            case "foreign-sqlite":
                // A sound SQLite file without the kv table: the file format is fine, so it has to
                // be refused for its tables.
                RunSql("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('hello');");
                break;
            case "wrong-columns":
                // Here kv exists but has a value column where the game's own table has kind and
                // ival, so finding the table's name is not enough.
                RunSql("CREATE TABLE kv (key TEXT PRIMARY KEY, value TEXT); INSERT INTO kv VALUES ('coins', '250');");
                break;
            case "unknown-kind":
                WriteValidStore();
                RunSql("INSERT INTO kv (key, kind, ival) VALUES ('odd', 9, 1);");
                break;
            // A misspelt kind stops the test here; without this it would go on with no file
            // written.
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    // Enough rows to span many pages, so half the file loses pages the table points to.
    private void WriteValidStore()
    {
        using var opened = ProgressStoreOpener.Open(_folder.Path);
        for (var i = 0; i < 200; i++)
        {
            opened.Store.SetString($"key{i}", new string('x', 200));
        }
    }

    private void RunSql(string sql) => StoreFixtures.RunSql(DatabasePath, sql);

    public void Dispose() => _folder.Dispose();
}
