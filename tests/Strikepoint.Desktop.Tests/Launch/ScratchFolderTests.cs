/*
 * Checks which scratch folders RemoveAbandoned deletes, using four that each differ in one point.
 * The killed run's folder is old and has a lock file nobody holds, and it alone goes. A held lock,
 * a recent write time or a missing lock file each keeps a folder, so loosening one of these
 * conditions makes an assertion fail.
 */
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class ScratchFolderTests
{
    [Fact]
    public void The_folder_of_a_killed_run_is_removed_and_those_of_live_or_starting_runs_and_others_stay()
    {
        using var temp = new TempFolder();
#pragma warning disable RS0030 // Folder ages are file-system times, which the wall clock sets: no game clock stands in for them.
        var old = DateTime.UtcNow.AddHours(-1);
        var killed = Folder(temp, "strikepoint-run-killed", withLock: true, old);
        var live = Folder(temp, "strikepoint-run-live", withLock: true, old);
        // Its lock is free, as in a run that has not taken it yet; just the recent time protects
        // it.
        var starting = Folder(temp, "strikepoint-run-starting", withLock: true, DateTime.UtcNow);
        var notOurs = Folder(temp, "strikepoint-run-other", withLock: false, old);
        using var liveLock = StoreLock.Acquire(live);
        // Taking the lock can touch the folder and make it look recent, so the time is set back
        // and the held lock remains the one reason to keep it.
        Directory.SetLastWriteTimeUtc(live, old);

        ScratchFolder.RemoveAbandoned(temp.Path, DateTime.UtcNow - ScratchFolder.StaleAfter);
#pragma warning restore RS0030

        Assert.False(Directory.Exists(killed));
        Assert.True(Directory.Exists(live));
        Assert.True(Directory.Exists(starting));
        Assert.True(Directory.Exists(notOurs));
    }

    private static string Folder(TempFolder temp, string name, bool withLock, DateTime written)
    {
        var folder = Directory.CreateDirectory(temp.File(name)).FullName;
        File.WriteAllText(Path.Combine(folder, "strikepoint.log"), "a run's log\n");
        if (withLock)
        {
            File.WriteAllBytes(Path.Combine(folder, StoreLock.FileName), []);
        }

        // Set last, because creating files in a folder renews its write time.
        Directory.SetLastWriteTimeUtc(folder, written);
        return folder;
    }
}
