/*
 * Checks the host in scripted mode, where ads and links are recorded and nothing finishes by
 * itself. A script drives the outcome instead: IHostRecorder tells what was called and with which
 * arguments, and IMediationControl.CompleteVideo ends a waiting video. The tests let far more time
 * pass than a desktop video takes, to show that waiting alone changes nothing.
 */
using Strikepoint.Engine.Services;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;

namespace Strikepoint.Host.Tests;

public sealed class ScriptedHostTests
{
    [Fact]
    public void Under_a_script_nothing_answers_by_itself_and_the_game_is_never_covered()
    {
        // Even with no video fill, which makes the desktop host report a failure, a scripted call
        // must stay unanswered.
        var t = new HostWorld("EN", scripted: true, fill: false);
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);
        t.Ads.showInsert();
        // The callbacks add 1, 100 and 1000, so a wrong total would tell which of them ran.
        t.Ads.showNativeImage(_ => rewards += 100);
        t.Ads.enterKolmGameCenter(() => rewards += 1000);
        Assert.False(t.Cover.IsCovering);
        t.Wait(20f);

        Assert.Equal(0, rewards);
        Assert.Equal(0, t.LogCount("==onVideoFailed=="));
        Assert.Equal(1, t.Recorder.CallCount("showVideo"));
        Assert.False(t.Overlay.Interstitial.IsShowing, "a scripted screen goes away by itself");
    }

    [Fact]
    public void The_recorder_counts_calls_keeps_the_last_arguments_and_toast_and_forgets_on_clear()
    {
        var t = new HostWorld("CN", scripted: true);
        t.Load();
        t.Ads.showNative(30, 10, 40);
        t.Ads.showslts(16, null);
        t.Ads.androidToast("hello");

        Assert.Equal("30,10,40", t.Recorder.LastArguments("showNative"));
        // The recorder's key differs from the method name, and the null argument is written as
        // empty text after the comma.
        Assert.Equal("16,", t.Recorder.LastArguments("slts"));
        Assert.Equal("hello", t.Recorder.LastToast);
        Assert.Equal(1, t.Recorder.CallCount("showBanner"));
        t.Recorder.Clear();
        Assert.Equal(0, t.Recorder.CallCount("showBanner"));
        Assert.Null(t.Recorder.LastArguments("showNative"));
        Assert.Null(t.Recorder.LastToast);
    }

    [Fact]
    public void Under_a_script_the_mediation_video_waits_for_the_script_to_finish_it()
    {
        var t = new HostWorld("EN", scripted: true);
        t.Load();
        var control = t.World.Services.Get<IMediationControl>()!;
        // With no video waiting there is nothing to complete, so the call returns false.
        Assert.False(control.CompleteVideo(true));

        t.World.Store.SetInt(StoreKeys.WatchaddCoin, 1);
        AdsManagers.For(t.World)!.ShowRewardedVideo();
        t.Wait(20f);
        Assert.Equal(0, t.World.Store.GetInt(StoreKeys.Score));

        // Completing pays the coin flag as 1000 score within the call, with no frame needed, and
        // uses up the waiting video, so the repeat below returns false.
        Assert.True(control.CompleteVideo(true));
        Assert.Equal(1000, t.World.Store.GetInt(StoreKeys.Score));
        Assert.Equal(1, control.CallCount("ShowRewardedVideo"));
        Assert.False(control.CompleteVideo(true));
    }

    [Fact]
    public void Under_a_script_links_are_recorded_and_not_opened()
    {
        var t = new HostWorld("EN", scripted: true);
        var links = t.World.Services.Get<IExternalLinks>()!;
        links.Open("https://example.com/privacy");
        // An empty address leaves LastOpened as it was.
        links.Open(string.Empty);

        Assert.Equal("https://example.com/privacy", links.LastOpened);
        Assert.Empty(t.Launched);
    }
}
