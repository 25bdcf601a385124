using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Widgets the front-end screens share, built on <see cref="UiFactory"/>.</summary>
internal static class Widgets
{
    public static T Hidden<T>(T component)
        where T : Component
    {
        component.Object.SetActive(false);
        return component;
    }

    public static SceneObject Hidden(SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>A page under the top bar, as wide as the screen allows; opaque, as it covers the 3D view.</summary>
    public static SceneObject Page(SceneObject parent, string name, Color color) => Stretched(parent, name, color with { A = 1f }, FrontStyle.TopBarHeight + 4f, 0f);

    /// <summary>A panel over its parent minus the page margin, a band of <paramref name="top"/> and one of <paramref name="bottom"/>.</summary>
    public static SceneObject Stretched(SceneObject parent, string name, Color color, float top, float bottom)
    {
        var panel = UiFactory.Panel(parent, name, color, UiFactory.Center, Vector2.Zero, Vector2.One, 20f);
        var rect = panel.Rect;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        var margin = FrontStyle.PageMargin;
        rect.SizeDelta = new Vector2(-2f * margin, -(top + bottom + (2f * margin)));
        rect.AnchoredPosition = new Vector2(0f, (bottom - top) * 0.5f);
        return panel.Object;
    }

    /// <summary>Stretches a widget across its parent's width, less <paramref name="inset"/> on each side.</summary>
    public static void AcrossTop(UIRect rect, float y, float height, float inset)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(-2f * inset, height);
        rect.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>The back button of a page (<paramref name="page"/>, else the parent): Esc presses it while the page is up.</summary>
    public static Button Back(SceneObject parent, string name, string caption, Action onClick, SceneObject? page = null)
    {
        var button = UiFactory.Button(parent, name, caption, UiFactory.TopLeft, FrontStyle.BackPosition, FrontStyle.BackSize, Palette.PanelLight, onClick, 24f);
        BackKey(page ?? parent, button);
        return button;
    }

    /// <summary>While the page is up, Esc presses its back button (unless a dialog opened over it).</summary>
    public static void BackKey(SceneObject page, Button back) => (page.GetComponent<PointerPanel>() ?? page.AddComponent<PointerPanel>()).closeButton = back;

    public static Text Heading(SceneObject parent, string name, string content, Vector2 anchor, Vector2 position, float width, float fontSize = 40f, Color? color = null) =>
        UiFactory.Label(parent, name, content, fontSize, anchor, position, new Vector2(width, fontSize * 1.4f), color ?? Palette.Gold, TextAnchor.MiddleCenter, bold: true);

    public static Text Body(SceneObject parent, string name, string content, Vector2 anchor, Vector2 position, Vector2 size, float fontSize = 22f, TextAnchor alignment = TextAnchor.UpperLeft, Color? color = null)
    {
        var text = UiFactory.Label(parent, name, content, fontSize, anchor, position, size, color ?? Palette.TextDim, alignment);
        text.BestFit = true;
        return text;
    }

    /// <summary>A round badge with a glyph, for icons (coins, health, grenades...).</summary>
    public static Image Disc(SceneObject parent, string name, Color color, string glyph, Vector2 anchor, Vector2 position, float diameter)
    {
        var disc = UiFactory.Panel(parent, name, color, anchor, position, new Vector2(diameter, diameter), diameter * 0.5f);
        disc.RaycastTarget = false;
        if (glyph.Length > 0)
        {
            UiFactory.Label(disc.Object, "Glyph", glyph, diameter * 0.55f, UiFactory.Center, Vector2.Zero, new Vector2(diameter, diameter), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        }

        return disc;
    }

    /// <summary>A shipped picture, kept in proportion inside its box.</summary>
    public static Image Icon(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 position, float size, Color? color = null)
    {
        var image = UiFactory.Picture(parent, name, sprite, anchor, position, new Vector2(size, size), color);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The picture of a wallet item: a coin, a health pack, or a grenade on its green disc.</summary>
    public static void WalletIcon(SceneObject parent, WalletItem item, Vector2 anchor, Vector2 position, float size)
    {
        switch (item)
        {
            case WalletItem.Coins:
                Icon(parent, "Icon", SpriteNames.Coin, anchor, position, size);
                break;
            case WalletItem.Health:
                Icon(parent, "Icon", SpriteNames.Health, anchor, position, size * 0.9f);
                break;
            default:
                var disc = Disc(parent, "Icon", FrontStyle.GrenadeGreen, string.Empty, anchor, position, size);
                Icon(disc.Object, "Glyph", SpriteNames.Grenade, UiFactory.Center, Vector2.Zero, size * 0.78f);
                break;
        }
    }

    /// <summary>A round button showing one of the shipped white glyphs.</summary>
    public static Button GlyphButton(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 position, float diameter, Color color, Action onClick)
    {
        var button = UiFactory.Button(parent, name, string.Empty, anchor, position, new Vector2(diameter, diameter), color, onClick);
        button.Object.GetComponent<Image>()!.CornerRadius = diameter * 0.5f;
        Icon(button.Object, "Glyph", sprite, UiFactory.Center, Vector2.Zero, diameter * 0.62f);
        return button;
    }

    /// <summary>A small rounded badge with a caption (LOCKED, OWNED...).</summary>
    public static Image Badge(SceneObject parent, string name, string caption, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var badge = UiFactory.Panel(parent, name, color, anchor, position, size, size.Y * 0.5f);
        badge.RaycastTarget = false;
        UiFactory.Label(badge.Object, "Text", caption, size.Y * 0.5f, UiFactory.Center, Vector2.Zero, size - new Vector2(10f, 4f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        return badge;
    }

    /// <summary>A labelled bar (weapon and soldier stats); <paramref name="value"/> from 0 to 1.</summary>
    public static void StatBar(SceneObject parent, string label, float value, Vector2 anchor, Vector2 position, float width, Color color)
    {
        UiFactory.Label(parent, label + "Label", label, 18f, anchor, position + new Vector2(-width * 0.25f, 0f), new Vector2(width * 0.5f, 26f), Palette.TextDim, TextAnchor.MiddleLeft);
        var track = UiFactory.Panel(parent, label + "Bar", FrontStyle.BarTrack, anchor, position + new Vector2(width * 0.25f, 0f), new Vector2(width * 0.5f, 12f), 6f);
        track.RaycastTarget = false;
        var fill = UiFactory.Panel(track.Object, "Fill", color);
        fill.RaycastTarget = false;
        fill.Fill = ImageFill.Horizontal;
        fill.FillAmount = value;
        fill.CornerRadius = 6f;
    }

    /// <summary>A button that does not play the engine's click, because its handler plays the menu's own.</summary>
    public static Button Quiet(Button button)
    {
        button.ClickSound = string.Empty;
        return button;
    }
}
