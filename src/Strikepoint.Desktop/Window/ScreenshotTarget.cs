using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Whether a picture (or another file the run writes) can be written at a path, asked before the run and again before writing:
/// a folder, a pipe or a device (such as /dev/full) in its place is no picture file, and a path
/// under a regular file has no folder to go in.
/// </summary>
internal static class ScreenshotTarget
{
    /// <returns>Why nothing can be written there, or null when it can be tried.</returns>
    public static string? Problem(string path, string what = "a picture file")
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception ex) when (ex is ArgumentException or PathTooLongException or NotSupportedException)
        {
            return ex.Message;
        }

        var kind = FileKinds.Of(full);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            return $"it is {FileKinds.Describe(kind)}, not {what}";
        }

        // The nearest part of the path that exists must be a folder to create the rest in.
        for (var folder = Path.GetDirectoryName(full); folder != null; folder = Path.GetDirectoryName(folder))
        {
            var folderKind = FileKinds.Of(folder);
            if (folderKind == FileKind.Missing)
            {
                continue;
            }

            return folderKind == FileKind.Directory ? null : $"{folder} is {FileKinds.Describe(folderKind)}, not a folder";
        }

        return null;
    }
}
