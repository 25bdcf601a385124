/*
 * Installs the built Debian package with dpkg into a ScratchRoot and checks the result there, so
 * paths are looked up through root.Under and not on the machine itself. One test follows the files
 * from installation to removal; the other runs the installed command with a home of its own. Both
 * need a package built beforehand and return early when ReleasePackages finds none.
 */
using Strikepoint.Desktop.Tests.RealInput;
using Strikepoint.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.Packaging;

/// <summary>The Debian package tools/package built, installed with dpkg into a root of the test's own and run from there.</summary>
public sealed class DebianPackageTests(ITestOutputHelper output)
{
    /// <summary>
    /// Five minutes, given to each tool run, since one of them plays a whole level.
    /// </summary>
    private const int RunMilliseconds = 300_000;

    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256];

    [Fact]
    public void The_package_installs_the_command_a_valid_menu_entry_and_its_icons_and_removes_them_again()
    {
        if (!ReleasePackages.Present(output))
        {
            return;
        }

        using var root = new ScratchRoot();
        // The wildcard covers the version in the file name; removal further down goes by the bare
        // package name.
        root.Dpkg("-i", ReleasePackages.Find("strikepoint_*_amd64.deb"));

        // LinkTarget gives the link's own text. It has to be relative: from /usr/bin it leads to
        // /usr/lib/strikepoint/strikepoint inside the scratch root, where an absolute link would
        // point at the machine's own /usr/lib.
        Assert.Equal("../lib/strikepoint/strikepoint", new FileInfo(root.Under("/usr/bin/strikepoint")).LinkTarget);
        Assert.True(File.Exists(root.Under("/usr/lib/strikepoint/strikepoint")), "the program is not under /usr/lib/strikepoint");
        Assert.True(Directory.Exists(root.Under("/usr/lib/strikepoint/assets/levels")), "the levels are not beside the program");
        foreach (var size in IconSizes)
        {
            Assert.True(File.Exists(root.Under($"/usr/share/icons/hicolor/{size}x{size}/apps/strikepoint.png")), $"no {size}x{size} icon");
        }

        var entry = root.Under("/usr/share/applications/strikepoint.desktop");
        var validate = VirtualDisplay.FindTool("desktop-file-validate");
        // A missing validator fails the test instead of skipping the check.
        Assert.True(validate != null, "desktop-file-validate is not installed (./test installs Debian's desktop-file-utils)");
        var (exit, stdout, stderr) = ToolRun.Run(validate!, new Dictionary<string, string>(), RunMilliseconds, entry);
        // Output counts as a failure even with exit 0, so the validator's warnings and hints are
        // caught too.
        Assert.True(exit == 0 && stdout.Length == 0 && stderr.Length == 0, $"the menu entry is not valid ({exit}):\n{stdout}\n{stderr}");
        // The newline pins the line's end: the menu starts the bare command, found through PATH,
        // with no arguments.
        Assert.Contains("Exec=strikepoint\n", File.ReadAllText(entry), StringComparison.Ordinal);

        root.Dpkg("-r", "strikepoint");
        Assert.False(Directory.Exists(root.Under("/usr/lib/strikepoint")), "removing the package left the program behind");
        Assert.False(File.Exists(root.Under("/usr/share/applications/strikepoint.desktop")), "removing the package left the menu entry behind");
    }

    [Fact]
    public void The_installed_command_shows_its_help_and_plays_level_1_headless_to_a_win()
    {
        if (!ReleasePackages.Present(output))
        {
            return;
        }

        using var root = new ScratchRoot();
        using var home = new TempFolder();
        root.Dpkg("-i", ReleasePackages.Find("strikepoint_*_amd64.deb"));
        var command = root.Under("/usr/bin/strikepoint");
        // Home, data and state all lie in the temporary folder, so the run neither reads nor
        // changes the saves of whoever runs the tests.
        var environment = new Dictionary<string, string>
        {
            ["HOME"] = home.Path,
            ["XDG_DATA_HOME"] = home.File("data"),
            ["XDG_STATE_HOME"] = home.File("state"),
        };

        var (exit, stdout, stderr) = ToolRun.Run(command, environment, RunMilliseconds, "--help");
        Assert.True(exit == 0, $"--help: exit {exit}\n{stderr}");
        Assert.Contains("Usage:", stdout, StringComparison.Ordinal);
        Assert.Contains("--autoplay", stdout, StringComparison.Ordinal);

        (exit, stdout, stderr) = ToolRun.Run(command, environment, RunMilliseconds, "--headless", "--autoplay", "1");
        // Written before the assertions, so the report of the run is there when one of them fails.
        output.WriteLine(stdout);
        Assert.True(exit == 0, $"--autoplay 1: exit {exit}\n{stdout}\n{stderr}");
        // (?m) lets ^ match at the start of any line, and \s+ allows for padded columns, as in
        // "level  1  won".
        Assert.Matches(@"(?m)^level\s+1\s+won", stdout);
        Assert.Contains("1 of 1 levels won", stdout, StringComparison.Ordinal);
    }
}
