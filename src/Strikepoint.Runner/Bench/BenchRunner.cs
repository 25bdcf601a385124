using System.Diagnostics;
using Strikepoint.Runner.Headless;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Game;
using Strikepoint.Game.Progress;

namespace Strikepoint.Runner.Bench;

/// <summary>
/// Plays every registered scene for a fixed number of frames after a warm-up and prints one JSON
/// line per case: frame-time percentiles, frames per second, bytes allocated per frame, and how
/// many mesh objects and texts the last frame drew. The gameplay scene is measured on the busiest
/// level of each pack, with the host's screens closed and (in the window) again under the
/// level-start interstitial. In the window a frame is step, draw and show; headless it is the
/// world step alone. The world advances 1/60 s per frame either way, so every run plays the same
/// game time.
/// </summary>
public static class BenchRunner
{
    // One second: past a level's start-up (its start popup opens after half a second).
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;
    public const float FrameStep = 1f / 60f;

    // A scene that takes longer than this to build is measured as it stands; likewise a cover that does not come.
    private const int MaxLoadFrames = 600;
    private const int MaxCoverWaitFrames = 600;

    /// <summary>Runs the bench without a window (<see cref="RunInWindow"/> measures in one).</summary>
    public static int Run(World world, TextWriter output)
    {
        foreach (var benchCase in BenchPlan.Cases(world, withCovers: false))
        {
            var line = Measure(world, benchCase, () => world.Step(FrameStep), () => (DrawCounts.MeshObjects(world), DrawCounts.Texts(world)));
            output.WriteLine(line);
        }

        world.Store.Flush();
        return ExitCodes.Ok;
    }

    public static int RunInWindow(World world, IBenchWindow window, TextWriter output, TextWriter errors)
    {
        foreach (var benchCase in BenchPlan.Cases(world, withCovers: true))
        {
            if (window.CloseRequested)
            {
                break;
            }

            // Under a cover the level waits behind it, as in play; otherwise every frame is played.
            var suspend = benchCase.Cover == BenchCover.Interstitial;
            var line = Measure(world, benchCase, () => window.PlayFrame(FrameStep, suspendBehindCover: suspend), () => window.LastFrameCounts);
            output.WriteLine(line);
            output.Flush();
        }

        if (window.FirstFrameMilliseconds is { } first)
        {
            errors.WriteLine($"first frame shown {first:0} ms after the process started");
        }

        return ExitCodes.Ok;
    }

    private static string Measure(World world, BenchCase benchCase, Action frame, Func<(int Objects, int Texts)> counts)
    {
        if (benchCase.Level is { } level)
        {
            world.Store.SetInt(StoreKeys.Level, level);
        }

        world.Scenes.Load(benchCase.Scene);
        for (var i = 0; i < MaxLoadFrames && (world.Scenes.PendingLoad != null || world.Scenes.ActiveScene != benchCase.Scene); i++)
        {
            frame();
        }

        var covered = benchCase.Cover == BenchCover.Interstitial;
        var cover = world.Services.Get<IFullScreenCover>();
        Action played = covered ? frame : () =>
        {
            HostCoverCloser.CloseAll(world);
            frame();
        };

        for (var i = 0; i < WarmUpFrames; i++)
        {
            played();
        }

        if (benchCase.Cover == BenchCover.Crowd && BenchCrowd.Fill(world) > 0)
        {
            // The newcomers start, settle on the ground and take their first look at the player.
            for (var i = 0; i < WarmUpFrames; i++)
            {
                played();
            }
        }

        for (var i = 0; covered && i < MaxCoverWaitFrames && cover is { IsCovering: false }; i++)
        {
            frame();
        }

        var shown = !covered || cover is { IsCovering: true };
        var times = new FrameTimes(MeasuredFrames);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            played();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var (objects, texts) = counts();
        var where = benchCase.Level is { } n ? new BenchWhere(n, shown ? benchCase.CoverName : benchCase.CoverName + " (not shown)") : null;
        return BenchLine.Format(benchCase.Scene, times, allocated / (double)MeasuredFrames, objects, texts, world.Scenes.ActiveScene, where);
    }
}
