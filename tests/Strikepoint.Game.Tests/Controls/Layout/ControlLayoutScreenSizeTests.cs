using System.Numerics;
using Strikepoint.Game.Controls.Layout;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlLayoutScreenSizeTests
{
    [Theory]
    [InlineData(1280, 720, 800, 600)]
    [InlineData(1920, 1080, 1280, 720)]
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
        ControlDragTests.AssertAt(t.DefaultPixel(ControlId.Zoom), LayoutWorld.PixelOf(t.Live(ControlId.Zoom)), "unmoved control follows the canvas");

        // A fresh scene in the new size (the gameplay scene after the menu) agrees too.
        t.Load();
        ControlDragTests.AssertAt(target, LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "live in a new scene");
    }
}
