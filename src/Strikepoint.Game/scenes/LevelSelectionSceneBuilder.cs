using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Scenes.Frontend;

namespace Strikepoint.Game.Scenes;

/// <summary>The level map: a button for every level of the mode packs, the mission of the chosen level, play and pack unlocks.</summary>
public sealed class LevelSelectionSceneBuilder : ISceneBuilder
{
    public string Name => SceneNames.LevelSelection;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        KeepAlive.Place(world);
        var map = new SceneObject(world, "LevelSelection").AddComponent<LevelSelection>();
        map.Object.AddComponent<MenuBackKey>();
        var tabs = new SceneObject(world, "PackTabs").AddComponent<PackTabs>();
        yield return 0.3f;
        LevelMapBuilder.Build(world, map, tabs);
        yield return 1f;
    }
}
