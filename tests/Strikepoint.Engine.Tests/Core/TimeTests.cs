/*
 * Checks the world's clocks, its fixed physics steps and its random draws. Time is advanced either
 * by Step with an exact length or by Frames, and PhysicsCounter counts the physics callbacks that
 * result. Game time follows TimeScale; real time does not, though a single step of it is capped.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public class TimeTests
{
    [Theory]
    [InlineData(1f, 0.05f, 0.05f, 0.05f)]
    [InlineData(0f, 0.05f, 0f, 0.05f)]
    [InlineData(2f, 0.05f, 0.1f, 0.05f)]
    [InlineData(1f, 3f, 0.1f, 0.1f)]
    [InlineData(0.5f, 0.1f, 0.05f, 0.1f)]
    public void Game_time_is_real_time_times_the_scale_with_the_real_step_capped(float scale, float real, float expectedGame, float expectedReal)
    {
        var t = new TestWorld();
        t.World.Time.TimeScale = scale;
        t.World.Step(real);
        Assert.Equal(expectedReal, t.World.Time.UnscaledDeltaTime, 5);
        Assert.Equal(expectedGame, t.World.Time.DeltaTime, 5);
        // One step from zero, so the running totals must equal the deltas.
        Assert.Equal(expectedGame, (float)t.World.Time.Time, 4);
        Assert.Equal(expectedReal, (float)t.World.Time.RealTime, 4);
    }

    [Fact]
    public void Physics_steps_run_every_fixed_step_of_game_time_and_not_while_paused()
    {
        var t = new TestWorld();
        var counter = new SceneObject(t.World, "p").AddComponent<PhysicsCounter>();
        t.Frames(60);
        // About one second of frames, so the fixed step is near 0.02 seconds; rounding can hold
        // back the fiftieth.
        Assert.InRange(counter.Steps, 49, 50);

        t.World.Time.TimeScale = 0f;
        var before = counter.Steps;
        t.Frames(60);
        Assert.Equal(before, counter.Steps);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_ranges_exclude_the_upper_bound()
    {
        // Two separate worlds, built alike, start from the same seed and do not advance each
        // other's draws.
        var a = new TestWorld().World.Random;
        var b = new TestWorld().World.Random;
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            var x = a.Range(100, 200);
            Assert.Equal(x, b.Range(100, 200));
            seen.Add(x);
        }

        Assert.DoesNotContain(200, seen);
        // With 500 draws from 100 values the lower bound is very likely to appear, and the fixed
        // seed makes the outcome repeatable.
        Assert.Contains(100, seen);
        // An empty range returns its lower bound instead of failing.
        Assert.Equal(5, a.Range(5, 5));
        var f = a.Range(0.2f, 1.8f);
        Assert.InRange(f, 0.2f, 1.8f);
    }

    private sealed class PhysicsCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnPhysicsStep() => Steps++;
    }
}
