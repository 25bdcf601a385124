/*
 * Checks the self-drawn native ad from request to picture. An enabled ad asks the host for a
 * record, the test answers through the ad manager with Send, and the ad then shows itself and
 * starts downloads. FakePictureDownloader leaves those open, so tests choose when and in which
 * order they end, and step frames afterwards to let the ad take up the result. The world and the
 * downloader are shared by the helpers within a test.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class NativeSelfadTests
{
    private readonly AdWorld _t = new("CN", 2);
    private readonly FakePictureDownloader _downloads = new();

    /// <summary>
    /// Registered before any scene is loaded, so the ad finds the downloader when its record
    /// arrives.
    /// </summary>
    public NativeSelfadTests() => _t.World.Services.Register<IPictureDownloader>(_downloads);

    [Fact]
    public void A_full_record_loads_the_logo_and_the_big_picture_and_ignores_the_icon()
    {
        var ad = LoadWithAd();
        Assert.Equal(1, _t.Host.Count("showNativeImage_self"));
        // The ad stays hidden from its request until a record arrives.
        Assert.False(ad.bg!.Object.ActiveSelf);

        Send("logo,http://ads/logo.png;img,http://ads/big.jpg;icon,http://ads/icon.png");

        Assert.True(ad.bg.Object.ActiveSelf);
        Assert.Equal("查看更多", ad.adtext!.Content);
        Assert.Equal(["http://ads/logo.png", "http://ads/big.jpg"], _downloads.Addresses);
        Assert.Contains("img：http://ads/big.jpg", _t.Lines);
    }

    [Fact]
    public void Without_a_usable_img_the_big_picture_loads_the_icon_and_no_logo_is_loaded()
    {
        LoadWithAd();
        // The gif is not a usable picture, so the icon takes its place; the empty logo address
        // starts no download.
        Send("logo,;img,http://ads/big.gif;icon,http://ads/icon.png");

        Assert.Equal(["http://ads/icon.png"], _downloads.Addresses);
        Assert.Contains("icon:http://ads/icon.png", _t.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_empty_record_leaves_the_ad_hidden(string? record)
    {
        var ad = LoadWithAd();
        // Passed straight to the manager, since Send takes only a non-null record.
        _t.Ads.onRetrurnBtnStr(record!);

        Assert.False(ad.bg!.Object.ActiveSelf);
        Assert.Empty(_downloads.Started);
    }

    [Fact]
    public void A_downloaded_picture_is_shown_and_a_failed_one_keeps_the_previous_picture_with_one_log_line()
    {
        var ad = LoadWithAd();
        Send("img,http://ads/one.png");
        _downloads.Started[0].Succeed(FakePictureDownloader.Png(1));
        _t.Frames(2);
        // Byte 8 is the marker given to Png, so 1 identifies the first picture.
        Assert.Equal(1, ad.bg!.TextureBytes![8]);

        ad.flushAd();
        Send("img,http://ads/two.png");
        _downloads.Started[1].Fail("HTTP 404");
        _t.Frames(2);

        // Still 1: the failure must not blank the picture already shown.
        Assert.Equal(1, ad.bg.TextureBytes![8]);
        Assert.Single(_t.Lines, l => l.StartsWith("picture not loaded: http://ads/two.png", StringComparison.Ordinal));
    }

    [Fact]
    public void A_newer_record_wins_over_a_download_still_running()
    {
        var ad = LoadWithAd();
        Send("img,http://ads/old.png");
        ad.flushAd();
        Send("img,http://ads/new.png");
        // The newer download finishes first and the older one last, so simply showing whatever
        // ends last would leave marker 1 on screen.
        _downloads.Started[1].Succeed(FakePictureDownloader.Png(2));
        _t.Frames(2);
        _downloads.Started[0].Succeed(FakePictureDownloader.Png(1));
        _t.Frames(2);

        Assert.Equal(2, ad.bg!.TextureBytes![8]);
    }

    [Fact]
    public void When_a_second_ad_gets_its_record_the_first_one_is_hidden()
    {
        Native_Selfad? second = null;
        // The second ad starts inactive, so the first record can go only to the first ad.
        var first = LoadWithAd(w => second = AddAd(w, "ad2", active: false));
        Send("img,http://ads/a.png");
        Assert.True(first.bg!.Object.ActiveSelf);

        second!.Object.SetActive(true);
        Send("img,http://ads/b.png");

        Assert.False(first.bg.Object.ActiveSelf);
        Assert.True(second.bg!.Object.ActiveSelf);
    }

    [Fact]
    public void A_click_is_reported_and_hides_the_ad()
    {
        var ad = LoadWithAd();
        Send("img,http://ads/a.png");
        ad.onAdClick();

        Assert.Equal(1, _t.Host.Count("nativeImageBtnClicked_self"));
        Assert.False(ad.bg!.Object.ActiveSelf);
    }

    [Fact]
    public void A_delayed_ad_asks_for_its_record_a_moment_after_it_is_enabled()
    {
        // Request is used because Load would step two frames by itself and hide the moment in
        // between. The first frame only builds the scene; the ad asks during the next.
        _t.Request("Late", w => AddAd(w, "late", active: true, delay: true));
        _t.Frames(1);
        Assert.Equal(0, _t.Host.Count("showNativeImage_self"));

        _t.Frames(1);
        Assert.Equal(1, _t.Host.Count("showNativeImage_self"));
    }

    private static Native_Selfad AddAd(World world, string name, bool active, bool delay = false)
    {
        var canvas = new SceneObject(world, name + "Canvas");
        canvas.AddComponent<Canvas>();
        var o = new SceneObject(world, name, canvas);
        o.SetActive(active);
        var ad = o.AddComponent<Native_Selfad>();
        // The fields are filled in after AddComponent but within the same scene build, so they are
        // set before the new scene's first frame.
        ad.isDelay = delay;
        ad.bg = new SceneObject(world, "bg", o).AddComponent<RawImage>();
        // The logo hangs under bg and so disappears with it, while adtext is a sibling of bg.
        ad.logo = new SceneObject(world, "logo", ad.bg.Object).AddComponent<RawImage>();
        ad.adtext = new SceneObject(world, "adtext", o).AddComponent<Text>();
        ad.bg.Rect.SizeDelta = new Vector2(300f, 200f);
        return ad;
    }

    private Native_Selfad LoadWithAd(Action<World>? more = null)
    {
        Native_Selfad? ad = null;
        _t.Load(build: w =>
        {
            // The ad is created while the scene is built and caught here; Load has run those
            // frames by the time it is returned.
            ad = AddAd(w, "ad", active: true);
            more?.Invoke(w);
        });
        return ad!;
    }

    /// <summary>
    /// Takes the same name-based route as a real host answer.
    /// </summary>
    private void Send(string record) => _t.World.SendMessage("ADManager", "onRetrurnBtnStr", record);
}
