using Raylib_cs;
using Strikepoint.Engine.Input;

namespace Strikepoint.Desktop.Input;

/// <summary>
/// Feeds the first gamepad the window library sees to the engine, passing on only changes (so a
/// script driving the pad in the window is not overridden by a pad nobody touches). Raylib reports
/// the triggers from -1 (released) to 1; the engine takes them from 0 to 1.
/// </summary>
internal sealed class WindowGamepad
{
    private const int Pad = 0;

    private static readonly (GamepadButton Window, PadButton Engine)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.LB),
        (GamepadButton.RightTrigger1, PadButton.RB),
        (GamepadButton.MiddleLeft, PadButton.Back),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftThumb, PadButton.LeftStick),
        (GamepadButton.RightThumb, PadButton.RightStick),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp),
        (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, PadButton.DpadRight),
    ];

    private static readonly (GamepadAxis Window, PadAxis Engine, bool Trigger)[] Axes =
    [
        (GamepadAxis.LeftX, PadAxis.LeftX, false),
        (GamepadAxis.LeftY, PadAxis.LeftY, false),
        (GamepadAxis.RightX, PadAxis.RightX, false),
        (GamepadAxis.RightY, PadAxis.RightY, false),
        (GamepadAxis.LeftTrigger, PadAxis.LT, true),
        (GamepadAxis.RightTrigger, PadAxis.RT, true),
    ];

    private readonly bool[] _sent = new bool[Buttons.Length];
    private readonly float[] _sentAxes = new float[Axes.Length];
    private readonly bool[] _triggerMoved = new bool[Axes.Length];
    private bool _connected;

    public void Update(GamepadState pad)
    {
        var connected = Raylib.IsGamepadAvailable(Pad);
        if (connected != _connected)
        {
            _connected = connected;
            pad.Connected = connected;
        }

        if (!connected)
        {
            return;
        }

        for (var i = 0; i < Buttons.Length; i++)
        {
            var down = Raylib.IsGamepadButtonDown(Pad, Buttons[i].Window);
            if (Raylib.IsGamepadButtonPressed(Pad, Buttons[i].Window) && !down)
            {
                pad.Tap(Buttons[i].Engine);
            }

            if (down != _sent[i])
            {
                _sent[i] = down;
                pad.Set(Buttons[i].Engine, down);
            }
        }

        for (var i = 0; i < Axes.Length; i++)
        {
            var value = Raylib.GetGamepadAxisMovement(Pad, Axes[i].Window);
            if (Axes[i].Trigger)
            {
                // A pad whose triggers the window cannot map reads them as 0, which would be half
                // pulled (and the pad forever "in use"): a trigger counts only once it has moved.
                _triggerMoved[i] |= value != 0f;
                value = _triggerMoved[i] ? (value + 1f) * 0.5f : 0f;
            }

            if (value != _sentAxes[i])
            {
                _sentAxes[i] = value;
                pad.SetAxis(Axes[i].Engine, value);
            }
        }
    }
}
