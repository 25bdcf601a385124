namespace Strikepoint.Game.Frontend;

/// <summary>Every scene the game registers; each load and each check of the active scene uses these.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string LevelSelection = "LevelSelection";
    public const string LoadingScene = "LoadingScene";
    public const string GamePlay = "GamePlay";
    public const string SdkTest = "SdkTest";
    public const string WindowTest = "WindowTest";
    public const string EngineTest = "EngineTest";
}
