/*
 * Feeds pointer positions and the mouse button into a TestWorld and checks which widget reacts.
 * Press sets the input and steps one frame, Tap is a press followed by a release, and the other
 * helpers build widgets placed by centre and size in screen units. Later siblings lie on top of
 * earlier ones, which is how the tests stack their buttons.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;

namespace Strikepoint.Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void A_press_and_release_over_the_topmost_button_clicks_it_and_not_the_one_below()
    {
        var t = new TestWorld();
        var canvas = Canvas(t);
        var below = MakeButton(canvas, "below", new Vector2(640, 360), new Vector2(300, 300));
        var above = MakeButton(canvas, "above", new Vector2(640, 360), new Vector2(100, 100));
        var clicks = new List<string>();
        below.AddListener(() => clicks.Add("below"));
        above.AddListener(() => clicks.Add("above"));
        t.Frames(1);

        // Both buttons share a centre. The upper one spans 590 to 690 across and the lower one 490
        // to 790, so 640 hits both while 520 hits only the lower one.
        Tap(t, new Vector2(640, 360));
        Tap(t, new Vector2(520, 360));
        Assert.Equal(["above", "below"], clicks);

        // A button that is not interactable still covers what lies below it: the tap is swallowed
        // and neither listener runs.
        above.Interactable = false;
        Tap(t, new Vector2(640, 360));
        Assert.Equal(["above", "below"], clicks);
    }

    [Fact]
    public void A_hidden_button_takes_no_press_and_a_release_elsewhere_is_no_click()
    {
        var t = new TestWorld();
        var canvas = Canvas(t);
        var button = MakeButton(canvas, "b", new Vector2(640, 360), new Vector2(100, 100));
        var clicks = 0;
        button.AddListener(() => clicks++);
        t.Frames(1);

        // The button covers 590 to 690 by 310 to 410. The first tap falls there while it is
        // hidden. The second press starts on it but is released at (100, 100), outside, so neither
        // sequence is a click.
        button.Object.SetActive(false);
        Tap(t, new Vector2(640, 360));
        button.Object.SetActive(true);
        Press(t, new Vector2(640, 360), down: true);
        Press(t, new Vector2(100, 100), down: true);
        Press(t, new Vector2(100, 100), down: false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_group_that_lets_the_pointer_through_passes_a_press_to_what_lies_below_while_its_button_stays_active()
    {
        var t = new TestWorld();
        var canvas = Canvas(t);
        var below = MakeButton(canvas, "below", new Vector2(640, 360), new Vector2(300, 300));
        // The group is made after the lower button and so lies over it, with the upper button as
        // its child. Switching the group therefore decides for that child too.
        var group = new SceneObject(t.World, "group", canvas);
        group.AddComponent<UIRect>().Fill();
        var above = MakeButton(group, "above", new Vector2(640, 360), new Vector2(100, 100));
        var clicks = new List<string>();
        below.AddListener(() => clicks.Add("below"));
        above.AddListener(() => clicks.Add("above"));
        var veil = group.AddComponent<CanvasGroup>();
        // With this off, the whole group is skipped by pointer hits and the first tap reaches the
        // lower button. Turning it on again gives the second tap to the upper one.
        veil.BlocksRaycasts = false;
        t.Frames(1);

        Tap(t, new Vector2(640, 360));
        veil.BlocksRaycasts = true;
        Tap(t, new Vector2(640, 360));
        Assert.Equal(["below", "above"], clicks);
        Assert.True(above.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_reports_every_move_then_ends()
    {
        var t = new TestWorld();
        var canvas = Canvas(t);
        var o = new SceneObject(t.World, "pad", canvas);
        UiPlace(o, new Vector2(640, 360), new Vector2(200, 200));
        o.AddComponent<Image>();
        var drag = o.AddComponent<DragProbe>();
        t.Frames(1);

        Press(t, new Vector2(640, 360), down: true);
        // A move of 2 units from the press point stays under the threshold, and the next one, at
        // 20 units, passes it. The two positions past the threshold make two moves under one
        // begin, and the release at an unchanged position adds the end but no further move.
        Press(t, new Vector2(642, 360), down: true);
        Assert.Equal(0, drag.Begins);
        Press(t, new Vector2(660, 360), down: true);
        Press(t, new Vector2(700, 380), down: true);
        Press(t, new Vector2(700, 380), down: false);

        Assert.Equal(1, drag.Begins);
        Assert.Equal(2, drag.Moves);
        Assert.Equal(1, drag.Ends);
        Assert.Equal(new Vector2(700, 380), drag.LastPosition);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void A_screen_position_set_on_a_widget_is_read_back_in_every_window_size(int width, int height)
    {
        var t = new TestWorld();
        t.World.Screen.Resize(width, height);
        var canvas = Canvas(t);
        var o = new SceneObject(t.World, "fire", canvas);
        var rect = UiPlace(o, new Vector2(100, 100), new Vector2(120, 120));
        // Anchoring to a different corner from the one UiPlace uses makes the anchored position
        // depend on the window width. The ScreenPosition setter has to convert through the anchor
        // for the value to read back.
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 0);

        // The target moves with the window: 1130 at a width of 1280 and 650 at a width of 800.
        // Three decimals of tolerance allow for float rounding in the conversion.
        rect.ScreenPosition = new Vector2(width - 150f, 130f);
        Assert.Equal(width - 150f, rect.ScreenPosition.X, 3);
        Assert.Equal(130f, rect.ScreenPosition.Y, 3);
        Assert.True(rect.ScreenRect.Contains(new Vector2(width - 150f, 130f)));
    }

    private static SceneObject Canvas(TestWorld t)
    {
        var o = new SceneObject(t.World, "Canvas");
        o.AddComponent<Canvas>();
        o.AddComponent<UIRect>().Fill();
        return o;
    }

    /// <summary>
    /// With both anchors at zero, positions count from the screen's origin and SizeDelta is the
    /// full size, so tests can give the same coordinates to a widget and to the pointer.
    /// </summary>
    private static UIRect UiPlace(SceneObject o, Vector2 center, Vector2 size)
    {
        var rect = o.AddComponent<UIRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = center;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// The parent need not be a canvas: the group test passes a plain object that sits inside one.
    /// </summary>
    private static Button MakeButton(SceneObject canvas, string name, Vector2 center, Vector2 size)
    {
        var o = new SceneObject(canvas.World, name, canvas);
        UiPlace(o, center, size);
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }

    /// <summary>
    /// This takes two frames, so the world steps once with the button down before it goes up.
    /// </summary>
    private static void Tap(TestWorld t, Vector2 at)
    {
        Press(t, at, down: true);
        Press(t, at, down: false);
    }

    /// <summary>
    /// Input has to be set before the step that reads it. Calling this again with down still true
    /// moves a held pointer, which is how the tests drag.
    /// </summary>
    private static void Press(TestWorld t, Vector2 at, bool down)
    {
        t.World.Input.SetPointer(at);
        t.World.Input.SetKey(Key.Mouse0, down);
        t.Frames(1);
    }

    /// <summary>
    /// Sits on the dragged object and counts the callbacks it receives, so a test can tell a
    /// missing begin, move or end from a repeated one.
    /// </summary>
    private sealed class DragProbe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Begins { get; private set; }

        public int Moves { get; private set; }

        public int Ends { get; private set; }

        public Vector2 LastPosition { get; private set; }

        public void OnBeginDrag(PointerEvent e) => Begins++;

        public void OnDrag(PointerEvent e)
        {
            Moves++;
            LastPosition = e.Position;
        }

        public void OnEndDrag(PointerEvent e) => Ends++;
    }
}
