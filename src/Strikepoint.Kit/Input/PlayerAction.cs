namespace Strikepoint.Kit.Input;

/// <summary>What the player can ask for, whatever the input mode.</summary>
public enum PlayerAction
{
    Fire,
    Zoom,
    Reload,
    SwitchWeapon,
    Use,
    Drop,
    Jump,
    Crouch,
    Run,
    Grenade,
    Pause,

    /// <summary>Frees the locked cursor for a moment, to reach the on-screen buttons with the mouse (keyboard mode).</summary>
    FreeCursor,

    /// <summary>Uses one of the health packs the player carries (the game decides what a pack does).</summary>
    HealthPack,

    /// <summary>The weapon before the current one (the mouse wheel turned down).</summary>
    PreviousWeapon,

    MoveForward,
    MoveBack,
    MoveLeft,
    MoveRight,

    /// <summary>Opens the settings in a level (keyboard mode's key for the HUD's settings button).</summary>
    Settings,

    /// <summary>The automatic-fire switch (or its unlock) on the HUD.</summary>
    AutoFire,

    /// <summary>The HUD's level-skip button.</summary>
    Skip,

    /// <summary>Keyboard mode: turns the view at a steady rate while held, for players who do not use the mouse.</summary>
    LookLeft,
    LookRight,
    LookUp,
    LookDown,
}
