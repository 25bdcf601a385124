using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play;

/// <summary>
/// The line under the game-over title: a level lost because the countdown ran out says so,
/// rather than telling the player they were taken down.
/// </summary>
public sealed class GameOverMessage : Component
{
    public const string TakenDown = "You were taken down. Try again?";
    public const string TimeUp = "Time is up. Try again?";

    public GameManager? gameManager;
    public Text? message;

    protected override void OnEnabled()
    {
        if (message != null && gameManager != null)
        {
            message.Content = gameManager.TimeLeft <= 0 ? TimeUp : TakenDown;
        }
    }
}
