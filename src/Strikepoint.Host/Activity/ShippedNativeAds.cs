namespace Strikepoint.Host.Activity;

/// <summary>
/// The native-image records the desktop host answers with: pictures the game ships in
/// assets/ads, as file addresses, the big picture taking turns among the shipped ones.
/// </summary>
internal sealed class ShippedNativeAds(string? assetsFolder)
{
    public static readonly string[] BigPictures = ["ad-img-1.png", "ad-img-2.png", "ad-img-3.png"];

    private int _next;

    /// <summary>The next record, or the empty record (no ad) when the game's pictures cannot be found.</summary>
    public string NextRecord()
    {
        if (assetsFolder == null)
        {
            return string.Empty;
        }

        var big = BigPictures[_next];
        _next = (_next + 1) % BigPictures.Length;
        return "logo," + Address("ad-logo.png") + ";img," + Address(big) + ";icon," + Address("ad-icon.png");
    }

    private string Address(string file) => new Uri(Path.Combine(assetsFolder!, "ads", file)).AbsoluteUri;
}
