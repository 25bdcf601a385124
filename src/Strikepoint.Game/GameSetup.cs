using Strikepoint.Engine;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.Services;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game;

/// <summary>Prepares a world to run the game: binds the progress record and registers every scene.</summary>
public static class GameSetup
{
    /// <summary>The program's first scene.</summary>
    public const string FirstScene = SceneNames.Splash;

    public static void Prepare(World world)
    {
        Preferences.Bind(world.Store);
        foreach (var stray in LevelTable.Strays)
        {
            world.Log.Warning("Level file " + stray);
        }

        // The host's screens read the game's texts through the services.
        if (world.Services.Get<LanguageCatalogue>() == null)
        {
            world.Services.Register(Localization.GameTexts.Table);
        }

        foreach (var type in typeof(GameSetup).Assembly.GetTypes())
        {
            if (type.IsClass && !type.IsAbstract && typeof(ISceneBuilder).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
            {
                world.Scenes.Register((ISceneBuilder)Activator.CreateInstance(type)!);
            }
        }
    }
}
