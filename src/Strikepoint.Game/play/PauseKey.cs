using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play;

/// <summary>
/// The pause action (Esc in keyboard mode, and Esc in phone mode too) opens the pause panel while playing and closes it
/// again; over any other panel it presses that panel's close button.
/// </summary>
public sealed class PauseKey : Component
{
    public GameManager? gameManager;
    public PlayerInput? input;

    protected override void OnFrame()
    {
        // In phone mode the keys are not the player's controls, but Esc is still the window's back key.
        var pressed = input != null && (input.Down(PlayerAction.Pause) || (InputSettings.MobileInput && World.Input.GetKeyDown(Key.Escape)));
        if (gameManager == null || !pressed)
        {
            return;
        }

        // Over a panel the key does what the panel's close button does (resume, back, OK).
        var panel = PointerPanel.Topmost(World);
        if (panel != null && panel.Close())
        {
            return;
        }

        if (gameManager.pnPause != null && gameManager.pnPause.ActiveSelf)
        {
            gameManager.btn_resume();
        }
        else if (gameManager.pnGamePlay != null && gameManager.pnGamePlay.ActiveInHierarchy && World.Time.TimeScale > 0f)
        {
            gameManager.btn_pause();
        }
    }
}
