using System.ComponentModel;
using System.Diagnostics;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Platform;

/// <summary>
/// Opens links with the desktop's opener (xdg-open), the address passed as one argument and
/// never through a shell. An empty address does nothing; a refused one writes a log line.
/// Under a script the address is only recorded.
/// </summary>
internal sealed class DesktopLinkOpener(World world, LinkPolicy policy, bool scripted, Action<string>? launcher = null) : IExternalLinks
{
    public const string Opener = "xdg-open";

    public string? LastOpened { get; private set; }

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
            return;
        }

        LastLaunched = target;
        (launcher ?? Launch)(target);
    }

    private void Launch(string target)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            world.Log.Warning("Link not opened: " + target + " (" + ex.Message + ")");
        }
    }
}
