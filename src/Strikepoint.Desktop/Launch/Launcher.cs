/*
 * Takes one run from its arguments to an exit code, in an order where cheap checks come before
 * costly or risky steps. Run parses the options, reads the script and tests the output paths and
 * the display, and only then opens a GameSession. RunSession picks the runner that plays the
 * session's world and decides whether the log is kept. Back in Run, the session is disposed before
 * its kept log and lost changes are reported, and lost changes can turn a successful exit into a
 * failed one.
 */
using System.CommandLine;
using Strikepoint.Desktop.Platform;
using Strikepoint.Desktop.Platform.X11;
using Strikepoint.Runner;
using Strikepoint.Runner.Autoplay;
using Strikepoint.Runner.Bench;
using Strikepoint.Runner.Headless;
using Strikepoint.Runner.Scenario;
using Strikepoint.Desktop.Window;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// From the command line to a finished run: checks the options, opens the session and hands it
/// to the window, the headless runner, the scenario runner or the bench.
/// </summary>
internal static class Launcher
{
    /// <summary>
    /// Turns a yes/no probe into the reason the other overload wants: true becomes null, false
    /// becomes the no-display message. The probe is called only if that overload asks, so a
    /// headless run never triggers it.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<bool> hasDisplay) =>
        Run(args, output, errors, displayProblem: () => hasDisplay() ? null : DisplayCheck.NoDisplayMessage);

    /// <param name="displayProblem">Why no window can open here, or null when one can.</param>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<string?> displayProblem)
    {
        // Must stay ahead of anything that asks for the local time zone. The note is held in a
        // variable because the log it goes to exists only once the session is open.
        var zoneNote = TimeZoneCheck.Apply();
        var parsed = new LaunchCommandLine().Parse(args);
        if (parsed.HelpRequest != null)
        {
            return parsed.HelpRequest.Invoke(new InvocationConfiguration { Output = output, Error = errors });
        }

        if (parsed.Options == null)
        {
            errors.WriteLine(parsed.Error);
            return ExitCodes.Usage;
        }

        var options = parsed.Options;
        string? script = null;
        if (options.ScriptPath != null)
        {
            // Read before the session opens, so an unreadable script ends the run without touching
            // a store.
            script = ScenarioRun.ReadScript(options.ScriptPath, out var problem);
            if (script == null)
            {
                errors.WriteLine(problem);
                return ExitCodes.Usage;
            }
        }

        // A picture that cannot be written is said at once, not after the whole run.
        if (!options.Headless && options.ScreenshotPath != null && Window.ScreenshotTarget.Problem(options.ScreenshotPath) is { } noPicture)
        {
            errors.WriteLine($"--screenshot: cannot write {options.ScreenshotPath}: {noPicture}.");
            return ExitCodes.Usage;
        }

        // Unlike the screenshot path, this one is tested for headless runs too.
        if (options.BenchLogPath != null && Window.ScreenshotTarget.Problem(options.BenchLogPath, "a log file") is { } noLog)
        {
            errors.WriteLine($"--bench-log: cannot write {options.BenchLogPath}: {noLog}.");
            return ExitCodes.Usage;
        }

        // Checked before the window library is touched: it would fail without saying why, or crash.
        if (!options.Headless && displayProblem() is { } noWindow)
        {
            errors.WriteLine(noWindow);
            return ExitCodes.Failed;
        }

        if (!options.Headless)
        {
            // The window's fonts and pictures are made while the progress store opens.
            Rendering.RendererAssets.Preload(Window.AssetLocator.FindAssetsFolder());
        }

        GameSession session;
        try
        {
            session = GameSession.Open(options, output);
        }
        catch (StoreInUseException ex)
        {
            errors.WriteLine($"{ex.Message} Close it first, or give this one another folder with --data-dir DIR.");
            return ExitCodes.Failed;
        }
        catch (DataFolderException ex)
        {
            errors.WriteLine(ex.Message);
            return ExitCodes.Failed;
        }

        if (zoneNote != null)
        {
            session.World.Log.Warning(zoneNote);
            output.WriteLine(zoneNote);
        }

        int exit;
        // RunSession sets KeepLog inside this block, before the session is disposed; KeptLogPath
        // and LostChanges are read after it.
        using (session)
        {
            exit = RunSession(session, options, script, output, errors);
        }

        if (session.KeptLogPath != null)
        {
            // On the error stream: the script's own last line stays "N passed, N failed".
            errors.WriteLine($"The run's log is kept as {session.KeptLogPath}");
        }

        if (session.LostChanges != null)
        {
            errors.WriteLine(session.LostChanges);
            // Only a success is overridden: Ok becomes Failed, while a code such as Usage is kept
            // because it already tells of an earlier problem.
            return exit == ExitCodes.Ok ? ExitCodes.Failed : exit;
        }

        return exit;
    }

    private static int RunSession(GameSession session, LaunchOptions options, string? script, TextWriter output, TextWriter errors)
    {
        var world = session.World;
        // The scene names come from the world, so this check has to wait for the open session.
        if (options.Scene != null && !world.Scenes.Exists(options.Scene))
        {
            errors.WriteLine($"--scene: no scene named '{options.Scene}'; the scenes are {string.Join(", ", world.Scenes.Names)}.");
            return ExitCodes.Usage;
        }

        int exit;
        if (!options.Headless)
        {
            // A windowed script is checked before WindowRunner starts, so a malformed one ends as
            // a usage error with no window opened.
            if (script != null && !ScenarioRun.IsWellFormed(world, script, output))
            {
                return ExitCodes.Usage;
            }

            exit = WindowRunner.Run(world, options, script, output, errors);
        }
        else
        {
            if (options.ScreenshotPath != null)
            {
                output.WriteLine($"--screenshot: a headless run draws nothing, so {options.ScreenshotPath} is not written.");
            }

            // The first match wins: script, then bench, then autoplay, then a plain run. With both
            // a script and Bench set, the script is played. The frame limit reaches only the
            // script and plain runs, and the scene only the plain one.
            exit = script != null ? ScenarioRun.RunHeadless(world, script, output, options.Frames)
                : options.Bench ? BenchRunner.Run(world, output, errors, options.ForBench(DesktopPlatform.Current.Usage))
                : options.AutoplayLevels != null ? AutoplayRunner.Run(world, options.AutoplayLevels, output, human: options.AutoplayHuman, seed: options.Seed)
                : HeadlessRunner.Run(world, options.Scene, options.Frames, output);
        }

        // Only a scenario that ran and did not end in Ok keeps its log; the usage returns above
        // leave KeepLog untouched.
        session.KeepLog = options.IsScenario && exit != ExitCodes.Ok;
        return exit;
    }
}
