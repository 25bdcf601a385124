using System.Diagnostics;
using Strikepoint.Desktop.Tests.RealInput;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Packaging;

/// <summary>
/// The Windows zip unpacked and run under Wine, in a Wine prefix and on an X display of the
/// test's own, made once for the tests that share it. Wine's prefix is a Windows user's profile:
/// the game's %APPDATA% and %LOCALAPPDATA% are folders under it.
/// </summary>
public sealed class WineBuild : IDisposable
{
    private const int SetUpMilliseconds = 240_000;

    private readonly TempFolder _folder = new();
    private VirtualDisplay? _display;

    public string Program => Path.Combine(_folder.Path, "game", Path.GetFileNameWithoutExtension(ZipFile), "strikepoint.exe");

    internal VirtualDisplay Display => _display ?? throw new InvalidOperationException("not set up");

    /// <summary>The Windows user's folder in the prefix (C:\users\NAME).</summary>
    public string UserFolder => Directory.GetDirectories(Path.Combine(_folder.Path, "prefix", "drive_c", "users"))
        .Single(d => Path.GetFileName(d) != "Public");

    /// <summary>Where a Linux build would have put its folders (XDG_DATA_HOME and XDG_STATE_HOME); the Windows build must leave them alone.</summary>
    public string XdgFolder => _folder.File("xdg");

    private static string ZipFile => ReleasePackages.Find("strikepoint-*-win-x64.zip");

    /// <summary>Unpacks the zip and makes the prefix the first time a test asks; fails when Wine is missing.</summary>
    public void SetUp()
    {
        if (_display != null)
        {
            return;
        }

        Assert.True(VirtualDisplay.FindTool("wine") != null,
            "Wine is not installed, so the Windows build cannot be tried: ./test installs Debian's wine and wine64 with apt-get, which did not work here.");
        System.IO.Compression.ZipFile.ExtractToDirectory(ZipFile, _folder.File("game"));
        _display = VirtualDisplay.Start(withWindowManager: false);

        // Without .NET Framework's Mono stand-in and Internet Explorer's Gecko, which would each
        // ask to be downloaded; the game brings its own runtime and needs neither.
        var (exit, stdout, stderr) = ToolRun.Run("wineboot", Environment("mscoree,mshtml=;winemenubuilder.exe=d"), SetUpMilliseconds, "--init");
        Assert.True(exit == 0, $"wineboot --init failed ({exit}):\n{stdout}\n{stderr}");
        WaitForWineServer();
    }

    /// <summary>The environment for Wine in this prefix on this display.</summary>
    /// <param name="overrides">
    /// Wine's DLL overrides. The game's own runs keep Wine's mscoree, through which Wine loads
    /// the runtime's precompiled assemblies, and turn off the debugger, so that a crash ends the
    /// run instead of waiting for a person.
    /// </param>
    public Dictionary<string, string> Environment(string overrides = "mshtml=;winedbg.exe=d;winemenubuilder.exe=d") => new()
    {
        ["WINEPREFIX"] = _folder.File("prefix"),
        ["WINEDEBUG"] = "-all",
        ["WINEDLLOVERRIDES"] = overrides,
        ["DISPLAY"] = Display.Name,
        ["XDG_DATA_HOME"] = Path.Combine(XdgFolder, "data"),
        ["XDG_STATE_HOME"] = Path.Combine(XdgFolder, "state"),
        ["STRIKEPOINT_AUDIO"] = "off",
    };

    /// <summary>Starts the Windows build under Wine with the arguments; not yet started.</summary>
    public ProcessStartInfo Start(params string[] args)
    {
        var start = new ProcessStartInfo(VirtualDisplay.FindTool("wine")!);
        start.ArgumentList.Add(Program);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (key, value) in Environment())
        {
            start.Environment[key] = value;
        }

        return start;
    }

    public (int Exit, string Stdout, string Stderr) Run(int timeoutMilliseconds, params string[] args) =>
        ToolRun.Run(VirtualDisplay.FindTool("wine")!, Environment(), timeoutMilliseconds, [Program, .. args]);

    public void Dispose()
    {
        if (_display != null)
        {
            // Ends this prefix's Wine server and every Wine process in it, and nothing else.
            ToolRun.Run("wineserver", Environment(), 60_000, "--kill");
            _display.Dispose();
        }

        _folder.Dispose();
    }

    private void WaitForWineServer() => ToolRun.Run("wineserver", Environment(), SetUpMilliseconds, "--wait");
}
