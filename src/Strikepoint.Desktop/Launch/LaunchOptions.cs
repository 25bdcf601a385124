namespace Strikepoint.Desktop.Launch;

/// <summary>Everything the command line can set for one run.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }

    public string? ScriptPath { get; init; }

    public string? Scene { get; init; }

    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public string Region { get; init; } = "EN";

    public int? AdLevel { get; init; }

    public bool Offline { get; init; }

    public bool VideoFill { get; init; } = true;

    public bool Fullscreen { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public int Seed { get; init; } = 1;

    public bool Bench { get; init; }
}
