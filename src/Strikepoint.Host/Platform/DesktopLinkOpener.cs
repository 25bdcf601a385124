using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Platform;

/// <summary>
/// Opens links with the desktop's opener (xdg-open), the address passed as one argument and
/// never through a shell. An empty address does nothing; a refused one, or one the desktop
/// cannot open (no opener, no browser), writes a log line and is reported through
/// <see cref="Failed"/> on the main thread, so the player is told. Under a script the address
/// is only recorded.
/// </summary>
internal sealed class DesktopLinkOpener(World world, LinkPolicy policy, bool scripted, Action<string>? launcher = null) : IExternalLinks
{
    public const string Opener = "xdg-open";

    public string? LastOpened { get; private set; }

    // The opener's exit is seen on another thread; its verdict waits here for the main thread.
    private readonly ConcurrentQueue<string> _failedMeanwhile = new();

    /// <summary>Told, on the main thread, that an address could not be opened.</summary>
    public Action<string>? Failed { get; set; }

    /// <summary>On the main thread, once a frame: tells of the addresses the opener gave up on since.</summary>
    public void ReportLateFailures()
    {
        while (_failedMeanwhile.TryDequeue(out var target))
        {
            Report(target, Opener + " found nothing to open it with");
        }
    }

    /// <summary>What was handed to the opener last (a checked address or a full path); null when nothing was.</summary>
    public string? LastLaunched { get; private set; }

    public void Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return;
        }

        LastOpened = url;
        if (scripted)
        {
            return;
        }

        var target = policy.Resolve(url, out var refusal);
        if (target == null)
        {
            world.Log.Warning("Link not opened: " + url + " (" + refusal + ")");
            Failed?.Invoke(url);
            return;
        }

        LastLaunched = target;
        try
        {
            (launcher ?? Launch)(target);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            // No opener on this desktop.
            Report(target, ex.Message);
        }
    }

    private void Launch(string target)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        var process = Process.Start(start);
        if (process == null)
        {
            return;
        }

        // The opener says by its exit status whether anything could show the page.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) =>
        {
            var failed = process.ExitCode != 0;
            process.Dispose();
            if (failed)
            {
                _failedMeanwhile.Enqueue(target);
            }
        };
    }

    private void Report(string target, string why)
    {
        world.Log.Warning("Link not opened: " + target + " (" + why + ")");
        Failed?.Invoke(target);
    }
}
