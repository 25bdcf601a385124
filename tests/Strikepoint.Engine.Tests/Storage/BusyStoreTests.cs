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
        Assert.Equal(4L, read.ExecuteScalar());
    }

    public void Dispose() => _folder.Dispose();
}
