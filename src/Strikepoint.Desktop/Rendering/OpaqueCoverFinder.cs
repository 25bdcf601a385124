using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Looks through a widget tree for a plain, fully opaque image that fills the whole window.</summary>
internal sealed class OpaqueCoverFinder
{
    public bool Covers(SceneObject root, int screenWidth, int screenHeight) => Search(root, screenWidth, screenHeight, isCanvasRoot: true);

    private static bool Search(SceneObject o, int screenWidth, int screenHeight, bool isCanvasRoot)
    {
        if (!o.ActiveInHierarchy)
        {
            return false;
        }

        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!isCanvasRoot && c is Canvas { Enabled: true })
            {
                // A nested canvas is looked at in its own turn.
                return false;
            }

            if (c is Image image && IsOpaqueCover(image, screenWidth, screenHeight))
            {
                return true;
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Search(children[i], screenWidth, screenHeight, isCanvasRoot: false))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOpaqueCover(Image image, int screenWidth, int screenHeight)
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

        if (color.A < 0.999f)
        {
            return false;
        }

        var r = image.Rect.ScreenRect;
        return r.X <= 0f && r.Y <= 0f && r.X + r.Width >= screenWidth && r.Y + r.Height >= screenHeight;
    }
}
