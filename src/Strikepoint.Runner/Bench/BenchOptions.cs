namespace Strikepoint.Runner.Bench;

/// <summary>
/// How a bench run goes: <see cref="Case"/> runs one case only; <see cref="LogPath"/> plays one
/// case (the busiest level unless a case is named) for <see cref="LogSeconds"/> and writes a line
/// per frame there; <see cref="Usage"/> reads the process's page faults and processor time where the system counts them.
/// </summary>
public sealed record BenchOptions(string? Case = null, string? LogPath = null, int LogSeconds = BenchOptions.DefaultLogSeconds, Func<ProcessUsage?>? Usage = null)
{
    public const int DefaultLogSeconds = 60;
}
