using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls;

/// <summary>
/// The menus without a mouse: Tab (Shift+Tab back) walks the buttons of the screen or panel on
/// top in reading order, the arrows (and W A S D) move to the nearest button that way, and Enter
/// or Space presses the one in focus; Esc is every screen's back key already. On a gamepad the
/// D-pad or the left stick move, A presses and B backs out. A ring shows the
/// focus; moving the mouse hands the screen back to the pointer. Off while the cursor is locked
/// for play, when those keys are the player's.
/// </summary>
public sealed class MenuNavigator : Component
{
    /// <summary>The host's screens' root (named by the host): its buttons are the only ones while one is up.</summary>
    public string hostRootName = "HostOverlay";

    private const float RowTolerance = 40f;
    private const float RingWidth = 4f;
    private const float OffLine = 100000f;

    private readonly List<Button> _buttons = [];
    private SceneObject? _ring;
    private SceneObject? _hostRoot;
    private Vector2 _stick;

    protected override void OnStarted()
    {
        _hostRoot = World.Find(hostRootName);
        _ring = BuildRing();
    }

    protected override void OnDisabled()
    {
        if (World.UIEvents.Focused is { } f && f.Object.IsDestroyed)
        {
            World.UIEvents.Focused = null;
        }
    }

    protected override void OnFrame()
    {
        var events = World.UIEvents;
        var input = World.Input;
        if (events.Focused != null && (!events.Focused.IsActiveAndEnabled || !events.Focused.Interactable || input.PointerDelta != Vector2.Zero || input.CursorLocked))
        {
            events.Focused = null;
        }

        // Off too while a page waits for a key to bind.
        if (!input.CursorLocked && events.Enabled)
        {
            Navigate(input, events);
        }

        ShowRing(events.Focused);
    }

    private void Navigate(InputState input, UIEventSystem events)
    {
        var shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        var pad = input.Pad;
        var stick = StickStep(pad);
        Vector2? direction =
            input.GetKeyDown(Key.UpArrow) || input.GetKeyDown(Key.W) || pad.GetDown(PadButton.DpadUp) || stick.Y > 0f ? new Vector2(0f, 1f)
            : input.GetKeyDown(Key.DownArrow) || input.GetKeyDown(Key.S) || pad.GetDown(PadButton.DpadDown) || stick.Y < 0f ? new Vector2(0f, -1f)
            : input.GetKeyDown(Key.LeftArrow) || input.GetKeyDown(Key.A) || pad.GetDown(PadButton.DpadLeft) || stick.X < 0f ? new Vector2(-1f, 0f)
            : input.GetKeyDown(Key.RightArrow) || input.GetKeyDown(Key.D) || pad.GetDown(PadButton.DpadRight) || stick.X > 0f ? new Vector2(1f, 0f)
            : null;
        var tab = input.GetKeyDown(Key.Tab);
        var press = input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.Space) || pad.GetDown(PadButton.A);

        // B backs out one level, as Esc does: the panel on top closes (in a level the pause panel resumes).
        if (pad.GetDown(PadButton.B) && !input.HostScreenUp && PointerPanel.Topmost(World) is { } panel)
        {
            panel.Close();
            return;
        }
        if (direction == null && !tab && !press)
        {
            return;
        }

        if (press && events.Focused != null)
        {
            events.Focused.Click();
            return;
        }

        Gather();
        if (_buttons.Count == 0)
        {
            return;
        }

        var current = events.Focused != null ? _buttons.IndexOf(events.Focused) : -1;
        if (current < 0)
        {
            // The first key only shows where the focus starts: the first button in reading order.
            events.Focused = _buttons[0];
            return;
        }

