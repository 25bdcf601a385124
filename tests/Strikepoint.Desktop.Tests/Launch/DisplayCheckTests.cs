/*
 * Checks that a game started without a usable X display with OpenGL ends with a clear message. The
 * first tests call DisplayCheck.Problem with a made-up environment and a made-up answer from the X
 * server, so they need no display. The last two start the real game as a separate process, once
 * against a display number expected to have no server and once against an Xvfb without GLX, and
 * read its exit code and error output.
 */
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Platform.X11;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// A null problem means the start may go on. That includes the answer Unknown: only a definite
    /// failure stops the game. A Wayland display beside a dead X one does not help, as the fifth
    /// row shows.
    /// </summary>
    [Theory]
    [InlineData(":0", null, "Ready", null)]
    [InlineData(":0", null, "NoServer", "cannot be opened")]
    [InlineData(":0", null, "NoOpenGl", "has no OpenGL")]
    [InlineData(":0", null, "Unknown", null)]
    [InlineData(":0", "wayland-0", "NoServer", "cannot be opened")]
    [InlineData(":0", "wayland-0", "Ready", null)]
    public void A_display_that_is_set_must_also_answer_with_opengl(string? display, string? wayland, string answer, string? problem)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var found = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), () => Enum.Parse<X11Answer>(answer));

        // Compares only whether there is a message, so a row that expects none also fails when one
        // turns up.
        Assert.Equal(problem == null, found == null);
        if (problem != null)
        {
            Assert.StartsWith($"The display DISPLAY={display} {problem}", found, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_wayland_desktop_without_an_x_display_is_told_the_window_needs_one()
    {
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = "wayland-0" };

        // The probe throws if it is called, which proves that no X server is asked when DISPLAY is
        // missing.
        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), () => throw new InvalidOperationException("not asked"));

        Assert.StartsWith("WAYLAND_DISPLAY is set but DISPLAY is not", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_display_nobody_serves_ends_the_start_with_the_message_and_exit_1_instead_of_a_crash()
    {
        using var temp = new TempFolder();
        // WAYLAND_DISPLAY is blanked so that the game sees no Wayland desktop and the outcome
        // rests on DISPLAY alone.
        var environment = new Dictionary<string, string> { ["DISPLAY"] = ":987", ["WAYLAND_DISPLAY"] = "" };

        var (exit, stdout, stderr) = GameProcess.Run(temp.Path, environment, 60_000, null, "--frames", "2", "--data-dir", temp.Path);

        Assert.True(exit == 1, $"exit {exit}\n{stdout}\n{stderr}");
        Assert.StartsWith("The display DISPLAY=:987 cannot be opened", stderr, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_display_without_opengl_ends_the_start_with_the_message_and_exit_1_instead_of_a_crash()
    {
        using var temp = new TempFolder();
        // A virtual display of its own without its OpenGL extension; -displayfd picks a free
        // display number and says which once the server is ready.
        var server = new System.Diagnostics.ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The 1 after -displayfd is standard output, which is redirected above, so the display
        // number can be read from there.
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-extension", "GLX", "-screen", "0", "640x480x24" })
        {
            server.ArgumentList.Add(arg);
        }

        using var xvfb = System.Diagnostics.Process.Start(server)!;
        try
        {
            // Waiting for this line also waits for the server to be ready. If Xvfb ends early the
            // line is null, which the next check reports; if it hangs, the wait gives up after 30
            // seconds.
            var number = await xvfb.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
            Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb did not start");
            var environment = new Dictionary<string, string> { ["DISPLAY"] = ":" + number!.Trim(), ["WAYLAND_DISPLAY"] = "" };

            var (exit, stdout, stderr) = GameProcess.Run(temp.Path, environment, 60_000, null, "--frames", "2", "--data-dir", temp.Path);

            Assert.True(exit == 1, $"exit {exit}\n{stdout}\n{stderr}");
            Assert.Contains("has no OpenGL (the X server offers no GLX), so the game window cannot open.", stderr, StringComparison.Ordinal);
        }
        finally
        {
            // Disposing a Process does not end the program behind it, so the server is killed
            // here, also when an assertion has failed, and waited for until it is gone.
            xvfb.Kill();
            await xvfb.WaitForExitAsync();
        }
    }
}
