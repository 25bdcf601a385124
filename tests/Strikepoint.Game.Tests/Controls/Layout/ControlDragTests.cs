/*
 * Exercises the control layout editor from end to end: drags on the panel's copies, what they
 * store, and how stored positions come back on the copies and on the live HUD controls. Each test
 * builds its own LayoutWorld with an empty memory store. Load and then OpenPanel must come before
 * a copy is used, and tests of restored positions fill the store before Load. Checks read either
 * the stored keys or on-screen pixels, the latter through AssertAt.
 */
using System.Numerics;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Scenes.Frontend;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlDragTests
{
    [Fact]
    public void On_a_fresh_install_every_control_stands_at_its_factory_place_and_nothing_is_stored()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        // Five more frames give the per-frame restore the chance to write something or shift a
        // control; with no customised flag it must do neither.
        t.Frames(5);

        Assert.Empty(t.StoredLayoutKeys());
        foreach (var r in ControlLayoutRecord.All)
        {
            AssertAt(t.DefaultPixel(r.Control), LayoutWorld.PixelOf(t.Copy(r.Control)), r.Name);
            AssertAt(t.DefaultPixel(r.Control), LayoutWorld.PixelOf(t.Live(r.Control)), r.Name);
        }
    }

    [Fact]
    public void A_touch_that_never_becomes_a_drag_writes_nothing()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        var fire = t.Copy(ControlId.Fire);
        var start = LayoutWorld.PixelOf(fire);

        // The pointer ends about 3.6 pixels from the start (3 across, 2 up), too little to count
        // as a drag, so neither the flag nor a coordinate may be stored.
        t.Drag(fire, start + new Vector2(2f, 1f), start + new Vector2(3f, 2f));
        t.Frames(2);

        Assert.Empty(t.StoredLayoutKeys());
        AssertAt(start, LayoutWorld.PixelOf(fire), "fire copy");
    }

    [Fact]
    public void Every_move_of_a_drag_stores_that_control_alone_and_the_last_move_wins()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        Vector2[] moves = [new(900f, 300f), new(700f, 260f), new(520f, 240f), new(300f, 200f)];
        var seen = new List<(float X, float Y)>();

        // The callback runs after each move's frame, so seen holds one stored pair per move; a
        // store written only on release would fail the comparison.
        t.Drag(t.Copy(ControlId.Fire), i => seen.Add((t.Store.GetFloat("FireX"), t.Store.GetFloat("FireY"))), moves);
        t.Frames(2);

        Assert.Equal(moves.Select(m => (m.X, m.Y)), seen);
        Assert.Equal("true", t.Store.GetString("Customized1"));
        Assert.Equal((300f, 200f, 0f), (t.Store.GetFloat("FireX"), t.Store.GetFloat("FireY"), t.Store.GetFloat("FireZ")));
        Assert.Equal(["Customized1", "FireX", "FireY", "FireZ"], t.StoredLayoutKeys());
        AssertAt(new Vector2(300f, 200f), LayoutWorld.PixelOf(t.Copy(ControlId.Fire)), "fire copy");
        Assert.Equal(new Vector3(300f, 200f, 0f), t.Copy(ControlId.Fire).Transform.Position);
        AssertAt(t.DefaultPixel(ControlId.Zoom), LayoutWorld.PixelOf(t.Copy(ControlId.Zoom)), "zoom copy");
    }

    /// <summary>
    /// Jump is kept 45 pixels from each edge in this 1280 by 720 window: 1280 - 45 = 1235 across
    /// and 720 - 45 = 675 up. In the last case only x is out of range, so x becomes 45 and y keeps
    /// its 360.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 45f, 45f)]
    [InlineData(1280f, 720f, 1235f, 675f)]
    [InlineData(1280f, 0f, 1235f, 45f)]
    [InlineData(-300f, 360f, 45f, 360f)]
    public void A_control_dragged_past_the_screen_edge_stops_wholly_on_the_screen(float x, float y, float keptX, float keptY)
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();

        t.Drag(t.Copy(ControlId.Jump), new Vector2(640f, 360f), new Vector2(x, y));
        t.Frames(1);

        // The store gets the corrected position, not the pointer's, so the editor and the HUD
        // restore the same place.
        Assert.Equal((keptX, keptY), (t.Store.GetFloat("JumpX"), t.Store.GetFloat("JumpY")));
        AssertAt(new Vector2(keptX, keptY), LayoutWorld.PixelOf(t.Copy(ControlId.Jump)), "jump copy");
        AssertAt(new Vector2(keptX, keptY), LayoutWorld.PixelOf(t.Live(ControlId.Jump)), "live jump");
    }

    [Fact]
    public void Reset_puts_every_control_back_at_its_factory_place_in_the_editor_and_on_the_hud()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        t.Drag(t.Copy(ControlId.Fire), new Vector2(640f, 360f), new Vector2(300f, 400f));
        t.Drag(t.Copy(ControlId.Movement), new Vector2(640f, 360f), new Vector2(700f, 300f));
        t.Frames(1);

        Assert.True(t.Panel.FindChild(ControlLayoutPanelBuilder.ResetButtonName)!.GetComponent<Engine.UI.Button>()!.Click());
        t.Frames(1);

        // Reset removes the keys instead of storing factory coordinates, so the controls count as
        // not customised again. Zoom was not dragged and is checked to show that Reset leaves such
        // a control in place.
        Assert.Empty(t.StoredLayoutKeys());
        foreach (var id in new[] { ControlId.Fire, ControlId.Movement, ControlId.Zoom })
        {
            AssertAt(t.DefaultPixel(id), LayoutWorld.PixelOf(t.Copy(id)), id + " copy");
            AssertAt(t.DefaultPixel(id), LayoutWorld.PixelOf(t.Live(id)), id + " live");
        }
    }

    [Fact]
    public void Every_frame_the_copy_is_put_back_where_the_store_says()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        t.Drag(t.Copy(ControlId.Reload), new Vector2(600f, 400f), new Vector2(400f, 500f));
        var reload = t.Copy(ControlId.Reload).GetComponent<Strikepoint.Engine.UI.UIRect>()!;

        reload.ScreenPosition = new Vector2(50f, 50f);
        t.Frames(1);
        AssertAt(new Vector2(400f, 500f), reload.ScreenPosition, "moved by hand, back next frame");

        // Only y is changed behind the editor's back: the next frame must combine the old x of 400
        // with the new 123.
        t.Store.SetFloat("ReloadY", 123f);
        t.Frames(1);
        AssertAt(new Vector2(400f, 123f), reload.ScreenPosition, "nothing is cached between frames");
    }

    /// <summary>
    /// The flag is compared by its exact text: another case, a trailing space or an empty string
    /// leaves the control at its factory place even though both coordinates are stored.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("true ", false)]
    [InlineData("", false)]
    public void Only_a_flag_of_exactly_true_restores_a_stored_position(string flag, bool restored)
    {
        var t = new LayoutWorld();
        t.Store.SetString("Customized10", flag);
        t.Store.SetFloat("CrouchX", 210f);
        t.Store.SetFloat("CrouchY", 330f);
        t.Load();
        t.OpenPanel();

        var expected = restored ? new Vector2(210f, 330f) : t.DefaultPixel(ControlId.Crouch);
        AssertAt(expected, LayoutWorld.PixelOf(t.Copy(ControlId.Crouch)), "crouch copy");
        AssertAt(expected, LayoutWorld.PixelOf(t.Live(ControlId.Crouch)), "live crouch");
    }

    [Fact]
    public void A_flag_written_with_another_type_is_no_customisation()
    {
        var t = new LayoutWorld();
        // An integer 1 under the flag's key is not the string "true", so ZoomX must be ignored.
        t.Store.SetInt("Customized2", 1);
        t.Store.SetFloat("ZoomX", 10f);
        t.Load();
        t.OpenPanel();

        AssertAt(t.DefaultPixel(ControlId.Zoom), LayoutWorld.PixelOf(t.Copy(ControlId.Zoom)), "zoom copy");
    }

    [Fact]
    public void A_missing_coordinate_of_a_customised_control_reads_as_zero()
    {
        var t = new LayoutWorld();
        t.Store.SetString("Customized3", "true");
        t.Store.SetFloat("GunChangeX", 640f);
        t.Load();
        t.OpenPanel();

        // y 0 puts the pivot on the bottom edge; the control is kept whole on the screen above it.
        AssertAt(new Vector2(640f, 42f), LayoutWorld.PixelOf(t.Copy(ControlId.GunChange)), "weapon change copy");
        Assert.False(t.Store.HasKey("GunChangeY"), "restoring writes nothing");
    }

    [Fact]
    public void Closing_and_reopening_the_panel_or_the_scene_shows_the_layout_as_last_dragged()
    {
        var t = new LayoutWorld().Load();
        t.OpenPanel();
        t.Drag(t.Copy(ControlId.Movement), new Vector2(400f, 300f), new Vector2(500f, 420f));
        // Save closes the panel and brings back the settings panel, which holds the button
        // OpenPanel clicks. The position was already stored by the drag.
        t.Save();
        Assert.False(t.Panel.ActiveSelf);
        Assert.True(t.World.Hierarchy.Find("settingPanel")!.ActiveInHierarchy);

        t.OpenPanel();
        AssertAt(new Vector2(500f, 420f), LayoutWorld.PixelOf(t.Copy(ControlId.Movement)), "reopened panel");

        // Loading again rebuilds the scene on the same store, so the position can only come from
        // what was stored.
        t.Load();
        t.OpenPanel();
        AssertAt(new Vector2(500f, 420f), LayoutWorld.PixelOf(t.Copy(ControlId.Movement)), "rebuilt panel");
        Assert.Equal(["Customized7", "MovementX", "MovementY", "MovementZ"], t.StoredLayoutKeys());
    }

    internal static void AssertAt(Vector2 expected, Vector2 actual, string what)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{what}: expected {expected}, found {actual}");
    }
}