        events.Focused = tab
            ? _buttons[(current + (shift ? _buttons.Count - 1 : 1)) % _buttons.Count]
            : direction != null ? Nearest(_buttons[current], direction.Value) ?? _buttons[current] : _buttons[current];
    }

    /// <summary>The left stick as a D-pad: one step each time it is pushed past half way.</summary>
    private Vector2 StickStep(GamepadState pad)
    {
        var now = new Vector2(pad.Axis(PadAxis.LeftX), -pad.Axis(PadAxis.LeftY));
        var step = Vector2.Zero;
        if (MathF.Abs(now.X) > 0.5f && MathF.Abs(_stick.X) <= 0.5f)
        {
            step.X = MathF.Sign(now.X);
        }

        if (MathF.Abs(now.Y) > 0.5f && MathF.Abs(_stick.Y) <= 0.5f)
        {
            step.Y = MathF.Sign(now.Y);
        }

        _stick = now;
        return step;
    }

    /// <summary>The buttons that can be pressed now, in reading order: those of the host's screen or the panel on top, else all on the screen.</summary>
    private void Gather()
    {
        _buttons.Clear();
        World.Hierarchy.FindComponents(_buttons);
        var scope = World.Input.HostScreenUp ? _hostRoot : PointerPanel.Topmost(World)?.Object;
        for (var i = _buttons.Count - 1; i >= 0; i--)
        {
            var b = _buttons[i];
            var rect = b.Object.GetComponent<UIRect>();
            if (!b.IsActiveAndEnabled || !b.Interactable || rect == null || rect.ScreenRect.Width <= 0f || (scope != null && !IsUnder(b.Object, scope)) || (scope == null && _hostRoot != null && IsUnder(b.Object, _hostRoot)))
            {
                _buttons.RemoveAt(i);
            }
        }

        // Rows of the screen from the top, each from the left: a band of height RowTolerance is one row.
        _buttons.Sort(static (a, b) =>
        {
            var ra = Centre(a);
            var rb = Centre(b);
            var rows = MathF.Floor(-ra.Y / RowTolerance).CompareTo(MathF.Floor(-rb.Y / RowTolerance));
            return rows != 0 ? rows : ra.X.CompareTo(rb.X);
        });
    }

    /// <summary>
    /// The button that way: one in line (overlapping across the direction, the same row or
    /// column) before any other, the nearest first; off the line, nearest and straightest.
    /// </summary>
    private Button? Nearest(Button from, Vector2 direction)
    {
        var origin = Rect(from);
        Button? best = null;
        var bestScore = float.MaxValue;
        var horizontal = direction.X != 0f;
        for (var i = 0; i < _buttons.Count; i++)
        {
            var rect = Rect(_buttons[i]);
            var delta = rect.Center - origin.Center;
            var along = Vector2.Dot(delta, direction);
            if (_buttons[i] == from || along <= 1f)
            {
                continue;
            }

            var across = horizontal ? MathF.Abs(delta.Y) : MathF.Abs(delta.X);
            var inLine = horizontal
                ? rect.Y < origin.Y + origin.Height && origin.Y < rect.Y + rect.Height
                : rect.X < origin.X + origin.Width && origin.X < rect.X + rect.Width;
            var score = inLine ? along : OffLine + along + (2f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = _buttons[i];
            }
        }

        return best;
    }

    private static ScreenRect Rect(Button b) => b.Object.GetComponent<UIRect>()?.ScreenRect ?? default;

    private static Vector2 Centre(Button b) => b.Object.GetComponent<UIRect>()?.ScreenRect.Center ?? Vector2.Zero;

    private static bool IsUnder(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == root)
            {
                return true;
            }
        }

        return false;
    }

    private SceneObject BuildRing()
    {
        var ring = new SceneObject(World, "FocusRing");
        ring.AddComponent<UIRect>();
        Bar(ring, "Top", new Vector2(0f, 1f), new Vector2(1f, 1f));
        Bar(ring, "Bottom", new Vector2(0f, 0f), new Vector2(1f, 0f));
        Bar(ring, "Left", new Vector2(0f, 0f), new Vector2(0f, 1f));
        Bar(ring, "Right", new Vector2(1f, 0f), new Vector2(1f, 1f));
        ring.SetActive(false);
        return ring;
    }

    private static void Bar(SceneObject ring, string name, Vector2 min, Vector2 max)
    {
        var bar = new SceneObject(ring.World, name, ring);
        var rect = bar.AddComponent<UIRect>();
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.SizeDelta = new Vector2(min.X == max.X ? RingWidth : RingWidth * 2f, min.Y == max.Y ? RingWidth : RingWidth * 2f);
        var image = bar.AddComponent<Image>();
        image.Color = new Strikepoint.Engine.Rendering.Color(1f, 0.85f, 0.2f);
        image.RaycastTarget = false;
    }

    /// <summary>The ring sits on the focused button itself, so it draws over it and moves with it.</summary>
    private void ShowRing(Button? focused)
    {
        if (_ring == null)
        {
            return;
        }

        if (focused == null)
        {
            if (_ring.ActiveSelf)
            {
                _ring.SetActive(false);
            }

            return;
        }

        if (_ring.Parent != focused.Object)
        {
            _ring.SetParent(focused.Object, worldPositionStays: false);
            var rect = _ring.GetComponent<UIRect>()!;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = new Vector2(RingWidth * 2f, RingWidth * 2f);
        }

        if (!_ring.ActiveSelf)
        {
            _ring.SetActive(true);
        }
    }
}
