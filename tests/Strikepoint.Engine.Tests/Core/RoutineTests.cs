/*
 * Checks routines and timed calls against game time, real time, pausing and the life of their
 * object. Probe supplies the routines and the methods called by name, and TestWorld moves time on
 * in frames of about 1/60 second, which the frame counts rely on. Setting TimeScale to 0 pauses
 * game time while frames keep running. Where a wait should be over, the tests allow a spare frame
 * for rounding.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public class RoutineTests
{
    [Fact]
    public void A_game_time_wait_ends_after_its_seconds_and_stands_still_while_paused()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        probe.StartRoutine(probe.CountAfter(1f, realTime: false));
        // StartRoutine runs the body up to its first yield before it returns, so no frame is
        // needed here.
        Assert.Equal("routine-begin", probe.Steps[^1]);

        t.Frames(30);
        t.World.Time.TimeScale = 0f;
        // Two seconds of frames would end the one-second wait if paused frames counted.
        t.Frames(120);
        Assert.DoesNotContain("routine-end", probe.Steps);

        t.World.Time.TimeScale = 1f;
        // With the 30 frames before the pause this makes 61, one more than a second needs.
        t.Frames(31);
        Assert.Contains("routine-end", probe.Steps);
    }

    [Fact]
    public void A_real_time_wait_runs_on_while_the_game_is_paused()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        t.World.Time.TimeScale = 0f;
        probe.StartRoutine(probe.CountAfter(0.5f, realTime: true));
        t.Frames(31);
        Assert.Contains("routine-end", probe.Steps);
    }

    [Fact]
    public void A_routine_resumes_once_per_frame_starting_the_frame_after_it_began()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        probe.StartRoutine(probe.EveryFrame());
        Assert.Single(probe.Steps, s => s == "routine-frame");
        t.Frames(3);
        // One entry from the start itself plus one for each of the 3 frames.
        Assert.Equal(4, probe.Steps.Count(s => s == "routine-frame"));
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_goes_inactive()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        var routine = probe.StartRoutine(probe.CountAfter(0.1f, realTime: false));
        probe.Object.SetActive(false);
        t.Frames(2);
        probe.Object.SetActive(true);
        // Far more than the 0.1 second wait, so a routine that was merely suspended would finish
        // here.
        t.Frames(20);
        // Done means it will not resume, not that its body reached the end.
        Assert.True(routine.IsDone);
        Assert.DoesNotContain("routine-end", probe.Steps);
    }

    [Fact]
    public void Timed_calls_run_once_or_repeat_on_game_time_and_cancel_by_name()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        probe.Invoke(nameof(Probe.Ping), 0.5f);
        probe.InvokeRepeating(nameof(Probe.Tick), 0.1f, 0.1f);
        Assert.True(probe.IsInvoking(nameof(Probe.Ping)));

        // 29 frames are about 0.483 seconds, just short of the 0.5 second delay; two more pass it.
        t.Frames(29);
        Assert.Equal(0, probe.Pings);
        t.Frames(2);
        Assert.Equal(1, probe.Pings);
        Assert.False(probe.IsInvoking(nameof(Probe.Ping)));
        // Ticks fall due at 0.1, 0.2, 0.3, 0.4 and 0.5 seconds; rounding may push the last one
        // past the frames run so far.
        Assert.InRange(probe.Ticks, 4, 5);

        probe.CancelInvoke(nameof(Probe.Tick));
        var ticks = probe.Ticks;
        t.Frames(30);
        Assert.Equal(ticks, probe.Ticks);
        Assert.Equal(1, probe.Pings);
    }

    [Fact]
    public void Timed_calls_wait_while_paused_and_die_with_their_object()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        probe.InvokeRepeating(nameof(Probe.Tick), 0f, 0.1f);
        t.World.Time.TimeScale = 0f;
        t.Frames(60);
        // The zero delay is due even with time standing still, but the repeat needs 0.1 seconds of
        // game time that never pass.
        Assert.Equal(1, probe.Ticks);

        t.World.Time.TimeScale = 1f;
        t.World.Destroy(probe.Object);
        t.Frames(60);
        // The object lives until the end of the next frame, so one more tick may still slip in.
        Assert.InRange(probe.Ticks, 1, 2);
        Assert.Equal(0, t.World.TimedCalls.Count);
    }

    [Fact]
    public void Scheduling_the_same_timed_call_again_and_again_allocates_nothing_once_warm()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "r").AddComponent<Probe>();
        // Warm-up rounds let one-time allocations happen before the measurement begins.
        for (var i = 0; i < 20; i++)
        {
            probe.Invoke(nameof(Probe.Ping), 0f);
            t.Frames(1);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            probe.Invoke(nameof(Probe.Ping), 0f);
            t.Frames(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 20 warm-up rounds and 200 measured ones: a zero delay fires within the one frame that
        // follows, so no call is lost or merged.
        Assert.Equal(220, probe.Pings);
    }
}
