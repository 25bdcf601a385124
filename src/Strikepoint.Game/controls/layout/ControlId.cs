namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// The eleven on-screen gameplay controls the player can move. Each value is the control's fixed
/// tag in its stored flag key ("Customized" + value); it implies no order.
/// </summary>
public enum ControlId
{
    Fire = 1,
    Zoom = 2,
    GunChange = 3,
    GunPickup = 4,
    GunDrop = 5,
    Jump = 6,
    Movement = 7,
    Reload = 8,
    Run = 9,
    Crouch = 10,

    // Spelt as the stored keys spell it ("GernadeX" ...), so the name builds the keys.
    Gernade = 11,
}
