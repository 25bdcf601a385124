using System.Diagnostics;
using Strikepoint.Desktop.Launch;
using Strikepoint.Engine;
using Strikepoint.Game;

namespace Strikepoint.Desktop.Headless;

/// <summary>
/// Without a window, --bench times the game's logic: each scene is loaded, warmed up, then
/// stepped for a fixed number of frames; one line per scene gives the frame-time percentiles and
/// how many mesh objects and text widgets a frame would draw.
/// </summary>
internal static class HeadlessBench
{
    public const int WarmUpFrames = 30;
    public const int MeasuredFrames = 300;

    public static int Run(World world, TextWriter output)
    {
        output.WriteLine($"headless bench: game logic only, {MeasuredFrames} frames of 1/60 s per scene after {WarmUpFrames} to warm up");
        var times = new List<double>(MeasuredFrames);
        foreach (var scene in ScenesInOrder(world))
        {
            world.Scenes.Load(scene);
            for (var i = 0; i < WarmUpFrames; i++)
            {
                world.Step(HeadlessRunner.FrameStep);
            }

            times.Clear();
            for (var i = 0; i < MeasuredFrames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                world.Step(HeadlessRunner.FrameStep);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            var stats = new FrameTimeStats(times);
            var shown = world.Scenes.ActiveScene == scene ? scene : $"{scene} (now {world.Scenes.ActiveScene})";
            output.WriteLine($"{shown}: {stats}; objects {DrawCounts.MeshObjects(world)}, texts {DrawCounts.Texts(world)}");
        }

        return ExitCodes.Ok;
    }

    private static List<string> ScenesInOrder(World world)
    {
        var names = world.Scenes.Names.Where(n => n != GameSetup.FirstScene).OrderBy(n => n, StringComparer.Ordinal).ToList();
        if (world.Scenes.Exists(GameSetup.FirstScene))
        {
            names.Insert(0, GameSetup.FirstScene);
        }

        return names;
    }
}
