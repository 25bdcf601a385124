using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the zoom control in the layout panel and stores where it was put.</summary>
public sealed class Zoom_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Zoom;

    public Zoom_Drag()
        : base(ControlId.Zoom)
    {
    }

    protected override SceneObject? ControlObject => Zoom;
}
