/*
 * Checks that a store folder admits one opener at a time and that a refused opener leaves the
 * running store working. The tests try a second open from the same process, against a child
 * process, and through a symbolic link to the database file. They then write more through the
 * first store, end it by disposal or by killing it, and reopen to see that the later writes
 * survived.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class StoreLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_second_opener_is_refused_and_the_first_store_stays_as_it_was()
    {
        using (var first = ProgressStoreOpener.Open(_folder.Path))
        {
            first.Store.SetInt("coins", 40);
            first.Store.Flush();

            var ex = Assert.Throws<StoreInUseException>(() => ProgressStoreOpener.Open(_folder.Path));

            Assert.Equal($"Another copy of Strikepoint is using {_folder.Path}.", ex.Message);
            first.Store.SetInt("coins", 41);
        }

        using var after = ProgressStoreOpener.Open(_folder.Path);
        // A null path means the refused attempt did not get the file treated as unreadable and
        // moved away.
        Assert.Null(after.MovedAsidePath);
        Assert.Equal(41, after.Store.GetInt("coins"));
    }

    [Fact]
    public async Task Another_process_is_refused_while_the_game_runs_and_a_killed_game_keeps_its_commits_and_frees_the_folder()
    {
        using var child = StoreChildProcess.Start(_folder.Path);
        await child.WaitForCommitAsync(20);

        var ex = Assert.Throws<StoreInUseException>(() => ProgressStoreOpener.Open(_folder.Path));
        Assert.Contains(_folder.Path, ex.Message, StringComparison.Ordinal);

        // The refused opener must not disturb the running copy: it keeps committing.
        var beforeRefusal = child.LastCommitted;
        // The count was read after the refusal, so these 20 further commits must have happened
        // since then.
        await child.WaitForCommitAsync(beforeRefusal + 20);
        await child.KillAsync();

        Assert.True(File.Exists(_folder.File(StoreLock.FileName)), "the killed copy leaves its lock file behind");
        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        var frame = reopened.Store.GetInt("n");
        Assert.Null(reopened.MovedAsidePath);
        // The store may be ahead of the report, because the kill can land after a commit but
        // before its report is read.
        Assert.True(frame >= child.LastCommitted, $"frame {child.LastCommitted} was reported committed but the store holds {frame}");
        Assert.Equal("frame " + frame, reopened.Store.GetString("s"));
    }

    [Fact]
    public void Two_folders_sharing_one_store_through_a_link_cannot_both_run()
    {
        using var other = new TempFolder();
        using var real = ProgressStoreOpener.Open(_folder.Path);
        real.Store.SetInt("coins", 40);
        real.Store.Flush();
        // The link covers the database file alone and the folders differ, so a lock tied to the
        // folder path would let both run.
        File.CreateSymbolicLink(other.File(ProgressStoreOpener.DatabaseFileName), _folder.File(ProgressStoreOpener.DatabaseFileName));

        var ex = Assert.Throws<StoreInUseException>(() => ProgressStoreOpener.Open(other.Path));

        Assert.Contains(_folder.File(ProgressStoreOpener.DatabaseFileName), ex.Message, StringComparison.Ordinal);
        real.Store.SetInt("coins", 41);
        // Released early so the linked folder can open; the using declaration disposes it again at
        // the end.
        real.Dispose();
        using var afterwards = ProgressStoreOpener.Open(other.Path);
        Assert.Equal(41, afterwards.Store.GetInt("coins"));
    }

    public void Dispose() => _folder.Dispose();
}
