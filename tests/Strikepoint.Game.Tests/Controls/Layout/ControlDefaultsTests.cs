using Strikepoint.Game.Controls.Layout;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlDefaultsTests
{
    /// <summary>
    /// The host's bottom banner strip, in reference pixels: 640 wide, centred, 70 high with its
    /// margin. It is drawn over every game canvas, so a control under it would be hidden.
    /// </summary>
    private const float BannerHalfWidth = 320f;
    private const float BannerHeight = 70f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void No_unmoved_control_stands_under_the_banner_strip(int width, int height)
    {
        var t = new LayoutWorld(width, height, keepLog: false);
        var scale = MathF.Min(width / 1280f, height / 720f);
        var bannerLeft = (width / 2f) - (BannerHalfWidth * scale);
        var bannerRight = (width / 2f) + (BannerHalfWidth * scale);
        foreach (var r in ControlLayoutRecord.All)
        {
            var centre = t.DefaultPixel(r.Control);
            var radius = ControlDefaults.For(r.Control).Diameter * scale / 2f;
            var overlaps = centre.X + radius > bannerLeft && centre.X - radius < bannerRight && centre.Y - radius < BannerHeight * scale;
            Assert.False(overlaps, r.Name + " stands under the banner at " + centre);
        }
    }
}
