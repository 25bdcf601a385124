/*
 * Checks what survives a trip through a real SQLite file. Most tests follow one pattern: change a
 * store inside a using block, let its Dispose save and close the file, then open the same folder
 * again and compare. The second open matters because its values come from disk and not from the
 * first store's memory. The last test goes below the store and drives SqliteStoreBackend directly,
 * to check that a batch is kept whole or not at all.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class SqliteStoreRoundTripTests : IDisposable
{
    /// <summary>
    /// Edge values for the three types. The hard one is NaN, which a SQLite REAL cannot hold, yet
    /// it has to come back as NaN. The last string would break SQL built by joining text.
    /// </summary>
    private static readonly (string Key, StoredValue Value)[] Values =
    [
        ("int.zero", StoredValue.Of(0)),
        ("int.negative", StoredValue.Of(-1)),
        ("int.max", StoredValue.Of(int.MaxValue)),
        ("int.min", StoredValue.Of(int.MinValue)),
        ("float.fraction", StoredValue.Of(0.1f)),
        ("float.negative", StoredValue.Of(-2.5f)),
        ("float.max", StoredValue.Of(float.MaxValue)),
        ("float.tiny", StoredValue.Of(float.Epsilon)),
        ("float.infinity", StoredValue.Of(float.PositiveInfinity)),
        ("float.nan", StoredValue.Of(float.NaN)),
        ("string.empty", StoredValue.Of(string.Empty)),
        ("string.plain", StoredValue.Of("Elite Mission")),
        ("string.chinese", StoredValue.Of("精英任务")),
        ("string.awkward", StoredValue.Of("it's \"quoted\"\nsecond line; DROP TABLE kv")),
    ];

    private readonly TempFolder _folder = new();

    [Fact]
    public void Every_kind_of_value_reads_back_the_same_after_reopening()
    {
        using (var opened = ProgressStoreOpener.Open(_folder.Path))
        {
            foreach (var (key, value) in Values)
            {
                opened.Store.Set(key, value);
            }
        }

        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        Assert.Equal(Values.Length, reopened.Store.Count);
        foreach (var (key, value) in Values)
        {
            Assert.True(reopened.Store.TryGet(key, out var read), key);
            // For NaN this relies on StoredValue's own equality, as the == operator on floats says
            // NaN differs from itself.
            Assert.Equal(value, read);
        }
    }

    [Fact]
    public void A_value_read_as_another_type_gives_the_default_after_reopening()
    {
        using (var opened = ProgressStoreOpener.Open(_folder.Path))
        {
            opened.Store.SetInt("coins", 250);
            opened.Store.SetString("name", "Rookie");
        }

        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        var store = reopened.Store;
        Assert.Equal(250, store.GetInt("coins"));
        Assert.Equal(7.5f, store.GetFloat("coins", 7.5f));
        Assert.Equal("none", store.GetString("coins", "none"));
        Assert.Equal(-3, store.GetInt("name", -3));
        Assert.Equal("Rookie", store.GetString("name"));
    }

    [Fact]
    public void Delete_all_and_single_deletes_are_persisted()
    {
        using (var opened = ProgressStoreOpener.Open(_folder.Path))
        {
            opened.Store.SetInt("a", 1);
            opened.Store.SetInt("b", 2);
            // Puts a and b on disk, so that DeleteAll has stored rows to remove and not just
            // pending changes.
            opened.Store.Flush();
            opened.Store.DeleteAll();
            // Set in the same batch as DeleteAll, so the wipe has to run before these writes or
            // they would be lost.
            opened.Store.SetInt("c", 3);
            opened.Store.SetInt("d", 4);
            opened.Store.Flush();
            opened.Store.DeleteKey("d");
        }

        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        Assert.Equal(["c"], reopened.Store.Entries.Select(e => e.Key));
        Assert.Equal(3, reopened.Store.GetInt("c"));
    }

    [Fact]
    public void Writing_the_value_a_key_already_holds_makes_no_commit()
    {
        using (var opened = ProgressStoreOpener.Open(_folder.Path))
        {
            opened.Store.SetInt("level", 4);
            opened.Store.SetFloat("volume", 0.8f);
            opened.Store.SetString("lang", "en");
        }

        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        var store = reopened.Store;
        store.SetInt("level", 4);
        store.SetFloat("volume", 0.8f);
        store.SetString("lang", "en");
        Assert.False(store.HasPendingChanges, "values loaded from disk must compare equal to the same writes");

        store.SetInt("level", 5);
        Assert.True(store.HasPendingChanges);
        store.EndFrame();
        Assert.False(store.HasPendingChanges);
    }

    [Fact]
    public void A_commit_failure_rolls_back_and_the_batch_commits_on_the_next_try()
    {
        var path = _folder.File("progress.db");
        using var backend = SqliteStoreBackend.Open(path);
        backend.Commit(false, [new("kept", StoredValue.Of(1))]);

        // A null key violates the table's constraint halfway through the batch.
        Assert.ThrowsAny<Exception>(() => backend.Commit(false, [new("half", StoredValue.Of(2)), new(null!, StoredValue.Of(3))]));
        // A transaction left open by the failed batch would get in the way of this commit.
        backend.Commit(false, [new("after", StoredValue.Of(4))]);
        backend.Dispose();

        using var reopened = SqliteStoreBackend.Open(path);
        // The key half is missing although its own row was valid: the batch was undone as a whole.
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(["after", "kept"], reopened.LoadAll().Keys.Order());
    }

    public void Dispose() => _folder.Dispose();
}
