/*
 * Checks that a dragged control's position is stored as a screen pixel, so it stays put when the
 * window changes size, while an undragged control follows the canvas. Both tests drag the Fire
 * copy in the open layout panel, run a frame and compare what is shown with the stored pixel.
 * After the resize the target still lies inside the window in the first test and outside it in the
 * second.
 */
using System.Numerics;
using Strikepoint.Game.Controls.Layout;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlLayoutScreenSizeTests
{
    [Theory]
    [InlineData(1280, 720, 800, 600)]
    [InlineData(1920, 1080, 1600, 900)]
    [InlineData(800, 600, 2560, 1080)]
    [InlineData(1366, 768, 1024, 768)]
    public void One_stored_position_is_the_same_screen_pixel_in_the_editor_and_on_the_hud_in_every_window_size(int width, int height, int resizedWidth, int resizedHeight)
    {
        var t = new LayoutWorld(width, height).Load();
        t.OpenPanel();
        var target = new Vector2(width * 0.37f, height * 0.61f);

        t.Drag(t.Copy(ControlId.Fire), new Vector2(width * 0.5f, height * 0.5f), target);
        t.Frames(1);

        Assert.Equal((target.X, target.Y), (t.Store.GetFloat("FireX"), t.Store.GetFloat("FireY")));
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Copy(ControlId.Fire)), "copy");
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "live");

        t.World.Screen.Resize(resizedWidth, resizedHeight);
        t.Frames(1);
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Copy(ControlId.Fire)), "copy after resize");
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "live after resize");
        // DefaultPixel is worked out for the resized window, so Zoom is expected to move: its
        // offset scale goes from 1 at 1280x720 to 0.625 at 800x600.
        ControlDragTests.AssertAt(t.DefaultPixel(ControlId.Zoom), LayoutWorld.PixelOf(t.Live(ControlId.Zoom)), "unmoved control follows the canvas");
        // Reloading keeps the same world and store, so the position has to come back through the
        // stored keys.
        t.Load();
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "live in a new scene");
    }

    [Fact]
    public void A_layout_stored_in_a_large_window_is_kept_on_the_screen_of_a_small_one_and_comes_back_in_the_large_one()
    {
        var t = new LayoutWorld(1920, 1080).Load();
        t.OpenPanel();
        t.Drag(t.Copy(ControlId.Fire), new Vector2(960f, 540f), new Vector2(1700f, 900f));
        t.Frames(1);

        t.World.Screen.Resize(800, 600);
        t.Frames(1);
        var small = t.Live(ControlId.Fire).GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        Assert.True(small.X >= 0f && small.Y >= 0f && small.X + small.Width <= 800.01f && small.Y + small.Height <= 600.01f, "on screen: " + small);
        // The small window moves the control but must not rewrite the store, or the way back to
        // (1700, 900) would be lost.
        Assert.Equal((1700f, 900f), (t.Store.GetFloat("FireX"), t.Store.GetFloat("FireY")));

        t.World.Screen.Resize(1920, 1080);
        t.Frames(1);
        ControlDragTests.AssertAt(new Vector2(1700f, 900f), LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "back in the large window");

    }
}
