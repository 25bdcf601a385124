using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>
/// Builds widgets for scene builders. Positions and sizes are in reference pixels (1280x720),
/// relative to an anchor point in the parent (0-1, origin bottom-left).
/// </summary>
public static class UiFactory
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    public static SceneObject Canvas(World world, string name, int sortOrder = 0)
    {
        var o = new SceneObject(world, name) { Layer = 5 };
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        o.AddComponent<UIRect>().Fill();
        // Every screen is authored in English; on a Chinese build its table texts and pictures are swapped at start.
        o.AddComponent<TranslateObject>();
        return o;
    }

    /// <summary>An empty rectangle for grouping, stretched over its parent.</summary>
    public static SceneObject Group(SceneObject parent, string name)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        o.AddComponent<UIRect>().Fill();
        return o;
    }

    public static UIRect Place(SceneObject o, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = o.GetComponent<UIRect>() ?? o.AddComponent<UIRect>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A coloured panel; with no size it covers the whole parent.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2 position = default, Vector2? size = null, float cornerRadius = 12f)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        var rect = o.AddComponent<UIRect>();
        if (size == null)
        {
            rect.Fill();
        }
        else
        {
            Place(o, anchor ?? Center, position, size.Value);
        }

        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = size == null ? 0f : cornerRadius;
        return image;
    }

    public static Text Label(SceneObject parent, string name, string content, float fontSize, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, anchor, position, size);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color ?? Palette.Text;
        text.Alignment = alignment;
        text.Bold = bold;
        return text;
    }

    /// <summary>A button with a centred caption (its child "Text"); <paramref name="onClick"/> may be bound later.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, Action? onClick = null, float fontSize = 26f)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, anchor, position, size);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = 10f;
        var button = o.AddComponent<Button>();
        if (onClick != null)
        {
            button.AddListener(onClick);
        }

        if (caption.Length > 0)
        {
            var label = Label(o, "Text", caption, fontSize, Center, Vector2.Zero, size - new Vector2(12f, 6f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
            label.RaycastTarget = false;
        }

        return button;
    }

    /// <summary>A round icon button (a sprite by name, or a coloured disc with a glyph).</summary>
    public static Button IconButton(SceneObject parent, string name, string sprite, string glyph, Vector2 anchor, Vector2 position, float diameter, Color color, Action? onClick = null)
    {
        var button = Button(parent, name, glyph, anchor, position, new Vector2(diameter, diameter), color, onClick, diameter * 0.42f);
        var image = button.Object.GetComponent<Image>()!;
        image.Sprite = sprite.Length > 0 ? sprite : null;
        image.CornerRadius = diameter * 0.5f;
        return button;
    }

    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, anchor, position, size);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A modal popup: a dimmed backdrop that takes the pointer, and a centred card.</summary>
    public static (SceneObject Root, SceneObject Card) Popup(SceneObject parent, string name, string title, Vector2 size)
    {
        var backdrop = Panel(parent, name, Palette.Backdrop);
        backdrop.Object.AddComponent<PointerPanel>();
        var card = Panel(backdrop.Object, "Card", Palette.Panel, Center, Vector2.Zero, size, 18f);
        Panel(card.Object, "TitleBar", Palette.PanelLight, Top, new Vector2(0f, -36f), new Vector2(size.X - 24f, 56f), 12f).RaycastTarget = false;
        Label(card.Object, "Title", title, 34f, Top, new Vector2(0f, -36f), new Vector2(size.X - 40f, 52f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);
        return (backdrop.Object, card.Object);
    }
}
