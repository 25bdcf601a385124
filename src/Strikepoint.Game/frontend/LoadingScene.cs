using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;

namespace Strikepoint.Game.Frontend;

/// <summary>Stands between the level map and the gameplay scene: builds "GamePlay" a chunk per frame.</summary>
public sealed class LoadingScene : Component
{
    /// <summary>The gameplay scene being built, for the loading bar; null before the start step or if it cannot load.</summary>
    public SceneLoadOperation? Operation { get; private set; }

    protected override void OnStarted()
    {
        World.Time.TimeScale = 1f;
        LevelSelection.startDialog(World);
        Operation = World.Scenes.LoadAsync(SceneNames.GamePlay);
    }
}
