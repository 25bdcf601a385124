using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Game.Frontend;

/// <summary>The program's first screen: shows the spinner, then the main menu three seconds later.</summary>
public sealed class SplashScene : Component
{
    protected override void OnStarted()
    {
        LevelSelection.startDialog(World);
        StartRoutine(ToMainMenu());
    }

    private IEnumerator ToMainMenu()
    {
        yield return Wait.Seconds(3f);
        World.Scenes.Load(SceneNames.MainMenu);
    }
}
