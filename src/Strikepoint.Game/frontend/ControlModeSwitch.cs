using Strikepoint.Engine.Core;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The settings' keyboard / phone mode buttons: each stores its mode (see <see cref="ControlMode"/>),
/// and the mark of the mode in force is shown. When the menu starts, the stored mode is put in force.
/// </summary>
public sealed class ControlModeSwitch : Component
{
    /// <summary>Shown while keyboard mode is in force.</summary>
    public SceneObject? KeyboardSelected;

    /// <summary>Shown while phone mode is in force.</summary>
    public SceneObject? PhoneSelected;

    /// <summary>The kit's class-wide switch, as this screen sees it.</summary>
    public bool PhoneModeOn => InputSettings.MobileInput;

    public void KeyboardMode() => Choose(phone: false);

    public void PhoneMode() => Choose(phone: true);

    protected override void OnStarted()
    {
        InputSettings.MobileInput = ControlMode.IsPhone(World);
        ShowChoice();
    }

    private void Choose(bool phone)
    {
        ControlMode.Choose(World, phone);
        ShowChoice();
    }

    private void ShowChoice()
    {
        var phone = InputSettings.MobileInput;
        KeyboardSelected?.SetActive(!phone);
        PhoneSelected?.SetActive(phone);
    }
}
