using Strikepoint.Engine.Core;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play;

/// <summary>The pause action (Esc in keyboard mode) opens the pause panel while playing and closes it again.</summary>
public sealed class PauseKey : Component
{
    public GameManager? gameManager;
    public PlayerInput? input;

    protected override void OnFrame()
    {
        if (gameManager == null || input == null || !input.Down(PlayerAction.Pause))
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
