using Raylib_cs;
using Strikepoint.Engine.Storage;
using Strikepoint.Host.Platform;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Loads a shipped picture file as downloaded pictures are loaded: a regular file of bounded
/// size, a PNG or JPEG whose header size is checked before anything decodes it.
/// </summary>
internal static class PictureFile
{
    public const long MaxFileBytes = 32L * 1024 * 1024;

    /// <returns>The decoded pixels (the caller unloads them), or an empty image with <paramref name="problem"/> set.</returns>
    public static Image Load(string path, out string? problem)
    {
        byte[] bytes;
        try
        {
            bytes = AssetFiles.ReadAll(path, MaxFileBytes);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            return default;
        }

        problem = PictureCheck.FindProblem(bytes);
        if (problem != null)
        {
            return default;
        }

        var picture = Raylib.LoadImageFromMemory(PictureFormat.Extension(bytes)!, bytes);
        problem = picture.Width > 0 ? null : "it could not be decoded";
        return picture;
    }
}
