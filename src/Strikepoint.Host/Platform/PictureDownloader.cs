using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Host.Platform;

/// <summary>
/// Downloads pictures by address without holding up the frame: files and http(s) addresses are
/// read in the background within a time limit. Either way at most the size cap is read, only
/// PNG or JPEG bytes of at most <see cref="PictureCheck.MaxSide"/> pixels a side count as a
/// picture, and a file must be a regular file (a pipe or a device never ends); every other
/// address is refused.
/// </summary>
public sealed class PictureDownloader : IPictureDownloader, IDisposable
{
    public const int MaxBytes = 2 * 1024 * 1024;
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private readonly HttpClient _http;

    public PictureDownloader()
        : this(new HttpClientHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
    }

    internal PictureDownloader(HttpMessageHandler handler)
    {
        _http = new HttpClient(handler) { Timeout = TimeLimit, MaxResponseContentBufferSize = MaxBytes };
    }

    public PictureDownload Begin(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return PictureDownload.Failed(address, "not an address");
        }

        if (uri.IsFile)
        {
            return ReadFile(address, uri.LocalPath);
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            return PictureDownload.Failed(address, "only file: and http(s): addresses are loaded");
        }

        var download = new PictureDownload(address);
        _ = FetchAsync(uri, download);
        return download;
    }

    public void Dispose() => _http.Dispose();

    /// <summary>Fetches into <paramref name="download"/>; every failure, the time limit included, ends it with an error.</summary>
    internal async Task FetchAsync(Uri uri, PictureDownload download)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeLimit);
            using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                download.Fail("HTTP " + (int)response.StatusCode);
                return;
            }

            if (response.Content.Headers.ContentLength > MaxBytes)
            {
                download.Fail("larger than " + MaxBytes + " bytes");
                return;
            }

            var stream = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
            await using (stream.ConfigureAwait(false))
            {
                var bytes = await ReadCapped(stream, timeout.Token).ConfigureAwait(false);
                Finish(download, bytes);
            }
        }
        catch (OperationCanceledException)
        {
            download.Fail("no answer within " + TimeLimit.TotalSeconds + " s");
        }
        catch (Exception ex)
        {
            download.Fail(ex.Message);
        }
    }

    // Asking what the path names is quick; a missing file, a pipe or a device fails at once.
    private static PictureDownload ReadFile(string address, string path)
    {
        var kind = FileKinds.Of(path);
        if (kind != FileKind.Regular)
        {
            return PictureDownload.Failed(address, kind == FileKind.Missing ? "no such file" : FileKinds.Describe(kind) + ", not a regular file");
        }

        var download = new PictureDownload(address);
        _ = Task.Run(() => ReadFileAsync(path, download));
        return download;
    }

    /// <summary>Reads a file into <paramref name="download"/>, at most the cap plus one byte, within the time limit.</summary>
    internal static async Task ReadFileAsync(string path, PictureDownload download)
    {
        try
        {
            using var timeout = new CancellationTokenSource(TimeLimit);
            // The length a file reports says nothing about what reading it gives (/proc files,
            // files still growing): only the bytes read count against the cap.
            var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, useAsync: true);
            await using (stream.ConfigureAwait(false))
            {
                var bytes = await ReadCapped(stream, timeout.Token).ConfigureAwait(false);
                Finish(download, bytes);
            }
        }
        catch (OperationCanceledException)
        {
            download.Fail("not read within " + TimeLimit.TotalSeconds + " s");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            download.Fail(ex.Message);
        }
    }

    /// <summary>The stream's bytes, or null when it holds more than the cap; never reads past the cap plus one byte.</summary>
    private static async Task<byte[]?> ReadCapped(Stream stream, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (true)
        {
            var room = MaxBytes + 1 - (int)buffer.Length;
            var read = await stream.ReadAsync(chunk.AsMemory(0, Math.Min(chunk.Length, room)), cancel).ConfigureAwait(false);
            if (read == 0)
            {
                return buffer.ToArray();
            }

            buffer.Write(chunk, 0, read);
            if (buffer.Length > MaxBytes)
            {
                return null;
            }
        }
    }

    private static void Finish(PictureDownload download, byte[]? bytes)
    {
        if (bytes == null)
        {
            download.Fail("larger than " + MaxBytes + " bytes");
        }
        else if (PictureCheck.FindProblem(bytes) is { } problem)
        {
            download.Fail(problem);
        }
        else
        {
            download.Succeed(bytes);
        }
    }
}
