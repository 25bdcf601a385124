using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Frontend;

/// <summary>Shows the current level's mission briefing in a panel the player opens and closes.</summary>
public sealed class MissionUI : Component
{
    public Text? txtMission;

    public SceneObject? panelMission;

    /// <summary>Entry n - 1 is the briefing of level n.</summary>
    public List<string> missions = new();

    public void btnOpenBriefing() => panelMission?.SetActive(true);

    public void btnCloseBriefing() => panelMission?.SetActive(false);

    protected override void OnStarted()
    {
        var index = Preferences.Instance.Level - 1;
        if (txtMission != null && index >= 0 && index < missions.Count)
        {
            txtMission.Content = missions[index];
        }
    }
}
