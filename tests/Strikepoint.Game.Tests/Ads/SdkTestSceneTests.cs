/*
 * Drives the SdkTest scene through its buttons and checks the calls that reach a fake host. The
 * constructor gives each test a fresh world with the scene already loaded and stepped twice. Click
 * finds a button by the caption it shows, which ShownText looks up from the English one. Host
 * replies are played by the tests themselves, as messages to the ADManager object.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Ads;

public sealed class SdkTestSceneTests
{
    private readonly World _world;
    private readonly FakeHostBridge _host = new() { AdLevel = 2 };

    public SdkTestSceneTests()
    {
        _world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        // Settings and host go in before Prepare and the scene load, so both run with them in
        // place.
        _world.Services.Register(new PlatformSettings { Region = "CN" });
        _world.Services.Register<IHostBridge>(_host);
        GameSetup.Prepare(_world);
        // Stored before the load, so the panel's first display already reads 4.
        _world.Store.SetInt(StoreKeys.GoodItem, 4);
        _world.Scenes.Load("SdkTest");
        _world.Step(1f / 60f);
        _world.Step(1f / 60f);
    }

    private Demo Demo => _world.FindComponent<Demo>()!;

    [Fact]
    public void The_panel_shows_the_reward_count_and_a_watched_video_adds_one()
    {
        Assert.Equal("4", Demo.goodnum!.Content);
        Click("Rewarded video");
        // The click only asks for the video; the reward comes with this completion message, taking
        // the count from 4 to 5.
        _world.SendMessage("ADManager", "onVideoComplete");

        Assert.Equal(5, _world.Store.GetInt(StoreKeys.GoodItem));
        Assert.Equal("5", Demo.goodnum.Content);
    }

    [Theory]
    [InlineData("Show banner", "showBanner", "")]
    [InlineData("Hide banner", "hideBanner", "")]
    [InlineData("Interstitial", "showInsert", "")]
    [InlineData("Interstitial, size 50", "showInsertSzie", "50")]
    [InlineData("Full-screen video", "FullScreenVideo", "")]
    [InlineData("Show native", "showNative", "30,10,40")]
    [InlineData("Hide native", "hideNative", "")]
    [InlineData("Native ad click", "nativeImageBtnClicked_self", "")]
    [InlineData("Event", "onEvent", "enterGame")]
    [InlineData("Age notice", "slts", "16,")]
    [InlineData("More games", "more", "")]
    [InlineData("Privacy policy", "yszc", "")]
    [InlineData("Exit game", "exitGame", "")]
    [InlineData("Game centre", "enterKolmGameCenter", "")]
    [InlineData("Native image ad", "showNativeImage_self", "")]
    public void Each_button_makes_its_one_call(string caption, string method, string args)
    {
        _host.Clear();
        Click(caption);

        // Takes the latest call of that name and throws if there is none; calls to other methods
        // are ignored.
        var call = _host.Calls.Last(c => c.Method == method);
        Assert.Equal(args, string.Join(",", call.Args));
    }

    [Fact]
    public void The_button_group_goes_away_after_2_seconds_and_comes_back_after_4()
    {
        var menu = Demo.menu!;
        Step(2.1f);
        Assert.False(menu.ActiveSelf);
        // This wait runs on from the first, so its 120 frames bring the total just past 4 seconds.
        Step(2f);
        Assert.True(menu.ActiveSelf);
    }

    private void Step(float seconds)
    {
        // The cast drops a part frame: 2 seconds gives 120 steps.
        for (var i = 0; i < (int)(seconds * 60f); i++)
        {
            _world.Step(1f / 60f);
        }
    }

    private string ShownText(string english)
    {
        var catalogue = GameTexts.Catalogue;
        // Throws when no entry has this English text; when several do, the first key is used.
        var key = catalogue.Keys.First(k => catalogue.Get(k, GameTexts.EnglishColumn) == english);
        return _world.Tr(key);
    }

    private void Click(string caption)
    {
        var buttons = new List<Button>();
        Demo.menu!.GetComponentsInChildren(buttons, includeInactive: true);
        // The panel is a domestic build's: its captions show in Chinese.
        var shown = ShownText(caption);
        // Single fails on a missing caption and on a duplicate one; a button without a Text child
        // compares as null and is passed over.
        var button = buttons.Single(b => b.Object.FindChild("Text")?.GetComponent<Text>()?.Content == shown);
        Assert.True(button.Click(), caption);
    }
}
