/*
 * Starts the built game as a separate process through GameProcess.Run, so that the real exit
 * status and both output streams are seen, which in-process calls of Launcher cannot show.
 */
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

/// <summary>The built program, started as a user starts it.</summary>
public sealed class ExecutableTests
{
    [Fact]
    public void TheProgramPlaysAScriptHeadlessAndExitsWithItsResult()
    {
        using var temp = new TempFolder();
        // The click raises the counter to 1 and no level was stored, so both expect lines pass and
        // the count is 2.
        var script = temp.Write("small.scn", "load EngineTest\nframes 1\nclick @btnAdd\nexpect EngineProbe.counter = 1\nexpect store level missing\n");

        var (exit, stdout, stderr) = Run(temp, "--headless", "--script", script);

        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        // The line end is trimmed first; otherwise the last piece of the split would be empty.
        Assert.Equal("2 passed, 0 failed", stdout.TrimEnd('\n').Split('\n')[^1]);
    }

    [Fact]
    public void TheProgramRejectsABadValueWithStatus2()
    {
        using var temp = new TempFolder();

        var (exit, stdout, stderr) = Run(temp, "--headless", "--ad-level", "7");

        Assert.Equal(2, exit);
        Assert.Equal("--ad-level: expected a whole number from 0 to 3, got '7'.", stderr.TrimEnd('\n'));
        Assert.Empty(stdout);
    }

    private static (int Exit, string Stdout, string Stderr) Run(TempFolder temp, params string[] args) =>
        GameProcess.Run(temp.Path, null, 120_000, null, args);
}
