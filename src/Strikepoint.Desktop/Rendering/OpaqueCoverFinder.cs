using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Looks through a widget tree, in draw order, for plain images that fill the whole window.</summary>
internal sealed class OpaqueCoverFinder
{
    private Image? _found;

    /// <summary>Whether the tree shows a plain, fully opaque image over the whole window.</summary>
    public bool Covers(SceneObject root, int screenWidth, int screenHeight) => LastBackdrop(root, screenWidth, screenHeight, opaqueOnly: true) != null;

    /// <summary>The last plain image over the whole window the tree draws (of any opacity), or null.</summary>
    public Image? LastBackdrop(SceneObject root, int screenWidth, int screenHeight, bool opaqueOnly = false)
    {
        _found = null;
        Search(root, screenWidth, screenHeight, opaqueOnly, isCanvasRoot: true);
        return _found;
    }

    private void Search(SceneObject o, int screenWidth, int screenHeight, bool opaqueOnly, bool isCanvasRoot)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!isCanvasRoot && c is Canvas { Enabled: true })
            {
                // A nested canvas is looked at in its own turn.
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Image image && IsBackdrop(image, screenWidth, screenHeight, opaqueOnly))
            {
                _found = image;
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Search(children[i], screenWidth, screenHeight, opaqueOnly, isCanvasRoot: false);
        }
    }

    private static bool IsBackdrop(Image image, int screenWidth, int screenHeight, bool opaqueOnly)
    {
        if (!image.Enabled || image.Sprite != null || image.CornerRadius > 0f || image.FillAmount < 1f)
        {
            return false;
        }

        var color = image.Color * image.Tint;
        var button = image.Object.GetComponent<Button>();
        if (button != null && button.TargetGraphic == image)
        {
            color *= button.CurrentTint;
        }

        if (color.A <= 0f || (opaqueOnly && color.A < 0.999f))
        {
            return false;
        }

        var r = image.Rect.ScreenRect;
        return r.X <= 0f && r.Y <= 0f && r.X + r.Width >= screenWidth && r.Y + r.Height >= screenHeight;
    }
}
