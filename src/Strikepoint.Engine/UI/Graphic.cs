using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Engine.UI;

/// <summary>A drawn widget: panels, images, texts. It takes the pointer when it is a ray-cast target.</summary>
public abstract class Graphic : Component
{
    private UIRect? _rect;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => _rect ??= Object.GetComponent<UIRect>() ?? Object.AddComponent<UIRect>();

    /// <summary>The colour a button's tint multiplies in; white when no button tints it.</summary>
    public Color Tint { get; set; } = Color.White;
}
