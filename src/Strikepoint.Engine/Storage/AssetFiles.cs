using System.Globalization;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// The one rule for every file the game reads from its assets (levels, sounds, sprites, fonts):
/// a regular file (a link is followed to one) of at most a given size, checked before anything
/// opens it. A pipe would hang the start for good and a device such as /dev/zero never ends.
/// </summary>
public static class AssetFiles
{
    /// <returns>Why the file is not read, or null when it may be.</returns>
    public static string? Problem(string path, long maxBytes)
    {
        var kind = FileKinds.Of(path);
        if (kind != FileKind.Regular)
        {
            return kind == FileKind.Missing ? "it is missing" : $"it is {FileKinds.Describe(kind)}, not a regular file";
        }

        long length;
        try
        {
            length = new FileInfo(path).Length;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }

        return length <= maxBytes
            ? null
            : $"it is {length.ToString(CultureInfo.InvariantCulture)} bytes long; at most {maxBytes.ToString(CultureInfo.InvariantCulture)} are read";
    }

    /// <summary>The file's bytes, after <see cref="Problem"/>; never more than <paramref name="maxBytes"/> even if it grows meanwhile.</summary>
    /// <exception cref="InvalidDataException">The file may not be read; the message says why.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] ReadAll(string path, long maxBytes)
    {
        if (Problem(path, maxBytes) is { } problem)
        {
            throw new InvalidDataException(problem);
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (bytes.Length + read > maxBytes)
            {
                throw new InvalidDataException($"it grew past {maxBytes.ToString(CultureInfo.InvariantCulture)} bytes while it was read");
            }

            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }
}
