namespace Strikepoint.Engine.Input;

/// <summary>The axes of a gamepad: the sticks from -1 to 1 (up is negative Y, as the pad reports it) and the triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LT,
    RT,
}
