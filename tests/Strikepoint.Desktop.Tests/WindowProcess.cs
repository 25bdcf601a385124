using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests;

/// <summary>Starts the built game with its window, as a player would, and waits at most a minute for it.</summary>
internal static class WindowProcess
{
    public const int TimeoutMilliseconds = 60_000;

    /// <summary>Why the window test cannot run here, or null when there is a display.</summary>
    public static string? MissingDisplay() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? "SKIPPED: no DISPLAY, so the game window cannot open here (./test runs this under Xvfb)."
            : null;

    /// <summary>
    /// Gives the game ALSA's null device where ALSA is set up, so that the audio device path
    /// (open, load, play, end) runs even on a machine without a sound card.
    /// </summary>
    public static void UseSilentAudioDevice(Dictionary<string, string> environment, TempFolder temp)
    {
        const string systemConfig = "/usr/share/alsa/alsa.conf";
        if (File.Exists(systemConfig))
        {
            var nullDevice = temp.Write("null-alsa.conf", "pcm.!default {\n  type null\n}\n");
            environment["ALSA_CONFIG_PATH"] = systemConfig + ":" + nullDevice;
        }
    }

    public static (int Exit, string Stdout, string Stderr) Run(string workingFolder, IReadOnlyDictionary<string, string>? environment, params string[] args) =>
        GameProcess.Run(workingFolder, environment, TimeoutMilliseconds, null, args);
}
