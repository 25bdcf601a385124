using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play;

/// <summary>
/// Pauses the level when the window loses the focus during play, as a phone game pauses when
/// the player leaves it: the pause panel comes up and frees the cursor. Only the moment the
/// focus goes counts, so a window that never had it does not pause by itself.
/// </summary>
public sealed class FocusLossPause : Component
{
    public GameManager? gameManager;

    private bool _hadFocus;

    protected override void OnStarted() => _hadFocus = World.Input.WindowFocused;

    protected override void OnFrame()
    {
        var focused = World.Input.WindowFocused;
        var lost = _hadFocus && !focused;
        _hadFocus = focused;
        if (!lost || gameManager == null || gameManager.IsOver || World.Time.TimeScale <= 0f || PointerPanel.Topmost(World) != null)
        {
            return;
        }

        if (gameManager.pnGamePlay != null && gameManager.pnGamePlay.ActiveInHierarchy)
        {
            gameManager.btn_pause();
        }
    }
}
