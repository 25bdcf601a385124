using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>The glyph of the pad control an action sits on, as printed on an Xbox-style pad; the same in every language.</summary>
public static class PadLabels
{
    public static string Of(PlayerAction action)
    {
        switch (action)
        {
            case PlayerAction.Fire:
                return "RT";
            case PlayerAction.Zoom:
                return "LT";
            case PlayerAction.MoveForward or PlayerAction.MoveBack or PlayerAction.MoveLeft or PlayerAction.MoveRight:
                return "LS";
        }

        var buttons = PadBindings.Buttons;
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i].Action == action)
            {
                return Of(buttons[i].Button);
            }
        }

        // An action the pad has no button for (freeing the cursor is the mouse's).
        return "-";
    }

    public static string Of(PadButton button) => button switch
    {
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        PadButton.DpadUp => "D-Up",
        PadButton.DpadDown => "D-Down",
        PadButton.DpadLeft => "D-Left",
        PadButton.DpadRight => "D-Right",
        _ => button.ToString(),
    };
}
