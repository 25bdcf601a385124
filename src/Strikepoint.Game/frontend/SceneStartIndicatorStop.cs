using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Plays the platform's part for the busy spinner: as on the phone, it stops by itself once the
/// next scene has started. Lives on the object that survives scene loads.
/// </summary>
public sealed class SceneStartIndicatorStop : Component
{
    private int _armedAtLoad = -1;

    /// <summary>The spinner was just started: stop it when a scene loaded after this moment has started.</summary>
    public void Arm() => _armedAtLoad = World.Scenes.LoadCount;

    protected override void OnFrame()
    {
        // Start steps run before frame steps, so the new scene has started when this sees it.
        if (_armedAtLoad < 0 || World.Scenes.LoadCount == _armedAtLoad)
        {
            return;
        }

        _armedAtLoad = -1;
        World.Services.Get<IActivityIndicator>()?.Stop();
    }
}
