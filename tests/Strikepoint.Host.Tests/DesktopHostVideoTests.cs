/*
 * Drives the desktop host's ads through HostWorld and checks rewards, toasts, log lines and stored
 * values. Each test builds its own world, loads a scene and asks for an ad, then checks the
 * outcome, moving time on with Wait, Frames or Click where needed. While the cover is up those
 * frames step the host's screens only; once it closes they step the game again. Two routes are
 * tested: showVideo with a reward callback, and the mediation video, which pays out through flags
 * in the store.
 */
using Strikepoint.Game.Progress;

namespace Strikepoint.Host.Tests;

public sealed class DesktopHostVideoTests
{
    [Fact]
    public void A_video_watched_to_the_end_shows_then_completes_and_rewards_once_while_the_game_waits()
    {
        var t = new HostWorld("EN");
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);
        Assert.True(t.Cover.IsCovering);

        // Taken once the cover is up, so the later comparison proves that no game frame ran during
        // the whole video.
        var gameFrames = t.GameFrames;
        t.Wait(1f);
        Assert.Equal("Watch the full video for a reward", t.Recorder.LastToast);
        Assert.Equal(0, rewards);

        // With the first second this makes 9 s, or 540 frames at 60 a second, enough for the video
        // to end by itself.
        t.Wait(8f);
        Assert.Equal(1, rewards);
        Assert.Equal("Reward for success", t.Recorder.LastToast);
        Assert.Equal(gameFrames, t.GameFrames);
        Assert.True(t.Cover.IsCovering, "the finished video waits for its close button");

        t.Click(t.Overlay.Video.CloseButton);
        Assert.False(t.Cover.IsCovering);
        // The game steps again from here, so a second reward caused by closing the finished video
        // would show up.
        t.Wait(1f);
        Assert.Equal(1, rewards);
        Assert.Equal(1, t.LogCount("==onVideoComplete=="));
        Assert.Equal(0, t.LogCount("==onVideoClose=="));
    }

    [Fact]
    public void Closing_the_video_early_gives_no_reward_and_says_so()
    {
        var t = new HostWorld("CN");
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);
        t.Wait(2f);
        t.Click(t.Overlay.Video.CloseButton);
        // Runs well past the video's full length, so a completion left pending after the early
        // close would be caught.
        t.Wait(10f);

        Assert.Equal(0, rewards);
        Assert.Equal("未观看完整视频无法获得奖励", t.Recorder.LastToast);
        Assert.Equal(1, t.LogCount("==onVideoClose=="));
        Assert.Equal(0, t.LogCount("==onVideoComplete=="));
    }

    [Fact]
    public void Without_video_fill_the_video_fails_without_covering_the_game()
    {
        var t = new HostWorld("EN", fill: false);
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);
        Assert.False(t.Cover.IsCovering);
        t.Frames(2);

        Assert.Equal(0, rewards);
        Assert.Equal("No advertising for the time being", t.Recorder.LastToast);
        Assert.True(t.Overlay.Toast.IsShowing);
    }

    [Fact]
    public void With_ads_off_the_reward_comes_at_once_and_no_video_is_shown()
    {
        var t = new HostWorld("CN", adLevel: 0);
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);

        // No frame has run since showVideo, so the callback must have been called before that
        // method returned.
        Assert.Equal(1, rewards);
        Assert.False(t.Overlay.Video.IsShowing);
        Assert.Equal("成功获得奖励", t.Recorder.LastToast);
    }

    [Fact]
    public void A_covering_ad_pauses_game_sound_and_frees_the_cursor_until_it_closes()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.World.Input.CursorLockWanted = true;
        // CursorLockWanted stays true throughout and only CursorLocked drops under the ad, so the
        // lock returns on closing without a new request.
        t.Ads.showInsert();

        Assert.True(t.World.Audio.Paused);
        Assert.False(t.World.Input.CursorLocked);
        t.Click(t.Overlay.Interstitial.CloseButton);
        Assert.False(t.World.Audio.Paused);
        Assert.True(t.World.Input.CursorLocked);
    }

    [Fact]
    public void The_mediation_video_grants_the_flagged_reward_when_it_runs_to_the_end()
    {
        var t = new HostWorld("EN");
        t.Load();
        // The flag selects the payment: a finished video turns it into one grenade and sets it
        // back to 0.
        t.World.Store.SetInt(StoreKeys.WatchaddGrenade, 1);
        Game.Ads.AdsManagers.For(t.World)!.ShowRewardedVideo();
        Assert.True(t.Cover.IsCovering);
        t.Wait(8.5f);

        Assert.Equal(1, t.World.Store.GetInt(StoreKeys.Grenade));
        Assert.Equal(0, t.World.Store.GetInt(StoreKeys.WatchaddGrenade));
    }

    [Fact]
    public void A_mediation_video_closed_early_clears_the_flags()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.World.Store.SetInt(StoreKeys.WatchaddCoin, 1);
        Game.Ads.AdsManagers.For(t.World)!.ShowRewardedVideo();
        t.Wait(1f);
        t.Click(t.Overlay.Video.CloseButton);

        Assert.Equal(0, t.World.Store.GetInt(StoreKeys.WatchaddCoin));
        Assert.Equal(0, t.World.Store.GetInt(StoreKeys.Score));
    }
}
