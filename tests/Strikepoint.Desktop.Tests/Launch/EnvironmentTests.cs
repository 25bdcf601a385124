/*
 * Starts the real game as a child process with environment values it cannot use, then judges it by
 * its exit code and its output. One test goes through a shell to hand over a folder name with a
 * raw byte in it, the other sets TZ to devices and a named pipe. A TempFolder holds what each run
 * may create, so the first test can also look there for a folder made by mistake.
 */
using System.Diagnostics;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

/// <summary>What the environment hands the game is checked as the command line is: folder variables that are not text, zone files that are not files.</summary>
public sealed class EnvironmentTests
{
    /// <summary>
    /// The two variables differ in weight: without a data folder the run stops with 1, without a
    /// state folder it just goes without a log and exits 0.
    /// </summary>
    [Theory]
    [InlineData("XDG_DATA_HOME", 1, "XDG_DATA_HOME is not valid UTF-8 text")]
    [InlineData("XDG_STATE_HOME", 0, "No log file this run: XDG_STATE_HOME is not valid UTF-8 text")]
    public async Task A_folder_variable_that_is_not_utf8_is_refused_not_replaced(string variable, int exit, string message)
    {
        using var temp = new TempFolder();
        var environment = new Dictionary<string, string?>();
        foreach (var other in new[] { "XDG_DATA_HOME", "XDG_STATE_HOME" })
        {
            // The variable under test is left null because the shell's export sets it; the other
            // gets a usable folder, so a single bad value is in play.
            environment[other] = other == variable ? null : temp.File(other.ToLowerInvariant());
        }

        // Only a shell can hand the program a variable that is not text.
        var (code, stdout, stderr) = await GameProcess.RunThroughShell(
            temp.Path, $"export {variable}=\"$(printf '{temp.Path}/saves-\\377')\"; exec \"$0\" \"$1\" --headless --frames 1", environment);

        Assert.Equal(exit, code);
        Assert.Contains(message, stdout + stderr, StringComparison.Ordinal);
        // Byte \377 decodes to a replacement character, so a game that went on regardless would
        // leave a folder starting with "saves-" here.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(temp.Path), e => e.Contains("saves", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData(":/dev/zero")]
    [InlineData("pipe")]
    [InlineData("../../../dev/zero")]
    public void A_zone_that_is_no_zone_file_is_not_read_and_the_game_keeps_utc(string tz)
    {
        using var temp = new TempFolder();
        if (tz == "pipe")
        {
            tz = temp.File("zone");
            // Nothing writes to this pipe, so opening it to read would block, just as reading
            // /dev/zero would never end; exit 0 shows that neither was tried.
            Process.Start("mkfifo", [tz])!.WaitForExit();
        }

        var (exit, stdout, stderr) = GameProcess.Run(temp.Path, new Dictionary<string, string> { ["TZ"] = tz }, 60_000, null, "--headless", "--frames", "5", "--data-dir", temp.File("data"));

        Assert.True(exit == 0, stderr);
        Assert.Contains("which is not read", stdout, StringComparison.Ordinal);
        Assert.Contains("The game keeps time in UTC.", stdout, StringComparison.Ordinal);
    }
}
