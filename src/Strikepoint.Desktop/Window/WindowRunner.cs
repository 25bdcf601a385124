using Strikepoint.Runner;
using Strikepoint.Runner.Bench;
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Platform;
using Strikepoint.Runner.Scenario;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine;
using Strikepoint.Game;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Runs a world in the native window until it quits or the window closes: free play (the first
/// scene, or --scene, when none is requested yet), a scenario script stepped one drawn frame at a time, or the
/// bench. The store is flushed however the run ends.
/// </summary>
internal static class WindowRunner
{
    /// <summary>Runs the world in the window; <paramref name="script"/> is the scenario text the launcher has already read, if any.</summary>
    public static int Run(World world, LaunchOptions options, string? script, TextWriter output, TextWriter errors)
    {
        using var window = GameWindow.Open(world, options, errors);
        if (window == null)
        {
            return ExitCodes.Failed;
        }

        try
        {
            var exit = options.Bench ? Bench(world, window, options, output, errors)
                : script != null ? PlayScript(world, window, options, script, output) : Play(world, window, options);
            if (options.ScreenshotPath != null && window.ScreenshotProblem is { } problem)
            {
                errors.WriteLine($"--screenshot: cannot write {options.ScreenshotPath}: {problem}.");
                return exit == ExitCodes.Ok ? ExitCodes.Failed : exit;
            }

            return exit;
        }
        finally
        {
            world.Store.Flush();
        }
    }

    /// <summary>The bench; a screenshot shows the last case as its timed frames left it.</summary>
    private static int Bench(World world, GameWindow window, LaunchOptions options, TextWriter output, TextWriter errors)
    {
        var exit = BenchRunner.RunInWindow(world, new WindowBench(window), output, errors, options.ForBench(DesktopPlatform.Current.Usage));
        if (exit == ExitCodes.Ok && options.ScreenshotPath != null)
        {
            window.Present(options.ScreenshotPath);
        }

        return exit;
    }

    private static int Play(World world, GameWindow window, LaunchOptions options)
    {
        if (world.Scenes.ActiveScene.Length == 0 && world.Scenes.PendingLoad == null)
        {
            world.Scenes.Load(options.Scene ?? GameSetup.FirstScene);
        }

        var frames = 0L;
        while (true)
        {
            if (window.CloseRequested)
            {
                if (options.ScreenshotPath != null)
                {
                    window.Present(options.ScreenshotPath);
                }

                return ExitCodes.Ok;
            }

            frames++;
            var last = options.Frames is { } limit && frames >= limit;
            window.PlayFrame(GameWindow.FrameSeconds(), options.ScreenshotPath, last);
            if (last || world.QuitRequested)
            {
                return ExitCodes.Ok;
            }
        }
    }

    private static int PlayScript(World world, GameWindow window, LaunchOptions options, string script, TextWriter output)
    {
        var executor = ScenarioRun.Prepare(world, script, new WindowScenarioHost(window), output, options.Frames);
        if (executor == null)
        {
            return ScenarioRun.MalformedExitCode;
        }

        while (true)
        {
            if (window.CloseRequested)
            {
                executor.Stop("the window was closed; the rest of the script did not run");
                break;
            }

            window.SyncScreenSize();
            if (!executor.RunUntilNextFrame())
            {
                break;
            }

            window.SyncCursorOnly();
            window.AfterStep();
            window.Present();
        }

        if (options.ScreenshotPath != null)
        {
            window.Present(options.ScreenshotPath);
        }

        return executor.Finish();
    }
}
