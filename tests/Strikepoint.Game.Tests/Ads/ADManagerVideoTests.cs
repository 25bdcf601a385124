/*
 * Checks how the ad manager turns the host's answers into toasts, rewards and listener calls, and
 * how it relays game requests to the host. A test asks for a video or registers an action, then
 * plays the host by sending a message to the object named "ADManager", just as the name-based
 * lookup requires. What reached the host is read from FakeHostBridge, and log lines from AdWorld.
 * The manager keeps the latest request's actions between messages, so the order of requests and
 * answers matters.
 */
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class ADManagerVideoTests
{
    [Theory]
    [InlineData("EN", "onVideoShow", "Watch the full video for a reward")]
    [InlineData("EN", "onVideoComplete", "Reward for success")]
    [InlineData("EN", "onVideoFailed", "No advertising for the time being")]
    [InlineData("EN", "onVideoClose", "No reward for not watching full video")]
    [InlineData("CN", "onVideoShow", "观看完整视频可获得奖励")]
    [InlineData("CN", "onVideoComplete", "成功获得奖励")]
    [InlineData("CN", "onVideoFailed", "暂时无广告")]
    [InlineData("CN", "onVideoClose", "未观看完整视频无法获得奖励")]
    public void Each_host_answer_sends_its_toast_in_the_build_language(string region, string answer, string toast)
    {
        var t = new AdWorld(region, 2);
        t.Load();
        t.Ads.showVideo(() => { }, null);
        // The message finds its target by object name and method name, so renaming either breaks
        // the host's route into the game.
        t.World.SendMessage("ADManager", answer);

        Assert.Equal(toast, t.Host.LastToast);
        Assert.Contains("==" + answer + "==", t.Lines);
    }

    [Fact]
    public void Only_the_second_of_two_requests_is_rewarded_and_each_completion_rewards_again()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var first = 0;
        var second = 0;
        t.Ads.showVideo(() => first++, null);
        t.Ads.showVideo(() => second++, null);
        // The reward action survives a completion, so the second message pays again: second ends
        // at 2 and first stays at 0, because its action was replaced before any answer came.
        t.World.SendMessage("ADManager", "onVideoComplete");
        t.World.SendMessage("ADManager", "onVideoComplete");

        Assert.Equal(0, first);
        Assert.Equal(2, second);
        Assert.Equal(2, t.Host.Count("showVideo"));
    }

    [Theory]
    [InlineData("onVideoFailed")]
    [InlineData("onVideoClose")]
    public void A_failed_or_early_closed_video_runs_the_failure_action_and_never_the_reward(string answer)
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var rewards = 0;
        var failures = 0;
        // The first round passes no failure action and the second passes one, so both forms are
        // covered and failures ends at 1.
        t.Ads.showVideo(() => rewards++, null);
        t.World.SendMessage("ADManager", answer);
        Assert.Equal(0, rewards);

        t.Ads.showVideo(() => rewards++, () => failures++);
        t.World.SendMessage("ADManager", answer);
        Assert.Equal(0, rewards);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void Without_an_object_named_ADManager_a_completion_grants_nothing()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var rewards = 0;
        t.Ads.showVideo(() => rewards++, null);
        // Drops the calls made so far, so that LastToast can only come from the completion below.
        t.Host.Clear();
        t.Ads.Object.Name = "Renamed";
        // Called directly, because a message addressed to "ADManager" would no longer find the
        // renamed object.
        t.Ads.onVideoComplete();

        Assert.Equal(0, rewards);
        Assert.Contains("ADManager", t.Lines);
        Assert.Null(t.Host.LastToast);
    }

    [Fact]
    public void The_listener_form_reports_every_outcome_with_the_tag_and_replaces_the_reward_action()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var rewards = 0;
        var listener = new RecordingListener();
        t.Ads.showVideo(() => rewards++, null);
        t.Ads.showVideo(listener, 7);
        // One request serves all four answers: the listener and its tag stay registered after the
        // first outcome.
        foreach (var answer in new[] { "onVideoShow", "onVideoComplete", "onVideoFailed", "onVideoClose" })
        {
            t.World.SendMessage("ADManager", answer);
        }

        Assert.Equal(0, rewards);
        Assert.Equal(["show 7", "complete 7", "failed 7", "close 7"], listener.Heard);
    }

    [Fact]
    public void The_listener_form_with_ads_off_completes_at_once()
    {
        var t = new AdWorld("CN", 0);
        t.Load();
        var listener = new RecordingListener();
        t.Ads.showVideo(listener, 3);

        // No message is sent and no frame is stepped after the request, so the completion must
        // come from within showVideo itself.
        Assert.Equal(["complete 3"], listener.Heard);
        Assert.Contains("==ggtype=0=", t.Lines);
    }

    [Fact]
    public void A_later_copy_removes_itself_without_starting_and_the_first_goes_on_serving()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var first = t.Ads;
        // The second scene places the persistent objects again. The copy logs its awake line but
        // is gone before its start step, which is why awake is counted twice while start and the
        // banner request are counted once.
        t.Load("AdTest2");

        Assert.Same(first, ADManager.For(t.World));
        Assert.Single(t.World.Hierarchy.Roots, r => r.Name == "ADManager");
        Assert.Equal(1, t.Host.Count("showBanner"));
        Assert.Equal(2, t.LogCount("===awake=="));
        Assert.Equal(1, t.LogCount("===Start=="));
    }

    [Fact]
    public void The_exit_flow_shows_an_interstitial_first_except_on_the_second_store()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        t.Ads.exitGame();
        // Skip(1) passes over the banner request that the manager makes at start.
        Assert.Equal(["showInsert", "exitGame"], t.Host.Calls.Skip(1).Select(c => c.Method));

        var zelq = new AdWorld("CN", 2, zelq: true);
        zelq.Load();
        zelq.Ads.exitGame();
        Assert.Equal(["exitGame"], zelq.Host.Calls.Skip(1).Select(c => c.Method));
    }

    [Fact]
    public void The_host_exit_request_runs_the_registered_action_and_only_logs_without_one()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        t.World.SendMessage("ADManager", "orvexExitGame");
        // With no action registered yet, the log line is the only trace of the request.
        Assert.Equal(1, t.LogCount("==orvexExitGame=="));

        var exits = 0;
        t.Ads.reigstExitCb(() => exits++);
        t.World.SendMessage("ADManager", "orvexExitGame");
        Assert.Equal(1, exits);
    }

    [Fact]
    public void Relayed_calls_reach_the_host_with_their_arguments()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var entered = 0;
        // Removes the start-up banner call, so the list below and the index into it begin with
        // onEvent.
        t.Host.Clear();
        t.Ads.onEvent("enterGame");
        t.Ads.androidToast("hi");
        t.Ads.showslts(16, null);
        t.Ads.yizc();
        t.Ads.more();
        t.Ads.hideBanner();
        t.Ads.hideNative();
        t.Ads.nativeImageBtnClicked();
        t.Ads.enterKolmGameCenter(() => entered++);
        // The action handed to enterKolmGameCenter runs on this answer from the host, not when the
        // call is made.
        t.World.SendMessage("ADManager", "enterKolmGameCenterSucccess");

        // Several host names differ from the manager's own: showslts goes out as slts, yizc as
        // yszc, and nativeImageBtnClicked gains the suffix _self. The host matches by string, so
        // these spellings must stay.
        Assert.Equal(
            ["onEvent", "androidToast", "slts", "yszc", "more", "hideBanner", "hideNative", "nativeImageBtnClicked_self", "enterKolmGameCenter"],
            t.Host.Calls.Select(c => c.Method));
        // Index 2 is the slts call; its null second argument must arrive as null and not be left
        // out.
        Assert.Equal(new object?[] { 16, null }, t.Host.Calls[2].Args);
        Assert.Equal(1, entered);
        Assert.Contains("==onEvent==enterGame", t.Lines);
    }

    /// <summary>
    /// Keeps outcomes in arrival order with their tag, so one list comparison checks the kind, the
    /// order and the tag together.
    /// </summary>
    private sealed class RecordingListener : ADCallback
    {
        public List<string> Heard { get; } = new();

        public void onVideoComplete(int index) => Heard.Add("complete " + index);

        public void onVideoFailed(int index) => Heard.Add("failed " + index);

        public void onVideoClose(int index) => Heard.Add("close " + index);

        public void onVideoShow(int index) => Heard.Add("show " + index);
    }
}
