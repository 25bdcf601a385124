/*
 * Checks the bridge through which the game calls its host, using a HostWorld with a chosen region
 * and ad level. The tests compare the values the game receives, the errors raised for bad calls
 * and the number of handles left open. A handle comes from FindClass and counts as open until it
 * is disposed.
 */
using Strikepoint.Engine.Services;
using Strikepoint.Host.Bridge;

namespace Strikepoint.Host.Tests;

public sealed class BridgeTests
{
    /// <summary>
    /// The region matters as well as the level: ad level 0 reads as 3 under EN but as 0 under CN.
    /// Language is 2 for EN and 1 for the other two.
    /// </summary>
    [Theory]
    [InlineData("EN", 0, 3, 2)]
    [InlineData("CN", 1, 1, 1)]
    [InlineData("CN", 0, 0, 1)]
    [InlineData("APP", 2, 2, 1)]
    public void The_host_reports_the_ad_level_and_language_of_the_settings(string region, int adLevel, int ggtype, int language)
    {
        var t = new HostWorld(region, adLevel);
        t.Load();

        Assert.Equal(ggtype, t.Ads.ggtype);
        Assert.Equal(language, Game.Ads.HostActivity.CallInt(t.World, "getLanguageType"));
        Assert.Equal(0, ((HostBridge)t.World.Services.Get<IHostBridge>()!).OpenHandles);
    }

    [Fact]
    public void A_failing_ad_level_query_leaves_ads_off_and_releases_the_handles()
    {
        var t = new HostWorld("EN");
        // Set before Load, because the ad level is asked for while the game loads.
        t.Settings.AdLevelQueryFails = true;
        t.Load();

        Assert.Equal(0, t.Ads.ggtype);
        Assert.Equal(0, ((HostBridge)t.World.Services.Get<IHostBridge>()!).OpenHandles);
    }

    [Fact]
    public void Unknown_classes_methods_and_bad_arguments_raise_bridge_errors()
    {
        var t = new HostWorld("EN");
        var bridge = t.World.Services.Get<IHostBridge>()!;

        Assert.Throws<HostBridgeException>(() => bridge.FindClass("com.example.Missing"));
        using var host = bridge.FindClass("com.game.common.OrvexMainActivity");
        Assert.Throws<HostBridgeException>(() => host.CallStatic("noSuchMethod"));
        // Here the method exists but its argument is missing; the next call passes a number where
        // a text belongs.
        Assert.Throws<HostBridgeException>(() => host.CallStatic("showInsertSzie"));
        Assert.Throws<HostBridgeException>(() => host.CallStatic("androidToast", 5));
        Assert.Throws<HostBridgeException>(() => host.GetStaticObject("currentActivity"));
        // The rejected call never reached the host's recorder.
        Assert.Equal(0, t.Recorder.CallCount("showInsertSzie"));
    }

    [Fact]
    public void A_released_handle_cannot_be_used()
    {
        var t = new HostWorld("EN");
        var host = t.World.Services.Get<IHostBridge>()!.FindClass("com.game.common.OrvexMainActivity");
        host.Dispose();
        // A second Dispose must do nothing, or the count of open handles would fall below 0.
        host.Dispose();

        Assert.Throws<HostBridgeException>(() => host.CallStatic("hideBanner"));
        Assert.Equal(0, ((HostBridge)t.World.Services.Get<IHostBridge>()!).OpenHandles);
    }
}
