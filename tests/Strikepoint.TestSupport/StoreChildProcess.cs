using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Strikepoint.TestSupport;

/// <summary>
/// A second copy of the game in its own process (the Strikepoint.StoreChild helper), writing a
/// frame counter into a data folder and reporting each committed frame on its output.
/// </summary>
public sealed class StoreChildProcess : IDisposable
{
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    private StoreChildProcess(Process process) => _process = process;

    public int LastCommitted { get; private set; }

    public static StoreChildProcess Start(string dataFolder)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ChildPath());
        info.ArgumentList.Add(dataFolder);
        return new StoreChildProcess(Process.Start(info) ?? throw new InvalidOperationException("the store child did not start"));
    }

    /// <summary>Reads the child's report until it has committed at least <paramref name="frame"/>.</summary>
    public async Task WaitForCommitAsync(int frame)
    {
        using var timeout = new CancellationTokenSource(LineTimeout);
        while (LastCommitted < frame)
        {
            if (!await ReadReportAsync(timeout.Token))
            {
                var error = await _process.StandardError.ReadToEndAsync(timeout.Token);
                throw new InvalidOperationException($"the store child ended after frame {LastCommitted}: {error}");
            }
        }
    }

    /// <summary>
    /// Kills the child as the system would (SIGKILL: no clean-up runs), then reads what it had
    /// reported before dying, so <see cref="LastCommitted"/> is the last frame it ever reported.
    /// </summary>
    public async Task KillAsync()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }

        using var timeout = new CancellationTokenSource(LineTimeout);
        while (await ReadReportAsync(timeout.Token))
        {
        }

        await _process.WaitForExitAsync(timeout.Token);
    }

    private async Task<bool> ReadReportAsync(CancellationToken cancellation)
    {
        var line = await _process.StandardOutput.ReadLineAsync(cancellation);
        if (line is null)
        {
            return false;
        }

        // A line cut short by the kill reads as an earlier frame or as nothing; either is true.
        if (line.StartsWith("committed ", StringComparison.Ordinal)
            && int.TryParse(line.AsSpan("committed ".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
        {
            LastCommitted = frame;
        }

        return true;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit(LineTimeout);
        }

        _process.Dispose();
    }

    private static string ChildPath()
    {
        var path = typeof(StoreChildProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreChildPath").Value!;
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"the store child is not built at {path}", path);
        }

        return path;
    }

    // The CLI tells the processes it starts which host it is; elsewhere the one on the path will do.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
