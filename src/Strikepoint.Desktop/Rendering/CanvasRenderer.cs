using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using EngineColor = Strikepoint.Engine.Rendering.Color;
using Image = Strikepoint.Engine.UI.Image;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws every canvas, lowest sort order first (then in creation order), each widget tree in
/// order: a parent before its children, children in their order, active ones only.
/// </summary>
internal sealed class CanvasRenderer
{
    // A cached delegate: sorting with an IComparer would make a new delegate every frame.
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Object.Id.CompareTo(b.Object.Id);

    private readonly List<Canvas> _canvases = new();
    private readonly SpriteTextures _sprites;
    private readonly RawImageTextures _pictures;
    private readonly TextPainter _texts;
    private readonly ImagePainter _images = new();
    private readonly OpaqueCoverFinder _opaque = new();
    private Graphic? _split;
    private bool _upToSplit;
    private bool _passedSplit;
    private int _screenHeight;
    private RenderStats _stats = new();

    public CanvasRenderer(SpriteTextures sprites, RawImageTextures pictures, TextPainter texts)
    {
        _sprites = sprites;
        _pictures = pictures;
        _texts = texts;
    }

    /// <summary>Takes this frame's canvases in draw order; the other calls of the frame use them.</summary>
    public void BeginFrame(World world)
    {
        _canvases.Clear();
        var tracked = world.Tracked<Canvas>();
        for (var i = 0; i < tracked.Count; i++)
        {
            _canvases.Add(tracked[i]);
        }

        _canvases.Sort(DrawOrder);
    }

    /// <summary>
    /// The canvases of one layer (below the top one, or the top one alone), in draw order. With a
    /// <paramref name="split"/> graphic the top layer is drawn only up to it and including it
    /// (<paramref name="upToSplit"/>), or only after it.
    /// </summary>
    public void Draw(int screenHeight, RenderStats stats, CanvasLayers layers, Graphic? split = null, bool upToSplit = false)
    {
        _screenHeight = screenHeight;
        _stats = stats;
        _split = split;
        _upToSplit = upToSplit;
        _passedSplit = false;
        var top = _canvases.Count > 0 ? _canvases[^1].SortOrder : 0;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var isTop = canvas.SortOrder == top;
            if (canvas.IsActiveAndEnabled && (layers == CanvasLayers.All || (layers == CanvasLayers.Top) == isTop))
            {
                DrawTree(canvas.Object, canvas.ScaleFactor, isCanvasRoot: true);
            }
        }
    }

    /// <summary>The last plain image over the whole window on the topmost canvas (a host screen's backdrop), or null.</summary>
    public Image? TopBackdrop(int screenWidth, int screenHeight)
    {
        var top = _canvases.Count > 0 ? _canvases[^1] : null;
        return top is { IsActiveAndEnabled: true } ? _opaque.LastBackdrop(top.Object, screenWidth, screenHeight) : null;
    }

    /// <summary>
    /// Whether a canvas shows a plain opaque picture over the whole window, so that the 3D scene
    /// beneath it cannot be seen and need not be drawn.
    /// </summary>
    public bool HidesScene(int screenWidth, int screenHeight)
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].IsActiveAndEnabled && _opaque.Covers(_canvases[i].Object, screenWidth, screenHeight))
            {
                return true;
            }
        }

        return false;
    }

    private void DrawTree(SceneObject o, float scale, bool isCanvasRoot)
    {
        if (!o.ActiveInHierarchy || CanvasGroup.Hides(o))
        {
            return;
        }

        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!isCanvasRoot && c is Canvas nested && nested.Enabled)
            {
                // A canvas inside another draws in its own turn, by its sort order.
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic g && g.Enabled)
            {
                if (_split == null || _upToSplit != _passedSplit)
                {
                    DrawGraphic(g, scale);
                }

                _passedSplit |= g == _split;
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], scale, isCanvasRoot: false);
        }
    }

    private void DrawGraphic(Graphic g, float scale)
    {
        var color = g.Color * g.Tint;
        switch (g)
        {
            case Image image:
                DrawImage(image, color, scale);
                break;
            case RawImage raw:
                DrawRawImage(raw, color);
                break;
            case Text text:
                if (color.A > 0f && _texts.Draw(text, ScreenSpace.ToWindow(text.Rect.ScreenRect, _screenHeight), scale, ColorConvert.ToRaylib(color)))
                {
                    _stats.Texts++;
                }

                break;
        }
    }

    private void DrawImage(Image image, EngineColor color, float scale)
    {
        var sprite = image.Sprite;
        // A button's look applies to its own image, or to the child image it names as its graphic.
        var button = image.Object.GetComponent<Button>() ?? image.Object.Parent?.GetComponent<Button>();
        if (button != null && button.TargetGraphic == image)
        {
            color *= button.CurrentTint;
            sprite = button.CurrentSprite ?? sprite;
        }

        if (color.A <= 0f)
        {
            return;
        }

        var box = ScreenSpace.ToWindow(image.Rect.ScreenRect, _screenHeight);
        var tint = ColorConvert.ToRaylib(color);
        _stats.Panels++;
        if (_sprites.TryGet(sprite, out var texture, out var source))
        {
            _images.DrawTexture(texture, source, box, tint, image.Fill, image.FillAmount, image.PreserveAspect);
        }
        else
        {
            _images.DrawPlain(box, tint, image.Fill, image.FillAmount, image.CornerRadius * scale);
        }
    }

    private void DrawRawImage(RawImage raw, EngineColor color)
    {
        if (color.A <= 0f)
        {
            return;
        }

        var box = ScreenSpace.ToWindow(raw.Rect.ScreenRect, _screenHeight);
        var tint = ColorConvert.ToRaylib(color);
        _stats.Panels++;
        if (_pictures.TryGet(raw, out var texture))
        {
            _images.DrawTexture(texture, new Raylib_cs.Rectangle(0f, 0f, texture.Width, texture.Height), box, tint, ImageFill.Simple, 1f, preserveAspect: false);
        }
        else
        {
            _images.DrawPlain(box, tint, ImageFill.Simple, 1f, 0f);
        }
    }
}
