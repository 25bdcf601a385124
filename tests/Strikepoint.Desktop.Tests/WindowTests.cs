using Strikepoint.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// The real game window under the display ./test provides: it draws the test scene, writes a
/// screenshot, follows a resize and takes a click where the button is drawn. Ads are off, so
/// that nothing of the host covers the scene.
/// </summary>
public sealed class WindowTests(ITestOutputHelper output)
{
    // The test scene's colours, as drawn (lit or tinted) give or take.
    private static bool IsRed((byte R, byte G, byte B, byte A) p) => p.R > 110 && p.G < 70 && p.B < 70;

    private static bool IsBlue((byte R, byte G, byte B, byte A) p) => p.B > 170 && p.R < 80 && p.G < 140;

    private static bool IsGreen((byte R, byte G, byte B, byte A) p) => p.G > 150 && p.R < 80 && p.B < 100;

    private static bool IsSky((byte R, byte G, byte B, byte A) p) => p.B > 180 && p.B > p.R + 40;

    [Fact]
    public void TheWindowDrawsTheSceneAndWritesItsScreenshot()
    {
        if (Skip())
        {
            return;
        }

        using var temp = new TempFolder();
        var shot = temp.File("scene.png");
        var state = temp.File("state");
        var environment = new Dictionary<string, string> { ["XDG_STATE_HOME"] = state };
        WindowProcess.UseSilentAudioDevice(environment, temp);

        var (exit, stdout, stderr) = WindowProcess.Run(temp.Path, environment,
            "--scene", "WindowTest", "--frames", "30", "--screenshot", shot, "--data-dir", temp.File("data"), "--ad-level", "0");

        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        var png = WindowPng.Read(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 200, $"the screenshot looks blank: {png.DistinctColours()} colours");
        Assert.True(IsRed(png[640, 380]), $"the red box is not in the middle: {png[640, 380]}");
        Assert.True(IsSky(png[640, 12]), $"no sky at the top: {png[640, 12]}");
        Assert.True(IsBlue(png[900, 600]), $"the blue button is not at the bottom right: {png[900, 600]}");

        // A character no font has is drawn as a box and reported once, not once a frame.
        var log = File.ReadAllLines(Path.Combine(state, "strikepoint", "strikepoint.log"));
        Assert.Single(log, l => l.Contains("no font has the character '\uE000'", StringComparison.Ordinal));
        Assert.DoesNotContain(log, l => l.Contains("could not be loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void AResizedWindowTakesAClickWhereTheButtonIsDrawn()
    {
        if (Skip())
        {
            return;
        }

        using var temp = new TempFolder();
        var shot = temp.File("pressed.png");
        var script = temp.Write("press.scn", string.Join('\n',
            "load WindowTest",
            "frames 2",
            "window 960 540",
            "frames 2",
            "expect @btnPress/Text text \"PRESS\"",
            "expect AudioSource.IsPlaying = true",
            "click @btnPress",
            "frames 2",
            "wait 1",
            "expect AudioSource.IsPlaying = false",
            "expect @Status text \"Clicked\"",
            "expect @btnPress/Text text \"PRESSED\"",
            $"screenshot \"{shot}\""));

        // No audio device either: the game runs silent, and a clip still ends after its length.
        var (exit, stdout, stderr) = WindowProcess.Run(temp.Path, new Dictionary<string, string> { ["STRIKEPOINT_AUDIO"] = "off" },
            "--script", script, "--data-dir", temp.File("data"), "--ad-level", "0");

        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        Assert.EndsWith("5 passed, 0 failed", stdout.TrimEnd());
        var png = WindowPng.Read(shot);
        Assert.Equal((960, 540), (png.Width, png.Height));

        // The button sits 230 x 150 reference pixels from the bottom-right corner, scaled by 0.75 here.
        var (x, y) = ((int)(960 - (230 * 0.75) - 120), (int)(540 - (150 * 0.75)));
        Assert.True(IsGreen(png[x, y]), $"the pressed button is not green at ({x}, {y}): {png[x, y]}");
        Assert.Contains("Audio is switched off", File.ReadAllText(Path.Combine(temp.File("data"), "strikepoint.log")), StringComparison.Ordinal);
    }

    private bool Skip()
    {
        var missing = WindowProcess.MissingDisplay();
        if (missing != null)
        {
            output.WriteLine(missing);

            // Also on the console, so a test run shows why the window was not tried.
#pragma warning disable RS0030
            Console.Error.WriteLine(missing);
#pragma warning restore RS0030
        }

        return missing != null;
    }
}
