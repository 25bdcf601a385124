using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>The playthrough with real input under a window manager (openbox), which frames and focuses the window.</summary>
public sealed class RealInputWindowManagerTests(ITestOutputHelper output)
{
    [Fact]
    public void A_level_plays_with_real_mouse_and_keys_under_a_window_manager() => RealInputPlaythrough.Play(output, withWindowManager: true);
}
