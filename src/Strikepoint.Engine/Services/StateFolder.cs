namespace Strikepoint.Engine.Services;

/// <summary>The folder of the run's log file, where the game's other small state files go too.</summary>
public sealed record StateFolder(string Path);
