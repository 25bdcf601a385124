using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Frontend;

/// <summary>The level map's three pack pages, one shown at a time; the map opens on the current level's pack.</summary>
public sealed class PackTabs : Component
{
    public List<SceneObject> pages = new();

    /// <summary>Marks the tab of the page on show.</summary>
    public List<SceneObject> markers = new();

    public void ShowPage(int index)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == index);
        }

        for (var i = 0; i < markers.Count; i++)
        {
            markers[i].SetActive(i == index);
        }
    }

    protected override void OnStarted()
    {
        ShowPage(LevelPacks.Of(Preferences.Instance.Level).Index);
    }
}
