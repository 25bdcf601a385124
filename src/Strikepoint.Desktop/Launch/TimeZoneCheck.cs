using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Looks at the zone file TZ names before the runtime reads it: a link to /dev/zero would be read
/// until memory runs out, a pipe would wait for ever. Only a regular zone file of a sane size is
/// left to the runtime; anything else makes the game keep time in UTC, with a line saying so.
/// </summary>
internal static class TimeZoneCheck
{
    // Zone files are a few KB; the largest in a system's set is well under this.
    public const long MaxZoneFileBytes = 1024 * 1024;

    private const string DefaultZoneFolder = "/usr/share/zoneinfo";

    /// <summary>Call before anything asks for the local time zone.</summary>
    /// <returns>What to log when TZ was set aside, else null.</returns>
    public static string? Apply()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("TZ") is not { Length: > 0 } tz)
        {
            return null;
        }

        var name = tz[0] == ':' ? tz[1..] : tz;
        var folder = Environment.GetEnvironmentVariable("TZDIR") is { Length: > 0 } dir ? dir : DefaultZoneFolder;
        string file;
        try
        {
            file = Path.IsPathRooted(name) ? name : Path.Combine(folder, name);
        }
        catch (ArgumentException)
        {
            return null;
        }

        // A zone the system does not have is the runtime's to handle (it falls back to UTC).
        if (FileKinds.Of(file) == FileKind.Missing || AssetFiles.Problem(file, MaxZoneFileBytes) is not { } problem)
        {
            return null;
        }

        Environment.SetEnvironmentVariable("TZ", "UTC");
        return $"TZ names {file}, which is not read: {problem}. The game keeps time in UTC.";
    }
}
