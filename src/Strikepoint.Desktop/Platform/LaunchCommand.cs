namespace Strikepoint.Desktop.Platform;

/// <summary>
/// How the player started the game, for messages that tell them what to type: `./run` in the
/// source tree (the script says so), else the installed command.
/// </summary>
internal static class LaunchCommand
{
    public static string Name { get; } = Environment.GetEnvironmentVariable("STRIKEPOINT_COMMAND") is { Length: > 0 and < 64 } named
        && named.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '/' or '-' or '_')
            ? named
            : OperatingSystem.IsWindows() ? "strikepoint.exe" : "strikepoint";
}
