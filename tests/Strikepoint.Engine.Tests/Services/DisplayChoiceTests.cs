/*
 * Checks how ToggledFullScreen derives the next DisplayChoice from a stored one: going full screen
 * records the window's current size, and going back restores the mode and keeps that recorded
 * size.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Engine.Tests.Services;

public sealed class DisplayChoiceTests
{
    private static readonly DisplayChoice Stored = DisplayChoice.Default with { Width = 1600, Height = 900, FrameCap = 144 };

    [Fact]
    public void The_full_screen_key_takes_a_window_full_screen_and_keeps_its_size_to_return_to()
    {
        var full = Stored.ToggledFullScreen(fullScreenNow: false, 1024, 768);
        Assert.Equal(Stored with { Mode = DisplayMode.FullScreen, Width = 1024, Height = 768 }, full);
        // Borderless counts as full screen too. The 2560 by 1440 passed in is the screen's size,
        // so it must not replace 1024 by 768.
        var back = (full with { Mode = DisplayMode.Borderless }).ToggledFullScreen(fullScreenNow: true, 2560, 1440);
        Assert.Equal(Stored with { Width = 1024, Height = 768 }, back);
    }

    [Fact]
    public void A_window_size_out_of_range_keeps_the_stored_one()
    {
        // Zero by zero is no usable window size, so 1600 by 900 stays.
        var full = Stored.ToggledFullScreen(fullScreenNow: false, 0, 0);
        Assert.Equal((DisplayMode.FullScreen, 1600, 900), (full.Mode, full.Width, full.Height));
    }
}
