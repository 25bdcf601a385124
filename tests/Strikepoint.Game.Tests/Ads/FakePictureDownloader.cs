/*
 * Records each download in request order, so a test can finish them in any order it likes.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Tests.Ads;

/// <summary>Downloads that stay open until the test finishes them.</summary>
internal sealed class FakePictureDownloader : IPictureDownloader
{
    public List<PictureDownload> Started { get; } = new();

    public IEnumerable<string> Addresses => Started.Select(d => d.Address);

    public PictureDownload Begin(string address)
    {
        var d = new PictureDownload(address);
        Started.Add(d);
        return d;
    }

    /// <summary>
    /// The marker sits at index 8, which tests read to tell pictures apart.
    /// </summary>
    public static byte[] Png(byte marker) => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, marker];
}
