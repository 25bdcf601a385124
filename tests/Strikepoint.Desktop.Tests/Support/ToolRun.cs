using System.Diagnostics;

namespace Strikepoint.Desktop.Tests.Support;

/// <summary>Runs a program to its end, with the environment given, and returns what it said.</summary>
internal static class ToolRun
{
    public static (int Exit, string Stdout, string Stderr) Run(
        string program, IReadOnlyDictionary<string, string> environment, int timeoutMilliseconds, params string[] args)
    {
        var start = new ProcessStartInfo(program);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (key, value) in environment)
        {
            start.Environment[key] = value;
        }

        return Run(start, timeoutMilliseconds);
    }

    /// <summary>Starts the program as given, its output read, and fails the test when it does not end in time.</summary>
    public static (int Exit, string Stdout, string Stderr) Run(ProcessStartInfo start, int timeoutMilliseconds)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutMilliseconds))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{start.FileName} {string.Join(' ', start.ArgumentList)} did not end within {timeoutMilliseconds / 1000} s");
        }

#pragma warning disable RS0030 // The tool runs in a process of its own and has ended: its output is complete, so nothing waits on a frame.
        return (process.ExitCode, stdout.GetAwaiter().GetResult(), stderr.GetAwaiter().GetResult());
#pragma warning restore RS0030
    }
}
