/*
 * Checks the bounds that keep a script from running away: the ranges of its numbers, the end of
 * the calendar, the cap on frames and the kind and size of the file it is read from. The number
 * and clock tests play lines through ScriptRun, the frame test builds an executor directly, and
 * the file test goes through Launcher.Run as the command line does. What can be seen in the text
 * is refused as malformed with 2, while a bound met during the run is a failure with 1.
 */
using Strikepoint.Desktop.Launch;
using Strikepoint.Runner.Scenario;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Scenario;

public sealed class ScriptLimitTests
{
    /// <summary>
    /// These values can be read as numbers, so it is the range that refuses them: 2147483647, for
    /// one, still fits an int. The message names the value that is wrong and both ends of its
    /// range.
    /// </summary>
    [Theory]
    [InlineData("step 1e-30", "the frame step must be a number from 0.001 to 1")]
    [InlineData("step 5", "the frame step must be a number from 0.001 to 1")]
    [InlineData("wait 1e300", "the seconds must be a number from 0 to 3600")]
    [InlineData("frames 2147483647", "the frame count must be a whole number from 0 to 1000000")]
    [InlineData("clock advance 1e15", "the seconds must be a number from 0 to 1000000000")]
    [InlineData("window 100000 100", "the width must be a whole number from 1 to 16384")]
    [InlineData("drag @btnAdd 10 10 99999999", "the steps must be a whole number from 1 to 10000")]
    [InlineData("drag @btnAdd 1e30 10", "X must be a number from -100000 to 100000")]
    [InlineData("axis \"Mouse X\" 1e30", "the axis value must be a number from -1000 to 1000")]
    public void A_number_outside_its_sensible_range_is_a_malformed_line_and_nothing_runs(string line, string problem)
    {
        var run = ScriptRun.Of("load EngineTest", line, "expect EngineProbe.counter = 0");

        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith($"2: {line} -> error: {problem}", run.Output, StringComparison.Ordinal);
        Assert.Equal("0 passed, 0 failed", run.LastLine);
    }

    [Fact]
    public void A_clock_advanced_past_the_calendar_fails_the_line_instead_of_throwing()
    {
        // 99999999 seconds lie within the allowed range but are about 1157 days, and only 31 are
        // left after the start of 9999-12-01. Parsing thus succeeds and the line fails when it
        // runs, which gives 1 and not 2.
        var run = ScriptRun.Of("clock set 9999-12-01T00:00:00", "clock advance 99999999", "clock advance 1");

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith("2: clock advance 99999999 -> FAIL: a clock that stays before the year 10000", run.Line(2), StringComparison.Ordinal);
        // The clock stays usable after the refused step, and one second more still fits.
        Assert.EndsWith(" ok", run.Line(3), StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_without_a_frame_limit_gets_one_and_reaching_it_is_a_failure()
    {
        var world = TestWorlds.Create();
        var output = new StringWriter();
        var executor = ScenarioRun.Prepare(world, "load EngineTest\nframes 10", new HeadlessScenarioHost(world), output)!;
        // This executor is never run; only the limit that Prepare gave it is read.
        Assert.Equal(ScriptLimits.MaxScriptFrames, executor.FrameLimit);

        var catalog = ScenarioCatalog.For(world);
        var script = ScenarioParser.Parse("load EngineTest\nframes 10", catalog).Script!;
        // Built by hand with a limit of 5, which "frames 10" is sure to reach. FrameLimitSource is
        // the text that appears in brackets in the message.
        var limited = new ScenarioExecutor(world, script, catalog, new HeadlessScenarioHost(world), output)
        {
            FrameLimit = 5,
            FrameLimitSource = "the most a script may run",
        };
        limited.RunToEnd();

        Assert.Equal(1, limited.Finish());
        Assert.Contains("stopped after 5 frames (the most a script may run)", output.ToString(), StringComparison.Ordinal);
    }

    public static TheoryData<string, string> BadScriptFiles => new()
    {
        { "/dev/zero", "it is a device, not a regular file" },
        { "pipe", "it is a named pipe, not a regular file" },
        { "folder", "it is a folder, not a regular file" },
        { "big.scn", "is larger than 1024 KiB" },
    };

    /// <summary>
    /// Launcher.Run blocks its caller, so it is put on a task of its own; otherwise the time limit
    /// on the wait could not take effect.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadScriptFiles))]
    public async Task Only_a_regular_script_file_under_the_size_cap_is_read(string file, string problem)
    {
        using var temp = new TempFolder();
        // A name with a leading slash is used as it stands; the others are placed in the temporary
        // folder, which is removed with the test.
        var path = file.StartsWith('/') ? file : temp.File(file);
        switch (file)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    await mkfifo.WaitForExitAsync();
                }

                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "big.scn":
                // The line is 9 bytes long and the division rounds down, so one more line goes
                // past the cap: for 1048576 bytes that is 116509 lines or 1048581 bytes. The
                // content is a valid script, so only its size can be the reason for the refusal.
                File.WriteAllText(path, string.Concat(Enumerable.Repeat("frames 1\n", (ScriptLimits.MaxScriptBytes / 9) + 1)));
                break;
        }

        var errors = new StringWriter();
        // A pipe read by mistake would wait for a writer forever.
        var exit = await Task.Run(() => Launcher.Run(["--headless", "--script", path], new StringWriter(), errors, hasDisplay: () => false))
            .WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(2, exit);
        Assert.Contains(problem, errors.ToString(), StringComparison.Ordinal);
        Assert.StartsWith("--script: ", errors.ToString(), StringComparison.Ordinal);
    }
}
