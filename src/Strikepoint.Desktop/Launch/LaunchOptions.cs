using Strikepoint.Runner.Bench;
namespace Strikepoint.Desktop.Launch;

/// <summary>Everything the command line can set for one run.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public bool Headless { get; init; }

    public string? ScriptPath { get; init; }

    public string? Scene { get; init; }

    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    /// <summary>"EN", "CN" or "APP".</summary>
    public string Region { get; init; } = "EN";

    /// <summary>The ad level the host reports; null for the default of the run (desktop or scenario).</summary>
    public int? AdLevel { get; init; }

    public bool Offline { get; init; }

    public bool VideoFill { get; init; } = true;

    public bool Fullscreen { get; init; }

    /// <summary>The host's interstitial cap in seconds (0 = none); null takes the default (3 minutes, none under a script).</summary>
    public int? InterstitialCapSeconds { get; init; }

    /// <summary>The developer's tools are offered in the settings.</summary>
    public bool Developer { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public int Seed { get; init; } = 1;

    public bool Bench { get; init; }

    /// <summary>Print the store's values at open and a line before and after every commit, for the crash and soak tools.</summary>
    public bool ReportCommits { get; init; }

    /// <summary>The one bench case to run (--bench-case); null runs them all.</summary>
    public string? BenchCase { get; init; }

    /// <summary>Where the bench writes a line per frame of one long case (--bench-log); null for the usual lines.</summary>
    public string? BenchLogPath { get; init; }

    /// <summary>How long the logged case plays (--bench-seconds).</summary>
    public int? BenchSeconds { get; init; }

    /// <summary>The bench run these options ask for, reading the process's page faults and processor time with <paramref name="usage"/>.</summary>
    public BenchOptions ForBench(Func<ProcessUsage?> usage) =>
        new(BenchCase, BenchLogPath, BenchSeconds ?? BenchOptions.DefaultLogSeconds, usage);

    /// <summary>The levels the bot plays (--autoplay), in order; null for a normal run.</summary>
    public IReadOnlyList<int>? AutoplayLevels { get; init; }

    public bool IsAutoplay => AutoplayLevels != null;

    /// <summary>The bot plays with an ordinary player's reaction, turn speed and aim (--autoplay-human).</summary>
    public bool AutoplayHuman { get; init; }

    /// <summary>The run plays a scenario script.</summary>
    public bool IsScenario => ScriptPath != null;

    /// <summary>
    /// Scenario, bench and autoplay runs start from an empty store in a fresh folder, so that
    /// they never read or change the player's progress (unless --data-dir names a folder).
    /// </summary>
    public bool UsesScratchData => IsScenario || Bench || IsAutoplay;
}
