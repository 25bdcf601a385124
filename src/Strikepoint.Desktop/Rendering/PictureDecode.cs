using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Decodes a downloaded picture on a worker thread: decoding is plain CPU work in the library
/// (no graphics context), and a large picture would otherwise hold up frames. The window's
/// thread takes the pixels when they are ready and uploads them.
/// </summary>
internal sealed class PictureDecode
{
    private readonly Task<(Image Picture, string? Problem)> _work;

    public PictureDecode(int version, byte[] bytes, string owner)
    {
        Version = version;
        Bytes = bytes;
        _work = Task.Run(() => Decode(bytes, owner));
    }

    public int Version { get; }

    public byte[] Bytes { get; }

    public bool IsDone => _work.IsCompleted;

    /// <summary>The decoded pixels (the caller unloads them), or a problem to log; only once <see cref="IsDone"/>.</summary>
#pragma warning disable RS0030 // Taken only once IsDone: the task has finished, nothing waits.
    public (Image Picture, string? Problem) Take() => _work.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>Frees the pixels once decoded, whenever that is: nobody will take them.</summary>
#pragma warning disable RS0030 // Read in a continuation that runs only once the task has finished.
    public void Abandon() => _work.ContinueWith(
        static done =>
        {
            if (done.Result.Picture.Width > 0)
            {
                Raylib.UnloadImage(done.Result.Picture);
            }
        },
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion,
        TaskScheduler.Default);
#pragma warning restore RS0030

    private static (Image, string?) Decode(byte[] bytes, string owner)
    {
        var extension = PictureFormat.Extension(bytes);
        if (extension == null)
        {
            return (default, $"Picture for '{owner}' is not in a known format; it is not shown.");
        }

        var picture = Raylib.LoadImageFromMemory(extension, bytes);
        return picture.Width > 0
            ? (picture, null)
            : (default, $"Picture for '{owner}' ({extension}) could not be decoded; it is not shown.");
    }
}
