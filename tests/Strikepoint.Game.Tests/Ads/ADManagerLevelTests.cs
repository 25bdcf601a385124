/*
 * Runs the ad manager in an AdWorld set up with a region, a host level and, if wanted, a failing
 * query or no host. Load performs the level query, after which ggtype and insertTimeLimit are
 * settled. The tests then look at the calls that reached the host, the log and the rewards
 * granted. Level 0 means ads are off: requests stop before the host, but a video request still
 * pays its reward.
 */
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class ADManagerLevelTests
{
    /// <summary>
    /// The three host answers all end at level 3 with an interval of 1, so on an overseas build the
    /// answer does not choose the level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_overseas_build_runs_at_level_3_whatever_the_host_answers(int hostLevel)
    {
        var t = new AdWorld("EN", hostLevel);
        t.Load();

        Assert.Equal(3, t.Ads.ggtype);
        Assert.Equal(1, t.Ads.insertTimeLimit);
        Assert.False(t.Ads.isGuoNei);
        Assert.Contains("==ggtype==3", t.Lines);
    }

    /// <summary>
    /// "APP" counts as domestic just like "CN". The interval does not grow with the level: 1 gives
    /// 60 seconds, 2 gives 20 and 3 gives 1.
    /// </summary>
    [Theory]
    [InlineData("CN", 0, 0)]
    [InlineData("CN", 1, 60)]
    [InlineData("APP", 2, 20)]
    [InlineData("CN", 3, 1)]
    public void A_domestic_build_takes_the_host_level_and_its_interval(string region, int hostLevel, int interval)
    {
        var t = new AdWorld(region, hostLevel);
        t.Load();

        Assert.True(t.Ads.isGuoNei);
        Assert.Equal(hostLevel, t.Ads.ggtype);
        Assert.Equal(interval, t.Ads.insertTimeLimit);
    }

    /// <summary>
    /// The failing case matters because an exception on the way must not skip the release of
    /// handles already opened.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bridge_handles_are_released_whether_or_not_the_query_answers(bool fails)
    {
        var t = new AdWorld("CN", 2, queryFails: fails);
        t.Load();

        Assert.Equal(0, t.Host.OpenHandles);
    }

    [Fact]
    public void A_failing_level_query_leaves_ads_off_even_on_an_overseas_build()
    {
        var t = new AdWorld("EN", 2, queryFails: true);
        var rewards = 0;
        t.Load();
        t.Ads.showVideo(() => rewards++, null);

        // The overseas override to level 3 depends on an answer, so a failed query leaves ggtype
        // at 0 and the level line unwritten. The reward is still granted once, without a host
        // call.
        Assert.Equal(0, t.Ads.ggtype);
        Assert.DoesNotContain(t.Lines, l => l.StartsWith("==ggtype==", StringComparison.Ordinal));
        Assert.Equal(1, rewards);
        Assert.Equal(0, t.Host.Count("showVideo"));
    }

    [Fact]
    public void With_ads_off_the_banner_is_refused_every_25_seconds_and_nothing_reaches_the_host()
    {
        var t = new AdWorld("CN", 0);
        t.Load();
        // 51 seconds cover three attempts, at about 0, 25 and 50.
        t.Wait(51f);

        Assert.Equal(3, t.LogCount("==ggtype=0="));
        Assert.Equal(0, t.Host.Count("showBanner"));
    }

    [Theory]
    [InlineData("CN", "成功获得奖励")]
    [InlineData("APP", "成功获得奖励")]
    public void With_ads_off_a_reward_is_granted_in_the_same_call_with_its_toast(string region, string toast)
    {
        var t = new AdWorld(region, 0);
        t.Load();
        var rewards = 0;
        // It starts as a text so that the null seen later proves the callback ran and passed null.
        string? record = "unset";

        t.Ads.showVideo(() => rewards++, null);
        // Checked with no wait in between, which shows that the reward comes within the call and
        // not in a later frame.
        Assert.Equal(1, rewards);
        Assert.Equal(toast, t.Host.LastToast);

        t.Ads.showInsert();
        t.Ads.showNativeImage(r => record = r);
        Assert.Null(record);
        Assert.Equal(0, t.Host.Count("showInsert"));
        Assert.Equal(2, t.LogCount("==ggtype == 0=="));
    }

    [Fact]
    public void On_level_1_interstitials_keep_60_seconds_apart()
    {
        var t = new AdWorld("CN", 1);
        t.Load();

        t.Ads.showInsert();
        t.Wait(30f);
        // Half of the interval has passed, so this one is refused and the log gives a number near
        // 30.
        t.Ads.showInsert();
        var refusal = t.Lines.First(l => l.StartsWith("==插屏间隔未到==", StringComparison.Ordinal));
        Assert.InRange(float.Parse(refusal["==插屏间隔未到==".Length..], System.Globalization.CultureInfo.InvariantCulture), 29.9f, 30.1f);
        t.Ads.showInsertCloseSize(50);
        // This makes 61 seconds since the first interstitial but only 31 since the refusals. The
        // next one passes, so a refused request does not restart the interval.
        t.Wait(31f);
        t.Ads.showInsert();

        Assert.Equal(2, t.Host.Count("showInsert"));
        Assert.Equal(0, t.Host.Count("showInsertSzie"));
    }

    [Fact]
    public void Rewarded_full_screen_and_native_requests_have_no_interval()
    {
        var t = new AdWorld("CN", 1);
        t.Load();
        // This starts the 60-second interval. Every request in the loop still reaches the host
        // with no wait, so none of them shares that limit.
        t.Ads.showInsert();
        for (var i = 0; i < 2; i++)
        {
            t.Ads.showVideo(() => { }, null);
            t.Ads.showFullScreenVideo();
            t.Ads.showNative(1, 2, 3);
        }

        Assert.Equal(2, t.Host.Count("showVideo"));
        Assert.Equal(2, t.Host.Count("FullScreenVideo"));
        Assert.Equal(2, t.Host.Count("showNative"));
        // The three numbers must arrive in the order they were given.
        Assert.Equal(new object?[] { 1, 2, 3 }, t.Host.Calls.Last(c => c.Method == "showNative").Args);
    }

    [Fact]
    public void Every_host_call_goes_to_the_configured_host_class()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        // The class name is read at the time of each call, so a change takes effect on the next
        // one, while the first call made by Load used the default.
        t.Ads.calssl = "com.example.Other";
        t.Ads.more();

        Assert.Equal("com.game.common.OrvexMainActivity", t.Host.Calls[0].Class);
        Assert.Equal("com.example.Other", t.Host.Calls[^1].Class);
        Assert.Equal(0, t.Host.OpenHandles);
    }

    [Fact]
    public void A_run_without_a_host_has_ads_off_and_still_rewards()
    {
        // The level of 2 is passed in but there is no host to report it, so ggtype stays 0 and the
        // video request takes the ads-off path.
        var t = new AdWorld("CN", 2, withHost: false);
        var rewards = 0;
        t.Load();
        t.Ads.showVideo(() => rewards++, null);

        Assert.Equal(0, t.Ads.ggtype);
        Assert.Equal(1, rewards);
    }
}
