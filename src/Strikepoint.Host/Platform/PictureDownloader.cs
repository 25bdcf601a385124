using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Platform;

/// <summary>
/// Downloads pictures by address without holding up the frame: file: addresses are read at
/// once, http(s) ones in the background within a time limit. Either way the size is capped and
/// only PNG or JPEG bytes count as a picture; every other address is refused.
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

    private static PictureDownload ReadFile(string address, string path)
    {
        var download = new PictureDownload(address);
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                download.Fail("no such file");
            }
            else if (file.Length > MaxBytes)
            {
                download.Fail("larger than " + MaxBytes + " bytes");
            }
            else
            {
                Finish(download, File.ReadAllBytes(path));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            download.Fail(ex.Message);
        }

        return download;
    }

    private static async Task<byte[]?> ReadCapped(Stream stream, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    private static void Finish(PictureDownload download, byte[]? bytes)
    {
        if (bytes == null)
        {
            download.Fail("larger than " + MaxBytes + " bytes");
        }
        else if (!PictureCheck.IsPicture(bytes))
        {
            download.Fail("not a PNG or JPEG picture");
        }
        else
        {
            download.Succeed(bytes);
        }
    }
}
