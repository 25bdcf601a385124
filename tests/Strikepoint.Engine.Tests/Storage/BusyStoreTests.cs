/*
 * Checks that a write lock held by another SQLite connection neither stalls the store nor costs it
 * data. Both tests open a raw connection to the same file, take the lock with BEGIN IMMEDIATE,
 * then time the store's work against a one-second limit. The first holds the lock while frames are
 * saved and then releases it; the second holds it while the store is being opened.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class BusyStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_database_another_program_keeps_locked_never_holds_up_the_frame_and_is_saved_once_it_lets_go()
    {
        using var opened = ProgressStoreOpener.Open(_folder.Path);
        var store = opened.Store;
        using var other = new SqliteConnection($"Data Source={opened.DatabasePath};Pooling=False");
        other.Open();
        using (var take = other.CreateCommand())
        {
            // BEGIN IMMEDIATE takes the write lock at once; a plain BEGIN would leave the file
            // free until its first write.
            take.CommandText = "BEGIN IMMEDIATE";
            take.ExecuteNonQuery();
        }

        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < 5; frame++)
        {
            store.SetInt("frame", frame);
            store.Flush();
            store.EndFrame();
        }

        // Waiting for the lock at all would take a second or more per commit.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"five frames against a locked file took {clock.Elapsed.TotalMilliseconds} ms");
        Assert.True(store.HasPendingChanges);
        // A short lock is a delay and not a failure, so no problem is reported yet.
        Assert.Null(store.SaveProblem);

        using (var release = other.CreateCommand())
        {
            release.CommandText = "ROLLBACK";
            release.ExecuteNonQuery();
        }

        store.EndFrame();
        Assert.False(store.HasPendingChanges);
        using var read = other.CreateCommand();
        read.CommandText = "SELECT ival FROM kv WHERE key = 'frame'";
        // Frames 0 to 4 wrote the same key, so 4 is what lands; SQLite integers read back as long.
        Assert.Equal(4L, read.ExecuteScalar());
    }

    [Fact]
    public void A_store_another_program_keeps_locked_still_opens_at_once_with_its_values()
    {
        // A store as an older game wrote it: no identity in its header yet, so opening it would write.
        var path = _folder.File(ProgressStoreOpener.DatabaseFileName);
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using (var make = other.CreateCommand())
        {
            // The lock comes last, after the row is committed, and WAL mode lets the opener read
            // that row while the lock is held.
            make.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE kv (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, ival INTEGER, fval REAL, sval TEXT) WITHOUT ROWID;"
                + "INSERT INTO kv VALUES ('score', 1, 900, NULL, NULL); BEGIN IMMEDIATE";
            make.ExecuteNonQuery();
        }

        var clock = Stopwatch.StartNew();
        using var opened = ProgressStoreOpener.Open(_folder.Path);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"opening next to a held lock took {clock.Elapsed.TotalMilliseconds} ms");
        Assert.Equal(900, opened.Store.GetInt("score"));
        Assert.False(opened.StartedAfresh);
    }

    public void Dispose() => _folder.Dispose();
}
