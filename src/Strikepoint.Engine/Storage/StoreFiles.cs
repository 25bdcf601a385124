namespace Strikepoint.Engine.Storage;

/// <summary>
/// The store file and the journal files SQLite keeps beside it, checked before SQLite sees them:
/// a link in the store's place is followed to the file it names, and anything that is not a
/// plain file (a folder, a pipe, a device, a link beside the store) is refused with its name.
/// </summary>
internal static class StoreFiles
{
    /// <summary>SQLite finds a database's journals by appending these to its name.</summary>
    public static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <returns>The path to open: the store file, or the file a link in its place names.</returns>
    /// <exception cref="DataFolderException">The path or a journal beside it is not a plain file.</exception>
    public static string Resolve(string folder, string path)
    {
        var resolved = path;
        var kind = FileKinds.Of(path, followLinks: false);
        if (kind == FileKind.SymbolicLink)
        {
            resolved = FollowLink(folder, path);
            kind = FileKinds.Of(resolved, followLinks: false);
            if (kind == FileKind.Missing)
            {
                throw new DataFolderException(folder, $"Cannot use the progress store {path}: it is a link to {resolved}, which does not exist.");
            }
        }

        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            var what = resolved == path ? "it is" : $"it is a link to {resolved}, which is";
            throw new DataFolderException(folder, $"Cannot use the progress store {path}: {what} {FileKinds.Describe(kind)}, not a file.");
        }

        foreach (var suffix in Companions)
        {
            // SQLite would write a journal through a link wherever it points.
            var companion = resolved + suffix;
            var companionKind = FileKinds.Of(companion, followLinks: false);
            if (companionKind is not (FileKind.Missing or FileKind.Regular))
            {
                throw new DataFolderException(folder, $"Cannot use the progress store {resolved}: {companion} beside it is {FileKinds.Describe(companionKind)}, not a file.");
            }
        }

        return resolved;
    }

    /// <summary>Whether the store file or any journal beside it exists.</summary>
    public static bool AnyCompanionExists(string path)
    {
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix))
            {
                return true;
            }
        }

        return false;
    }

    private static string FollowLink(string folder, string path)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
            return target?.FullName ?? path;
        }
        catch (IOException ex)
        {
            throw new DataFolderException(folder, $"Cannot use the progress store {path}: it is a link that cannot be followed ({ex.Message}).", ex);
        }
    }
}
