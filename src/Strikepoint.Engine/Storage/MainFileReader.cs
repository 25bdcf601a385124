using Microsoft.Data.Sqlite;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Reads the rows that verify from a store file alone, never its journals: a store moved aside
/// as unreadable (whose rows may still be sound) or the last good copy. The file is read into a
/// scratch copy marked as having no log, so nothing beside the original is looked at or changed.
/// </summary>
internal static class MainFileReader
{
    // A file larger than this is no progress store.
    public const long MaxBytes = 16 * 1024 * 1024;

    private const int WriteVersionOffset = 18;

    /// <returns>The rows read (those that failed are listed), or null when the file cannot be read at all.</returns>
    public static StoreRows? TryRead(string path)
    {
        if (FileKinds.Of(path, followLinks: false) != FileKind.Regular || new FileInfo(path).Length is < 100 or > MaxBytes)
        {
            return null;
        }

        var scratch = Path.Combine(Path.GetTempPath(), $"strikepoint-read-{Guid.NewGuid():N}.db");
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (!StoreSchema.HasMagic(bytes))
            {
                return null;
            }

            // Format versions 1: the rollback journal, so SQLite looks for no log beside the copy
            // (and a damaged version byte does not keep it from reading).
            bytes[WriteVersionOffset] = 1;
            bytes[WriteVersionOffset + 1] = 1;
            File.WriteAllBytes(scratch, bytes);
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = scratch,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            return StoreRowReader.ReadAll(connection);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            try
            {
                File.Delete(scratch);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // A scratch copy in the temporary folder harms no one.
            }
        }
    }
}
