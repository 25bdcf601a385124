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
    /// Puts the control's pivot at (x, y) in screen pixels and its depth at z. A coordinate that is
    /// not a finite number (only a damaged store holds one) leaves the control where it stands:
    /// once a widget's offset is not a number no later move could bring it back.
    /// </summary>
    public static void MoveTo(SceneObject control, float x, float y, float z)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(z))
        {
            return;
        }

        var rect = control.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.ScreenPosition = new Vector2(x, y);
        }

        control.Transform.Position = new Vector3(x, y, z);
    }
}
