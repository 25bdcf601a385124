using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Input;

/// <summary>
/// An on-screen control that stands for one action: pressing it holds the action (a switch
/// flips it), and a click that came without a pointer press (a script, a scripted tap) taps it.
/// </summary>
public sealed class TouchButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public PlayerAction action;

    /// <summary>Each press flips the action on or off (run, zoom) instead of holding it.</summary>
    public bool isSwitch;

    public PlayerInput? input;

    private long _pointerUpFrame = -1;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (input == null)
        {
            return;
        }

        if (isSwitch)
        {
            input.ToggleVirtual(action);
        }
        else
        {
            input.PressVirtual(action);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e)
    {
        _pointerUpFrame = World.Time.FrameCount;
        if (!isSwitch)
        {
            input?.ReleaseVirtual(action);
        }
    }

    protected override void OnCreated()
    {
        input ??= World.FindComponent<PlayerInput>(includeInactive: true);
        Object.GetComponent<Button>()?.AddListener(OnClicked);
    }

    protected override void OnDisabled() => input?.ReleaseVirtual(action);

    private void OnClicked()
    {
        // A real press already acted on the way down; the click that follows it is the same touch.
        if (_pointerUpFrame == World.Time.FrameCount || input == null)
        {
            return;
        }

        if (isSwitch)
        {
            input.ToggleVirtual(action);
        }
        else
        {
            input.TapVirtual(action);
        }
    }
}
