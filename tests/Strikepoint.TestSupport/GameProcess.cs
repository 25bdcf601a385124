using System.Diagnostics;
using System.Reflection;

namespace Strikepoint.TestSupport;

/// <summary>
/// The built game run headless on a data folder with --report-commits: its output lines go to a
/// <see cref="CommitLedger"/> as they come, so it can be killed (SIGKILL) at any instant and the
/// ledger still knows every commit it reported.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task _reader;
    private readonly TaskCompletionSource<string?> _loaded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CommitLedger _ledger;
    private readonly object _gate = new();
    private readonly List<(int Count, TaskCompletionSource Reached)> _waits = new();
    private int _commits;

    private GameProcess(Process process, CommitLedger ledger)
    {
        _process = process;
        _ledger = ledger;
        _reader = Task.Run(ReadAll);
    }

    /// <summary>What the store loaded that the ledger did not expect; null when it held (or it has not loaded yet).</summary>
    public string? LoadViolation { get; private set; }

    /// <summary>The game's exit code once it ended by itself or was killed.</summary>
    public int ExitCode => _process.ExitCode;

    public bool HasExited => _process.HasExited;

    /// <param name="gameArguments">What to play, such as --autoplay 1-30.</param>
    public static GameProcess Start(string dataFolder, CommitLedger ledger, IEnumerable<string> gameArguments)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The run's log goes beside its store, not into the user's state folder.
        info.Environment["XDG_STATE_HOME"] = Path.Combine(dataFolder, "state");
        info.ArgumentList.Add(GamePath());
        foreach (var argument in (string[])["--headless", "--report-commits", "--data-dir", dataFolder, .. gameArguments])
        {
            info.ArgumentList.Add(argument);
        }

        return new GameProcess(Process.Start(info) ?? throw new InvalidOperationException("the game did not start"), ledger);
    }

    /// <summary>The line in which the game told what its store loaded; null when it ended before.</summary>
    public async Task<string?> WaitForLoadAsync() => await _loaded.Task.WaitAsync(Patience);

    /// <summary>Returns once the game has confirmed <paramref name="count"/> commits of this run, or has ended.</summary>
    public Task WaitForCommitsAsync(int count)
    {
        lock (_gate)
        {
            if (_commits >= count)
            {
                return Task.CompletedTask;
            }

            var reached = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waits.Add((count, reached));
            return Task.WhenAny(reached.Task, _reader);
        }
    }

    public Task WaitForExitAsync() => _reader;

    /// <summary>Kills the game as the system would, then reads the rest of what it had written.</summary>
    public async Task KillAsync()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        await _reader.WaitAsync(Patience);
        await _process.WaitForExitAsync();
    }

    /// <summary>What the game wrote to its error output (read once it has ended).</summary>
    public string Errors() => _process.HasExited ? _process.StandardError.ReadToEnd() : string.Empty;

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit(Patience);
        }

        _process.Dispose();
    }

    private async Task ReadAll()
    {
        while (await _process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(CommitLedger.LoadedMark, StringComparison.Ordinal))
            {
                // Checked here, in order: the commits that follow build on what was loaded.
                LoadViolation = _ledger.CheckLoad(line);
                _loaded.TrySetResult(line);
            }
            else if (_ledger.Read(line))
            {
                Counted();
            }
        }

        _loaded.TrySetResult(null);
    }

    private void Counted()
    {
        lock (_gate)
        {
            _commits++;
            for (var i = _waits.Count - 1; i >= 0; i--)
            {
                if (_commits >= _waits[i].Count)
                {
                    _waits[i].Reached.TrySetResult();
                    _waits.RemoveAt(i);
                }
            }
        }
    }

    private static string GamePath()
    {
        var path = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GamePath").Value!;
        return File.Exists(path) ? path : throw new FileNotFoundException($"the game is not built at {path} (dotnet build -c Release first)", path);
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
