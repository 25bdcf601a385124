/*
 * Checks what the ad manager does over time: delayed interstitials, the repeating banner, the
 * chest countdown, timed actions and the start logo, plus where the banner placeholder sits. Each
 * test builds its own AdWorld, and Load places the manager and steps two frames. After that, time
 * moves only through Wait, which turns seconds into frames of 1/60 s, so results depend on frame
 * counts and not on the machine's clock. Outcomes are read from the calls the fake host recorded
 * or from the manager's public fields.
 */
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class ADManagerTimingTests
{
    [Fact]
    public void Two_delayed_requests_half_a_second_apart_give_one_interstitial_about_1_3_seconds_in()
    {
        // The waits add up to 1.25 s with nothing shown and 1.35 s with one shown. A plain 1 s
        // timer from either request would fire at 1.0 or 1.5 s, both outside that window.
        var t = new AdWorld("CN", 3);
        t.Load();
        t.Ads.showInsertDelay(1f);
        t.Wait(0.5f);
        t.Ads.showInsertDelay(1f);
        t.Wait(0.75f);
        Assert.Equal(0, t.Host.Count("showInsert"));

        t.Wait(0.1f);
        Assert.Equal(1, t.Host.Count("showInsert"));
        t.Wait(2f);
        Assert.Equal(1, t.Host.Count("showInsert"));
    }

    [Fact]
    public void The_second_store_draws_its_popup_delay_between_0_2_and_1_8_seconds()
    {
        var t = new AdWorld("CN", 3, zelq: true);
        t.Load();
        var delays = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            t.Ads.showInsertDelay(0f);
            Assert.InRange(t.Ads.insertDelaySetTime, 0.2f, 1.8f);
            delays.Add(t.Ads.insertDelaySetTime);
        }

        // Twenty equal draws would mean a fixed delay, which the range check alone would let
        // through.
        Assert.True(delays.Count > 1);
    }

    [Fact]
    public void A_delayed_request_inside_the_interval_is_dropped_and_not_retried()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        t.Ads.showInsert();
        // This delay ends after about 1 s, while the interval opened by showInsert still runs. The
        // interval is still closed at 25 s, so the wait covers no moment at which a new request
        // would be allowed.
        t.Ads.showInsertDelay(1f);
        t.Wait(25f);

        Assert.Equal(1, t.Host.Count("showInsert"));
        Assert.False(t.Ads.canShowInsert);
    }

    [Fact]
    public void The_banner_is_asked_for_at_start_and_again_every_25_seconds_of_real_time_while_paused()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        t.World.Time.TimeScale = 0f;
        t.Wait(50.5f);

        // Requests fall at 0, 25 and 50 s; the extra half second keeps the third clear of frame
        // rounding.
        Assert.Equal(3, t.Host.Count("showBanner"));
    }

    [Fact]
    public void The_chest_timer_counts_down_in_real_time_while_positive_and_resets_to_300()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        t.World.Time.TimeScale = 0f;
        t.Wait(10f);
        Assert.InRange(t.Ads.remainSetTime, 289.9f, 290.1f);

        // One frame takes about 0.0167 s, so 0.01 drops to about -0.007 and must stop there; a
        // countdown that went on would reach about -1.
        t.Ads.remainSetTime = 0.01f;
        t.Wait(1f);
        Assert.InRange(t.Ads.remainSetTime, -0.02f, 0f);

        t.Ads.resetTime();
        Assert.Equal(300f, t.Ads.remainSetTime);
    }

    [Fact]
    public void A_timed_action_runs_once_when_due_and_can_be_pending_only_once()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var runs = 0;
        Action a = () => runs++;
        t.Ads.setTimeOut(a, 1f);
        // The same delegate is still pending, so this call neither moves the first due time nor
        // adds a run at 5 s, which the last wait passes.
        t.Ads.setTimeOut(a, 5f);
        t.Wait(0.9f);
        Assert.Equal(0, runs);

        t.Wait(0.2f);
        Assert.Equal(1, runs);
        t.Wait(6f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_timed_action_may_set_itself_up_again_and_a_failing_one_does_not_stop_the_others()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var runs = 0;
        var others = 0;
        Action? again = null;
        again = () =>
        {
            runs++;
            // Works only if the action no longer counts as pending while it runs. Runs come at
            // about 1, 2 and 3 s.
            t.Ads.setTimeOut(again!, 1f);
        };
        t.Ads.setTimeOut(() => throw new InvalidOperationException("boom"), 0.5f);
        t.Ads.setTimeOut(again, 1f);
        t.Ads.setTimeOut(() => others++, 1f);
        t.Wait(3.1f);

        Assert.Equal(3, runs);
        Assert.Equal(1, others);
        Assert.Single(t.Lines, l => l.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void The_domestic_start_logo_shows_and_goes_after_2_5_seconds()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var logo = t.Ads.logoimg!;
        Assert.True(logo.ActiveSelf);

        t.Wait(2.6f);
        Assert.False(logo.ActiveSelf);
    }

    [Fact]
    public void The_overseas_build_hides_the_logo_and_an_application_build_leaves_it_as_the_scene_set_it()
    {
        var overseas = new AdWorld("EN", 2);
        overseas.Load();
        Assert.False(overseas.Ads.logoimg!.ActiveSelf);

        var app = new AdWorld("CN", 2);
        // The flag is set while the scene is being built, after the persistent objects are placed.
        app.Load(build: w => w.FindComponent<ADManager>(includeInactive: true)!.isApplication = true);
        Assert.False(app.Ads.logoimg!.ActiveSelf);
        Assert.False(app.Ads.IsInvoking(nameof(ADManager.logo)));
    }

    [Fact]
    public void The_banner_placeholder_is_moved_onto_the_bottom_edge()
    {
        var t = new AdWorld("CN", 2);
        t.Load();
        var rect = t.Ads.banerobj!.GetComponent<Engine.UI.UIRect>()!;

        // With the centre at half the height, the lower edge lies at 0.
        Assert.Equal(rect.ScreenRect.Height / 2f, rect.ScreenPosition.Y, 3);
        Assert.Equal(0f, rect.ScreenRect.Y, 3);
    }
}
