using System.Diagnostics;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

/// <summary>The built program, started as a user starts it.</summary>
public sealed class ExecutableTests
{
    [Fact]
    public void TheProgramPlaysAScriptHeadlessAndExitsWithItsResult()
    {
        using var temp = new TempFolder();
        var script = temp.Write("small.scn", "load EngineTest\nframes 1\nclick @btnAdd\nexpect EngineProbe.counter = 1\nexpect store level missing\n");

        var (exit, stdout, stderr) = Run(temp, "--headless", "--script", script);

        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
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

    private static (int Exit, string Stdout, string Stderr) Run(TempFolder temp, params string[] args)
    {
        var dll = RepoPaths.GameDll;
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = temp.Path,
        };
        start.ArgumentList.Add(dll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var variable in new[] { "XDG_DATA_HOME", "XDG_STATE_HOME", "XDG_CONFIG_HOME" })
        {
            start.Environment[variable] = Environment.GetEnvironmentVariable(variable);
        }

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the program did not end within two minutes");
        }

        return (process.ExitCode, stdout.GetAwaiter().GetResult(), stderr.GetAwaiter().GetResult());
    }
}
