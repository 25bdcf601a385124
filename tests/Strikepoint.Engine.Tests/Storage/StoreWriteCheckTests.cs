/*
 * Takes the files of a killed run, makes one of them read-only and checks that the opener refuses
 * at once, leaving the store and its log byte for byte the same. Once the file is writable again,
 * the same folder must open with its value.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreWriteCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string DatabasePath => _folder.File(ProgressStoreOpener.DatabaseFileName);

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void A_store_file_that_cannot_be_written_is_refused_at_open_and_left_as_it_was(string suffix)
    {
        StoreFixtures.WriteAsKilled(_folder.Path, ("coins", 250));
        var files = AllFiles();

        DataFolderException ex;
        // The file is read-only just for this block, so the reopen below can succeed.
        using (new ReadOnlyFile(DatabasePath + suffix))
        {
            ex = Assert.Throws<DataFolderException>(() => ProgressStoreOpener.Open(_folder.Path));
        }

        // The message names the main store file even when the log or index is the one that cannot
        // be written.
        Assert.StartsWith($"Cannot write the progress store {DatabasePath}: ", ex.Message, StringComparison.Ordinal);
        Assert.Equal(files, AllFiles());
        using var reopened = ProgressStoreOpener.Open(_folder.Path);
        // The fixture keeps this value in the log alone, so reading 250 shows that the log
        // survived the refusal.
        Assert.Equal(250, reopened.Store.GetInt("coins"));
    }

    // The -shm index is a cache SQLite rebuilds whenever it reads; the file and its log are what count.
    private Dictionary<string, string> AllFiles() =>
        new[] { DatabasePath, DatabasePath + "-wal" }
            .ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(File.ReadAllBytes(f)));

    public void Dispose() => _folder.Dispose();
}
