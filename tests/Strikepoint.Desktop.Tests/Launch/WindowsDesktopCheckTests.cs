/*
 * Checks that WindowsDesktopCheck.Problem returns a message pointing to --headless when the
 * session is known not to be interactive, and null otherwise.
 */
using Strikepoint.Desktop.Platform.Windows;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class WindowsDesktopCheckTests
{
    /// <summary>
    /// An unknown state, null, counts as no problem, so an unanswered question does not stop a
    /// start.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(null, false)]
    [InlineData(false, true)]
    public void Only_a_session_nobody_sees_is_told_the_window_cannot_open(bool? interactive, bool told)
    {
        var problem = WindowsDesktopCheck.Problem(interactive);

        Assert.Equal(told, problem != null);
        if (told)
        {
            Assert.StartsWith("This Windows session has no desktop to show a window on", problem, StringComparison.Ordinal);
            Assert.Contains("--headless", problem, StringComparison.Ordinal);
        }
    }
}
