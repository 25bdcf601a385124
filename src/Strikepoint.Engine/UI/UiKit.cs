using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Builds widgets: canvases, groups, panels, labels, buttons and pictures. Positions and sizes
/// are in reference pixels, relative to an anchor point in the parent (0-1, origin bottom-left).
/// The game's scene builders and the host's screens both build from these; each puts its own
/// look (colours, corners, caption style) on top.
/// </summary>
public static class UiKit
{
    /// <summary>The layer every widget is on.</summary>
    public const int Layer = 5;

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
        var o = new SceneObject(world, name) { Layer = Layer };
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        o.AddComponent<UIRect>().Fill();
        return o;
    }

    /// <summary>An empty rectangle for grouping, stretched over its parent.</summary>
    public static SceneObject Group(SceneObject parent, string name)
    {
        var o = Widget(parent, name);
        o.AddComponent<UIRect>().Fill();
        return o;
    }

    public static UIRect Place(SceneObject o, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = o.GetComponent<UIRect>() ?? o.AddComponent<UIRect>();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = Center;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A coloured panel; with no size it covers the whole parent, square-cornered.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2? anchor, Vector2 position, Vector2? size, float cornerRadius)
    {
        var o = Widget(parent, name);
        if (size == null)
        {
            o.AddComponent<UIRect>().Fill();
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

    public static Text Label(SceneObject parent, string name, string content, float fontSize, Vector2 anchor, Vector2 position, Vector2 size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var o = Widget(parent, name);
        Place(o, anchor, position, size);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        return text;
    }

    /// <summary>A coloured button without a caption; <paramref name="onClick"/> may be bound later.</summary>
    public static Button Button(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float cornerRadius, Action? onClick)
    {
        var o = Widget(parent, name);
        Place(o, anchor, position, size);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        var button = o.AddComponent<Button>();
        if (onClick != null)
        {
            button.AddListener(onClick);
        }

        return button;
    }

    /// <summary>A centred caption on a button, a little inside its edges, that lets the pointer through to the button.</summary>
    public static Text Caption(Button button, string name, string caption, float fontSize, Vector2 inset, Color color)
    {
        var size = button.Object.GetComponent<UIRect>()!.SizeDelta;
        var label = Label(button.Object, name, caption, fontSize, Center, Vector2.Zero, size - inset, color, TextAnchor.MiddleCenter, bold: true);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A sprite that lets the pointer through.</summary>
    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var o = Widget(parent, name);
        Place(o, anchor, position, size);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A texture (a loaded picture) that lets the pointer through.</summary>
    public static RawImage Texture(SceneObject parent, string name, string? texture, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = Widget(parent, name);
        Place(o, anchor, position, size);
        var picture = o.AddComponent<RawImage>();
        picture.Texture = texture;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// Lets the pointer through every widget below <paramref name="root"/> and disables its buttons.
    /// What it switched off is added to the lists, so that it can be switched on again.
    /// </summary>
    public static void MakePassive(SceneObject root, List<Graphic> targets, List<Button> buttons)
    {
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var g in graphics)
        {
            if (g.RaycastTarget)
            {
                g.RaycastTarget = false;
                targets.Add(g);
            }
        }

        var found = new List<Button>();
        root.GetComponentsInChildren(found, includeInactive: true);
        foreach (var b in found)
        {
            if (b.Interactable)
            {
                b.Interactable = false;
                buttons.Add(b);
            }
        }
    }

    private static SceneObject Widget(SceneObject parent, string name) => new(parent.World, name, parent) { Layer = Layer };
}
