using System.Diagnostics;
using Strikepoint.Desktop.Headless;
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Window;
using Strikepoint.Engine;
using Strikepoint.Game;
using Strikepoint.Game.Progress;

namespace Strikepoint.Desktop.Bench;

/// <summary>
/// Plays every registered scene for a fixed number of frames after a warm-up and prints one JSON
/// line per scene: frame-time percentiles, frames per second, bytes allocated per frame, and how
/// many mesh objects and texts the last frame drew. In the window a frame is step, draw and
/// show; headless it is the world step alone. The world advances 1/60 s per frame either way,
/// so every run plays the same game time.
/// </summary>
public static class BenchRunner
{
    // One second: past a level's start-up (its start popup opens after half a second).
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;
    public const float FrameStep = 1f / 60f;

    // A scene that takes longer than this to build is measured as it stands.
    private const int MaxLoadFrames = 600;

    // The gameplay scene is measured on the last level, the fullest one.
    private static int FullestLevel => Game.Levels.LevelTable.LevelCount;

    /// <summary>Runs the bench; with <paramref name="headless"/> false it opens the window for it.</summary>
    public static int Run(World world, bool headless)
    {
        if (!headless)
        {
            return WindowRunner.Run(world, new LaunchOptions { Bench = true });
        }

        foreach (var scene in SceneNames(world))
        {
            var line = Measure(world, scene, () => world.Step(FrameStep), () => (DrawCounts.MeshObjects(world), DrawCounts.Texts(world)));
            Console.Out.WriteLine(line);
        }

        world.Store.Flush();
        return ExitCodes.Ok;
    }

    internal static int RunInWindow(World world, GameWindow window, TextWriter output, TextWriter errors)
    {
        foreach (var scene in SceneNames(world))
        {
            if (window.CloseRequested)
            {
                break;
            }

            var line = Measure(world, scene, () => window.PlayFrame(FrameStep, suspendBehindCover: false), () => (window.Stats.Objects, window.Stats.Texts));
            output.WriteLine(line);
            output.Flush();
        }

        if (window.FirstFrameMilliseconds is { } first)
        {
            errors.WriteLine($"first frame shown {first:0} ms after the process started");
        }

        return ExitCodes.Ok;
    }

    /// <summary>The first scene first, then the others by name.</summary>
    private static List<string> SceneNames(World world)
    {
        var names = new List<string>();
        foreach (var name in world.Scenes.Names)
        {
            if (name != GameSetup.FirstScene)
            {
                names.Add(name);
            }
        }

        names.Sort(StringComparer.Ordinal);
        if (world.Scenes.Exists(GameSetup.FirstScene))
        {
            names.Insert(0, GameSetup.FirstScene);
        }

        return names;
    }

    private static string Measure(World world, string scene, Action frame, Func<(int Objects, int Texts)> counts)
    {
        if (scene == Game.Frontend.SceneNames.GamePlay)
        {
            world.Store.SetInt(StoreKeys.Level, FullestLevel);
        }

        world.Scenes.Load(scene);
        for (var i = 0; i < MaxLoadFrames && (world.Scenes.PendingLoad != null || world.Scenes.ActiveScene != scene); i++)
        {
            frame();
        }

        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }

        var times = new FrameTimes(MeasuredFrames);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var (objects, texts) = counts();
        return BenchLine.Format(scene, times, allocated / (double)MeasuredFrames, objects, texts, world.Scenes.ActiveScene);
    }
}
