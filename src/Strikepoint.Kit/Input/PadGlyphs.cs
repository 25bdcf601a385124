using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>What the hints name for an action while the gamepad is the last device used: its button ("A", "RT", "D-pad ↑").</summary>
public static class PadGlyphs
{
    public static string? For(PlayerAction action, PadBindingTable buttons)
    {
        switch (action)
        {
            case PlayerAction.Fire:
                return "RT";
            case PlayerAction.Zoom:
                return "LT";
            case PlayerAction.MoveForward or PlayerAction.MoveBack or PlayerAction.MoveLeft or PlayerAction.MoveRight:
                return "L";
        }

        return buttons.ButtonFor(action) is { } button ? Name(button) : null;
    }

    public static string Name(PadButton button) => button switch
    {
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        PadButton.DpadUp => "D-pad ↑",
        PadButton.DpadDown => "D-pad ↓",
        PadButton.DpadLeft => "D-pad ←",
        PadButton.DpadRight => "D-pad →",
        _ => button.ToString(),
    };
}
