using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// The last good copy of the store, beside it: a snapshot written to a scratch name, flushed to
/// disk and renamed over the old copy, so a kill at any instant leaves the old copy or the new
/// one whole. Its rows carry the same checks as the store's and are verified the same way.
/// </summary>
internal sealed class StoreBackup
{
    public const string Suffix = ".backup";

    /// <summary>The new copy is written under the backup's name with this added, then renamed.</summary>
    public const string ScratchSuffix = ".new";

    public StoreBackup(string databasePath)
    {
        Path = databasePath + Suffix;
    }

    public string Path { get; }

    private string Scratch => Path + ScratchSuffix;

    public bool Exists => FileKinds.Of(Path, followLinks: false) == FileKind.Regular;

    /// <summary>Writes a fresh copy of what <paramref name="connection"/> has committed.</summary>
    /// <returns>Null when the copy was written, else why not.</returns>
    public string? Refresh(SqliteConnection connection)
    {
        try
        {
            if (FileKinds.Of(Scratch, followLinks: false) != FileKind.Missing)
            {
                File.Delete(Scratch);
            }

            using (var command = connection.CreateCommand())
            {
                command.CommandText = "VACUUM INTO $target";
                command.Parameters.AddWithValue("$target", Scratch);
                command.ExecuteNonQuery();
            }

            // The copy must be on disk before it replaces the old one.
            using (var stream = new FileStream(Scratch, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            {
                stream.Flush(flushToDisk: true);
            }

            File.Move(Scratch, Path, overwrite: true);
            return null;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            TryDelete(Scratch);
            return ex.Message;
        }
    }

    /// <summary>The rows of the copy that verify, and when the copy was made; null when there is no usable copy.</summary>
    public (StoreRows Rows, DateTime Made)? TryRead()
    {
        var rows = MainFileReader.TryRead(Path);
        return rows is null ? null : (rows, File.GetLastWriteTime(Path));
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A scratch copy left behind is replaced by the next one.
        }
    }
}
