using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play;

/// <summary>Fills the start popup with the level's number and its enemy count when the popup opens.</summary>
public sealed class StartBriefing : Component
{
    public Text? title;
    public Text? brief;
    public LevelManager? levelManager;

    protected override void OnEnabled()
    {
        var level = levelManager?.CurrentLevel ?? 0;
        if (title != null && level > 0)
        {
            title.Content = "LEVEL " + NumberText.Of(level);
        }

        var counter = EnemyLeft.In(World);
        if (brief != null && counter != null)
        {
            brief.Content = "Eliminate all " + NumberText.Of(counter.enterTotalEnimes) + " enemies within 5:00";
        }
    }
}
