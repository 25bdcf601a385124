using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// Builds the host's widgets. Every object name starts with "Host", so that finding the game's
/// objects by name never lands on one of the host's.
/// </summary>
internal static class HostUi
{
    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.94f);
    public static readonly Color Card = new(0.96f, 0.96f, 0.97f);
    public static readonly Color Ink = new(0.1f, 0.11f, 0.14f);
    public static readonly Color InkDim = new(0.35f, 0.38f, 0.44f);
    public static readonly Color Light = new(0.97f, 0.98f, 0.99f);
    public static readonly Color Accent = new(0.13f, 0.55f, 0.93f);
    public static readonly Color Close = new(0.2f, 0.21f, 0.25f, 0.85f);
    public static readonly Color Badge = new(0.98f, 0.76f, 0.18f);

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

    /// <summary>A coloured panel; with no size it covers the whole parent and takes the pointer.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2 position = default, Vector2? size = null, float corner = 14f)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        if (size == null)
        {
            o.AddComponent<UIRect>().Fill();
        }
        else
        {
            Place(o, anchor ?? new Vector2(0.5f, 0.5f), position, size.Value);
        }

        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = size == null ? 0f : corner;
        return image;
    }

    public static Text Label(SceneObject parent, string name, string content, float fontSize, Vector2 position, Vector2 size, Color color, bool bold = false, Vector2? anchor = null)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, anchor ?? new Vector2(0.5f, 0.5f), position, size);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        return text;
    }

    public static Button Button(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, Color color, Action onClick, Vector2? anchor = null)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, anchor ?? new Vector2(0.5f, 0.5f), position, size);
        var image = o.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = Math.Min(size.X, size.Y) * 0.25f;
        var button = o.AddComponent<Button>();
        button.AddListener(onClick);
        var label = Label(o, name + "Caption", caption, Math.Min(30f, size.Y * 0.5f), Vector2.Zero, size - new Vector2(8f, 4f), Light, bold: true);
        label.RaycastTarget = false;
        return button;
    }

    public static RawImage Picture(SceneObject parent, string name, string? texture, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = 5 };
        Place(o, new Vector2(0.5f, 0.5f), position, size);
        var picture = o.AddComponent<RawImage>();
        picture.Texture = texture;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// Lets the pointer through every widget below <paramref name="root"/>: under a script the host's
    /// screens only show. What it switched off is added to the lists, to be switched on again.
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
}
