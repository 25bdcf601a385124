/*
 * Checks the game centre entry, the more-games and privacy buttons, and the shared configuration
 * helpers. Entering the game centre takes three steps: clickbtn shows the layer, open asks the
 * host, and the host's success message records the day and hides both buttons. LoadKolm builds the
 * objects for this, and can be called again on the same AdWorld to see what a later visit reads
 * from the store.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Ads;

public sealed class StoreHookTests
{
    [Fact]
    public void Entering_the_game_centre_on_the_5th_hides_the_entry_that_day_and_on_a_later_5th()
    {
        var t = new AdWorld("CN", 2);
        t.Clock.Now = new DateTime(2026, 3, 5, 9, 0, 0);
        var kolm = LoadKolm(t);
        Assert.True(kolm.btn1!.ActiveSelf);

        kolm.clickbtn();
        Assert.True(kolm.gamecenterLayer!.ActiveSelf);
        kolm.open();
        // The test answers for the host here; open alone changes neither button.
        t.World.SendMessage("ADManager", "enterKolmGameCenterSucccess");

        Assert.False(kolm.btn1.ActiveSelf);
        Assert.False(kolm.btn2!.ActiveSelf);
        Assert.Equal("恭喜获得奖励", t.Host.LastToast);
        Assert.Equal(5, t.World.Store.GetInt(StoreKeys.KolmGameCenterDay));

        // The store holds only the day of the month, 5, so 5 April matches an entry made on 5
        // March and 6 April does not.
        t.Clock.Now = new DateTime(2026, 4, 5, 9, 0, 0);
        Assert.False(LoadKolm(t, "AdTest2").btn1!.ActiveSelf);
        t.Clock.Now = new DateTime(2026, 4, 6, 9, 0, 0);
        Assert.True(LoadKolm(t, "AdTest3").btn1!.ActiveSelf);
        Assert.Contains("=======recourdday:5", t.Lines);
    }

    [Fact]
    public void A_game_centre_entry_the_host_does_not_confirm_changes_nothing()
    {
        var t = new AdWorld("CN", 2);
        var kolm = LoadKolm(t);
        kolm.open();
        t.Frames(10);

        Assert.True(kolm.btn1!.ActiveSelf);
        // ActiveSelf is the object's own flag, so it is true here although the layer above it was
        // never opened.
        Assert.True(kolm.btn2!.ActiveSelf);
        Assert.False(t.World.Store.HasKey(StoreKeys.KolmGameCenterDay));
        Assert.Equal(1, t.Host.Count("enterKolmGameCenter"));
    }

    /// <summary>
    /// The more-games button needs region CN, hasMore set and isApplication clear. The privacy
    /// button follows the region alone: it shows in all three CN rows, whatever the other two flags
    /// are.
    /// </summary>
    [Theory]
    [InlineData("EN", true, false, false, false)]
    [InlineData("CN", true, false, true, true)]
    [InlineData("CN", false, false, false, true)]
    [InlineData("CN", true, true, false, true)]
    public void The_more_games_and_privacy_buttons_show_only_where_the_build_has_them(string region, bool hasMore, bool application, bool moreShown, bool privacyShown)
    {
        var t = new AdWorld(region, 2);
        SceneObject? more = null;
        SceneObject? privacy = null;
        t.Load(build: w =>
        {
            var ads = w.FindComponent<ADManager>(includeInactive: true)!;
            // Set during the build, before the buttons are added, so they find the final flags
            // when they decide whether to show.
            ads.hasMore = hasMore;
            ads.isApplication = application;
            more = new SceneObject(w, "btnMore");
            more.AddComponent<MoreScript>();
            privacy = new SceneObject(w, "btnPrivacy");
            privacy.AddComponent<YszcScripte>();
        });

        Assert.Equal(moreShown, more!.ActiveSelf);
        Assert.Equal(privacyShown, privacy!.ActiveSelf);
    }

    [Fact]
    public void The_more_games_and_privacy_buttons_open_their_pages()
    {
        var t = new AdWorld("CN", 2);
        MoreScript? more = null;
        YszcScripte? privacy = null;
        t.Load(build: w =>
        {
            more = new SceneObject(w, "btnMore").AddComponent<MoreScript>();
            privacy = new SceneObject(w, "btnPrivacy").AddComponent<YszcScripte>();
        });
        more!.clickMore();
        privacy!.clickMore();

        Assert.Equal(1, t.Host.Count("more"));
        Assert.Equal(1, t.Host.Count("yszc"));
    }

    [Fact]
    public void The_configuration_helper_is_made_once()
    {
        // Same compares references, so two equal but separate instances would fail.
        Assert.Same(SDKPlatformManager.getInstance(), SDKPlatformManager.getInstance());
        SDKPlatformManager.getInstance().SDKInit();
        Assert.Same(AndroidMainfestScript.getInstance(), AndroidMainfestScript.getInstance());
    }

    private static KolmScript LoadKolm(AdWorld t, string scene = "AdTest")
    {
        KolmScript? kolm = null;
        t.Load(scene, w =>
        {
            kolm = new SceneObject(w, "Kolm").AddComponent<KolmScript>();
            kolm.btn1 = new SceneObject(w, "btnGameCenter");
            kolm.gamecenterLayer = new SceneObject(w, "gameCenterLayer");
            // The layer starts hidden, so the test can see clickbtn open it.
            kolm.gamecenterLayer.SetActive(false);
            kolm.btn2 = new SceneObject(w, "btnEnter", kolm.gamecenterLayer);
        });
        return kolm!;
    }
}
