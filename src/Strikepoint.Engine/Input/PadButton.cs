namespace Strikepoint.Engine.Input;

/// <summary>The buttons of a gamepad, by the names scenario scripts use (an Xbox-style layout).</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LB,
    RB,
    Back,
    Start,
    LeftStick,
    RightStick,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
