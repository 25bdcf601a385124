/*
 * Checks how the data and state folders are chosen and how failures to use them are reported.
 * DefaultFolder is tested as a plain function of its arguments, while ResolveData, ResolveState
 * and ProgressStoreOpener.Open run against real paths. Failures must surface as
 * DataFolderException with text that tells the player what is wrong, and existing files must be
 * left as they were.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class UserFoldersTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// An empty, missing or relative XDG value is ignored, and the fallback is joined to the home
    /// folder instead.
    /// </summary>
    [Theory]
    [InlineData("/xdg/data", "/home/ann", "/xdg/data/strikepoint")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/strikepoint")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/strikepoint")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/strikepoint")]
    public void The_data_folder_follows_the_xdg_rules(string? xdgDataHome, string home, string expected) =>
        Assert.Equal(expected, UserFolders.DefaultFolder(xdgDataHome, home, ".local/share"));

    [Fact]
    public void A_store_path_past_what_sqlite_opens_is_refused_saying_the_path_is_too_long()
    {
        var deep = _folder.Path;
        // Each pass adds 61 characters, so the path ends between 520 and 580. Single names stay at
        // 60, which the file system accepts, so the total length is what fails.
        while (deep.Length < 520)
        {
            deep = Path.Combine(deep, new string('d', 60));
        }

        Directory.CreateDirectory(deep);

        var ex = Assert.Throws<DataFolderException>(() => ProgressStoreOpener.Open(deep));

        Assert.Contains("the path is too long", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_home_folder_the_error_says_so()
    {
        var ex = Assert.Throws<DataFolderException>(() => UserFolders.DefaultFolder(null, null, ".local/state"));
        Assert.Contains("HOME", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_override_folder_is_created_and_returned_in_full()
    {
        var wanted = Path.Combine(_folder.Path, "nested", "data");

        var resolved = UserFolders.ResolveData(wanted);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
        // Whatever ResolveData does to test the folder, it must leave nothing behind in it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(wanted));
    }

    [Theory]
    [InlineData("under-a-file/data")]
    [InlineData("is-a-file")]
    public void A_folder_that_cannot_be_made_fails_with_its_name_and_deletes_nothing(string relative)
    {
        // The first path segment is made a file. For "under-a-file/data" the parent is then a
        // file, and for "is-a-file" the wanted folder itself is.
        var blocker = _folder.File(relative.Split('/')[0]);
        File.WriteAllText(blocker, "keep me");
        var wanted = Path.Combine(_folder.Path, relative);

        var ex = Assert.Throws<DataFolderException>(() => UserFolders.ResolveData(wanted));

        // The error carries the folder that was asked for, even when a parent is what blocks it.
        Assert.Equal(wanted, ex.Folder);
        Assert.Contains(wanted, ex.Message, StringComparison.Ordinal);
        Assert.Equal("keep me", File.ReadAllText(blocker));
    }

    [Fact]
    public void A_folder_that_exists_but_cannot_be_written_fails_with_its_name()
    {
        // Tests run as root, which ignores permission bits; /proc refuses new files even to root.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // /proc already exists, so creating it cannot be what fails; the error has to come from
        // finding that it refuses writes.
        var ex = Assert.Throws<DataFolderException>(() => UserFolders.ResolveData("/proc"));

        Assert.Equal("/proc", ex.Folder);
        Assert.Contains("Cannot write in the data folder /proc", ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_state_folder_fails_the_same_way()
    {
        File.WriteAllText(_folder.File("file"), string.Empty);
        // The parent of this path is a file, so the state folder cannot be created.
        var wanted = _folder.File("file/state");

        var ex = Assert.Throws<DataFolderException>(() => UserFolders.ResolveState(wanted));

        Assert.Contains(wanted, ex.Message, StringComparison.Ordinal);
    }

    public void Dispose() => _folder.Dispose();
}
