using System.Net;
using Strikepoint.Host.Platform;

namespace Strikepoint.Host.Tests;

public sealed class PictureDownloaderTests : IDisposable
{
    private static readonly byte[] PngBytes = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13];
    private static readonly byte[] JpegBytes = [0xFF, 0xD8, 0xFF, 0xE0, 0, 16];

    private readonly string _folder = Directory.CreateTempSubdirectory("strikepoint-pictures-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("picture.png", true)]
    [InlineData("photo.jpg", true)]
    [InlineData("text.png", false)]
    [InlineData("huge.png", false)]
    [InlineData("missing.png", false)]
    public void A_file_address_is_read_at_once_and_must_hold_a_picture_within_the_size_cap(string file, bool loads)
    {
        File.WriteAllBytes(Path.Combine(_folder, "picture.png"), PngBytes);
        File.WriteAllBytes(Path.Combine(_folder, "photo.jpg"), JpegBytes);
        File.WriteAllText(Path.Combine(_folder, "text.png"), "<html>not a picture</html>");
        var huge = new byte[PictureDownloader.MaxBytes + 1];
        PngBytes.CopyTo(huge, 0);
        File.WriteAllBytes(Path.Combine(_folder, "huge.png"), huge);

        using var downloader = new PictureDownloader();
        var download = downloader.Begin(new Uri(Path.Combine(_folder, file)).AbsoluteUri);

        Assert.True(download.IsDone);
        Assert.Equal(loads, download.Succeeded);
        Assert.Equal(loads, download.Error == null);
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
        using var downloader = new PictureDownloader(new CannedHandler(_ => Answer(status, body)));
        var download = new Engine.Services.PictureDownload("http://ads.example/a.png");
        await downloader.FetchAsync(new Uri(download.Address), download);

        Assert.True(download.IsDone);
        Assert.Equal(loads, download.Succeeded);
    }

    [Fact]
    public async Task A_web_picture_that_does_not_come_in_time_fails()
    {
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

        if (body == "huge-undeclared")
        {
            content.Headers.ContentLength = null;
        }

        return new HttpResponseMessage(status) { Content = content };
    }

    private sealed class CannedHandler(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer(request));
    }
}
