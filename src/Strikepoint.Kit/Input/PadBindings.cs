using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The gamepad's factory buttons for the player's actions (an Xbox-style layout); the sticks move
/// and look, RT fires and LT zooms. The player's own choice lives in <see cref="PadBindingTable"/>.
/// </summary>
public static class PadBindings
{
    private static readonly (PadButton Button, PlayerAction Action)[] Buttons =
    [
        (PadButton.A, PlayerAction.Jump),
        (PadButton.B, PlayerAction.Crouch),
        (PadButton.X, PlayerAction.Reload),
        (PadButton.Y, PlayerAction.Use),
        (PadButton.LB, PlayerAction.PreviousWeapon),
        (PadButton.RB, PlayerAction.SwitchWeapon),
        (PadButton.LeftStick, PlayerAction.Run),
        (PadButton.RightStick, PlayerAction.Drop),
        (PadButton.DpadUp, PlayerAction.HealthPack),
        (PadButton.DpadDown, PlayerAction.Grenade),
        (PadButton.DpadLeft, PlayerAction.AutoFire),
        (PadButton.DpadRight, PlayerAction.Skip),
        (PadButton.Start, PlayerAction.Pause),
        (PadButton.Back, PlayerAction.Settings),
    ];

    /// <summary>The actions a button stands for, in the factory layout's order.</summary>
    public static readonly PlayerAction[] Actions = Array.ConvertAll(Buttons, b => b.Action);

    public static PadButton Default(PlayerAction action) => Buttons[Array.IndexOf(Actions, action)].Button;

    /// <summary>How far a trigger goes down before it counts as pressed.</summary>
    public const float TriggerPress = 0.6f;

    /// <summary>The stick's dead zone, and the response curve past it (squared: fine aim near the middle).</summary>
    public static float Shape(float value, float deadZone)
    {
        var size = MathF.Abs(value);
        if (size <= deadZone)
        {
            return 0f;
        }

        var t = Math.Min(1f, (size - deadZone) / (1f - deadZone));
        return MathF.CopySign(t * t, value);
    }
}
