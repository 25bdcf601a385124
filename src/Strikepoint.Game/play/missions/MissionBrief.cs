using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The HUD's mission line for the level being played: its goal when the level starts, and for a
/// kill mission how many marked soldiers are left.
/// </summary>
public sealed class MissionBrief : Component
{
    public MissionAI? mission;
    public SceneObject? panel;
    public Text? line;
    public string goal = string.Empty;

    /// <summary>The line with n marked soldiers left, by n (built once by the scene); empty for other missions.</summary>
    public string[] withMarked = [];

    private int _shown = int.MinValue;

    protected override void OnStarted()
    {
        panel?.SetActive(true);
        if (line != null)
        {
            line.Content = goal;
        }
    }

    protected override void OnFrame()
    {
        if (mission == null || line == null || withMarked.Length == 0)
        {
            return;
        }

        var left = Math.Clamp(mission.EnemiesToKill, 0, withMarked.Length - 1);
        if (left != _shown)
        {
            _shown = left;
            line.Content = withMarked[left];
        }
    }

    protected override void OnDisabled() => panel?.SetActive(false);
}
