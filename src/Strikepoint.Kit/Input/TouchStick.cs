using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Input;

/// <summary>The movement control: a virtual stick whose knob follows the finger within its base.</summary>
public sealed class TouchStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public PlayerInput? input;

    /// <summary>The knob widget that follows the finger.</summary>
    public UIRect? knob;

    /// <summary>How far the knob may leave the centre, in reference pixels.</summary>
    public float travel = 60f;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Follow(e.Position);

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e.Position);

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Release();

    protected override void OnCreated() => input ??= World.FindComponent<PlayerInput>(includeInactive: true);

    protected override void OnDisabled() => Release();

    private void Follow(Vector2 pointer)
    {
        var rect = Object.GetComponent<UIRect>();
        if (rect == null || input == null)
        {
            return;
        }

        var scale = rect.Scale <= 0f ? 1f : rect.Scale;
        var offset = (pointer - rect.ScreenPosition) / scale;
        if (offset.Length() > travel)
        {
            offset = Vector2.Normalize(offset) * travel;
        }

        if (knob != null)
        {
            knob.AnchoredPosition = offset;
        }

        input.SetVirtualMove(offset / travel);
    }

    private void Release()
    {
        if (knob != null)
        {
            knob.AnchoredPosition = Vector2.Zero;
        }

        input?.SetVirtualMove(Vector2.Zero);
    }
}
