using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Turns the pointer (the mouse, or a finger in phone mode) into widget events: press, release,
/// click, drag, hover. The topmost ray-cast target under the pointer receives it, and the event
/// goes to the first object from there up that handles it.
/// </summary>
public sealed class UIEventSystem
{
    /// <summary>
    /// Distance in screen pixels from the press position at which a hold may become a drag: 5
    /// pixels away is still a click, 6 starts a drag.
    /// </summary>
    private const float DragThreshold = 6f;

    private readonly World _world;
    /// <summary>
    /// One instance is reused for all events, so a handler that needs its values later must copy
    /// them.
    /// </summary>
    private readonly PointerEvent _event = new();
    private readonly List<Canvas> _sortedCanvases = new();
    private SceneObject? _pressed;
    private SceneObject? _dragging;
    private Button? _hovered;

    internal UIEventSystem(World world) => _world = world;

    /// <summary>The pointer is over a widget that takes it, so the game should not treat a press as a shot.</summary>
    public bool PointerOverUI { get; private set; }

    /// <summary>The object under the pointer when it was pressed, while it is held.</summary>
    public SceneObject? PressedObject => _pressed;

    /// <summary>Turned off when the cursor is locked for mouse look.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The button that holds the keyboard / pad focus of the menus (Enter presses it), or null.</summary>
    public Button? Focused { get; set; }

    internal void Process()
    {
        var input = _world.Input;
        if (!Enabled)
        {
            PointerOverUI = false;
            return;
        }

        var position = input.PointerPosition;
        // The walk through the widgets is skipped while the pointer rests on a hovered button
        // without a press or release; the button's object then stands in for the hit.
        var hit = input.PointerDelta != Vector2.Zero || input.GetKeyDown(Key.Mouse0) || input.GetKeyUp(Key.Mouse0) || _hovered == null
            ? HitTest(position)
            : _hovered.Object;
        PointerOverUI = hit != null;
        UpdateHover(hit);
        _event.Position = position;
        _event.Delta = input.PointerDelta;

        if (input.GetKeyDown(Key.Mouse0))
        {
            _event.PressPosition = position;
            _event.Dragging = false;
            _pressed = hit;
            if (hit != null)
            {
                Send<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
            }
        }
        else if (input.GetKey(Key.Mouse0) && _pressed != null)
        {
            if (_dragging == null && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
            {
                // An object that handles drags is preferred to one that only handles their
                // beginning. With neither, _dragging stays null, so the release can still be a
                // click however far the pointer moved.
                _dragging = FindHandler<IDragHandler>(_pressed) ?? FindHandler<IBeginDragHandler>(_pressed);
                if (_dragging != null)
                {
                    _event.Dragging = true;
                    Send<IBeginDragHandler>(_dragging, static (h, e) => h.OnBeginDrag(e));
                }
            }

            // Runs in the same call as the begin event too, so the movement that crossed the
            // threshold is also sent as a drag.
            if (_dragging != null && input.PointerDelta != Vector2.Zero)
            {
                Send<IDragHandler>(_dragging, static (h, e) => h.OnDrag(e));
            }
        }

        if (input.GetKeyUp(Key.Mouse0) && _pressed != null)
        {
            var pressed = _pressed;
            // Cleared before the handlers run, so one that reads PressedObject finds the press
            // already over.
            _pressed = null;
            Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
            // A release ends a drag or makes a click, not both.
            if (_dragging != null)
            {
                var dragged = _dragging;
                _dragging = null;
                Send<IEndDragHandler>(dragged, static (h, e) => h.OnEndDrag(e));
            }
            else if (hit != null && pressed.ActiveInHierarchy)
            {
                var clickTarget = FindHandler<IPointerClickHandler>(pressed);
                // The release must land on the click handler's object or below it: pressing a
                // button and releasing on its child clicks, releasing on its sibling does not.
                if (clickTarget != null && IsSelfOrAncestor(clickTarget, hit))
                {
                    Send<IPointerClickHandler>(clickTarget, static (h, e) => h.OnPointerClick(e));
                }
            }
        }
    }

    /// <summary>The topmost active widget that takes the pointer at this screen point.</summary>
    public SceneObject? HitTest(Vector2 position)
    {
        // The sort works on this reused list, so the one Tracked returns keeps its order.
        _sortedCanvases.Clear();
        var canvases = _world.Tracked<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            _sortedCanvases.Add(canvases[i]);
        }

        // Later-created canvases draw over earlier ones of the same order.
        _sortedCanvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? b.SortOrder.CompareTo(a.SortOrder) : b.Order.CompareTo(a.Order));
        for (var i = 0; i < _sortedCanvases.Count; i++)
        {
            var found = HitTestTree(_sortedCanvases[i].Object, position);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? HitTestTree(SceneObject o, Vector2 position)
    {
        // Returning here drops the whole subtree, so no child of such an object can be hit.
        if (!o.ActiveInHierarchy || CanvasGroup.KeepsPointerOff(o))
        {
            return null;
        }

        // Children draw over their parent, later siblings over earlier ones.
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var found = HitTestTree(children[i], position);
            if (found != null)
            {
                return found;
            }
        }

        // Reached only when no child was hit. Children are not limited to this rectangle, so one
        // that sticks out of its parent still takes the pointer.
        var graphic = o.GetComponent<Graphic>();
        if (graphic != null && graphic.Enabled && graphic.RaycastTarget && graphic.Rect.ScreenRect.Contains(position))
        {
            return o;
        }

        return null;
    }

    /// <summary>
    /// Returns the nearest object, starting with the given one, that has an active and enabled T.
    /// An object whose handlers are all disabled is passed over in favour of its parents; null
    /// means none was found.
    /// </summary>
    private static SceneObject? FindHandler<T>(SceneObject from)
        where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }

    private static bool IsSelfOrAncestor(SceneObject candidate, SceneObject of)
    {
        for (var o = of; o != null; o = o.Parent)
        {
            if (o == candidate)
            {
                return true;
            }
        }

        return false;
    }

    private void UpdateHover(SceneObject? hit)
    {
        // The nearest click handler decides the hover: a Toggle nested in a button is found first,
        // and without a Button of its own it leaves nothing hovered.
        var button = hit == null ? null : FindHandler<IPointerClickHandler>(hit)?.GetComponent<Button>();
        if (button == _hovered)
        {
            return;
        }

        if (_hovered != null)
        {
            _hovered.IsHovered = false;
        }

        _hovered = button;
        if (button != null)
        {
            button.IsHovered = true;
        }
    }

    /// <summary>
    /// Calls the active T handlers on the nearest object that has one; objects further up do not
    /// get the event.
    /// </summary>
    private void Send<T>(SceneObject from, Action<T, PointerEvent> call)
        where T : class
    {
        var target = FindHandler<T>(from);
        if (target == null)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked again for each component, since an earlier handler may have disabled this
            // one.
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                // An exception is logged with the component and the interface's name, so the
                // remaining handlers and the rest of Process still run.
                try
                {
                    call(handler, _event);
                }
                catch (Exception ex)
                {
                    _world.Log.Exception(ex, components[i], typeof(T).Name);
                }
            }
        }
    }
}
