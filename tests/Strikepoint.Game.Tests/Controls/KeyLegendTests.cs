/*
 * Checks that the start popup's key legend names the keyboard and mouse controls at first and
 * switches to the pad's sticks once the pad has been used.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Tests.Play;

namespace Strikepoint.Game.Tests.Controls;

public sealed class KeyLegendTests
{
    /// <summary>With the pad in use the legend names the sticks for moving and looking, not the keys' pad glyphs or the mouse.</summary>
    [Fact]
    public void The_key_legend_names_the_look_keys_and_with_the_pad_in_use_the_sticks()
    {
        var w = PlayWorld.Start(2, s => s.SetInt("accept", 1));
        w.Seconds(1f);
        var text = w.World.Hierarchy.Find("StartPopup", includeInactive: true)!.Children.First(c => c.Name == "KeyLegend").GetComponentInChildren<Text>(includeInactive: true)!;
        Assert.StartsWith("W A S D move · mouse or J L I K look", text.Content, StringComparison.Ordinal);

        w.World.Input.Pad.Connected = true;
        // The stick is pushed for one frame and centred for the next, so the checks below also
        // show that the pad stays the last used device after the stick is let go.
        w.World.Input.Pad.SetAxis(PadAxis.RightX, 0.6f);
        w.Frames(1);
        w.World.Input.Pad.SetAxis(PadAxis.RightX, 0f);
        w.Frames(1);
        Assert.True(w.World.Input.Pad.LastUsed);
        Assert.StartsWith("left stick move · right stick look · RT fire", text.Content, StringComparison.Ordinal);
        Assert.DoesNotContain("mouse", text.Content, StringComparison.Ordinal);
    }
}
