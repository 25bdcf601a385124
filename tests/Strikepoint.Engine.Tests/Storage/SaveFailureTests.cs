/*
 * Checks how KeyValueStore reports, retries and finally lands commits that fail, with no real disk
 * involved. FlakyBackend fails commits with the text in FailWith, marks them as busy through
 * FailAsBusy, and records the attempts and whether they would wait for a lock. The constructor
 * hooks the store's two events into _failures and _recoveries, so a test sets a failure, runs
 * frames, and compares those with what the backend recorded. Ordinary failures back off between
 * tries; busy ones are tried again on the next frame.
 */
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

public sealed class SaveFailureTests
{
    private readonly FlakyBackend _backend = new();
    private readonly KeyValueStore _store;
    private readonly List<string> _failures = new();
    private int _recoveries;

    public SaveFailureTests()
    {
        _store = new KeyValueStore(_backend);
        _store.SaveFailed += _failures.Add;
        _store.SaveRecovered += () => _recoveries++;
    }

    [Fact]
    public void A_failed_commit_is_reported_once_keeps_the_changes_and_lands_them_when_the_disk_works_again()
    {
        _backend.FailWith = "database or disk is full";
        _store.SetInt("coins", 500);
        for (var frame = 0; frame < 200; frame++)
        {
            _store.SetInt("kills", frame);
            _store.EndFrame();
        }

        Assert.Equal(["database or disk is full"], _failures);
        Assert.Equal("database or disk is full", _store.SaveProblem);
        Assert.True(_store.HasPendingChanges);
        Assert.Equal(500, _store.GetInt("coins"));
        Assert.Empty(_backend.Committed);

        _backend.FailWith = null;
        // The wait between tries is capped at MaxBackOffFrames, so this many frames must include a
        // retry, whatever the gap had grown to.
        for (var frame = 0; frame < KeyValueStore.MaxBackOffFrames; frame++)
        {
            _store.EndFrame();
        }

        Assert.Equal(1, _recoveries);
        Assert.Null(_store.SaveProblem);
        Assert.False(_store.HasPendingChanges);
        Assert.Equal(500, _backend.Committed["coins"].IntValue);
        Assert.Equal(199, _backend.Committed["kills"].IntValue);
    }

    [Fact]
    public void Retries_back_off_doubling_up_to_a_cap_and_flushes_in_between_leave_the_disk_alone()
    {
        _backend.FailWith = "disk I/O error";
        var attemptFrames = new List<int>();
        for (var frame = 1; frame <= 300; frame++)
        {
            _store.SetInt("frame", frame);
            // The game flushes on every progress change; that must not turn the back-off into a retry every call.
            _store.Flush();
            _store.Flush();
            // Read after the flushes, so that attemptFrames gets the frames in which EndFrame
            // itself reached the backend. A failure at 63 with a gap of 64 gives 127, then 191 and
            // 255; the next, 319, is past the loop.
            var before = _backend.Attempts;
            _store.EndFrame();
            if (_backend.Attempts > before)
            {
                attemptFrames.Add(frame);
            }
        }

        // The first flush failed; from there the gaps double, 1, 2, 4 ... 64, and stay at 64.
        Assert.Equal([1, 3, 7, 15, 31, 63, 127, 191, 255], attemptFrames);
        Assert.Single(_failures);
    }

    [Fact]
    public void A_busy_file_is_tried_again_every_frame_and_only_a_lasting_lock_is_reported()
    {
        _backend.FailWith = "database is locked";
        _backend.FailAsBusy = true;
        _store.SetInt("level", 3);
        for (var frame = 0; frame < KeyValueStore.BusyFramesBeforeReport; frame++)
        {
            _store.EndFrame();
        }

        // One attempt per frame shows that no back-off applies to a busy file.
        Assert.Equal(KeyValueStore.BusyFramesBeforeReport, _backend.Attempts);
        Assert.Empty(_failures);
        Assert.DoesNotContain(true, _backend.LockWaits);

        // One frame beyond the limit turns the delay into a reported failure.
        _store.EndFrame();
        var failure = Assert.Single(_failures);
        Assert.Contains("locked by another program", failure, StringComparison.Ordinal);
    }

    [Fact]
    public void A_lock_that_outlasts_the_wait_at_exit_is_the_reason_the_changes_are_lost()
    {
        _backend.FailWith = "database is locked";
        _backend.FailAsBusy = true;
        _store.SetInt("level", 3);

        // No later frame can retry, so a single busy failure is enough to set SaveProblem here.
        Assert.False(_store.FlushBeforeExit());
        Assert.Equal("the file is kept locked by another program (database is locked)", _store.SaveProblem);
    }

    [Fact]
    public void The_last_commit_waits_for_a_lock_and_says_whether_anything_is_left_unsaved()
    {
        _store.SetInt("level", 3);
        _backend.FailWith = "database or disk is full";

        Assert.False(_store.FlushBeforeExit());
        Assert.True(_store.HasPendingChanges);

        _backend.FailWith = null;
        // Commits at once although the last try failed: no back-off holds up the exit.
        Assert.True(_store.FlushBeforeExit());
        Assert.Equal([true, true], _backend.LockWaits);
        Assert.Equal(3, _backend.Committed["level"].IntValue);
    }

    [Fact]
    public void A_second_failure_after_a_recovery_is_reported_again()
    {
        _backend.FailWith = "first";
        _store.SetInt("a", 1);
        _store.EndFrame();
        _backend.FailWith = null;
        // The first gap is a single frame, so this EndFrame already retries and recovers.
        _store.EndFrame();
        _backend.FailWith = "second";
        _store.SetInt("a", 2);
        _store.EndFrame();

        Assert.Equal(["first", "second"], _failures);
        Assert.Equal(1, _recoveries);
    }
}
