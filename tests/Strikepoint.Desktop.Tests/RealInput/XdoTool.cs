using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>Real X input (XTest) through xdotool, on one display.</summary>
internal sealed class XdoTool(string display)
{
    private const int TimeoutMilliseconds = 30_000;

    /// <summary>Runs xdotool with the arguments and returns what it printed; fails the test when it fails.</summary>
    public string Run(params string[] args)
    {
        var (exit, stdout, stderr) = Try(args);
        Assert.True(exit == 0, $"xdotool {string.Join(' ', args)} failed: {stderr}");
        return stdout;
    }

    /// <summary>Runs xdotool with the arguments and returns how it ended (a search that finds nothing ends with 1).</summary>
    public (int Exit, string Stdout, string Stderr) Try(params string[] args) =>
        ToolRun.Run(VirtualDisplay.FindTool("xdotool")!, new Dictionary<string, string> { ["DISPLAY"] = display }, TimeoutMilliseconds, args);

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
