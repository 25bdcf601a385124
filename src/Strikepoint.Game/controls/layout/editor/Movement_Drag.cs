using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the movement stick in the layout panel and stores where it was put.</summary>
public sealed class Movement_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Movement;

    public Movement_Drag()
        : base(ControlId.Movement)
    {
    }

    protected override SceneObject? ControlObject => Movement;
}
