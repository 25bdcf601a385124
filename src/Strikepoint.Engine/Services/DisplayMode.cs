namespace Strikepoint.Engine.Services;

/// <summary>How the game's window sits on the screen.</summary>
public enum DisplayMode
{
    Window,
    FullScreen,
    Borderless,
}
