using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Services;
using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>
/// F11 with a real key press: the game fills the display (its corners are drawn), the choice is
/// stored, and a second F11 brings back the window at its size with the bare screen around it.
/// </summary>
public sealed class RealInputFullScreenTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void F11_fills_the_screen_and_a_second_F11_brings_the_window_back(bool withWindowManager)
    {
        if (VirtualDisplay.Unavailable(withWindowManager, output))
        {
            return;
        }

        using var temp = new TempFolder();
        var data = RunningGame.SeededData(temp, store => store.SetInt("accept", 1));

        var shots = Path.Combine(RepoPaths.Root, "TestResults", "real-input", withWindowManager ? "fullscreen-openbox" : "fullscreen-bare");
        using var display = VirtualDisplay.Start(withWindowManager);
        using var game = RunningGame.Start(display, data, temp.File("state"), shots, "--scene", "MainMenu", "--ad-cap", "86400");
        game.WaitFor("the main menu", f => !Bare(f[RunningGame.WindowWidth / 2, RunningGame.WindowHeight / 2]));

        game.Input.Key("F11");
        game.WaitForStored(DisplayChoice.ModeKey, (long)DisplayMode.FullScreen);
        game.WaitFor("the game over the whole screen", f => !Bare(f[2, 2]) && !Bare(f[VirtualDisplay.Width - 3, VirtualDisplay.Height - 3]), wholeScreen: true);

        game.Input.Key("F11");
        game.WaitForStored(DisplayChoice.ModeKey, (long)DisplayMode.Window);
        game.WaitFor("the window back at its size", f => Bare(f[2, VirtualDisplay.Height - 3]) && Bare(f[VirtualDisplay.Width - 3, VirtualDisplay.Height - 3]) && !Bare(f[VirtualDisplay.Width / 2, VirtualDisplay.Height / 2]), wholeScreen: true);
    }

    /// <summary>The display's own black, where no window draws.</summary>
    private static bool Bare((int R, int G, int B) p) => p.R + p.G + p.B < 6;
}
