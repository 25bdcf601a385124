using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Play.Hooks;

public sealed class HookAllocationTests
{
    [Fact]
    public void The_hooks_per_frame_work_allocates_nothing_with_a_wallet_past_the_cached_numbers()
    {
        var w = PlayWorld.Start(3, s =>
        {
            s.SetInt(StoreKeys.Score, 54321);
            s.SetInt(StoreKeys.GiveHealth, 3);
            s.SetInt(StoreKeys.AutoFireCoverUnlock, 1);
        });
        w.Player.health = 90f;
        w.Seconds(1f);

        // Stopped behind the pause panel the kit and the countdown stand still, while the
        // player, weapon, enemy and wallet hooks still run every frame.
        w.GameManager.btn_pause();
        w.Frames(2);

        // The test's own log list must not grow inside the measure when the ad scheduler (on real time) logs a line.
        w.Log.Capacity = w.Log.Count + 256;
        var before = GC.GetAllocatedBytesForCurrentThread();
        w.Frames(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("54321", w.ScoreScript.textScore!.Content);
        Assert.Equal("90", w.PlayerHooks.TotalHealth!.Content);
    }

    [Fact]
    public void A_hit_by_whole_damage_builds_no_health_text()
    {
        var w = PlayWorld.Start(3, s => s.SetInt(StoreKeys.AutoFireCoverUnlock, 1));
        w.Frames(2);
        w.Player.TakeDamage(3f);
        w.Frames(1);
        w.Player.TakeDamage(3f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        w.World.Step(PlayWorld.Frame);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("94", w.PlayerHooks.TotalHealth!.Content);
        Assert.Equal(0, allocated);
    }
}
