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

    private static readonly Vector2 CaptionInset = new(8f, 4f);

    public static SceneObject Group(SceneObject parent, string name) => UiKit.Group(parent, name);

    public static UIRect Place(SceneObject o, Vector2 anchor, Vector2 position, Vector2 size) => UiKit.Place(o, anchor, position, size);

    /// <summary>A coloured panel; with no size it covers the whole parent and takes the pointer.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2? anchor = null, Vector2 position = default, Vector2? size = null, float corner = 14f) =>
        UiKit.Panel(parent, name, color, anchor, position, size, corner);

    public static Text Label(SceneObject parent, string name, string content, float fontSize, Vector2 position, Vector2 size, Color color, bool bold = false, Vector2? anchor = null) =>
        UiKit.Label(parent, name, content, fontSize, anchor ?? UiKit.Center, position, size, color, TextAnchor.MiddleCenter, bold);

    public static Button Button(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, Color color, Action onClick, Vector2? anchor = null)
    {
        var button = UiKit.Button(parent, name, anchor ?? UiKit.Center, position, size, color, Math.Min(size.X, size.Y) * 0.25f, onClick);
        UiKit.Caption(button, name + "Caption", caption, Math.Min(30f, size.Y * 0.5f), CaptionInset, Light);
        return button;
    }

    public static RawImage Picture(SceneObject parent, string name, string? texture, Vector2 position, Vector2 size) =>
        UiKit.Texture(parent, name, texture, UiKit.Center, position, size);

    /// <summary>
    /// Lets the pointer through every widget below <paramref name="root"/>: under a script the host's
    /// screens only show. What it switched off is added to the lists, to be switched on again.
    /// </summary>
    public static void MakePassive(SceneObject root, List<Graphic> targets, List<Button> buttons) => UiKit.MakePassive(root, targets, buttons);
}
