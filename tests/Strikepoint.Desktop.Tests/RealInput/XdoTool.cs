using System.Diagnostics;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>Real X input (XTest) through xdotool, on one display.</summary>
internal sealed class XdoTool(string display)
{
    private const int TimeoutMilliseconds = 30_000;

    /// <summary>Runs xdotool with the arguments and returns what it printed; fails the test when it fails.</summary>
    public string Run(params string[] args)
    {
        var start = new ProcessStartInfo(VirtualDisplay.FindTool("xdotool")!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeoutMilliseconds))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"xdotool {string.Join(' ', args)} did not end within {TimeoutMilliseconds / 1000} s");
        }

#pragma warning disable RS0030 // xdotool has ended: its output is complete, and reading it waits on nothing.
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {stderr.Result}");
        return stdout.Result;
#pragma warning restore RS0030
    }

    /// <summary>Moves the pointer to a point of the screen (root pixels).</summary>
    public void MoveTo(int x, int y) => Run("mousemove", "--sync", x.ToString(Inv), y.ToString(Inv));

    /// <summary>A quick click, press and release together, as a touchpad tap or a fast finger gives it.</summary>
    public void Click() => Run("click", "1");

    public void Key(string key) => Run("key", key);

    public void KeyDown(string key) => Run("keydown", key);

    public void KeyUp(string key) => Run("keyup", key);

    /// <summary>Moves the pointer by a distance, as a mouse does under mouse look.</summary>
    public void MoveBy(int dx, int dy) => Run("mousemove_relative", "--", dx.ToString(Inv), dy.ToString(Inv));

    private static IFormatProvider Inv => System.Globalization.CultureInfo.InvariantCulture;
}
