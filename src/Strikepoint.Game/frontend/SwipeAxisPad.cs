using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// A touch area that feeds horizontal swipes into the virtual axis "Mouse X", as the phone's
/// touch-input kit does: the axis holds the swipe of this frame and falls back to 0 when the
/// finger rests or lifts.
/// </summary>
public sealed class SwipeAxisPad : Component, IDragHandler, IEndDragHandler
{
    public const string Axis = "Mouse X";

    /// <summary>Axis units per reference pixel of swipe.</summary>
    public float sensitivity = 0.1f;

    private long _lastDragFrame = -1;
    private bool _holding;

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var scale = Object.GetComponent<UIRect>()?.Scale ?? 1f;
        World.Input.SetAxis(Axis, e.Delta.X / (scale <= 0f ? 1f : scale) * sensitivity);
        _lastDragFrame = World.Time.FrameCount;
        _holding = true;
    }

    void IEndDragHandler.OnEndDrag(PointerEvent e) => Release();

    protected override void OnFrame()
    {
        // Pointer events run before frame steps: no drag event this frame means no swipe.
        if (_holding && _lastDragFrame != World.Time.FrameCount)
        {
            Release();
        }
    }

    protected override void OnDisabled()
    {
        if (_holding)
        {
            Release();
        }
    }

    private void Release()
    {
        _holding = false;
        World.Input.SetAxis(Axis, 0f);
    }
}
