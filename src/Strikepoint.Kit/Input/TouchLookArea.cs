using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Input;

/// <summary>The right half of the screen in phone mode: dragging on it looks around.</summary>
public sealed class TouchLookArea : Component, IPointerDownHandler, IDragHandler
{
    public PlayerInput? input;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        // Taking the press lets the drag start here.
    }

    void IDragHandler.OnDrag(PointerEvent e) => input?.AddVirtualLook(e.Delta);

    protected override void OnCreated() => input ??= World.FindComponent<PlayerInput>(includeInactive: true);
}
