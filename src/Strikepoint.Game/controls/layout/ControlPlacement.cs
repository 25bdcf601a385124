using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// A control's world position as the layout keys hold it: on the overlay canvas world
/// coordinates are screen pixels (origin bottom-left) and the depth is the object's own. The
/// pixel goes through the widget's rectangle, the same on every canvas whatever its scale, which
/// is what lets the menu's editor and the gameplay HUD agree on a spot in every window size; the
/// transform is kept at the same position so that it reads as the control's world position too.
/// </summary>
public static class ControlPlacement
{
    public static Vector3 WorldPosition(SceneObject control)
    {
        var rect = control.GetComponent<UIRect>();
        if (rect == null)
        {
            return control.Transform.Position;
        }

        var pixel = rect.ScreenPosition;
        return new Vector3(pixel.X, pixel.Y, control.Transform.Position.Z);
    }

    /// <summary>
    /// Puts the control's pivot at (x, y) in screen pixels, moved in as far as needed for the whole
    /// control to stay on the screen, and its depth at z; returns where the pivot went. A layout
    /// stored in a larger window, or a drag to the very edge, so never leaves a control out of
    /// reach. A coordinate that is not a finite number (only a damaged store holds one) leaves the
    /// control where it stands: once a widget's offset is not a number no later move could bring
    /// it back.
    /// </summary>
    public static Vector2 MoveTo(SceneObject control, float x, float y, float z)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(z))
        {
            return new Vector2(control.Transform.Position.X, control.Transform.Position.Y);
        }

        var rect = control.GetComponent<UIRect>();
        var pixel = new Vector2(x, y);
        if (rect != null)
        {
            pixel = OnScreen(rect, pixel);
            rect.ScreenPosition = pixel;
        }

        control.Transform.Position = new Vector3(pixel.X, pixel.Y, z);
        return pixel;
    }

    /// <summary>The nearest pivot position at which the widget lies wholly on the screen (centred when it is larger).</summary>
    public static Vector2 OnScreen(UIRect rect, Vector2 pivot)
    {
        var screen = rect.World.Screen;
        var r = rect.ScreenRect;
        return new Vector2(
            Within(pivot.X, r.Width, rect.Pivot.X, screen.Width),
            Within(pivot.Y, r.Height, rect.Pivot.Y, screen.Height));
    }

    private static float Within(float pivot, float size, float pivotShare, float screen)
    {
        var low = size * pivotShare;
        var high = screen - (size * (1f - pivotShare));
        return low <= high ? Math.Clamp(pivot, low, high) : screen * 0.5f;
    }
}
