using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>The gamepad's names as the hints show them while it is the last device used ("A", "RT", "D-pad ↑"); words among them are translated by the game.</summary>
public static class PadGlyphs
{
    /// <summary>The trigger or stick of an action no button can take: fire, zoom and moving.</summary>
    public static string? Fixed(PlayerAction action) => action switch
    {
        PlayerAction.Fire => "RT",
        PlayerAction.Zoom => "LT",
        PlayerAction.MoveForward or PlayerAction.MoveBack or PlayerAction.MoveLeft or PlayerAction.MoveRight => "L",
        _ => null,
    };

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
