/*
 * Checks that ad pictures are accepted only when they are PNG or JPEG data within the byte and
 * pixel limits, whether they come from disk or from the web. Files go through ReadFileAsync or
 * Begin, web addresses through FetchAsync with a canned message handler in place of the network.
 * The result is read from a PictureDownload, whose IsDone, Succeeded and Error are set by the
 * downloader. Png and Jpeg build headers of a chosen size without image data, since the size is
 * judged from the header. A temporary folder holds the test files and is deleted after each test.
 */
using System.Net;
using Strikepoint.Host.Platform;

namespace Strikepoint.Host.Tests;

public sealed class PictureDownloaderTests : IDisposable
{
    private static readonly byte[] PngBytes = Png(16, 16);
    private static readonly byte[] JpegBytes = Jpeg(16, 16);

    private readonly string _folder = Directory.CreateTempSubdirectory("strikepoint-pictures-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("picture.png", true)]
    [InlineData("photo.jpg", true)]
    [InlineData("link-to-picture.png", true)]
    [InlineData("text.png", false)]
    [InlineData("huge.png", false)]
    [InlineData("giant.png", false)]
    [InlineData("giant.jpg", false)]
    [InlineData("wide.jpg", false)]
    [InlineData("no-size.png", false)]
    public async Task A_file_must_hold_a_picture_within_the_size_cap_and_at_most_4096_pixels_a_side(string file, bool loads)
    {
        File.WriteAllBytes(Path.Combine(_folder, "picture.png"), PngBytes);
        File.WriteAllBytes(Path.Combine(_folder, "photo.jpg"), JpegBytes);
        // A link is judged by its target: this one loads, while the link to a device in the next
        // test is refused.
        File.CreateSymbolicLink(Path.Combine(_folder, "link-to-picture.png"), Path.Combine(_folder, "picture.png"));
        File.WriteAllText(Path.Combine(_folder, "text.png"), "<html>not a picture</html>");
        // One byte over the cap but with a valid 16x16 header, so the byte count is the only
        // ground for refusing it.
        var huge = new byte[PictureDownloader.MaxBytes + 1];
        PngBytes.CopyTo(huge, 0);
        File.WriteAllBytes(Path.Combine(_folder, "huge.png"), huge);
        // A few bytes that claim a picture of gigabytes of pixels.
        File.WriteAllBytes(Path.Combine(_folder, "giant.png"), Png(16000, 16000));
        File.WriteAllBytes(Path.Combine(_folder, "giant.jpg"), Jpeg(16000, 16000));
        // One pixel over the limit on one side and tiny on the other, which shows that each side
        // is checked by itself and not the area.
        File.WriteAllBytes(Path.Combine(_folder, "wide.jpg"), Jpeg(4097, 10));
        // Twelve bytes keep the PNG signature but stop before the width, which starts at byte 16,
        // so no size can be read.
        File.WriteAllBytes(Path.Combine(_folder, "no-size.png"), PngBytes[..12]);

        var download = new Engine.Services.PictureDownload("file:" + file);
        await PictureDownloader.ReadFileAsync(Path.Combine(_folder, file), download);

        Assert.True(download.IsDone);
        Assert.Equal(loads, download.Succeeded);
        // Error is null exactly when the picture loaded, so callers can rely on either property.
        Assert.Equal(loads, download.Error == null);
        if (file.StartsWith("giant", StringComparison.Ordinal))
        {
            Assert.Equal("16000x16000 pixels, more than 4096 on a side", download.Error);
        }
    }

    [Theory]
    [InlineData("missing.png", "no such file")]
    [InlineData("/dev/zero", "a device, not a regular file")]
    [InlineData("link-to-zero.png", "a device, not a regular file")]
    [InlineData("pipe.png", "a named pipe, not a regular file")]
    [InlineData("folder.png", "a folder, not a regular file")]
    public void What_is_not_a_regular_file_is_refused_at_once_without_reading_it(string file, string error)
    {
        // Reading this device never reaches an end, and opening a pipe that has no writer blocks,
        // so the downloader must look at the kind of file before it opens anything.
        File.CreateSymbolicLink(Path.Combine(_folder, "link-to-zero.png"), "/dev/zero");
        Directory.CreateDirectory(Path.Combine(_folder, "folder.png"));
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(_folder, "pipe.png")]))
        {
            // The pipe has to exist before Begin looks for it, otherwise its case would report a
            // missing file.
            mkfifo.WaitForExit();
        }

        using var downloader = new PictureDownloader();
        // Path.Combine returns a rooted second part unchanged, so "/dev/zero" stays itself while
        // the other names land in the test folder.
        var download = downloader.Begin(new Uri(Path.Combine(_folder, file)).AbsoluteUri);

        // Nothing is awaited after Begin, so the refusal must already be complete when it returns.
        Assert.True(download.IsDone);
        Assert.Equal(error, download.Error);
    }

    [Theory]
    [InlineData("ftp://example.com/a.png")]
    [InlineData("data:image/png;base64,iVBORw0KGgo=")]
    [InlineData("pictures/a.png")]
    [InlineData("")]
    public void Other_addresses_are_refused_at_once(string address)
    {
        using var downloader = new PictureDownloader();
        var download = downloader.Begin(address);

        Assert.True(download.IsDone);
        Assert.False(download.Succeeded);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, "png", true)]
    [InlineData(HttpStatusCode.OK, "text", false)]
    [InlineData(HttpStatusCode.NotFound, "png", false)]
    [InlineData(HttpStatusCode.OK, "huge-declared", false)]
    [InlineData(HttpStatusCode.OK, "huge-undeclared", false)]
    public async Task A_web_picture_is_checked_for_status_size_and_kind(HttpStatusCode status, string body, bool loads)
    {
        // The handler answers from memory, so FetchAsync runs its real checks on status, size and
        // kind without a network.
        using var downloader = new PictureDownloader(new CannedHandler(_ => Answer(status, body)));
        var download = new Engine.Services.PictureDownload("http://ads.example/a.png");
        await downloader.FetchAsync(new Uri(download.Address), download);

        Assert.True(download.IsDone);
        Assert.Equal(loads, download.Succeeded);
    }

    [Fact]
    public async Task A_web_picture_that_does_not_come_in_time_fails()
    {
        // HttpClient signals a timeout with this exception, so throwing it tests the timeout path
        // without waiting for one.
        using var downloader = new PictureDownloader(new CannedHandler(_ => throw new TaskCanceledException("timed out")));
        var download = new Engine.Services.PictureDownload("https://ads.example/a.png");
        await downloader.FetchAsync(new Uri(download.Address), download);

        Assert.False(download.Succeeded);
        Assert.StartsWith("no answer within", download.Error, StringComparison.Ordinal);
    }

    private static HttpResponseMessage Answer(HttpStatusCode status, string body)
    {
        HttpContent content = body switch
        {
            "png" => new ByteArrayContent(PngBytes),
            "text" => new StringContent("<html></html>"),
            "huge-declared" => new ByteArrayContent(new byte[PictureDownloader.MaxBytes + 10]),
            _ => new StreamContent(new MemoryStream(new byte[PictureDownloader.MaxBytes + 10])),
        };

        // StreamContent can work out the length of a seekable stream. Setting the header to null
        // by hand hides it, so the size can only be found out while reading.
        if (body == "huge-undeclared")
        {
            content.Headers.ContentLength = null;
        }

        return new HttpResponseMessage(status) { Content = content };
    }

    /// <summary>
    /// Runs the given function for each request; an exception thrown by the function reaches the
    /// client as a failed send.
    /// </summary>
    private sealed class CannedHandler(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer(request));
    }

    /// <summary>
    /// Builds a signature and an IHDR chunk only: 8 + 4 + 4 + 13 + 4 = 33 bytes, with the closing
    /// checksum left at zero. Width and height are big-endian at offsets 16 and 20, so 16000 is
    /// stored as 00 00 3E 80.
    /// </summary>
    private static byte[] Png(uint width, uint height)
    {
        var bytes = new byte[33];
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        head.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    // Start of image, an APP0 segment, then a baseline frame header with the size.
    private static byte[] Jpeg(int width, int height) =>
    [
        0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 0, 0,
        0xFF, 0xC0, 0, 11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0,
        0xFF, 0xD9,
    ];
}
