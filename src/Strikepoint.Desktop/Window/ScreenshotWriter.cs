using Raylib_cs;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Writes the frame being drawn to a PNG at an absolute path (the library's own screenshot call
/// writes beside the working folder). Call before the frame is shown.
/// </summary>
internal static class ScreenshotWriter
{
    /// <returns>Null when the picture was written, else why not.</returns>
    public static string? Write(string path)
    {
        // Writing into a pipe would wait for a reader forever; a device or folder is no picture.
        if (ScreenshotTarget.Problem(path) is { } problem)
        {
            return problem;
        }

        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width <= 0)
            {
                return "the window gave no picture";
            }

            // The library says only yes or no; a file that is not there (or empty) is a no as well.
            return Raylib.ExportImage(image, full) && new FileInfo(full).Length > 0 ? null : "the file could not be written (a full disk, or no permission?)";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
