using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Play;

/// <summary>
/// Shown instead of a level whose file could not be read: says which level and what is wrong,
/// stops the clock, and takes the player back to the level map.
/// </summary>
public sealed class LevelErrorPanel : Component
{
    public SceneObject? panel;
    public Text? message;

    public bool IsShown => panel != null && panel.ActiveSelf;

    public void Show(int level, string reason)
    {
        World.Time.TimeScale = 0f;
        if (message != null)
        {
            message.Content = World.Tr(Texts.LevelLoadFailed, level.ToString(CultureInfo.InvariantCulture)) + "\n" + reason;
        }

        panel?.SetActive(true);
    }

    public void btn_BackToMap()
    {
        World.Time.TimeScale = 1f;
        World.Scenes.Load(SceneNames.LevelSelection);
    }
}
