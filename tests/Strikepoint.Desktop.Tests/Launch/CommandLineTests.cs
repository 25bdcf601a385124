/*
 * Pins down what the command line accepts, what it answers to a mistake, and which settings come
 * out of it. Bad input and start-up messages are tested through Launcher.Run, with its output
 * captured and the display check replaced by a fixed answer. Good input is tested on
 * LaunchCommandLine.Parse, which gives LaunchOptions, and ServicesSetup.SettingsFor then turns
 * those options into platform settings. Some options are left null by the parser when they are not
 * given, and only get their value in that second step.
 */
using Strikepoint.Desktop.Launch;
using Strikepoint.Engine.Services;
using Strikepoint.Desktop.Platform;
using Strikepoint.Desktop.Platform.X11;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class CommandLineTests
{
    /// <summary>
    /// Each row is the arguments and the exact message expected. {last} and {past} are filled in by
    /// the test, since an attribute can hold only constants and the number of levels comes from the
    /// level table.
    /// </summary>
    [Theory]
    [InlineData("--ad-level 7", "--ad-level: expected a whole number from 0 to 3, got '7'.")]
    [InlineData("--ad-level -1", "--ad-level: expected a whole number from 0 to 3, got '-1'.")]
    [InlineData("--ad-level", "--ad-level: expected a whole number from 0 to 3, got nothing.")]
    [InlineData("--region XX", "--region: expected EN, CN or APP, got 'XX'.")]
    [InlineData("--video-fill maybe", "--video-fill: expected on or off, got 'maybe'.")]
    [InlineData("--frames 0", "--frames: expected a whole number of 1 or more, got '0'.")]
    [InlineData("--frames ten", "--frames: expected a whole number of 1 or more, got 'ten'.")]
    [InlineData("--width 5", "--width: expected a whole number from 100 to 16384, got '5'.")]
    [InlineData("--height 1e3", "--height: expected a whole number from 100 to 16384, got '1e3'.")]
    [InlineData("--seed 1.5", "--seed: expected a whole number, got '1.5'.")]
    [InlineData("--seed 1 --seed 2", "--seed: given more than once; give it once.")]
    [InlineData("--script", "--script: expected the path of a script file, got nothing.")]
    [InlineData("--colour red", "--colour: not an option of strikepoint; see --help.")]
    [InlineData("play", "'play': unexpected word; options start with --, see --help.")]
    [InlineData("--headless", "--headless: also give --frames N or --script FILE; without a window nothing else ends the run.")]
    [InlineData("--headless --script a.scn --scene MainMenu", "--scene: not used with --script; load the scene in the script (load NAME).")]
    [InlineData("--headless --script /no/such/script.scn", "--script: cannot read '/no/such/script.scn': no such file.")]
    [InlineData("--headless --autoplay 0", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got '0'.")]
    [InlineData("--headless --autoplay 5-3", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got '5-3'.")]
    [InlineData("--headless --autoplay 1,,2", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got '1,,2'.")]
    [InlineData("--headless --autoplay 2-{past}", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got '2-{past}'.")]
    [InlineData("--headless --autoplay all", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got 'all'.")]
    [InlineData("--headless --autoplay", "--autoplay: expected levels from 1 to {last}, such as 1-{last} or 1,5,12-14, got nothing.")]
    [InlineData("--autoplay 1-3", "--autoplay: the bot plays without a window; add --headless.")]
    [InlineData("--headless --autoplay-human", "--autoplay-human: a way of playing --autoplay; add --autoplay LEVELS.")]
    [InlineData("--headless --autoplay 1 --bench", "--autoplay: not used with --bench; the bot plays the levels it is given from their start to their end.")]
    [InlineData("--headless --autoplay 1 --frames 9", "--autoplay: not used with --frames; the bot plays the levels it is given from their start to their end.")]
    [InlineData("--headless --bench-log frames.tsv", "--bench-log: add --bench; the log is of one bench case.")]
    [InlineData("--headless --bench --bench-seconds 5", "--bench-seconds: add --bench-log FILE; it sets how long the logged case plays.")]
    [InlineData("--headless --bench --bench-log frames.tsv --bench-seconds 0", "--bench-seconds: expected a whole number from 1 to 3600, got '0'.")]
    [InlineData("--headless --bench --bench-log /dev/null", "--bench-log: cannot write /dev/null: it is a device, not a log file.")]
    public void ABadValueGetsOneLineNamingTheOptionAndExitStatus2(string args, string message)
    {
        // The level range is the level table's, however many levels ship.
        var last = Strikepoint.Game.Levels.LevelTable.LevelCount;
        (args, message) = (Fill(args, last), Fill(message, last));
        var output = new StringWriter();
        var errors = new StringWriter();

        // Arguments are split at single spaces, so a row cannot hold a value with a space in it. A
        // display is reported as present, so that a missing one cannot be what ends the run.
        var exit = Launcher.Run(args.Split(' '), output, errors, hasDisplay: () => true);

        Assert.Equal(2, exit);
        // The whole text is compared, so a second message or a usage listing after the first would
        // fail the row.
        Assert.Equal(message, errors.ToString().TrimEnd('\n'));
        Assert.Empty(output.ToString());
    }

    /// <summary>
    /// Puts the highest level and the one after it into a row's text. With 30 levels, "2-{past}"
    /// becomes "2-31", just outside the range, and "1-{last}" becomes "1-30". Text without
    /// placeholders comes back unchanged.
    /// </summary>
    private static string Fill(string text, int last) =>
        text.Replace("{last}", last.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{past}", (last + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

    [Fact]
    public void GoodValuesReachTheOptions()
    {
        // Nearly all the values differ from the defaults, so an option that is dropped shows up.
        // The region is given in lower case and must come out as CN, and -7 must be taken as the
        // seed although it starts with a dash.
        var result = new LaunchCommandLine().Parse(
            ["--headless", "--frames", "30", "--scene", "EngineTest", "--data-dir", "d", "--region", "cn", "--ad-level", "0", "--offline",
             "--video-fill", "off", "--fullscreen", "--width", "800", "--height", "600", "--seed", "-7", "--screenshot", "s.png"]);

        var o = result.Options!;
        Assert.Null(result.Error);
        // The ad level of 0 is a real choice and must stay apart from null, which means none was
        // given.
        Assert.Equal((true, 30, "EngineTest", "d", "CN", 0), (o.Headless, o.Frames, o.Scene, o.DataDir, o.Region, o.AdLevel));
        Assert.Equal((true, false, true, 800, 600, -7, "s.png"), (o.Offline, o.VideoFill, o.Fullscreen, o.Width, o.Height, o.Seed, o.ScreenshotPath));
    }

    [Fact]
    public void DefaultsAreThoseOfTheDesktop()
    {
        var o = new LaunchCommandLine().Parse([]).Options!;

        // AdLevel stays null here because its default depends on the kind of run, which
        // SettingsFor decides: 2 for a desktop run and 1 for a script.
        Assert.Equal((false, null, "EN", null, false, true, 1280, 720, 1, false), (o.Headless, o.ScriptPath, o.Region, o.AdLevel, o.Offline, o.VideoFill, o.Width, o.Height, o.Seed, o.Bench));
    }

    [Fact]
    public void HelpListsTheOptionsAndExits0()
    {
        var output = new StringWriter();

        // No display is reported, which shows that help is answered before one is needed.
        var exit = Launcher.Run(["--help"], output, new StringWriter(), hasDisplay: () => false);

        Assert.Equal(0, exit);
        // Kept by hand: an option added to the parser is only looked for in the help once it is
        // added here.
        foreach (var option in new[] { "--headless", "--script", "--scene", "--frames", "--screenshot", "--data-dir", "--region", "--ad-level", "--offline", "--video-fill", "--fullscreen", "--width", "--height", "--seed", "--bench", "--bench-log", "--bench-seconds" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }

        // The overseas ad controller overrides whatever the host reports.
        Assert.Contains("EN edition always runs ads at level 3", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutADisplayAWindowedRunSaysHowToRunAndExits1()
    {
        var errors = new StringWriter();

        // Without --headless this is a windowed run, and --frames does not change that, so the
        // missing display ends it. The status is 1, whereas a bad command line gives 2.
        var exit = Launcher.Run(["--frames", "5"], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(1, exit);
        Assert.Contains("No display found", errors.ToString(), StringComparison.Ordinal);
        // Built from LaunchCommand.Name, so the advice is checked against the name in use and not
        // a copy of it.
        Assert.Contains($"xvfb-run -a {LaunchCommand.Name}`", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains($"`{LaunchCommand.Name} --headless --script FILE`", errors.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", "", false)]
    public void ADisplayIsAnX11OrWaylandOne(string? display, string? wayland, bool found)
    {
        // The lookup is handed in, so the result does not depend on the display of the machine
        // that runs the tests. A variable set to an empty string counts as not set, as the last
        // row shows.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(found, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void PlatformSettingsFollowTheOptionsWithTheRunsDefaultAdLevel()
    {
        // Three cases: nothing chosen, a script with other settings changed, and a script with its
        // own ad level. The last shows that a level from the command line wins over the 1 a script
        // would get.
        var desktop = ServicesSetup.SettingsFor(new LaunchOptions());
        var script = ServicesSetup.SettingsFor(new LaunchOptions { ScriptPath = "a.scn", Region = "APP", Offline = true, VideoFill = false });
        var chosen = ServicesSetup.SettingsFor(new LaunchOptions { ScriptPath = "a.scn", AdLevel = 3 });

        // NetworkReachable is the reverse of Offline, so it is true here and false for the script
        // below.
        Assert.Equal((2, false, "EN", true, true), (desktop.AdLevel, desktop.IsScenario, desktop.Region, desktop.NetworkReachable, desktop.VideoFill));
        Assert.Equal((1, true, "APP", false, false), (script.AdLevel, script.IsScenario, script.Region, script.NetworkReachable, script.VideoFill));
        Assert.Equal(3, chosen.AdLevel);
    }

    [Theory]
    [InlineData("", PlatformSettings.DesktopInterstitialCapSeconds)]
    [InlineData("--ad-cap 5", 5)]
    [InlineData("--bench", 0)]
    [InlineData("--bench --ad-cap 30", 30)]
    public void Only_free_play_caps_the_interstitials_unless_the_command_line_says(string args, int cap)
    {
        // Splitting an empty string would give one empty argument; removing empty entries makes
        // the first row a command line with no arguments at all.
        var parsed = new LaunchCommandLine().Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // Free play gets the desktop cap and a bench run gets 0, but a value given with --ad-cap
        // wins in both: 5 in the second row and 30 in the last.
        Assert.Equal(cap, ServicesSetup.SettingsFor(parsed.Options!).InterstitialCapSeconds);
    }
}
