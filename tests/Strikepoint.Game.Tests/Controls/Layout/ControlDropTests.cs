/*
 * Checks the loaders that put the live controls where the store says. A loader restores once in
 * its start step and again every frame, so a drag in the same scene shows on the live control at
 * once. Each restore of a customised control logs "true", except for Movement, and the tests count
 * those lines to tell how often it ran. Most tests call Customize to fill the store, then Load,
 * then compare positions.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlDropTests
{
    [Fact]
    public void With_no_customised_control_the_loaders_change_nothing_and_log_nothing()
    {
        var t = new LayoutWorld().Load();
        t.Frames(10);

        // The scene's other objects (the ad controller) log their own start; the loaders add nothing.
        Assert.DoesNotContain(t.Lines, l => l.Message == "true");
        foreach (var r in ControlLayoutRecord.All)
        {
            ControlDragTests.AssertAt(t.DefaultPixel(r.Control), LayoutWorld.PixelOf(t.Live(r.Control)), r.Name);
        }
    }

    /// <summary>
    /// The second value is the number of log lines per frame: over ten frames Fire gives 10 and
    /// Movement 0.
    /// </summary>
    [Theory]
    [InlineData(ControlId.Fire, 1)]
    [InlineData(ControlId.Zoom, 1)]
    [InlineData(ControlId.GunChange, 1)]
    [InlineData(ControlId.GunPickup, 1)]
    [InlineData(ControlId.GunDrop, 1)]
    [InlineData(ControlId.Jump, 1)]
    [InlineData(ControlId.Movement, 0)]
    [InlineData(ControlId.Reload, 1)]
    [InlineData(ControlId.Run, 1)]
    [InlineData(ControlId.Crouch, 1)]
    [InlineData(ControlId.Gernade, 1)]
    public void A_customised_live_control_stands_at_its_stored_place_and_logs_true_every_frame_except_the_stick(ControlId id, int linesPerFrame)
    {
        var t = new LayoutWorld();
        t.Customize(id, 333f, 444f);
        t.Load();
        // Drops what loading and starting logged, so only the ten frames below are counted.
        t.Lines.Clear();
        t.Frames(10);

        Assert.Equal(10 * linesPerFrame, t.LinesSaying("true"));
        // The total equals the "true" count, so nothing else in the scene logs during these
        // frames.
        Assert.Equal(10 * linesPerFrame, t.Lines.Count);
        foreach (var r in ControlLayoutRecord.All)
        {
            var expected = r.Control == id ? new Vector2(333f, 444f) : t.DefaultPixel(r.Control);
            ControlDragTests.AssertAt(expected, LayoutWorld.PixelOf(t.Live(r.Control)), r.Name);
        }

        Assert.Equal(new Vector3(333f, 444f, 0f), t.Live(id).Transform.Position);
    }

    [Fact]
    public void The_start_step_restores_before_the_first_frame_step()
    {
        var t = new LayoutWorld();
        t.Customize(ControlId.Fire, 110f, 120f);
        // Loads through the world itself so the frames can be taken singly: the first only builds
        // the scene, the second starts it.
        t.World.Scenes.Load("ControlLayoutTest");
        t.Frames(1);
        ControlDragTests.AssertAt(t.DefaultPixel(ControlId.Fire), LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "built, not started");

        t.Frames(1);
        // Two lines in one frame: one from the start step, one from the frame step that follows
        // it.
        Assert.Equal(2, t.LinesSaying("true"));
        ControlDragTests.AssertAt(new Vector2(110f, 120f), LayoutWorld.PixelOf(t.Live(ControlId.Fire)), "started");
    }

    [Fact]
    public void A_drag_in_the_same_scene_moves_the_live_control_within_the_frame()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        var gernade = t.Copy(ControlId.Gernade);
        // Uses Pointer instead of Drag, so the live control can be checked while the pointer is
        // still down.
        t.Pointer(LayoutWorld.PixelOf(gernade), down: true);
        t.Pointer(new Vector2(700f, 500f), down: true);

        ControlDragTests.AssertAt(new Vector2(700f, 500f), LayoutWorld.PixelOf(t.Live(ControlId.Gernade)), "after one frame of drag");
        t.Pointer(new Vector2(720f, 480f), down: true);
        ControlDragTests.AssertAt(new Vector2(720f, 480f), LayoutWorld.PixelOf(t.Live(ControlId.Gernade)), "after the next move");
        t.Pointer(new Vector2(720f, 480f), down: false);
    }

    [Fact]
    public void A_moved_button_is_pressed_where_it_now_stands()
    {
        var t = new LayoutWorld();
        var canvas = UiFactory.Canvas(t.World, "Canvas");
        var clicks = 0;
        // Its factory centre is (1100, 200), 180 in from the right of a 1280-wide screen. Moved to
        // (300, 200), the 150-pixel button covers x 225 to 375 and y 125 to 275, so the tap at
        // (330, 180) hits it and the one at the old centre does not.
        var fire = UiFactory.Button(canvas, "Fire", "FIRE", UiFactory.BottomRight, new Vector2(-180f, 200f), new Vector2(150f, 150f), Palette.Danger, () => clicks++);
        ControlLayoutLoader.Attach(fire.Object, ControlId.Fire);
        t.Customize(ControlId.Fire, 300f, 200f);
        t.Frames(2);

        Tap(t, new Vector2(1100f, 200f));
        Assert.Equal(0, clicks);
        Tap(t, new Vector2(330f, 180f));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_stored_coordinate_that_is_not_a_number_leaves_the_control_in_place_and_a_later_drag_still_moves_it(float bad)
    {
        var t = new LayoutWorld();
        // Only X is bad, yet the valid Y of 100 is not applied either: the position is taken whole
        // or not at all.
        t.Customize(ControlId.Run, bad, 100f);
        t.Load();
        t.OpenPanel();
        ControlDragTests.AssertAt(t.DefaultPixel(ControlId.Run), LayoutWorld.PixelOf(t.Live(ControlId.Run)), "live run");

        // The drag overwrites the bad value with real numbers, so restoring works again.
        t.Drag(t.Copy(ControlId.Run), new Vector2(400f, 400f), new Vector2(420f, 380f));
        t.Frames(1);
        ControlDragTests.AssertAt(new Vector2(420f, 380f), LayoutWorld.PixelOf(t.Copy(ControlId.Run)), "dragged copy");
        ControlDragTests.AssertAt(new Vector2(420f, 380f), LayoutWorld.PixelOf(t.Live(ControlId.Run)), "live run after the drag");
    }

    [Fact]
    public void A_loader_on_an_object_without_a_rectangle_places_its_transform()
    {
        var t = new LayoutWorld();
        var o = new SceneObject(t.World, "Jump");
        var drop = ControlLayoutLoader.Attach(o, ControlId.Jump);
        t.Customize(ControlId.Jump, 1f, 2f, 3f);
        t.Frames(1);

        // Without a rectangle there is no size to keep on the screen, so even a point this near
        // the corner is used unchanged, Z included.
        Assert.Equal(new Vector3(1f, 2f, 3f), o.Transform.Position);
        Assert.Equal(ControlId.Jump, drop.ControlId);
    }

    private static void Tap(LayoutWorld t, Vector2 at)
    {
        t.Pointer(at, down: true);
        t.Pointer(at, down: false);
    }
}
