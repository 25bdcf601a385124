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

    /// <summary>
    /// Moves a disc's caption from across its picture to just under it, in a smaller size with a
    /// dark band behind it: in the layout editor, where the picture is what is dragged and the
    /// caption only says which control it is.
    /// </summary>
    public static void CaptionBelow(SceneObject disc, ControlId control)
    {
        // A control that sits at the bottom edge has its caption over it instead.
        var look = ControlDefaults.For(control);
        var above = look.Anchor.Y <= 0f && look.Position.Y < (look.Diameter * 0.5f) + 30f;
        var caption = disc.FindChild("Caption")?.GetComponent<Text>();
        var rect = caption?.Object.GetComponent<UIRect>();
        if (caption == null || rect == null)
        {
            return;
        }

        caption.FontSize = 15f;
        var width = MathF.Max(rect.SizeDelta.X, 96f);
        var band = UiFactory.Panel(disc, "CaptionBand", Palette.Backdrop with { A = 0.85f }, new Vector2(0.5f, above ? 1f : 0f), new Vector2(0f, above ? 14f : -14f), new Vector2(width, 24f), 12f);
        band.RaycastTarget = false;
        caption.Object.SetParent(band.Object, worldPositionStays: false);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, 24f);
    }
}
