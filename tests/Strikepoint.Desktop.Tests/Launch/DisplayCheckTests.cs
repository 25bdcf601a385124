using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true, false)]
    [InlineData(":0", null, false, true)]
    [InlineData(":0", null, null, false)]
    [InlineData(":0", "wayland-0", false, true)]
    [InlineData(":0", "wayland-0", true, false)]
    public void A_display_that_is_set_must_also_answer(string? display, string? wayland, bool? answers, bool refused)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), () => answers);

        Assert.Equal(refused, problem != null);
        if (refused)
        {
            Assert.StartsWith($"The display DISPLAY={display} cannot be opened", problem, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_wayland_desktop_without_an_x_display_is_told_the_window_needs_one()
    {
        var environment = new Dictionary<string, string?> { ["WAYLAND_DISPLAY"] = "wayland-0" };

        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), () => throw new InvalidOperationException("not asked"));

        Assert.StartsWith("WAYLAND_DISPLAY is set but DISPLAY is not", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_display_nobody_serves_ends_the_start_with_the_message_and_exit_1_instead_of_a_crash()
    {
        using var temp = new TempFolder();
        var environment = new Dictionary<string, string> { ["DISPLAY"] = ":987", ["WAYLAND_DISPLAY"] = "" };

        var (exit, stdout, stderr) = GameProcess.Run(temp.Path, environment, 60_000, null, "--frames", "2", "--data-dir", temp.Path);

        Assert.True(exit == 1, $"exit {exit}\n{stdout}\n{stderr}");
        Assert.StartsWith("The display DISPLAY=:987 cannot be opened", stderr, StringComparison.Ordinal);
    }
}
