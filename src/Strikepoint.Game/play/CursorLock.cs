using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Play;

/// <summary>
/// In keyboard mode the cursor is locked for mouse look while the level is being played, and
/// freed whenever a panel wants the pointer (pause, settings, results, popups: every pointer panel). The free-cursor
/// key frees it during play too, until pressed again, so the on-screen buttons can be clicked.
/// </summary>
public sealed class CursorLock : Component
{
    public GameManager? gameManager;
    public FPSPlayer? player;
    public PlayerInput? input;

    private bool _freed;

    public bool IsFreed => _freed;

    protected override void OnFrame()
    {
        if (input != null && input.Down(PlayerAction.FreeCursor))
        {
            _freed = !_freed;
        }

        var playing = gameManager?.pnGamePlay != null
            && gameManager.pnGamePlay.ActiveInHierarchy
            && World.Time.TimeScale > 0f
            && (player == null || !player.IsDead)
            && (gameManager.settingPanel == null || !gameManager.settingPanel.ActiveSelf)
            && PointerPanel.Topmost(World) == null;
        var locked = playing && !_freed && !InputSettings.MobileInput;
        if (World.Input.CursorLockWanted != locked)
        {
            World.Input.CursorLockWanted = locked;
        }
    }

    protected override void OnDisabled() => World.Input.CursorLockWanted = false;
}
