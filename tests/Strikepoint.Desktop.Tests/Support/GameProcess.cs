using System.Diagnostics;

namespace Strikepoint.Desktop.Tests.Support;

/// <summary>Starts the built game as a user starts it and waits for it to end.</summary>
internal static class GameProcess
{
    /// <param name="fileSizeLimitKiB">
    /// When set, no file the game writes may grow past this size (the shell's ulimit -f), so a
    /// run meets a disk that fills up.
    /// </param>
    public static (int Exit, string Stdout, string Stderr) Run(
        string workingFolder, IReadOnlyDictionary<string, string>? environment, int timeoutMilliseconds, int? fileSizeLimitKiB, params string[] args)
    {
        var dll = RepoPaths.GameDll;
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo { WorkingDirectory = workingFolder };
        if (fileSizeLimitKiB is { } limit)
        {
            // Ignoring SIGXFSZ turns a write past the limit into an error the program sees. The
            // runtime's double-mapped code pages would meet the limit too, so they are turned off.
            start.FileName = "bash";
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"trap '' XFSZ; ulimit -f {limit}; exec \"$0\" \"$@\"");
            start.ArgumentList.Add(dotnet);
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }
        else
        {
            start.FileName = dotnet;
        }

        start.ArgumentList.Add(dll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var variable in new[] { "XDG_DATA_HOME", "XDG_STATE_HOME", "XDG_CONFIG_HOME" })
        {
            start.Environment[variable] = Environment.GetEnvironmentVariable(variable);
        }

        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[key] = value;
        }

        return ToolRun.Run(start, timeoutMilliseconds);
    }

    /// <summary>
    /// Runs the game through a shell, the only way to hand it bytes that are not text: the
    /// script runs with the dotnet host as $0 and the game as $1 ("exec \"$0\" \"$1\" ...").
    /// </summary>
    public static async Task<(int Exit, string Stdout, string Stderr)> RunThroughShell(string workingFolder, string script, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder,
        };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(script);
        start.ArgumentList.Add(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(RepoPaths.GameDll);
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[key] = value;
        }

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        return (process.ExitCode, await stdout, await stderr);
    }
}
