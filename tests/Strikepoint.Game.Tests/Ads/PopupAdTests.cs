/*
 * Checks which popups ask the host for an interstitial when they are enabled, and when an ad-only
 * object may stay visible. Each test builds its object while an AdWorld scene loads, then counts
 * the calls that reached the host. The popup tests clear the host after loading, so only openings
 * are counted.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class PopupAdTests
{
    [Fact]
    public void From_the_third_opening_on_an_enabling_popup_asks_for_an_interstitial()
    {
        var t = new AdWorld("CN", 3);
        SceneObject? popup = null;
        t.Load(build: w => popup = Popup<InertEnable>(w, "pnPause"));
        // The counter is static and outlives a test, so it is zeroed before the openings are
        // counted.
        InertEnable.intime = 0;
        t.Ads.startAdtime = 3;
        t.Host.Clear();

        for (var i = 1; i <= 4; i++)
        {
            popup!.SetActive(true);
            t.Wait(1.5f);
            popup.SetActive(false);
            // The total after openings 1 to 4 is 0, 0, 1, 2.
            Assert.Equal(Math.Max(0, i - 2), t.Host.Count("showInsert"));
        }

        Assert.Contains("pnPause==InertEnable==2", t.Lines);
    }

    [Fact]
    public void An_inserting_popup_asks_for_one_delayed_interstitial_each_time_it_opens()
    {
        var t = new AdWorld("CN", 3);
        SceneObject? popup = null;
        t.Load(build: w => popup = Popup<InsertPopup>(w, "pnShop"));
        t.Host.Clear();

        popup!.SetActive(true);
        Assert.True(t.Ads.canShowInsert);
        t.Wait(1f);
        Assert.Equal(1, t.Host.Count("showInsert"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void An_ad_only_object_hides_itself_shortly_after_enabling_when_ads_are_off(int level, bool stays)
    {
        var t = new AdWorld("CN", level);
        SceneObject? ad = null;
        t.Load(build: w =>
        {
            ad = new SceneObject(w, "btnVideo");
            ad.AddComponent<ADGGType>();
        });

        Assert.Equal(stays, ad!.ActiveSelf);
    }

    private static SceneObject Popup<T>(World world, string name)
        where T : Component, new()
    {
        var o = new SceneObject(world, name);
        // Switched off before the component is added, so the test's own SetActive(true) is the
        // first opening.
        o.SetActive(false);
        o.AddComponent<T>();
        return o;
    }
}
