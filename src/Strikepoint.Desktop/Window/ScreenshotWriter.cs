using Raylib_cs;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Writes the frame being drawn to a PNG at an absolute path (the library's own screenshot call
/// writes beside the working folder). Call before the frame is shown.
/// </summary>
internal static class ScreenshotWriter
{
    public static bool Write(string path)
    {
        var full = Path.GetFullPath(path);
        // Writing into a pipe would wait for a reader forever; a device or folder is no picture.
        if (FileKinds.Of(full) is not (FileKind.Missing or FileKind.Regular))
        {
            return false;
        }

        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return image.Width > 0 && Raylib.ExportImage(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
