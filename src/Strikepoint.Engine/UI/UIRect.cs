using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Where a widget sits: anchors in its parent's rectangle (0-1), a pivot, an offset of the pivot
/// from the anchors and a size, both in reference pixels scaled by the canvas.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchors' span; with equal anchors it is the size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Canvas? Canvas => Object.GetComponentInParent<Canvas>();

    public float Scale => Canvas?.ScaleFactor ?? 1f;

    /// <summary>Stretches over the whole parent.</summary>
    public void Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    public ScreenRect ScreenRect
    {
        get
        {
            var parent = ParentRect();
            var scale = Scale;
            var minX = parent.X + (parent.Width * AnchorMin.X);
            var maxX = parent.X + (parent.Width * AnchorMax.X);
            var minY = parent.Y + (parent.Height * AnchorMin.Y);
            var maxY = parent.Y + (parent.Height * AnchorMax.Y);
            var width = (maxX - minX) + (SizeDelta.X * scale);
            var height = (maxY - minY) + (SizeDelta.Y * scale);
            var anchorX = minX + ((maxX - minX) * Pivot.X);
            var anchorY = minY + ((maxY - minY) * Pivot.Y);
            var pivotX = anchorX + (AnchoredPosition.X * scale);
            var pivotY = anchorY + (AnchoredPosition.Y * scale);
            return new ScreenRect(pivotX - (width * Pivot.X), pivotY - (height * Pivot.Y), width, height);
        }
    }

    /// <summary>The pivot's place in screen pixels (origin bottom-left); setting it moves the widget there.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var r = ScreenRect;
            return new Vector2(r.X + (r.Width * Pivot.X), r.Y + (r.Height * Pivot.Y));
        }

        set
        {
            var current = ScreenPosition;
            var scale = Scale;
            if (scale <= 0f)
            {
                return;
            }

            AnchoredPosition += (value - current) / scale;
        }
    }

    private ScreenRect ParentRect()
    {
        var parent = Object.Parent?.GetComponent<UIRect>();
        if (parent != null)
        {
            return parent.ScreenRect;
        }

        var screen = World.Screen;
        return new ScreenRect(0f, 0f, screen.Width, screen.Height);
    }
}
