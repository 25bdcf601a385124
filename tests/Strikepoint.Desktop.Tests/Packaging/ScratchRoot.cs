using Strikepoint.Desktop.Tests.RealInput;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Packaging;

/// <summary>
/// An empty system root of the test's own that dpkg installs the Debian package into, as it
/// would into /, without touching the machine's own packages.
/// </summary>
internal sealed class ScratchRoot : IDisposable
{
    private const int DpkgMilliseconds = 120_000;

    private readonly TempFolder _folder = new();

    public ScratchRoot()
    {
        Directory.CreateDirectory(System.IO.Path.Combine(Path, "var/lib/dpkg/updates"));
        Directory.CreateDirectory(System.IO.Path.Combine(Path, "var/lib/dpkg/info"));
        File.WriteAllText(System.IO.Path.Combine(Path, "var/lib/dpkg/status"), string.Empty);
    }

    public string Path => _folder.Path;

    /// <summary>A path under the root, as the package names it ("/usr/bin/strikepoint").</summary>
    public string Under(string packagePath) => Path + packagePath;

    /// <summary>Runs dpkg on the root; the libraries the package depends on are the machine's, not the root's.</summary>
    public string Dpkg(params string[] args)
    {
        var dpkg = VirtualDisplay.FindTool("dpkg");
        Assert.True(dpkg != null, "dpkg is not installed");
        var (exit, stdout, stderr) = ToolRun.Run(dpkg!, new Dictionary<string, string>(), DpkgMilliseconds,
            [$"--root={Path}", "--force-depends", "--log=/dev/null", .. args]);
        Assert.True(exit == 0, $"dpkg {string.Join(' ', args)} failed ({exit}):\n{stdout}\n{stderr}");
        return stdout;
    }

    public void Dispose() => _folder.Dispose();
}
