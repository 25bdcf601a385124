using System.Diagnostics;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>
/// An X display of the test's own (Xvfb), so that the real pointer and keyboard it drives reach
/// only the game started on it; with a window manager (openbox) on it when asked.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly Process _server;
    private readonly Process? _windowManager;

    private VirtualDisplay(Process server, string name, Process? windowManager)
    {
        _server = server;
        Name = name;
        _windowManager = windowManager;
    }

    /// <summary>The display name, as in DISPLAY (":5").</summary>
    public string Name { get; }

    /// <summary>What is missing on this machine to drive a display with real input, or null.</summary>
    public static string? Missing(bool withWindowManager)
    {
        // Only the first tool not found is reported, and openbox matters only when a window
        // manager is wanted.
        foreach (var tool in withWindowManager ? new[] { "Xvfb", "xdotool", "openbox" } : ["Xvfb", "xdotool"])
        {
            if (FindTool(tool) == null)
            {
                return $"SKIPPED: {tool} is not installed (./test installs it with apt-get).";
            }
        }

        return null;
    }

    /// <summary>
    /// True when the tools for the display are missing, said in the test's output: the caller
    /// then has nothing to try. Fails instead where ./test asks for real input.
    /// </summary>
    public static bool Unavailable(bool withWindowManager, Xunit.Abstractions.ITestOutputHelper output)
    {
        var missing = Missing(withWindowManager);
        if (missing == null)
        {
            return false;
        }

        Assert.True(Environment.GetEnvironmentVariable("STRIKEPOINT_REQUIRE_REAL_INPUT") != "1", missing + " ./test needs it here.");
        output.WriteLine(missing);
        return true;
    }

    public static VirtualDisplay Start(bool withWindowManager)
    {
        var start = new ProcessStartInfo(FindTool("Xvfb")!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(arg);
        }

        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        // Xvfb writes its display number once it takes connections.
        var number = server.StandardOutput.ReadLineAsync();
#pragma warning disable RS0030 // Xvfb is a process of its own; its first line is awaited with a time limit, outside any game frame.
        if (!number.Wait(TimeSpan.FromSeconds(30)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill(entireProcessTree: true);
            throw new InvalidOperationException("Xvfb did not start");
        }

        var name = ":" + number.Result.Trim();
#pragma warning restore RS0030
        Process? windowManager = null;
        if (withWindowManager)
        {
            var wm = new ProcessStartInfo(FindTool("openbox")!) { RedirectStandardOutput = true, RedirectStandardError = true };
            wm.ArgumentList.Add("--sm-disable");
            wm.Environment["DISPLAY"] = name;
            windowManager = Process.Start(wm)!;
            windowManager.OutputDataReceived += (_, _) => { };
            windowManager.ErrorDataReceived += (_, _) => { };
            windowManager.BeginOutputReadLine();
            windowManager.BeginErrorReadLine();
        }

        return new VirtualDisplay(server, name, windowManager);
    }

    public void Dispose()
    {
        // The window manager goes first, being a client of the server; it is null when none was
        // asked for.
        foreach (var process in new[] { _windowManager, _server })
        {
            if (process == null)
            {
                continue;
            }

            try
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                    // The wait is bounded, so a process slow to die delays the cleanup by at most
                    // five seconds.
                    process.WaitForExit(5000);
                }
            }
            catch (InvalidOperationException)
            {
                // Already gone.
            }

            process.Dispose();
        }
    }

    public static string? FindTool(string name)
    {
        // Folders are tried in PATH order and the first match wins; empty entries are skipped, and
        // a file counts by existing, without a check that it can be executed.
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':'))
        {
            var path = Path.Combine(dir, name);
            if (dir.Length > 0 && File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
