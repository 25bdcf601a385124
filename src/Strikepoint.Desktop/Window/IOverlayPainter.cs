namespace Strikepoint.Desktop.Window;

/// <summary>
/// Draws above the game and its canvases, in screen pixels (origin top-left, as the window
/// draws). The desktop host registers painters for what a phone would show over the app.
/// </summary>
public interface IOverlayPainter
{
    void Paint(Strikepoint.Engine.World world, int screenWidth, int screenHeight);
}
