using Strikepoint.Engine;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The player's input mode: keyboard mode (the desktop default) or phone mode (the on-screen
/// controls, pressed with the mouse as a finger). The choice made in the menu's settings is kept
/// in the store, so that every level starts in it; a run launched in phone mode starts there too.
/// </summary>
public static class ControlMode
{
    public const int Keyboard = 0;
    public const int Phone = 1;

    /// <summary>Whether a scene that sets up the kit's input should start in phone mode.</summary>
    public static bool IsPhone(World world) =>
        world.Store.GetInt(StoreKeys.ControlMode, Keyboard) == Phone
        || (world.Services.Get<InputModePreference>()?.Mobile ?? false);

    /// <summary>Stores the choice and switches the kit's class-wide mobile-input switch at once.</summary>
    public static void Choose(World world, bool phone)
    {
        world.Store.SetInt(StoreKeys.ControlMode, phone ? Phone : Keyboard);

        // The player's choice outranks the mode the run was launched in.
        var launched = world.Services.Get<InputModePreference>();
        if (launched != null)
        {
            launched.Mobile = phone;
        }

        InputSettings.MobileInput = phone;
    }
}
