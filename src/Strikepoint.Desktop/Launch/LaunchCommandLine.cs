/*
 * Turns the program's arguments into one CommandLineResult: a run with checked options, a help or
 * version request, or a single-line problem. The constructor registers the option fields with the
 * root command, and Parse then works in stages: the library splits the arguments, an OptionReader
 * converts the values, and CheckCombination tests options against each other. Each stage returns
 * at its first problem, so later stages can rely on what earlier ones accepted. Expected words the
 * accepted values both for the reader and for Describe, which rewrites the library's own errors in
 * the same style.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Strikepoint.Runner.Autoplay;
using Strikepoint.Runner.Bench;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Launch;

/// <summary>The program's options, parsed with System.CommandLine and checked into <see cref="LaunchOptions"/>.</summary>
internal sealed class LaunchCommandLine
{
    /// <summary>
    /// Both bounds apply to the width and to the height, and Expected builds its text from the same
    /// constants, so the range enforced and the range reported stay equal.
    /// </summary>
    public const int MinWindowSide = 100;
    public const int MaxWindowSide = ScriptLimits.MaxWindowSide;

    // An hour of frames: the log is held in memory until the case ends.
    public const int MaxBenchSeconds = 3600;

    /// <summary>
    /// RootCommand brings the help and version options with it, which is why neither is declared
    /// below though Parse looks for both.
    /// </summary>
    private readonly RootCommand _root = new("Strikepoint: an offline, level-based first-person shooter.");
    private readonly Option<bool> _headless = Flag("--headless", "Run without a window (with --script, the fastest way to play a scenario).");
    /// <summary>
    /// Valued options are declared as strings even where a number is wanted, so the library takes
    /// the text as it is and Parse does the conversion and range check with the program's own
    /// wording.
    /// </summary>
    private readonly Option<string> _script = Value("--script", "FILE", "Play a scenario script and exit with its result.");
    private readonly Option<string> _scene = Value("--scene", "NAME", "Start in this scene instead of the splash screen.");
    private readonly Option<string> _frames = Value("--frames", "N", "Stop after N frames.");
    private readonly Option<string> _screenshot = Value("--screenshot", "FILE", "Save a PNG of the last frame drawn.");
    private readonly Option<string> _dataDir = Value("--data-dir", "DIR", "Keep progress in DIR instead of the user's data folder.");
    private readonly Option<string> _region = Value("--region", "EN|CN|APP", "The region the host reports (default EN).");
    /// <summary>
    /// Parse gives this no fallback: when the option is absent the level stays null, because the
    /// default named in the help differs between scripts and other runs.
    /// </summary>
    private readonly Option<string> _adLevel = Value("--ad-level", "0-3", "The ad level the host reports (default 2; 1 for scripts). The EN edition always runs ads at level 3, so this matters only with --region CN or APP.");
    private readonly Option<bool> _offline = Flag("--offline", "Behave as if there were no network.");
    private readonly Option<string> _videoFill = Value("--video-fill", "on|off", "Whether a rewarded video is available (default on).");
    private readonly Option<string> _adCap = Value("--ad-cap", "SECONDS", $"The host shows at most one interstitial in this many seconds and none in the first minute, as an ad network caps them (default {PlatformSettings.DesktopInterstitialCapSeconds}; 0 shows every one, as scripts do).");
    private readonly Option<bool> _developer = Flag("--developer", "Offer the developer's tools: the ad and store test panel in the settings.");
    private readonly Option<bool> _fullscreen = Flag("--fullscreen", "Open the window full screen.");
    private readonly Option<string> _width = Value("--width", "N", $"Window width in pixels (default {LaunchOptions.DefaultWidth}).");
    private readonly Option<string> _height = Value("--height", "N", $"Window height in pixels (default {LaunchOptions.DefaultHeight}).");
    private readonly Option<string> _seed = Value("--seed", "N", "Seed of the game's random draws, and of the wander of the autoplay bot's aim in its human mode (default 1).");
    private readonly Option<bool> _bench = Flag("--bench", "Print frame-time figures for a scripted run of each scene, then exit.");
    /// <summary>
    /// The form of the case is not checked in this class; Parse hands the text on and only
    /// CheckCombination asks that --bench goes with it.
    /// </summary>
    private readonly Option<string> _benchCase = Value("--bench-case", "CASE", "Bench one case only: a scene name, GamePlay:LEVEL, or GamePlay:LEVEL:interstitial or :crowd (the \"scene\", \"level\" and \"cover\" of a --bench line); :crowd:N fills the level with N enemies instead of 300.");
    private readonly Option<string> _benchLog = Value("--bench-log", "FILE", "With --bench: play one case (the busiest level unless --bench-case names another) for a minute and write a line per frame to FILE: its time, bytes allocated, page faults and garbage collections.");
    private readonly Option<string> _benchSeconds = Value("--bench-seconds", "N", $"With --bench-log: play the case this many seconds of game time (default {BenchOptions.DefaultLogSeconds}).");
    private readonly Option<bool> _autoplayHuman = Flag("--autoplay-human", "With --autoplay: the bot plays with an ordinary player's reaction time (0.25 s), turn speed (200 degrees a second) and aim (about 2 degrees off).");
    private readonly Option<bool> _reportCommits = Flag("--report-commits", "Print the progress store's values when it opens and a line before and after each commit (the crash and soak tools kill the game and check them).");
    private readonly Option<string> _autoplay = Value("--autoplay", "LEVELS", $"With --headless: a bot plays these levels (1-{LevelTable.LevelCount}, or a list such as 1,5,12-14) through the keys and mouse, prints a line per level and a summary, and exits 1 if it lost one.");

    public LaunchCommandLine()
    {
        // Declaring a field is not enough: an option left out of this list is unknown to the
        // parser, and its use would be reported as not an option.
        Option[] all = [_headless, _script, _scene, _frames, _screenshot, _dataDir, _region, _adLevel, _offline, _videoFill, _adCap, _developer, _fullscreen, _width, _height, _seed, _bench, _benchCase, _benchLog, _benchSeconds, _autoplay, _autoplayHuman, _reportCommits];
        foreach (var option in all)
        {
            _root.Add(option);
        }
    }

    /// <summary>
    /// Bad input comes back as a Problem result, not as an exception, and only the first problem
    /// found is reported.
    /// </summary>
    public CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var result = _root.Parse(args);
        // Tested before the errors, so a request for help is answered even when the rest of the
        // line has a mistake in it.
        if (result.Action is HelpAction || IsVersionRequest(result))
        {
            return CommandLineResult.Help(result);
        }

        if (result.Errors.Count > 0)
        {
            return CommandLineResult.Problem(Describe(result, result.Errors[0]));
        }

        // The reader reports a bad value through its Error property, so Error has to be looked at
        // after the reads and before the options are used; a fallback such as ?? 1 could otherwise
        // stand in for a value that was refused.
        var read = new OptionReader(result);
        // Values without a ?? fallback stay null when not given. CheckCombination depends on that
        // for the frames and bench seconds: a default filled in here would look as if the user had
        // typed it.
        var options = new LaunchOptions
        {
            Headless = read.Flag(_headless),
            ScriptPath = read.Path(_script, Expected(_script.Name)),
            Scene = read.Text(_scene, Expected(_scene.Name)),
            Frames = read.WholeNumber(_frames, 1, int.MaxValue),
            ScreenshotPath = read.Path(_screenshot, Expected(_screenshot.Name)),
            DataDir = read.Path(_dataDir, Expected(_dataDir.Name)),
            Region = read.Region(_region) ?? "EN",
            AdLevel = read.WholeNumber(_adLevel, 0, 3),
            Offline = read.Flag(_offline),
            VideoFill = read.OnOff(_videoFill) ?? true,
            InterstitialCapSeconds = read.WholeNumber(_adCap, 0, 86400),
            Developer = read.Flag(_developer),
            Fullscreen = read.Flag(_fullscreen),
            Width = read.WholeNumber(_width, MinWindowSide, MaxWindowSide) ?? LaunchOptions.DefaultWidth,
            Height = read.WholeNumber(_height, MinWindowSide, MaxWindowSide) ?? LaunchOptions.DefaultHeight,
            Seed = read.WholeNumber(_seed, int.MinValue, int.MaxValue) ?? 1,
            Bench = read.Flag(_bench),
            BenchCase = read.Text(_benchCase, Expected(_benchCase.Name)),
            BenchLogPath = read.Path(_benchLog, Expected(_benchLog.Name)),
            BenchSeconds = read.WholeNumber(_benchSeconds, 1, MaxBenchSeconds),
            ReportCommits = read.Flag(_reportCommits),
        };

        if (read.Error != null)
        {
            return CommandLineResult.Problem(read.Error);
        }

        var autoplay = read.Text(_autoplay, Expected(_autoplay.Name));
        // The check above ran before --autoplay was read, so this read needs its own.
        if (read.Error != null)
        {
            return CommandLineResult.Problem(read.Error);
        }

        if (autoplay != null)
        {
            // A null list means the text was refused and problem says why, hence the ! below.
            var levels = AutoplayLevels.Parse(autoplay, LevelTable.LevelCount, out var problem);
            if (levels == null)
            {
                return CommandLineResult.Problem(problem!);
            }

            options = options with { AutoplayLevels = levels };
        }

        // Read even when --autoplay is absent, so that CheckCombination can refuse
        // --autoplay-human on its own.
        options = options with { AutoplayHuman = read.Flag(_autoplayHuman) };

        var combination = CheckCombination(options);
        return combination == null ? CommandLineResult.Run(options) : CommandLineResult.Problem(combination);
    }

    /// <summary>What a valued option accepts, as the one-line problems say it.</summary>
    private static string Expected(string option) => option switch
    {
        "--script" => "the path of a script file",
        "--scene" => "the name of a scene",
        "--frames" => OptionValues.DescribeRange(1, int.MaxValue),
        "--screenshot" => "the path of a PNG file to write",
        "--data-dir" => "the path of a folder",
        "--region" => "EN, CN or APP",
        "--ad-level" => OptionValues.DescribeRange(0, 3),
        "--video-fill" => "on or off",
        "--ad-cap" => OptionValues.DescribeRange(0, 86400),
        "--width" or "--height" => OptionValues.DescribeRange(MinWindowSide, MaxWindowSide),
        "--seed" => OptionValues.DescribeRange(int.MinValue, int.MaxValue),
        "--bench-case" => "a scene name or GamePlay:LEVEL[:interstitial|:crowd[:N]]",
        "--bench-log" => "the path of a file to write",
        "--bench-seconds" => OptionValues.DescribeRange(1, MaxBenchSeconds),
        "--autoplay" => $"levels from 1 to {LevelTable.LevelCount}, such as 1-{LevelTable.LevelCount} or 1,5,12-14",
        _ => "a value",
    };

    /// <summary>
    /// Returns the line for the first clash, or null when the options fit together. The order
    /// decides which advice is seen: --bench-seconds 5 alone is told to add --bench-log, and once
    /// that is there without --bench, the check before it asks for --bench.
    /// </summary>
    private static string? CheckCombination(LaunchOptions options)
    {
        if (options.IsScenario && options.Scene != null)
        {
            return "--scene: not used with --script; load the scene in the script (load NAME).";
        }

        if (options.BenchCase != null && !options.Bench)
        {
            return "--bench-case: add --bench; the case picks one of the bench's runs.";
        }

        if (options.BenchLogPath != null && !options.Bench)
        {
            return "--bench-log: add --bench; the log is of one bench case.";
        }

        if (options.BenchSeconds != null && options.BenchLogPath == null)
        {
            return "--bench-seconds: add --bench-log FILE; it sets how long the logged case plays.";
        }

        if (options.Bench && options.IsScenario)
        {
            return "--bench: not used with --script; the bench plays its own run of each scene.";
        }

        if (options.AutoplayHuman && !options.IsAutoplay)
        {
            return "--autoplay-human: a way of playing --autoplay; add --autoplay LEVELS.";
        }

        if (options.IsAutoplay)
        {
            // Names one clash only: --autoplay 1-3 with both --scene and --frames mentions
            // --scene.
            var clash = options.IsScenario ? "--script" : options.Bench ? "--bench" : options.Scene != null ? "--scene" : options.Frames != null ? "--frames" : null;
            if (clash != null)
            {
                return $"--autoplay: not used with {clash}; the bot plays the levels it is given from their start to their end.";
            }

            if (!options.Headless)
            {
                return "--autoplay: the bot plays without a window; add --headless.";
            }
        }

        // Scripts, bench runs and autoplay end by themselves, and a frame count stops any other
        // run; without one of these a windowless run would go on until killed.
        if (options.Headless && !options.IsScenario && !options.Bench && !options.IsAutoplay && options.Frames == null)
        {
            return "--headless: also give --frames N or --script FILE; without a window nothing else ends the run.";
        }

        return null;
    }

    private static Option<bool> Flag(string name, string description) => new(name) { Description = description };

    /// <summary>
    /// The help name is the placeholder shown after the option in the help text, such as FILE or N.
    /// </summary>
    private static Option<string> Value(string name, string helpName, string description) =>
        new(name) { Description = description, HelpName = helpName };

    /// <summary>
    /// Rewords a library error as one line, from the most specific source to the least: the option
    /// at fault, then a word nothing matched, then the library's message.
    /// </summary>
    private static string Describe(ParseResult result, ParseError error)
    {
        if (error.SymbolResult is OptionResult optionResult)
        {
            var name = optionResult.Option.Name;
            // The number of values collected tells the cases apart: --frames with nothing after it
            // has 0, --width 800 --width 900 has 2, and a single one is quoted back as the wrong
            // value.
            return optionResult.Tokens.Count switch
            {
                0 => OptionValues.Problem(name, Expected(name), null),
                > 1 => $"{name}: given more than once; give it once.",
                _ => OptionValues.Problem(name, Expected(name), optionResult.Tokens[0].Value),
            };
        }

        if (result.UnmatchedTokens.Count > 0)
        {
            // For --wdith 800 both words are unmatched; the first is the misspelt option, so it is
            // the one to name.
            var token = result.UnmatchedTokens[0];
            return token.StartsWith('-')
                ? $"{token}: not an option of strikepoint; see --help."
                : $"'{token}': unexpected word; options start with --, see --help.";
        }

        return error.Message;
    }

    /// <summary>
    /// Help is recognised by its action's type; version is recognised by comparing the chosen
    /// action with the one the version option holds.
    /// </summary>
    private bool IsVersionRequest(ParseResult result)
    {
        foreach (var option in _root.Options)
        {
            // Without the null test, a result that has no action would equal an option that has
            // none, and an ordinary run would pass for a version request.
            if (option is VersionOption version && version.Action != null && result.Action == version.Action)
            {
                return true;
            }
        }

        return false;
    }
}
