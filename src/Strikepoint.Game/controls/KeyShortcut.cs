using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>
/// A key that does what a HUD button does, in keyboard mode, while the level is being played
/// (no panel up): the mouse is looking around then, so the button is out of its reach.
/// </summary>
public sealed class KeyShortcut : Component
{
    /// <summary>The action whose keys (as the player bound them) press the button.</summary>
    public PlayerAction action;

    private KeyBindingTable? _bindings;

    /// <summary>Pressed when it is shown and reacts (e.g. the cover over the automatic-fire switch).</summary>
    public Button? button;

    /// <summary>Flipped when there is no button to press.</summary>
    public Toggle? toggle;

    protected override void OnFrame()
    {
        _bindings ??= KeyBindingTable.For(World);
        var keys = _bindings.KeysFor(action);
        if (InputSettings.MobileInput || !(World.Input.GetKeyDown(keys[0]) || World.Input.GetKeyDown(keys[1])) || World.Time.TimeScale <= 0f || PointerPanel.Topmost(World) != null)
        {
            return;
        }

        if (button != null && button.IsActiveAndEnabled && button.Interactable)
        {
            button.Click();
        }
        else if (toggle != null && toggle.IsActiveAndEnabled && toggle.Interactable)
        {
            toggle.IsOn = !toggle.IsOn;
        }
    }
}
