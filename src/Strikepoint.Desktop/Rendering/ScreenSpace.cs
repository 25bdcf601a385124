using Raylib_cs;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>The engine lays out from the bottom-left corner; the window draws from the top-left.</summary>
internal static class ScreenSpace
{
    public static Rectangle ToWindow(ScreenRect r, int screenHeight) =>
        new(r.X, screenHeight - (r.Y + r.Height), r.Width, r.Height);

    public static float ToWindowY(float engineY, int screenHeight) => screenHeight - engineY;
}
