using System.Diagnostics;
using Strikepoint.Runner.Headless;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Game;
using Strikepoint.Game.Frontend;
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

    // A scene that takes longer than this to build is measured as it stands; likewise a cover that does not come
    // and a start popup that does not fold.
    private const int MaxLoadFrames = 600;
    private const int MaxCoverWaitFrames = 600;
    private const int MaxFoldFrames = 600;

    /// <summary>Runs the bench without a window (<see cref="RunInWindow"/> measures in one).</summary>
    public static int Run(World world, TextWriter output, TextWriter errors, BenchOptions options)
    {
        if (!BenchPlan.TrySelect(BenchPlan.Cases(world, withCovers: false), Only(options), out var cases, out var problem))
        {
            errors.WriteLine(problem);
            return ExitCodes.Usage;
        }

        var exit = ExitCodes.Ok;
        foreach (var benchCase in cases)
        {
            var line = Measure(world, benchCase, () => world.Step(FrameStep), () => new BenchFrameCounts(DrawCounts.MeshObjects(world), DrawCounts.Texts(world)), options, errors, ref exit);
            output.WriteLine(line);
        }

        world.Store.Flush();
        return exit;
    }

    public static int RunInWindow(World world, IBenchWindow window, TextWriter output, TextWriter errors, BenchOptions options)
    {
        // The game's own first frame, as it starts without the bench, before the bench reads the
        // level table to plan its cases: the start-up figure is the game's, not the bench's.
        window.PlayFrame(FrameStep, suspendBehindCover: true);
        if (!BenchPlan.TrySelect(BenchPlan.Cases(world, withCovers: true), Only(options), out var cases, out var problem))
        {
            errors.WriteLine(problem);
            return ExitCodes.Usage;
        }

        var exit = ExitCodes.Ok;
        foreach (var benchCase in cases)
        {
            if (window.CloseRequested)
            {
                break;
            }

            // Under a cover the level waits behind it, as in play; otherwise every frame is played.
            var suspend = benchCase.Cover == BenchCover.Interstitial;
            var line = Measure(world, benchCase, () => window.PlayFrame(FrameStep, suspendBehindCover: suspend), () => window.LastFrameCounts, options, errors, ref exit);
            output.WriteLine(line);
            output.Flush();
        }

        if (window.FirstFrameMilliseconds is { } first)
        {
            errors.WriteLine($"first frame shown {first:0} ms after the process started");
        }

        return exit;
    }

    /// <summary>The case to run: the one named, or for a frame log the busiest level as played.</summary>
    private static string? Only(BenchOptions options) =>
        options.Case ?? (options.LogPath != null && BenchPlan.BusiestLevel() is { } level ? new BenchCase(SceneNames.GamePlay, level).Key : null);

    private static string Measure(World world, BenchCase benchCase, Action frame, Func<BenchFrameCounts> counts, BenchOptions options, TextWriter errors, ref int exit)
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

        // The bench's own work (closing host screens, folding the start popup) runs between
        // frames, never inside a timed one.
        void BetweenFrames()
        {
            if (!covered)
            {
                HostCoverCloser.CloseAll(world);
            }
        }

        for (var i = 0; i < WarmUpFrames; i++)
        {
            BetweenFrames();
            frame();
        }

        // A level is timed as it is played: the start popup and its key legend gone, the enemies awake.
        for (var i = 0; !covered && benchCase.Level != null && i < MaxFoldFrames && StartPopupFolder.Fold(world); i++)
        {
            BetweenFrames();
            frame();
        }

        var crowded = benchCase.Cover == BenchCover.Crowd && BenchCrowd.Fill(world, benchCase.CrowdSize) >= 0;
        if (!covered && benchCase.Level != null)
        {
            // Newcomers start, settle on the ground and take their first look at the player; the fight gets going.
            if (crowded)
            {
                frame();
            }

            BenchFight.Start(world);
            for (var i = 0; i < WarmUpFrames; i++)
            {
                BetweenFrames();
                frame();
            }
        }

        for (var i = 0; covered && i < MaxCoverWaitFrames && cover is { IsCovering: false }; i++)
        {
            frame();
        }

        var shown = !covered || cover is { IsCovering: true };
        var fightBefore = BenchFight.Of(world);
        var logging = options.LogPath != null;
        var frames = logging ? options.LogSeconds * 60 : MeasuredFrames;
        var log = new FrameLog(frames);
        for (var i = 0; i < frames; i++)
        {
            BetweenFrames();
            var usageBefore = options.Usage?.Invoke();
            var collectionsBefore = GC.CollectionCount(0);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var usage = options.Usage?.Invoke() - usageBefore;
            var drawn = logging ? counts() : default;
            log.Add(milliseconds, allocated, usage, GC.CollectionCount(0) - collectionsBefore, drawn.Objects, drawn.Triangles);
        }

        if (options.LogPath != null && !TryWrite(log, options.LogPath, errors))
        {
            exit = ExitCodes.Failed;
        }

        var fight = BenchFight.Of(world);
        var coverName = shown ? benchCase.CoverName : benchCase.CoverName + " (not shown)";
        var where = benchCase.Level is { } n ? new BenchWhere(n, coverName, fight.Alive, fight.Attacks - fightBefore.Attacks) : null;
        return BenchLine.Format(benchCase.Scene, log, counts(), world.Scenes.ActiveScene, where);
    }

    private static bool TryWrite(FrameLog log, string path, TextWriter errors)
    {
        try
        {
            using var writer = new StreamWriter(path);
            log.WriteTo(writer);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"--bench-log: cannot write {path}: {ex.Message}");
            return false;
        }
    }
}
