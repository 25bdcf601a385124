/*
 * Checks how an ad record is read. Entries are separated by semicolons, and each holds a key and a
 * value separated by a comma; a key that is absent reads as an empty string.
 */
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class NativeRecordTests
{
    [Theory]
    [InlineData("logo,a.png;img,b.jpg;icon,c.png", "a.png", "b.jpg", "c.png")]
    [InlineData("logo,a.png;img,b.jpg;", "a.png", "b.jpg", "")]
    [InlineData("logo,a.png;logo,other.png;img,b.jpg", "a.png", "b.jpg", "")]
    [InlineData("logo;img,b.jpg;icon,c.png", "", "b.jpg", "c.png")]
    [InlineData("img,b.jpg,extra;,orphan.png", "", "b.jpg", "")]
    [InlineData("", "", "", "")]
    public void Records_read_entries_by_key_with_the_open_cases_settled(string record, string logo, string img, string icon)
    {
        var r = NativeRecord.Parse(record);

        Assert.Equal(logo, r["logo"]);
        Assert.Equal(img, r["img"]);
        Assert.Equal(icon, r["icon"]);
    }

    [Fact]
    public void An_entry_without_a_comma_or_with_an_empty_key_is_skipped()
    {
        var r = NativeRecord.Parse("logo;,x.png;img,b.jpg");

        // Only img is stored; Has tells a missing key from one with an empty value.
        Assert.Equal(1, r.Count);
        Assert.False(r.Has("logo"));
    }

    [Theory]
    [InlineData("a.png", true)]
    [InlineData("http://x/a.jpg", true)]
    [InlineData("a.PNG", false)]
    [InlineData("a.jpeg", false)]
    [InlineData("", false)]
    [InlineData(".png", true)]
    public void A_picture_address_is_usable_when_it_ends_in_jpg_or_png_as_written(string address, bool usable) =>
        Assert.Equal(usable, NativeRecord.IsUsablePicture(address));
}
