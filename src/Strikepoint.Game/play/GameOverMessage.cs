using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Play;

/// <summary>
/// The line under the game-over title: a level lost because the countdown or a mission's clock ran out says so,
/// rather than telling the player they were taken down.
/// </summary>
public sealed class GameOverMessage : Component
{

    public GameManager? gameManager;
    public Text? message;

    protected override void OnEnabled()
    {
        if (message != null && gameManager != null)
        {
            message.Content = World.Tr(gameManager.RanOutOfTime ? Texts.PlayTimeUp : Texts.PlayTakenDown);
        }
    }
}
