/*
 * Checks the wrapper around the ad package: consent and start-up, rewarded videos, and the plain
 * banner and interstitial calls. What a video pays is decided by flags in the key-value store: a
 * test sets flags, calls ShowRewardedVideo, and then ends the video through FakeMediation.Finish.
 * The wrapper grants rewards through the wallet screen when the scene has one and otherwise writes
 * them to the store. Whether flags survive depends on how the attempt ended, and the tests pin
 * that down for each ending.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Ads;

public sealed class AdsManagersTests
{
    /// <summary>
    /// The four store keys that choose a reward; tests loop over them to show that an ending leaves
    /// none set.
    /// </summary>
    private static readonly string[] Flags = [StoreKeys.WatchaddCoin, StoreKeys.WatchaddHealth, StoreKeys.WatchaddGrenade, StoreKeys.SkipLevel];

    private readonly AdWorld _t = new("EN", 2);
    private readonly FakeMediation _package = new();
    private readonly FakeNetwork _network = new();
    /// <summary>
    /// Filled while a scene is being built, so it stays null until LoadScene has run with screens.
    /// </summary>
    private RewardScreens? _screens;

    public AdsManagersTests()
    {
        // Both services must be registered before a scene is loaded, since the wrapper talks to
        // the package as soon as it is created.
        _t.World.Services.Register<IAdMediation>(_package);
        _t.World.Services.Register<INetworkStatus>(_network);
    }

    /// <summary>
    /// Looked up afresh on every use, so comparing it with an earlier result shows which copy
    /// survived.
    /// </summary>
    private AdsManagers Wrapper => AdsManagers.For(_t.World)!;

    [Fact]
    public void Creation_gives_consent_and_initialises_the_package_and_a_later_copy_goes()
    {
        LoadScene();
        var first = Wrapper;
        LoadScene("AdTest2");

        Assert.Same(first, Wrapper);
        Assert.Single(_t.World.Hierarchy.Roots, r => r.Name == "AdsManagers");
        // The later copy also gives consent and initialises before it goes, so the pair of calls
        // appears twice.
        Assert.Equal(["SetUserConsent True", "Initialize", "SetUserConsent True", "Initialize"], _package.Calls);
    }

    [Fact]
    public void Two_flags_grant_both_rewards_in_order_through_the_wallet()
    {
        LoadScene();
        // Set in the opposite order to the expected grants: coin comes before grenade because of
        // the wrapper's own order, not the order of writing.
        Set(StoreKeys.WatchaddGrenade, 1);
        Set(StoreKeys.WatchaddCoin, 1);
        Wrapper.ShowRewardedVideo();
        _package.Finish(true);

        Assert.Equal(["GiveCoin", "Thousndcoin", "GiveGrenade 1", "OneGrenade"], _screens!.Heard);
        Assert.All(Flags, f => Assert.Equal(0, _t.World.Store.GetInt(f)));
        Assert.Contains("PlayerRewarded", _t.Lines);
    }

    [Fact]
    public void Without_the_wallet_screen_the_rewards_go_straight_into_the_store()
    {
        LoadScene(withScreens: false);
        _t.World.Store.SetInt(StoreKeys.Score, 50);
        Set(StoreKeys.WatchaddCoin, 1);
        Set(StoreKeys.WatchaddHealth, 1);
        Set(StoreKeys.WatchaddGrenade, 1);
        Wrapper.ShowRewardedVideo();
        _package.Finish(true);

        // The coin reward adds 1000 to the 50 already there, so the score is added to and not
        // overwritten.
        Assert.Equal(1050, _t.World.Store.GetInt(StoreKeys.Score));
        Assert.Equal(1, _t.World.Store.GetInt(StoreKeys.GiveHealth));
        Assert.Equal(1, _t.World.Store.GetInt(StoreKeys.Grenade));
    }

    [Fact]
    public void A_level_skip_finishes_the_level_adds_a_grenade_and_leaves_the_game_paused()
    {
        LoadScene();
        Set(StoreKeys.SkipLevel, 1);
        Wrapper.ShowRewardedVideo();
        _package.Finish(true);

        // The skip grants its grenade without the OneGrenade notice that the grenade flag brings.
        Assert.Equal(["GiveGrenade 1", "LevelComplete"], _screens!.Heard);
        Assert.Equal(0f, _t.World.Time.TimeScale);
        Assert.Equal(0, _t.World.Store.GetInt(StoreKeys.SkipLevel));
        Assert.Contains("SkipLevel", _t.Lines);
    }

    [Fact]
    public void A_completed_video_with_no_flag_only_logs()
    {
        LoadScene();
        Wrapper.ShowRewardedVideo();
        _package.Finish(true);

        Assert.Empty(_screens!.Heard);
        Assert.Contains("PlayerRewarded", _t.Lines);
    }

    [Fact]
    public void A_flag_left_from_an_earlier_path_is_honoured_by_the_next_completed_video()
    {
        LoadScene();
        Set(StoreKeys.WatchaddHealth, 1);
        // The failed attempt opens the popup but keeps the health flag, so the next completed
        // video pays for it although nothing set it again.
        _network.Reachable = false;
        Wrapper.ShowRewardedVideo();
        _network.Reachable = true;
        Wrapper.ShowRewardedVideo();
        _package.Finish(true);

        Assert.Equal(["InternetnotAVAIL", "TransferHealth 1", "OneHEALTH"], _screens!.Heard);
    }

    [Fact]
    public void A_video_not_watched_to_the_end_clears_every_flag_and_grants_nothing()
    {
        LoadScene();
        foreach (var f in Flags)
        {
            Set(f, 1);
        }

        Wrapper.ShowRewardedVideo();
        _package.Finish(false);

        // Flags are cleared even though nothing was granted; otherwise a later video would pay for
        // this one.
        Assert.Empty(_screens!.Heard);
        Assert.All(Flags, f => Assert.Equal(0, _t.World.Store.GetInt(f)));
    }

    [Theory]
    [InlineData("GamePlay", "InternetNotConnected", false)]
    [InlineData("MainMenu", "InternetNotConnected1", true)]
    public void Without_network_the_flags_stay_and_only_outside_play_the_popup_opens(string scene, string line, bool popup)
    {
        // The scene is registered under this name, and the name alone makes the wrapper treat it
        // as play or as a menu.
        LoadScene(scene);
        Set(StoreKeys.WatchaddCoin, 1);
        _network.Reachable = false;
        Wrapper.ShowRewardedVideo();

        Assert.Contains(line, _t.Lines);
        Assert.Equal(popup, _screens!.Heard.Contains("InternetnotAVAIL"));
        // Unlike the case of no available video, a missing network keeps the flag for a later try.
        Assert.Equal(1, _t.World.Store.GetInt(StoreKeys.WatchaddCoin));
        Assert.DoesNotContain("ShowRewardedVideo", _package.Calls);
    }

    [Theory]
    [InlineData("GamePlay", true, false)]
    [InlineData("MainMenu", false, true)]
    public void Without_a_video_the_flags_are_cleared_and_only_outside_play_the_popup_opens(string scene, bool logged, bool popup)
    {
        LoadScene(scene);
        Set(StoreKeys.SkipLevel, 1);
        // The network stays reachable here, so the wrapper gets as far as asking the package for a
        // video.
        _package.Fill = false;
        Wrapper.ShowRewardedVideo();

        Assert.Equal(logged, _t.Lines.Contains("AdsNotAvailable"));
        Assert.Equal(popup, _screens!.Heard.Contains("adnotavailable"));
        Assert.Equal(0, _t.World.Store.GetInt(StoreKeys.SkipLevel));
    }

    [Fact]
    public void Banner_and_interstitial_go_to_the_package()
    {
        LoadScene();
        Wrapper.ShowBanner();
        Wrapper.HideBanner();
        Wrapper.ShowInterstitial();

        // Skip(2) passes over the consent and initialise calls made at creation.
        Assert.Equal(["ShowBanner Top SmartBanner", "HideBanner", "ShowInterstitial"], _package.Calls.Skip(2));
    }

    /// <summary>
    /// The build callback runs on each load, so _screens points to the newest scene's screens.
    /// Without screens the wallet lookup finds nothing, which leads to the store path.
    /// </summary>
    private void LoadScene(string scene = "AdTest", bool withScreens = true) => _t.Load(scene, w =>
    {
        if (withScreens)
        {
            _screens = new SceneObject(w, "Screens").AddComponent<RewardScreens>();
        }
    });

    private void Set(string key, int value) => _t.World.Store.SetInt(key, value);
}
