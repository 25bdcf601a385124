using Strikepoint.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>
/// What a player's hands do to the real game: real X input (XTest through xdotool) on a display of the
/// test's own, with and without a window manager. The default edition in keyboard mode: the
/// level-start interstitial is closed with the mouse, then the player looks, walks, fires,
/// throws a grenade, pauses with Esc (an ad comes over the pause panel, closed with the mouse),
/// resumes with the mouse, and opens the settings popup with its key and closes it with Esc.
/// Every step is checked on the window's pixels or in the store it writes;
/// looking around after each panel shows that the cursor is locked again.
/// </summary>
internal static class RealInputPlaythrough
{
    // Where things are drawn in the 1280 x 720 window (pixels from the top-left corner).
    private const int AdCloseX = 1220;
    private const int AdCloseY = 60;
    private const int ResumeX = 450;
    private const int ResumeY = 300;

    // The part of the scene where turning and walking show: left of the weapon, below the popups.
    private const int ViewLeft = 0;
    private const int ViewTop = 350;
    private const int ViewWidth = 760;
    private const int ViewHeight = 270;

    private static bool IsWhite((int R, int G, int B) p) => p.R > 225 && p.G > 225 && p.B > 225;

    /// <summary>The interstitial's white card is up.</summary>
    private static bool AdUp(Frame f) => IsWhite(f[250, 600]) && IsWhite(f[1030, 110]);

    /// <summary>The HUD is bright: the SKIP button's orange shows undimmed by any panel.</summary>
    private static bool Playing(Frame f)
    {
        var p = f[345, 60];
        return p.R > 150 && p.G is > 70 and < 150 && p.B < 70;
    }

    /// <summary>The pause panel's green RESUME button (left of its caption).</summary>
    private static bool PauseUp(Frame f)
    {
        var p = f[ResumeX - 125, ResumeY];
        return p.G > 150 && p.R < 120 && p.B < 140 && !Playing(f);
    }

    public static void Play(ITestOutputHelper output, bool withWindowManager)
    {
        if (VirtualDisplay.Unavailable(withWindowManager, output))
        {
            return;
        }

        using var temp = new TempFolder();
        var data = RunningGame.SeededData(temp, store => store.SetInt("grenade", 3));

        var shots = Path.Combine(RepoPaths.Root, "TestResults", "real-input", withWindowManager ? "openbox" : "bare");
        if (Directory.Exists(shots))
        {
            Directory.Delete(shots, recursive: true);
        }

        // Without the host's frequency cap: the playthrough closes every interstitial the game asks for.
        using var display = VirtualDisplay.Start(withWindowManager);
        using var game = RunningGame.Start(display, data, temp.File("state"), shots, "--scene", "GamePlay", "--ad-cap", "0");
        var keys = game.Input;

        game.WaitFor("the level-start interstitial", AdUp, 90_000);
        game.ClickAt(AdCloseX, AdCloseY);
        game.WaitFor("the level after the interstitial closed", f => !AdUp(f) && Playing(f));

        LookAround(game, 300, "looking right");

        var before = game.Shot();
        keys.KeyDown("a");
        game.WaitFor("walking left", f => f.ChangedShare(before, ViewLeft, ViewTop, ViewWidth, ViewHeight, step: 4) > 0.1);
        keys.KeyUp("a");

        // The ammo count (top right) changes with the shot; the locked cursor fires wherever it is.
        before = game.Shot();
        keys.Click();
        game.WaitFor("the ammo count after a shot", f => f.ChangedShare(before, 1030, 112, 200, 34, step: 2) > 0.01);

        keys.Key("f");
        game.WaitForStored("grenade", 2);

        // Pausing asks for an interstitial, which comes over the pause panel.
        keys.Key("Escape");
        game.WaitFor("the interstitial over the pause panel", AdUp);
        game.ClickAt(AdCloseX, AdCloseY);
        game.WaitFor("the pause panel", PauseUp);
        game.ClickAt(ResumeX, ResumeY);
        game.WaitFor("the level after resuming", f => Playing(f) && !PauseUp(f));
        LookAround(game, -300, "looking left after resuming");

        // The settings popup opens with its key (with its interstitial) and closes with Esc.
        keys.Key("o");
        game.WaitFor("the interstitial over the settings", AdUp);
        keys.Key("Escape");
        game.WaitFor("the settings popup", f => !AdUp(f) && !Playing(f));
        keys.Key("Escape");
        game.WaitFor("the level after the settings closed", Playing);
        LookAround(game, 300, "looking right after the settings");
    }

    /// <summary>Moves the mouse and waits until the view has turned: the cursor is locked for mouse look.</summary>
    private static void LookAround(RunningGame game, int dx, string what)
    {
        var before = game.Shot();
        game.Input.MoveBy(dx, 0);
        game.WaitFor(what, f => f.ChangedShare(before, ViewLeft, ViewTop, ViewWidth, ViewHeight, step: 4) > 0.15);
    }
}
