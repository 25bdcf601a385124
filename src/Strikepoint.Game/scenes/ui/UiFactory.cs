using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>
/// The game's widgets: the engine's widget kit in the game's look (its palette, corners and
/// caption style). Positions and sizes are in reference pixels (1280x720), relative to an
/// anchor point in the parent (0-1, origin bottom-left).
/// </summary>
public static class UiFactory
{
    public static readonly Vector2 Center = UiKit.Center;
    public static readonly Vector2 TopLeft = UiKit.TopLeft;
    public static readonly Vector2 TopRight = UiKit.TopRight;
    public static readonly Vector2 BottomLeft = UiKit.BottomLeft;
    public static readonly Vector2 BottomRight = UiKit.BottomRight;
    public static readonly Vector2 Top = UiKit.Top;
    public static readonly Vector2 Bottom = UiKit.Bottom;
    public static readonly Vector2 Left = UiKit.Left;
    public static readonly Vector2 Right = UiKit.Right;

    private static readonly Vector2 CaptionInset = new(12f, 6f);

    /// <summary>A screen's canvas. Every screen is authored in English; on a Chinese build its table texts and pictures are swapped at start.</summary>
    public static SceneObject Canvas(World world, string name, int sortOrder = 0)
    {
        var o = UiKit.Canvas(world, name, sortOrder);
        o.AddComponent<TranslateObject>();
        return o;
    }

    /// <summary>An empty rectangle for grouping, stretched over its parent.</summary>
    public static SceneObject Group(SceneObject parent, string name) => UiKit.Group(parent, name);

    public static UIRect Place(SceneObject o, Vector2 anchor, Vector2 position, Vector2 size) => UiKit.Place(o, anchor, position, size);

    /// <summary>A coloured panel; with no size it covers the whole parent.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2 position = default, Vector2? size = null, float cornerRadius = 12f) =>
        UiKit.Panel(parent, name, color, anchor, position, size, cornerRadius);

    public static Text Label(SceneObject parent, string name, string content, float fontSize, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        UiKit.Label(parent, name, content, fontSize, anchor, position, size, color ?? Palette.Text, alignment, bold);

    /// <summary>A button with a centred caption (its child "Text"); <paramref name="onClick"/> may be bound later.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, Action? onClick = null, float fontSize = 26f)
    {
        var button = UiKit.Button(parent, name, anchor, position, size, color, 10f, onClick);
        if (caption.Length > 0)
        {
            UiKit.Caption(button, "Text", caption, fontSize, CaptionInset, Palette.Text);
        }

        return button;
    }

    /// <summary>
    /// A button drawn as a lettered picture (its child "Face") that swaps to the hover and pressed
    /// pictures. The button's own object has no image, so a Chinese build swaps the face as an
    /// image and the state pictures as the button's, each from its own resource folder.
    /// </summary>
    public static Button PictureButton(SceneObject parent, string name, string sprite, string hoverSprite, string pressedSprite, Vector2 anchor, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var o = UiKit.Group(parent, name);
        Place(o, anchor, position, size);
        var face = Picture(o, "Face", sprite, Center, Vector2.Zero, size);
        face.RaycastTarget = true;
        var button = o.AddComponent<Button>();
        button.Transition = ButtonTransition.SpriteSwap;
        button.HighlightedSprite = hoverSprite;
        button.PressedSprite = pressedSprite;
        button.TargetGraphic = face;
        if (onClick != null)
        {
            button.AddListener(onClick);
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

    public static Image Picture(SceneObject parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null) =>
        UiKit.Picture(parent, name, sprite, anchor, position, size, color ?? Color.White);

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
