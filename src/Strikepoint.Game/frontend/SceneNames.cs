namespace Strikepoint.Game.Frontend;

/// <summary>The scenes the front end moves between.</summary>
internal static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string LevelSelection = "LevelSelection";
    public const string LoadingScene = "LoadingScene";
    public const string GamePlay = "GamePlay";
    public const string SdkTest = "SdkTest";
}
