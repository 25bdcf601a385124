using Xunit.Abstractions;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>The playthrough with real input on a bare X display: no window manager.</summary>
public sealed class RealInputWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void A_level_plays_with_real_mouse_and_keys_without_a_window_manager() => RealInputPlaythrough.Play(output, withWindowManager: false);
}
