using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// Builds a control's disc at its factory place: an image (its sprite, or its colour while no
/// picture ships) named as the control ("Fire", "GunChange", ...) with its caption inside.
/// </summary>
public static class ControlWidget
{
    public static SceneObject Create(SceneObject parent, ControlId control)
    {
        var look = ControlDefaults.For(control);
        var size = new Vector2(look.Diameter, look.Diameter);
        var disc = UiFactory.Panel(parent, ControlLayoutRecord.For(control).Name, look.Color, look.Anchor, look.Position, size, look.Diameter * 0.5f);
        disc.Sprite = look.Sprite.Length > 0 ? look.Sprite : null;
        // Sized so the longest caption ("GRENADE") stays on one line in the smallest disc.
        var fontSize = MathF.Min(26f, look.Diameter * 0.19f);
        var caption = UiFactory.Label(disc.Object, "Caption", disc.Object.Tr(look.Caption), fontSize, UiFactory.Center, Vector2.Zero, new Vector2(look.Diameter + 16f, fontSize * 1.6f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        caption.RaycastTarget = false;
        return disc.Object;
    }
}
