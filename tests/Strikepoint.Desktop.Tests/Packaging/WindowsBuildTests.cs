using Strikepoint.Desktop.Tests.RealInput;
using Strikepoint.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.Packaging;

/// <summary>
/// The Windows build as a player gets it (the zip), run under Wine: the command line, a level
/// played headless, and the window with the main menu, driven by real X input, which Wine hands
/// to the game as Windows input.
/// </summary>
public sealed class WindowsBuildTests(WineBuild wine, ITestOutputHelper output) : IClassFixture<WineBuild>
{
    private const int RunMilliseconds = 300_000;

    // Where the privacy panel's ACCEPT, the menu's SETTINGS and PLAY buttons are, in the 1280 x 720 window.
    private const int AcceptX = 700;
    private const int AcceptY = 483;
    private const int SettingsX = 1170;
    private const int SettingsY = 38;
    private const int PlayX = 980;
    private const int PlayY = 240;

    // The menu's left column of buttons: dimmed while a panel is over the menu.
    private const int MenuLeft = 55;
    private const int MenuTop = 180;
    private const int MenuWidth = 270;
    private const int MenuHeight = 370;

    [Fact]
    public void The_windows_build_shows_its_help_and_plays_level_1_headless_to_a_win()
    {
        if (!ReleasePackages.Present(output))
        {
            return;
        }

        wine.SetUp();
        var (exit, stdout, stderr) = wine.Run(RunMilliseconds, "--help");
        Assert.True(exit == 0, $"--help: exit {exit}\n{stdout}\n{stderr}");
        Assert.Contains("Usage:", stdout, StringComparison.Ordinal);
        Assert.Contains("--autoplay", stdout, StringComparison.Ordinal);

        (exit, stdout, stderr) = wine.Run(RunMilliseconds, "--headless", "--autoplay", "1");
        output.WriteLine(stdout);
        Assert.True(exit == 0, $"--autoplay 1: exit {exit}\n{stdout}\n{stderr}");
        Assert.Matches(@"(?m)^level\s+1\s+won", stdout);
    }

    [Fact]
    public void The_windows_window_shows_the_main_menu_takes_a_quick_click_and_a_key_and_keeps_progress_under_appdata()
    {
        if (!ReleasePackages.Present(output))
        {
            return;
        }

        wine.SetUp();
        var roaming = Path.Combine(wine.UserFolder, "AppData", "Roaming", "Strikepoint");
        var local = Path.Combine(wine.UserFolder, "AppData", "Local", "Strikepoint");
        var shots = Path.Combine(RepoPaths.Root, "TestResults", "packages", "wine");
        if (Directory.Exists(shots))
        {
            Directory.Delete(shots, recursive: true);
        }

        using (var game = RunningGame.Start(wine.Display, wine.Start("--width", $"{RunningGame.WindowWidth}", "--height", $"{RunningGame.WindowHeight}"),
            Path.Combine(roaming, "progress.db"), shots))
        {
            game.WaitFor("the main menu with the privacy panel", PrivacyUp, 120_000);

            // A quick click (press and release at once) on ACCEPT: the game stores the consent.
            game.ClickAt(AcceptX, AcceptY);
            game.WaitForStored("accept", 1);
            var menu = game.WaitFor("the main menu", f => !PrivacyUp(f) && PlayUp(f));

            game.ClickAt(SettingsX, SettingsY);
            game.WaitFor("a panel over the main menu", f => f.ChangedShare(menu, MenuLeft, MenuTop, MenuWidth, MenuHeight) > 0.3);

            game.Input.Key("Escape");
            game.WaitFor("the main menu after Esc", f => f.ChangedShare(menu, MenuLeft, MenuTop, MenuWidth, MenuHeight) < 0.05);
        }

        Assert.True(File.Exists(Path.Combine(local, "strikepoint.log")), $"no log in %LOCALAPPDATA%\\Strikepoint ({local})");
        foreach (var xdg in new[] { "data", "state" })
        {
            Assert.False(Directory.Exists(Path.Combine(wine.XdgFolder, xdg, "strikepoint")), $"the Windows build wrote into the Linux (XDG) {xdg} folder");
        }
    }

    /// <summary>The menu's orange PLAY button, undimmed.</summary>
    private static bool PlayUp(Frame f)
    {
        var play = f[PlayX, PlayY];
        return play.R > 200 && play.G is > 110 and < 190 && play.B < 90;
    }

    private static bool PrivacyUp(Frame f)
    {
        var accept = f[AcceptX, AcceptY];
        return accept.G > 150 && accept.R < 110 && accept.B < 130;
    }
}
